namespace Thandrel.Client;

/// <summary>
/// A page of the guide, with its entry in the tab strip. The guide shows and hides the chapter and a request its
/// <see cref="Content"/>, so that a late answer cannot bring up a page that the reader has left.
/// </summary>
abstract class GuideChapter : Column
{
    protected GuideChapter(GuidePage page, string icon, string picture)
    {
        (Page, Tab) = (page, Kit.MenuEntry(icon, page.DisplayName));
        var title = Kit.Text(page.DisplayName).Styled(Theme.Large).Grow();
        Add(Kit.Row(Kit.Picture(52, picture), title).Gap(12), Kit.Divider(), Content);
        Content.Content.Gap(12);
        Hide();
    }

    /// <summary>The player's race, whose art illustrates the pages.</summary>
    public static string Race => GameSettings.return_data["race"].Text;

    public GuidePage Page { get; }
    public Button Tab { get; }
    public ScrollView Content { get; } = Kit.Scroll();

    public void Fill(JsonNode answer, bool IgnoreScrollUp)
    {
        Read(answer);
        if (!IgnoreScrollUp)
            MyFunctions.ScrollToTop(Content);
    }

    protected abstract void Read(JsonNode answer);

    protected void Holds(params SceneObject[] parts) => Content.Content.Add(parts);
}
