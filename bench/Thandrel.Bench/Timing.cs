using System.Diagnostics;

namespace Thandrel.Bench;

static class Timing
{
    static readonly SKSurface Screen = SKSurface.Create(new SKImageInfo(1920, 1080));

    public static DriverOptions FullHd { get; } = new() { Layout = Layout.FullHd, CollectsGarbage = true };
    public static SKCanvas Canvas => Screen.Canvas;

    public static double Once(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time in milliseconds, after as many runs to warm up.</summary>
    public static double Median(Action work, int runs = 100) =>
        Enumerable.Range(0, 2 * runs).Select(_ => Once(work)).ToList().Skip(runs).Order().ElementAt(runs / 2);

    /// <summary>The work's median time against the reference frame's, the two timed in turn, after as many to warm up.</summary>
    public static double AgainstReference(Action work, int runs = 100)
    {
        var turns = Enumerable.Range(0, 2 * runs).Select(_ => (Own: Once(work), Reference: Once(ReferenceFrame.Draw))).ToList();
        return turns.Skip(runs).Select(turn => turn.Own).Order().ElementAt(runs / 2)
            / turns.Skip(runs).Select(turn => turn.Reference).Order().ElementAt(runs / 2);
    }

    /// <summary>The longest of the next frames, each of which has the answers to what the one before it asked.</summary>
    public static double SlowestFrame(this Driver driver, int frames) => Enumerable.Range(0, frames).Max(_ =>
    {
        driver.AwaitServer();
        return Once(driver.Frame);
    });

    /// <summary>One turn of the window's loop: a step, and drawing what it changed.</summary>
    public static void Frame(this Driver driver)
    {
        driver.Step();
        driver.Engine.DrawChanges(Canvas);
    }
}
