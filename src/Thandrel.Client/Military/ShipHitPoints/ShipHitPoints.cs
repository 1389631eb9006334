/*
 * Shows the group held by the hit-points button that was clicked, and reverses its ships through
 * the server. A rotation's answer is written back to that button, so the new order is there when
 * the group is opened again.
 */
namespace Thandrel.Client;

/// <summary>One bar for each ship of a group. Every window with a hit-points button shares this panel.</summary>
public sealed partial class ShipHitPoints() : GameWindow("Ship Hit Points")
{
    /// <summary>
    /// Empty until the first rotation is answered, then the server's last value, which goes out
    /// with the next request. Loading another group does not reset it.
    /// </summary>
    string RotateType = "";

    public override bool IsOverlay => true;

    public CurrentShipHitPoints? LastCurrentShipHitPoints { get; private set; }

    public void LoadShipHitPoints(CurrentShipHitPoints group)
    {
        LastCurrentShipHitPoints = group;
        GameFunctions.ChangeImage(ShipPicture, group.Kind.PictureFor(group.Race));
        ShipKind.Text = group.Kind.Title;
        (RotateButton.Interactable, RotateButton.Shown) = (group.ArmyId != 0, group.EnableRotate);
        Ships.Fill(group.ShipsArray.Children, (ship, index) => Bar(index + 1, ship.Int, group.MaxPoints));
    }

    void RotateShips()
    {
        // Captured here because another group may be loaded before the answer arrives.
        var group = LastCurrentShipHitPoints!;
        WebRequest.Request("military", "fleet_rotate", answer => fleet_rotate_response(answer, group), new()
        {
            ["army_id"] = group.ArmyId,
            ["rotate_type"] = RotateType,
            ["ship_type"] = group.Kind.Singular,
        });
    }

    void fleet_rotate_response(JsonNode answer, CurrentShipHitPoints asked)
    {
        RotateType = answer["rotate_type"].Text;
        asked.ShipsArray = answer["ships_array"];
        // The group that asked gets its ships in any case, but the panel is redrawn only if it
        // still shows that group.
        if (asked == LastCurrentShipHitPoints)
            LoadShipHitPoints(asked);
        RotateButton.Icon!.Rotation = RotateType == "asort" ? 180 : 0;
    }
}
