/*
 * Shows one possible source as a table row, with its stocks and whether it has a stargate, and
 * passes its address to the given action when chosen.
 */
namespace Thandrel.Client;

/// <summary>A location to ship from. One under siege cannot be chosen, but links to the map.</summary>
sealed class ShipmentRow : TableRow
{
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Wide("Location", 80), TableColumn.Number("Naqahdah", 74), TableColumn.Number("Technology", 74),
        TableColumn.Number("Stargate", 62),
    ];

    public ShipmentRow(JsonNode location, Action<string> choose) : base(Columns)
    {
        var (name, sieged, hasGate) = (location["name"].Text, location["sieged"].Bool, location["stargate"].Bool);
        (Name, Tint, MinHeight) = (location["address"].Text, sieged ? SKColors.Red : SKColors.White, 40);
        // Name must already hold the address here, because the link of a sieged location is built
        // from it.
        Cells(
            (sieged ? Kit.Link(GameFunctions.GameLink("location", Name, name)) : Kit.Name(name)).Bold(),
            Kit.Number(GameFunctions.LargeNumberFormat(location["naqahdah"].Long)),
            Kit.Number(GameFunctions.LargeNumberFormat(location["technology"].Long)),
            Kit.Text(hasGate ? "Yes" : "No").Colored(hasGate ? Theme.Cyan : Theme.Muted));
        // The row is disabled under siege, so its address cannot reach the choose action.
        Clickable(() => choose(Name)).Interactable = !sieged;
    }
}
