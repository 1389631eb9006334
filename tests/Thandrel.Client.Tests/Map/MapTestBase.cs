/*
 * Gives each map test a client already in the game, with short ways to its map, camera and last
 * load request. xUnit makes a new instance for each test case, so no two cases share a Driver, and
 * Dispose ends it afterwards. The properties read through to the running client and hold no
 * copies.
 */
namespace Thandrel.Client.Tests;

public abstract class MapTestBase : IDisposable
{
    protected Driver Player { get; } = Driver.InGame();
    protected Map Map => Player.Game.map;
    protected MapFunctions Functions => Map.mapFunctions;
    protected Camera2D Camera => Map.Galaxy.Camera;
    protected SentRequest LastLoad => Player.Server.Last("map", "load_map_objects");
    /// <summary>
    /// Parsed anew from the latest load request on each read, so a value seen before a jump does
    /// not describe the one after it.
    /// </summary>
    protected string[] LastSectors => [.. JsonNode.Parse(LastLoad["sectors"]!).Children.Select(sector => sector.Text)];

    public void Dispose() => Player.Dispose();

    protected static void AssertNear(SKPoint expected, SKPoint actual) =>
        Assert.True(SKPoint.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Settles before returning, so a test can read the camera and the load request straight away.
    /// </summary>
    protected void JumpTo(int x, int y)
    {
        Player.Game.GoToSector($"{x}", $"{y}");
        Player.Settle();
    }

    protected void Refresh()
    {
        Map.RefreshCurrentSector(true, false, false);
        Player.Settle();
    }

    /// <summary>Drags until the camera has moved by that many sectors.</summary>
    protected void DragBy(float columns) =>
        Player.Drag(Player.PixelOf(Camera.Position + new SKPoint(0.6f, 0)),
            Player.PixelOf(Camera.Position + new SKPoint(0.6f - columns, 0)));
}
