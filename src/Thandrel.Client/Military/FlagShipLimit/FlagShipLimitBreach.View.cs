/*
 * Lays out the window that lists armies holding flag ships, with the current count above the
 * table. FlagShipArmiesRow turns each army in the answer into a row that leads to its location or
 * converts its flag ship.
 */
namespace Thandrel.Client;

public sealed partial class FlagShipLimitBreach
{
    readonly Column Content = new();
    readonly Label FlagShipLimit = Kit.Value().Styled(Theme.Large).Colored(Theme.Bad);
    readonly Table Rows = new("No army holds a flag ship") { MaxHeight = 340 };

    protected override SceneObject Build()
    {
        Content.Add(FlagShipLimit, Kit.Caption("Convert flag ships until you are within your limit."), Rows);
        return Kit.Window("Flag Ship Limit", WindowSize.Wide, Content);
    }

    /// <summary>
    /// The row is named by the army's id, and the Convert button passes that name on as the army_id
    /// to send.
    /// </summary>
    ListRow FlagShipArmiesRow(JsonNode army) => new ListRow().Named(army["army_id"].Text).With(row => row.Holds(Kit.Row(
        new LocationPictureButton(army, 52, address => game.GoToLocation(address, closeWindow: true)),
        Kit.Column(
            Kit.Name(army["location_name"].Text).Bold(),
            Kit.Row(Kit.Caption("Owner"), Kit.Name(army["owner_name"].Text)).Gap(5)).Gap(0).Grow(),
        army["enroute"].Bool ? Kit.Caption("Enroute").Colored(Theme.Cyan) : null,
        Kit.Danger("Convert").OnClick(button => ConvertFlagShip(button, row.Name)))));
}
