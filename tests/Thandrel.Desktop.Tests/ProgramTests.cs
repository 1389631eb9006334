/*
 * Starts the built program as a separate process and judges it by its window, log, exit code and
 * saved files. In the longer tests an in-process Driver, the guide, walks through the game, and
 * RealGame is awaited until the real window shows the guide's widgets. The others use a
 * VirtualDisplay with xdotool, or no display at all. Saved files are read after the process has
 * stopped, because stopping is what completes the save.
 */
using System.Diagnostics;
using Thandrel.Sandbox;
using Thandrel.Platform.Input;
using Thandrel.Platform.Widgets;

namespace Thandrel.Desktop.Tests;

/// <summary>The program itself, as a process.</summary>
public sealed class ProgramTests
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "thandrel.dll");

    [OnLinuxFact]
    public void A_newcomer_plays_from_launch_to_an_order_in_the_real_window_and_SIGTERM_saves_it_all()
    {
        using var guide = Driver.Launch();
        using var game = new RealGame(guide, "dotnet", Program);
        guide.WalkIntoGame("Newcomer").PressEach("Skip", "End Tutorial").PressOnConsole("Military");
        guide.Type("240", into: "Fighters");
        // The typed number must be on screen before the figures are recorded, so that what differs
        // afterwards comes from pressing Enter.
        game.AwaitPicture(guide.Find<InputField>("Fighters"));
        // Keyed by the label object, with its text as it was before the order. Comparing each
        // label with its own entry then finds the ones the order changed.
        var figures = guide.All<Label>(guide.Game.windows).ToDictionary(label => label, label => label.Text);
        guide.PressKey(Key.Enter);
        var changed = figures.Keys.Where(label => label.Text != figures[label]).ToList();
        // Without this, an order that changed nothing would leave no pictures to await and the
        // test would pass without checking the window.
        Assert.NotEmpty(changed);
        changed.ForEach(game.AwaitPicture);

        var (exitCode, log) = game.Stop();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch(" (ERR|WRN) ", log);
        Assert.Contains("\"Tutorial\":false", File.ReadAllText(Path.Combine(game.Home, "sandbox", "data", "Settings.json")));
        // Single also demands that one file is left in the world folder, so a clean stop leaves no
        // journal beside the saved world.
        Assert.Contains("Newcomer", File.ReadAllText(Directory.GetFiles(Path.Combine(game.Home, "sandbox", "world")).Single()));
    }

    [OnLinuxFact]
    public void A_sample_galaxy_that_cannot_be_saved_at_the_end_says_so_keeps_its_journal_and_ends_with_a_failure()
    {
        using var guide = Driver.Launch();
        using var game = new RealGame(guide, "dotnet", Program);
        guide.WalkIntoGame("Newcomer");
        // Once the button is on screen the program is running and its world folder exists, which
        // the link below needs.
        game.AwaitPicture(guide.Find<Button>("Skip"));
        var world = Path.Combine(game.Home, "sandbox", "world");
        // As a full disk answers each write.
        File.CreateSymbolicLink(Path.Combine(world, "world.json.new"), "/dev/full");

        var (exitCode, log) = game.Stop();
        Assert.Equal(1, exitCode);
        Assert.Contains("The world could not be saved as the sandbox stopped. No space left on device", log);
        // The failed save must leave the earlier world.json and the journal in place, and must
        // clear away its temporary world.json.new.
        Assert.Equal(["world.journal", "world.json"], Directory.GetFiles(world).Select(Path.GetFileName).Order());
    }

    [OnLinuxFact]
    public void A_phone_chooses_its_layout_and_opens_its_menus_in_the_real_window()
    {
        // The guide and the program need the same layout, as the guide's widgets are what the real
        // window is compared with.
        using var guide = Driver.Launch(new() { Layout = Layout.Phone });
        using var game = new RealGame(guide, "dotnet", Program, "--device", "phone");
        // Each press waits until the window shows what it presses, so each window here is seen in turn.
        guide.WalkIntoGame("Newcomer").PressEach("Next", "Skip", "End Tutorial", "Menu", "Help", "Tutorial");
        game.AwaitPicture(guide.Find<Button>("Back"));

        var (exitCode, log) = game.Stop();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch(" (ERR|WRN) ", log);
        Assert.Contains("\"DeviceType\":\"Phone\"",
            File.ReadAllText(Path.Combine(game.Home, "sandbox", "data", "Settings.json")));
    }

    [OnLinuxFact]
    public void A_bad_option_or_no_display_gives_one_line_and_a_failure() => Assert.All(
        [
            ("--size 3", "--size"), ("--server ftp://x", "--server"), ("--device watch", "watch"), ("--fullscreen", "--fullscreen"),
            ("--dev", "cannot open"),
        ],
        ((string Options, string Says) run) =>
        {
            var home = Directory.CreateTempSubdirectory("thandrel-home-");
            string[] arguments = [Program, "--home", home.FullName, .. run.Options.Split(' ')];
            // Neither display variable has a value and SDL is told to use X11, so a run whose
            // options are accepted still finds no screen. That is the "--dev" case.
            using var process = Process.Start(new ProcessStartInfo("dotnet", arguments)
            {
                Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11" },
                RedirectStandardError = true,
            })!;

            // Standard error is read to its end before waiting for the exit, so a full pipe cannot
            // block the program. Single then proves that it wrote exactly one line, not a stack
            // trace.
            Assert.Contains(run.Says, Assert.Single(process.StandardError.ReadToEnd().Trim().Split('\n')));
            process.WaitForExit();
            home.Delete(recursive: true);
            Assert.NotEqual(0, process.ExitCode);
        });

    [OnLinuxFact]
    public void A_window_larger_than_the_screen_shrinks_to_fit_it_keeping_its_shape()
    {
        var home = Directory.CreateTempSubdirectory("thandrel-home-");
        using (var display = new VirtualDisplay(Layout.Desktop))
        using (var program = display.Start("dotnet", Program, "--home", home.FullName, "--device", "phone"))
        {
            // With --sync the search waits until a window of exactly this title exists, so no
            // separate wait for the start is needed.
            using var search = display.Start("xdotool", "search", "--sync", "--name", "^Thandrel$", "getwindowgeometry", "--shell");
            // Each line has the form NAME=number, so "HEIGHT=700" becomes the entry HEIGHT with
            // 700. The empty piece after the last line break has no second part and is stored as
            // 0.
            var geometry = search.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split('=')).ToDictionary(
                pair => pair[0], pair => pair.Length > 1 ? int.Parse(pair[1]) : 0);
            program.Kill();
            program.WaitForExit();

            Assert.InRange(geometry["HEIGHT"], 600, Layout.Desktop.Height);
            // The phone window is half as wide as it is high, with 0.01 of tolerance on the ratio:
            // at a height of 700, widths from about 343 to 357 pass.
            Assert.Equal(440.0 / 880, (double)geometry["WIDTH"] / geometry["HEIGHT"], 0.01);
        }
        home.Delete(recursive: true);
    }

    [OnLinuxFact]
    public void A_sample_galaxy_held_by_another_program_or_that_cannot_be_opened_is_said_in_the_window_and_it_closes() =>
        Assert.All(["is in use by another program.", "cannot be opened."], (string says) =>
        {
            var home = Directory.CreateTempSubdirectory("thandrel-home-");
            var world = Path.Combine(home.FullName, "sandbox", "world");
            // In the first case a game in this process holds the world until the message is
            // dismissed. In the second there is none, which using accepts, and a folder blocks the
            // name the world is written under.
            using (var other = says.Contains("in use") ? new SampleGame(new SandboxOptions { Home = world }) : null)
            {
                // Where the world is written before it takes its place.
                if (other is null) Directory.CreateDirectory(Path.Combine(world, "world.json.new"));
                var (exitCode, said) = DismissMessage(home.FullName);
                Assert.Equal(1, exitCode);
                Assert.StartsWith($"thandrel: The sample galaxy in {world} {says}", said);
            }
            home.Delete(recursive: true);
        });

    /// <summary>Starts the program, waits for its message box and presses its button.</summary>
    /// <returns>The program's exit code and the first line of its standard error.</returns>
    static (int ExitCode, string Said) DismissMessage(string home)
    {
        // The window is given the size of the whole display, so positions in the window also serve
        // as positions on the screen.
        var (width, height) = (Layout.Desktop.Width, Layout.Desktop.Height);
        using var display = new VirtualDisplay(Layout.Desktop);
        using var program = display.Start("dotnet", Program, "--home", home, "--size", $"{width}x{height}");
        var said = program.StandardError.ReadLineAsync();
        // The message box is light, across the middle of the window.
        var middle = width / 2;
        // Looks at each fourth row from top to bottom and returns the first whose 40 pixels around
        // the middle are all light, or -1 if there is none. Row 0 is a valid result, hence the
        // test for >= 0 below.
        int BoxLine() => Enumerable.Range(0, height / 4).Select(step => 4 * step)
            .FirstOrDefault(y => display.Pixels(middle - 20, y, 40).All(pixel => pixel is { Red: > 150, Blue: > 150 }), -1);
        var boxLine = -1;
        // An early exit ends the wait too, so a crash is reported by the next assertion at once
        // instead of after a minute.
        Assert.True(SpinWait.SpinUntil(() => program.HasExited || (boxLine = BoxLine()) >= 0, TimeSpan.FromSeconds(60)));
        Assert.False(program.HasExited);
        display.Xdotool("mousemove", $"{middle}", $"{boxLine}");
        // With the pointer resting on the box, xdotool reports the window beneath it, which gives
        // the box's own id. It needs the focus before Return can press its button.
        using var pointer = display.Start("xdotool", "getmouselocation", "--shell");
        var box = pointer.StandardOutput.ReadToEnd().Split('\n').Single(line => line.StartsWith("WINDOW="))[7..];
        display.Xdotool("windowfocus", "--sync", box, "key", "Return");
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(30)));
        return (program.ExitCode, said.Result ?? "");
    }

    sealed class OnLinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; on other systems the text is reported as the reason for
        /// skipping.
        /// </summary>
        public OnLinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
    }
}
