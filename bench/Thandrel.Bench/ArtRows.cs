namespace Thandrel.Bench;

static class ArtRows
{
    public static IEnumerable<Figure> Measure() =>
    [
        new("Longest stall on art: opening a window", Stall(player => player.PressOnConsole("Buildings")), 100, "ms"),
        new("Longest stall on art: loading a sector", Stall(player => player.Game.GoToSector("8", "26")), 100, "ms"),
    ];

    /// <summary>The longest of the frames that follow, when none of the art they need has been made yet.</summary>
    static double Stall(Action<Driver> act)
    {
        using var player = Driver.InGame(Timing.FullHd);
        PictureCache.Clear();
        player.Engine.Draw(Timing.Canvas);
        act(player);
        return player.SlowestFrame(120);
    }
}
