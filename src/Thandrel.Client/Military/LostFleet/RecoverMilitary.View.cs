/*
 * Builds the window from one tile per unit kind, with a hit-points button laid over the tiles
 * whose kind has hit points.
 */
namespace Thandrel.Client;

public sealed partial class RecoverMilitary
{
    readonly Column Content = new Column().Gap(10);
    readonly UnitTile[] Tiles = [.. UnitKind.All.Select(kind => new UnitTile(kind, 76))];
    readonly List<CurrentShipHitPoints> HitPoints = [];

    protected override SceneObject Build()
    {
        // For returns null for soldiers, fighters and bombers, so HitPoints gathers the buttons of
        // the three capital-ship kinds.
        foreach (var tile in Tiles)
            tile.Add(CurrentShipHitPoints.For(tile.Kind)?.At(Align.End, Align.Start).With(HitPoints.Add));
        Content.Add(
            Kit.Caption("These forces were lost here, and wait to be recovered."),
            Kit.Grid(3, 0, Tiles),
            Kit.Actions(Kit.Primary("Recover").OnClick(RecoverMilitaryButton)));
        return Kit.Window("Lost Fleet", WindowSize.Wide, Kit.Stack(Content).With(holder => holder.MinHeight = 310));
    }
}
