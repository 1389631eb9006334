using Thandrel.Client;
using Thandrel.Sandbox;

namespace Thandrel.Testing;

// What the player does on the galaxy map.
public sealed partial class Driver
{
    /// <summary>The pixel at which the map shows a point of its world.</summary>
    public SKPoint PixelOf(SKPoint world) => Game.map.Galaxy.ToScreen.MapPoint(Game.map.Galaxy.Camera.ToView(world));

    /// <summary>
    /// The loaded locations that the pointer can reach, but for the selected one, from the middle of the screen outwards.
    /// </summary>
    public IEnumerable<MapObject> PlanetsInReach => Game.map.mapFunctions.MapObjects.All
        .Where(planet => planet.Name != GameSettings.Location
            && Engine.Stage.Root.HitTest(PixelOf(planet.Position)) == Game.map.Galaxy)
        .OrderBy(planet => SKPoint.Distance(planet.Position, Game.map.Galaxy.Camera.Position));

    /// <summary>Rests the pointer on a point of the map's world.</summary>
    public void RestOn(SKPoint world, double seconds = 0.05)
    {
        Input.MovePointer(PixelOf(world));
        Run(seconds);
        Settle();
    }

    /// <summary>Presses the zoom buttons until the map is at that level.</summary>
    public void ZoomTo(MapZoom level)
    {
        for (var steps = level - Game.map.mapFunctions.CurrentZoom; steps != 0; steps -= Math.Sign(steps))
        {
            Press(steps > 0 ? "Zoom Out" : "Zoom In");
            Run(0.25);
        }
    }

    /// <summary>
    /// Does what an earlier player's upload would have done, which spares every test the longest request of all.
    /// </summary>
    void AssignTerritories()
    {
        var grid = new SectorGrid(MapFunctions.GridSize, MapFunctions.GridSize);
        grid.CreateTerritories(GameRoutePage.TerritoryCount, GameRoutePage.TerritorySeed);
        World.Locations.ForEach(planet => planet.Territory = grid.TerritoryAt(new GridCell(planet.X, planet.Y)));
    }
}
