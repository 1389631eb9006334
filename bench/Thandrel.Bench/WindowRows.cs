/*
 * Measures how long the client's windows take to draw after they open, and yields the slowest as
 * one figure. Measure runs Tour twice and reads only the second run. Tour plays in a game of its
 * own, where its local functions Time and CloseAll share the player, the timings and the report
 * links. The windows have to come before the reports, because the links that open reports are
 * gathered from the labels the windows and tabs show.
 */
namespace Thandrel.Bench;

static class WindowRows
{
    static readonly string[] ReportKinds =
        ["battle_report", "bombard", "scan_infiltration", "survey_speculation", "spy_on_dominion", "technology_espionage"];

    public static IEnumerable<Figure> Measure()
    {
        // The first tour has the code compiled, as it is in a published build; the second starts again without any art.
        _ = Tour();
        PictureCache.Clear();
        var (name, milliseconds) = Tour().MaxBy(opened => opened.Milliseconds);
        return [new($"Slowest window from its answer to its first frame: {name}", milliseconds, 50, "ms")];
    }

    /// <summary>Opens every window, each of its tabs, and one report of each kind.</summary>
    static List<(string Name, double Milliseconds)> Tour()
    {
        using var player = Driver.InGame(Timing.FullHd with { Staff = true });
        player.Engine.Draw(Timing.Canvas);
        var (timings, links) = (new List<(string, double)>(), new List<string>());
        // The list is copied first, since opening and closing windows changes the tree being
        // walked.
        foreach (var window in player.Game.windows.Descendants(includeHidden: true).OfType<GameWindow>().ToList())
        {
            Time(window.Name, window.Show);
            foreach (var tab in player.All<Tabs>(window).SelectMany(tabs => tabs).ToList())
                Time($"{window.Name}, {tab.Name}", ((Button)tab.Owner).Click);
            CloseAll();
        }
        foreach (var kind in ReportKinds)
        {
            // First throws when no label so far held a link of this kind, so a report that can't
            // be reached stops the run rather than dropping out of it.
            Time(kind, () => player.Game.Link(links.First(link => link.StartsWith(kind + "#"))));
            CloseAll();
        }
        return timings;

        void Time(string name, Action open)
        {
            open();
            // Opening stays outside the clock. The time is the longest of the four frames after
            // it, each begun once the server has answered.
            timings.Add((name, player.SlowestFrame(4)));
            links.AddRange(player.All<Label>().SelectMany(label => label.Links).Select(link => link.Id));
        }

        void CloseAll() => player.All<GameWindow>().ToList().ForEach(window => window.Close());
    }
}
