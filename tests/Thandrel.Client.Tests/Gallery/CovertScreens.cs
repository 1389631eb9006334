/*
 * Lists gallery entries for missions against rival planets, the Dominion window and the mission
 * reports. Mission entries build on each other: AimAtRival opens the window, PickLaunchPlanet then
 * chooses where to launch from, and a last press sends. Most helpers return the player they were
 * given, so that a walk can go on from them.
 */
namespace Thandrel.Client.Tests;

static class CovertScreens
{
    /// <summary>
    /// In the survey-end entry, Report runs before the argument of Hover is worked out, so the last
    /// label is taken from the open report.
    /// </summary>
    public static Screen[] All =>
    [
        .. MissionScreens("infiltration", "Infiltrate", "Infiltration"),
        .. MissionScreens("operations", "Operations", "Operation"),
        new("covert-dominion", player => player.OpenFromMenu("Dominion")),
        new("covert-dominion-over-view", player => Dominion(player, "Over View")),
        new("covert-dominion-stance", player => Dominion(player, "Player Stance")),
        new("covert-dominion-change-stance", player => Dominion(player, "Player Stance").Press("Economic")),
        new("covert-dominion-statistics", player => HoverOverDay(Dominion(player, "Statistics"), 3)),
        new("covert-report-dominion", player => Report(player, "spy_on_dominion")),
        new("covert-report-scan", player => Report(player, "scan_infiltration")),
        new("covert-report-survey", player => Report(player, "survey_speculation")),
        new("covert-report-survey-end", player => Report(player, "survey_speculation").Hover(player.All<Label>().Last())),
        new("covert-report-technology", player => Report(player, "technology_espionage")),
        new("covert-report-technology-information", player => Report(player, "technology_espionage").Press("Proximity")),
    ];

    /// <summary>Opens a mission window on the weakest rival planet next door.</summary>
    public static Driver AimAtRival(Driver player, string consoleButton)
    {
        // The pattern leaves out planets without a positive owner id, and the second test leaves
        // out the player's own. First throws when no level 1 rival is near.
        var home = player.World.LocationsOf(player.Me).First();
        var rivals = player.World.Near(home, planet => planet is { Level: 1, OwnerId: > 0 } && planet.OwnerId != player.Me.Id);
        player.GoTo(rivals.First().Address);
        player.PressOnConsole(consoleButton);
        return player;
    }

    /// <summary>
    /// Needs the mission window open, so it follows AimAtRival. It takes the first row listed and
    /// throws if there is none.
    /// </summary>
    public static Driver PickLaunchPlanet(Driver player)
    {
        player.Press("Select Location");
        player.Press(player.All<ListRow>().First());
        return player;
    }

    public static Driver Dominion(Driver player, string tab)
    {
        player.OpenFromMenu("Dominion");
        player.Press(tab);
        return player;
    }

    /// <summary>
    /// The picture is drawn and dropped because the chart knows its points' places only once drawn.
    /// The index counts from the start of Points, so 3 is the fourth. Without a chart nothing is
    /// hovered.
    /// </summary>
    public static void HoverOverDay(Driver player, int daysAgo)
    {
        player.Snapshot().Dispose();
        if (player.All<LineChart>().FirstOrDefault() is { } chart)
            player.PointAt(chart, chart.PlaceOf(chart.Points.ElementAtOrDefault(daysAgo)) - new SKPoint(0.5f, 0));
        player.Step();
    }

    /// <summary>Follows the news' link to a report of that kind.</summary>
    public static Driver Report(Driver player, string kind)
    {
        player.OpenFromMenu("News");
        player.Press("Missions");
        // Adding "#" makes the whole kind match, not just the beginning of a longer one. Start and
        // End cut the link's visible words out of the label.
        var links =
            from label in player.All<Label>()
            from link in label.Links
            where link.Id.StartsWith(kind + "#")
            select (Words: label.PlainText[link.Start..link.End], Label: label);
        // With no match both values are null, and the kind itself is passed as the words to press.
        var (words, line) = links.FirstOrDefault();
        player.PressLink(words ?? kind, within: line);
        return player;
    }

    static Screen[] MissionScreens(string name, string button, string mission) =>
    [
        new($"covert-{name}-unarmed", player => AimAtRival(player, button)),
        new($"covert-{name}-locations", player => AimAtRival(player, button).Press("Select Location")),
        new($"covert-{name}", player => PickLaunchPlanet(AimAtRival(player, button))),
        new($"covert-{name}-sent", player => PickLaunchPlanet(AimAtRival(player, button)).Press("Send " + mission)),
        new($"covert-{name}-tool", player =>
        {
            AimAtRival(player, button).Press(mission + " Tool");
            player.Press("Test");
        }),
    ];
}
