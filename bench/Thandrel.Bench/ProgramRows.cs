/*
 * Publishes the game and the bare window, then measures them as separate processes on a virtual
 * display. Launch times come first, as a ratio, so that the machine's own speed largely cancels
 * out. After that one game process stays open for the rest: the guide plays, while processor time
 * and memory are read from the real process. Measure is an iterator, so its steps run in order as
 * the figures are asked for, and later figures depend on the state that earlier ones leave.
 */
using System.Diagnostics;

namespace Thandrel.Bench;

/// <summary>The published program in a real window without a GPU.</summary>
static class ProgramRows
{
    static readonly string[] MenuEntries =
    [
        "Locations", "Advance Technology", "Armies", "Dominion", "Stock Market", "Messages", "News", "Ranks", "Store", "Options",
    ];

    public static IEnumerable<Figure> Measure()
    {
        var (game, bare) =
            (Publish("src/Thandrel.Desktop", "thandrel"), Publish("bench/Thandrel.BareWindow", "Thandrel.BareWindow"));
        var yardstick = Launch(bare);
        yield return new($"Launch to first frame, against a bare window's {yardstick:0} ms", Launch(game) / yardstick, 2, "x");

        using var guide = Driver.Launch(Timing.FullHd);
        using var real = new RealGame(guide, game);
        guide.WalkIntoGame().PressEach("Skip", "End Tutorial");
        yield return new("The game scene at rest", ShareOfACore(real.Process), 10, "% of a core");
        // Unmapping hides the window while the process runs on. It is mapped again below, before
        // the tour.
        real.Display.Xdotool("search", "--name", "Thandrel", "windowunmap");
        yield return new("The game scene minimised", ShareOfACore(real.Process), 2, "% of a core");
        real.Display.Xdotool("search", "--name", "Thandrel", "windowmap");

        // A first tour opens each of the ten menu entries twice, so that what is loaded once is
        // already in the baseline and does not count as growth.
        Tour(guide, openings: 20, roundTrips: 1);
        var before = Megabytes(real.Process);
        Tour(guide, openings: 200, roundTrips: 7);
        yield return new("Memory with the sandbox, after all that follows", Megabytes(real.Process), 300, "MB");
        // A working set that goes from 200 MB to 210 MB gives 5. The 21 scene changes are 7 round
        // trips of 3.
        yield return new(
            "Growth after 200 window openings and 21 scene changes", 100 * (Megabytes(real.Process) / before - 1), 10, "%");
    }

    static string Publish(string project, string program)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "bench", program);
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository.Root, project), "--configuration", "Release", "--self-contained",
            "-p:PublishReadyToRun=true", "--output", folder, "--verbosity", "quiet",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0
            ? Path.Combine(folder, program)
            : throw new InvalidOperationException($"{project} was not published.");
    }

    /// <summary>The median time until the display is no longer black.</summary>
    static double Launch(string program) => Enumerable.Range(0, 9).Select(_ =>
    {
        // A new display and an empty home for each launch, so that no run profits from what an
        // earlier one left.
        using var display = new VirtualDisplay(Layout.Desktop);
        var home = Directory.CreateTempSubdirectory("thandrel-home-");
        Process? process = null;
        var milliseconds = Timing.Once(() =>
        {
            process = display.Start(program, "--home", home.FullName);
            // Watches a single pixel near the bottom of the screen. The loop also ends if the
            // program exits, so a crash cannot hang the benchmark.
            while (!process.HasExited && display.Pixels(640, 700, 1).Single() == SKColors.Black)
                Thread.Sleep(1);
        });
        // The process must be gone before its home is deleted, as it may still be writing there.
        process!.Kill();
        process.WaitForExit();
        home.Delete(recursive: true);
        return milliseconds;
    }).Order().ElementAt(4);

    /// <summary>Each round trip to the server selection and back changes the scene three times.</summary>
    static void Tour(Driver guide, int openings, int roundTrips)
    {
        for (var trip = 0; trip < roundTrips; trip++)
        {
            guide.OpenFromMenu("Server Select");
            guide.WalkIntoGame();
        }
        for (var i = 0; i < openings; i++)
        {
            guide.OpenFromMenu(MenuEntries[i % MenuEntries.Length]);
            guide.Press("Close");
        }
    }

    static double ShareOfACore(Process process)
    {
        // Half a period passes first, so that the work of the last action dies down. Then 1.5
        // seconds of processor time in 15 gives 10; several busy threads can exceed 100.
        var period = TimeSpan.FromSeconds(15);
        Thread.Sleep(period / 2);
        var before = process.TotalProcessorTime;
        Thread.Sleep(period);
        return 100 * (process.TotalProcessorTime - before) / period;
    }

    static double Megabytes(Process process)
    {
        // Process keeps the values it has read, so without this a second reading could return the
        // first one's memory.
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }
}
