/*
 * Shows one shipment under way as a table row, with its route, cargo, arrival and a button that
 * passes the shipment's id to the given action.
 */
namespace Thandrel.Client;

/// <summary>A shipment on its way. One that has been re-routed is red.</summary>
sealed class ShipmentEnrouteRow : TableRow
{
    public static readonly TableColumn[] Columns =
    [
        new("Source", 70, Grow: 1), new("Destination", 70, Grow: 1), TableColumn.Number("Naqahdah", 72),
        TableColumn.Number("Technology", 76), TableColumn.Number("Arrival", 66), TableColumn.Blank(90),
    ];

    /// <summary>
    /// The card's fill at 65 percent opacity: 255 * 0.65 is 165.75, which the cast cuts to 165.
    /// </summary>
    static readonly Plate EvenCard = Theme.Card with { Fill = Theme.Card.Fill.WithAlpha((byte)(255 * 0.65)) };

    /// <param name="position">In the list, from 0.</param>
    public ShipmentEnrouteRow(JsonNode shipment, int position, Action<string> reroute) : base(Columns)
    {
        Name = shipment["id"].Text;
        // Red takes precedence over the striping. Positions 1 and 3 get EvenCard, unless their
        // shipment has been re-routed.
        if (shipment["reroute"].Bool)
            Tint = SKColors.Red;
        else if (position % 2 == 1)
            Plate = EvenCard;
        // The cells follow the order of Columns, and the button takes its width from the last
        // column, 90.
        Cells(
            Kit.Rich(shipment["from_location"].Text),
            Kit.Rich(shipment["to_location"].Text),
            Kit.Number(GameFunctions.LargeNumberFormat(shipment["naqahdah"].Long)),
            Kit.Number(GameFunctions.LargeNumberFormat(shipment["technology"].Long)),
            Kit.Rich(shipment["time"].Text),
            Kit.Button("Re-route", () => reroute(Name)).Pad(6, 0).Wide(Columns[^1].Width));
    }
}
