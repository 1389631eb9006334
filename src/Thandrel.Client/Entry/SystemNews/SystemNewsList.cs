/*
 * Presents one announcement as a pressable row and keeps its JSON entry for the article view. The
 * summary is stripped of tags and cut to fit.
 */
namespace Thandrel.Client;

/// <summary>One entry of the system news: its thumbnail, title and summary.</summary>
sealed class SystemNewsList : Button
{
    const int LongestSummary = 105;

    // The entry on show is a card on the window's navy, edged in brass.
    static readonly ControlLook HoverTinted = Theme.ListEntry with
    {
        Hover = new Face(Theme.Clear with { Fill = SKColors.White.WithAlpha(16) }, Theme.Ink),
        Selected = new Face(Theme.Card with { Border = Theme.Notice.Border }, Theme.Brass),
    };

    public SystemNewsList(JsonNode entry) : base(HoverTinted)
    {
        (Entry, Name) = (entry, entry["id"].Text);
        Caption = Kit.Value(entry["title"].Text).Bold().Wrapped();
        var summary = Kit.Value(Summary(entry["summary"].Text)).Styled(Theme.Caption).Wrapped();
        Add(Kit.Row(NewsImage.Sized(58).At(Align.Auto, Align.Start), Kit.Column(Caption, summary).Gap(2).Grow()).Gap(10).Pad(8));
    }

    public JsonNode Entry { get; }

    public Image NewsImage { get; } = new() { Fit = ImageFit.Cover, Plate = Theme.Inset };

    static string Summary(string html)
    {
        // Tags go first, so the limit counts only the text that is left.
        var text = MyFunctions.StripTagsCharArray(html).Replace("&nbsp;", "");
        if (text.Length <= LongestSummary)
            return text;
        // Cuts at the last blank among the first 105 characters. With none, or only a leading one,
        // it cuts at 105, or at 104 where the cut would split a surrogate pair. The three dots
        // come on top.
        var blank = text.LastIndexOf(' ', LongestSummary - 1);
        var limit = char.IsLowSurrogate(text[LongestSummary]) ? LongestSummary - 1 : LongestSummary;
        return text[..(blank > 0 ? blank : limit)] + "...";
    }
}
