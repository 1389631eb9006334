/*
 * Shows one territory's number, level points and location count, and runs the caller's action when
 * pressed.
 */
namespace Thandrel.Client;

/// <summary>A territory in which the player holds locations.</summary>
sealed class TerritoryRow : TableRow
{
    /// <summary>
    /// The Cells call below follows this order, with the blank first column taken by the icon.
    /// </summary>
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Blank(24), TableColumn.Wide("Territory", 70), TableColumn.Number("Level points", 100),
        TableColumn.Number("Locations", 100),
    ];

    public TerritoryRow(JsonNode territory, Action goTo) : base(Columns)
    {
        Cells(
            Kit.Icon("territory", 22).Tinted(Theme.Brass),
            Kit.Value(territory["territory"].Grouped()).Styled(Theme.Large),
            Kit.Number(territory["level_points"].Long),
            Kit.Number(territory["total_locations"].Long));
        MinHeight = 44;
        Clickable(goTo);
    }
}
