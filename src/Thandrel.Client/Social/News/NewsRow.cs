namespace Thandrel.Client;

/// <summary>An item of the player's news or their alliance's.</summary>
sealed class NewsRow : TableRow
{
    static readonly TableColumn[] Columns = [TableColumn.Blank(16), new("", 90), TableColumn.Wide("")];

    public NewsRow(JsonNode item, bool isActive) : base(Columns)
    {
        Plate = isActive ? Theme.Card : Theme.FadedCard;
        Cells(
            Kit.Icon("news").Tinted(isActive ? Theme.Brass : Theme.Faint),
            Kit.Value(item["time"].Text).Styled(Theme.Caption).Wrapped(),
            Kit.Rich(item["message"].Text));
    }
}
