namespace Thandrel.Client;

/// <summary>An item of the player's news or their alliance's.</summary>
sealed class NewsRow : TableRow
{
    /// <summary>In characters, tags included. One item must not be able to bury the page or hold up a frame.</summary>
    const int Longest = 4000;

    static readonly TableColumn[] Columns = [TableColumn.Blank(16), new("", 90), TableColumn.Wide("")];

    public NewsRow(JsonNode item, bool isActive) : base(Columns)
    {
        Plate = isActive ? Theme.Card : Theme.FadedCard;
        Cells(
            Kit.Icon("news").Tinted(isActive ? Theme.Brass : Theme.Faint),
            Kit.Value(item["time"].Text).Styled(Theme.Caption).Wrapped(),
            Kit.Rich(Markup.Shortened(item["message"].Text, Longest)));
    }
}
