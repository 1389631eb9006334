/*
 * Builds the gallery's entries for the star map and the sector overview, which Screen.All takes
 * into its table. Most entries set a zoom level and then point, drag or press, with positions
 * worked out from where the camera stands at that moment. The sector overview is opened from the
 * menu and has a grid and camera of its own.
 */
namespace Thandrel.Client.Tests;

static class MapScreens
{
    // The phone has no pad, and only a mouse can hover.
    static readonly DeviceKind[] WithPad = [DeviceKind.Desktop, DeviceKind.Tablet], WithMouse = [DeviceKind.Desktop];

    public static Screen[] All =>
    [
        new("map-normal", _ => { }),
        new("map-near", player => player.ZoomTo(MapZoom.Zero)) { Only = WithPad },
        new("map-step", Step) { Only = WithPad },
        new("map-grid", GridView) { Only = WithPad },
        new("map-sectors", player => PointFrom(player, MapZoom.Four)) { Only = WithPad },
        new("map-galaxy", player => PointFrom(player, MapZoom.Five)) { Only = WithPad },
        new("map-territories", player => PointFrom(player, MapZoom.Six).Click()) { Only = WithPad },
        new("map-hover", Hover) { Only = WithMouse },
        new("map-overview", player => Overview(player)),
        new("map-overview-far", FarOverview),
    ];

    /// <summary>
    /// The run ends at 0.3 seconds, between the 0.25 at which MapCameraTests finds the new sector
    /// named after such a press and the 1.25 by which the name has gone.
    /// </summary>
    static void Step(Driver player)
    {
        player.ZoomTo(MapZoom.Two);
        player.Press("Up Right");
        player.Run(0.3);
    }

    static void GridView(Driver player)
    {
        player.ZoomTo(MapZoom.Three);
        // The position is read once, before the drag, so both ends are measured from the same
        // point. They lie one map unit apart, and the map is pulled to the right.
        var middle = player.Game.map.Galaxy.Camera.Position;
        player.Drag(player.PixelOf(middle + new SKPoint(1, 2)), player.PixelOf(middle + new SKPoint(2, 2)));
    }

    /// <summary>
    /// Rests the pointer 3 units off the centre both ways and returns the player, so that
    /// "map-territories" can click on the same spot.
    /// </summary>
    static Driver PointFrom(Driver player, MapZoom level)
    {
        player.ZoomTo(level);
        player.RestOn(player.Game.map.Galaxy.Camera.Position + new SKPoint(3, 3));
        return player;
    }

    static void Hover(Driver player)
    {
        var owned = player.PlanetsInReach.Where(planet => player.World.At(planet.Name).OwnerId != 0);
        // True sorts above false, so an owned planet with a gate comes first. If none has a gate,
        // the first owned planet in reach is taken; if none is owned, First throws.
        player.RestOn(owned.OrderByDescending(planet => player.World.At(planet.Name).HasGate).First().Position, seconds: 1);
    }

    static Driver Overview(Driver player)
    {
        player.OpenFromMenu("Sector Overview");
        player.Run(2);
        // The last grid found is taken, and the pointer's place is worked out from that grid's own
        // camera rather than the map's.
        var grid = player.All<GridView>().Last();
        player.PointAt(grid, grid.Camera.ToView(grid.Camera.Position + new SKPoint(2, 3)));
        player.Step();
        return player;
    }

    /// <summary>
    /// Builds on Overview, so the pointer is already over the grid when the zooming starts. One run
    /// of 0.3 seconds follows all three presses.
    /// </summary>
    static void FarOverview(Driver player)
    {
        Overview(player);
        for (var step = 0; step < 3; step++)
            player.Press("Zoom Out");
        player.Run(0.3);
    }
}
