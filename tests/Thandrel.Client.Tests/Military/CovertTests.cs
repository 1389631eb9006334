/*
 * Drives the espionage and dominion windows through a Driver and checks both what the screen shows
 * and what was sent to its Server. A case usually installs a canned answer first, then presses or
 * follows a link that makes the client ask for it, and last reads labels or logged requests. Open
 * does this for report links and Beside reads a figure by its caption. xUnit creates the class
 * anew for each case, so no case inherits another's player.
 */
using static Thandrel.Client.Tests.CovertScreens;

namespace Thandrel.Client.Tests;

public sealed class CovertTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The page name serves three times: as the server page, as the function that lists the
    /// missions, and after "send_" as the function that takes one.
    /// </summary>
    [Theory]
    [InlineData("Infiltrate", "Send Infiltration", "infiltrate", "Thieves")]
    [InlineData("Operations", "Send Operation", "operation", "Tamper Supplies")]
    public void A_mission_needs_a_launch_planet_and_keeps_its_slot_while_the_list_reaches_it(
        string window, string send, string page, string mission)
    {
        AimAtRival(player, window);
        // Both halves must be false: the mission is disabled and the send button is absent until a
        // launch planet is picked.
        Assert.False(player.IsEnabled(mission) || player.Sees(send));
        PickLaunchPlanet(player).Press(mission);
        player.Press(send);
        player.Expect(mission + " on ");
        player.Press("Dismiss");

        // The list shrinks to two entries only after the first send. The second send still carries
        // the old mission, and the third falls back to "First" because the chosen slot lies beyond
        // the new list.
        player.Server.Amend(page, page,
            answer => answer["mission_list"] = JsonNode.Parse("""[{"name":"First"},{"name":"Second"}]"""));
        player.Press(send);
        player.Game.CloseReturnWindow();
        player.Press(send);
        Assert.Equal([mission, mission, "First"], player.Server.Sent(page, "send_" + page).Select(request => request["mission"]));
    }

    [Fact]
    public void Operations_read_large_amounts_and_mark_what_costs_more()
    {
        // Five billion exceeds a 32-bit integer, so amounts must be held wider. "Even" costs
        // exactly the technology available and stays plain, while "Dear" costs one more and is
        // marked.
        player.Server.Answer("operation", "operation", """
            {"technology":5000000000,"attack_from_location_address":"null",
             "mission_list":[{"name":"Even","cost":5000000000},{"name":"Dear","cost":5000000001}]}
            """);
        AimAtRival(player, "Operations").ExpectNo("Send Operation");
        // The searched text stops one digit short, so it matches amounts ending in 000 and in 001,
        // and also finds the one inside the colour tag.
        Assert.Equal(
            ["5,000,000,000", "5,000,000,000", "<color=black>5,000,000,001</color>"],
            player.All<Label>().Select(label => label.Text).Where(text => text.Contains("5,000,000,00")));
    }

    [Fact]
    public void The_odds_tool_starts_from_the_own_strength_and_sends_what_is_typed()
    {
        // The strength arrives as text and must reach the attacker field untyped. Difficulty is
        // never filled in, so it is sent blank.
        player.Server.Answer("infiltrate", "infiltration_tool", """{"infiltration_strength":"900"}""");
        AimAtRival(player, "Infiltrate").Press("Infiltration Tool");
        player.Type("10", "Defender strength");
        player.Press("Test");
        Assert.Equal("attacker=900&defender=10&difficulty=", $"{player.Server.Last("infiltrate", "infiltration_test")}");
        player.Expect("100%", "Success");
    }

    [Fact]
    public void A_stance_is_changed_only_when_confirmed_and_is_dimmed_while_its_timer_runs()
    {
        Dominion(player, "Player Stance").Press("Aggressive");
        player.Press("Cancel");
        Assert.True(player.Find<Toggle>("Defensive").IsOn);
        player.Press("Economic");
        player.Press("Confirm");
        // Single searches the whole log, so it also proves that the cancelled press on Aggressive
        // sent nothing.
        Assert.Equal("stance=economic", $"{Assert.Single(player.Server.Sent("dominion", "change_player_stance"))}");
        Assert.Equal((true, 0.65f), (player.Find<Toggle>("Economic").IsOn, StanceOpacity()));
        // The driver's clock is moved past the timer, and the tab is pressed again before the
        // opacity is read.
        player.Clock.Advance(TimeSpan.FromMinutes(3));
        player.Press("Player Stance");
        Assert.Equal(1, StanceOpacity());

        // The dimming sits on the grid around the toggle, not on the toggle itself, and is looked
        // up afresh on each call.
        float StanceOpacity() => player.Find<Toggle>("Economic").Ancestor<Grid>()!.Opacity;
    }

    [Fact]
    public void The_chart_names_the_day_under_the_pointer_and_survives_absurd_figures()
    {
        // Points run backwards in time: index 0 is today, index 1 yesterday and index 3 is "3 days
        // ago".
        player.Server.Answer("dominion", "statistic_type", """{"points":[2000000,10,800000,1234567],"low":0,"high":2100000}""");
        Dominion(player, "Statistics").Press("Kill Points");
        Assert.Equal("Kill Points", player.Server.Last("dominion", "statistic_type")["type"]);
        foreach (var (day, text) in new[] { (0, "Today 2,000,000"), (1, "Yesterday 10"), (3, "3 days ago 1,234,567") })
        {
            HoverOverDay(player, day);
            player.Expect(text);
        }
        // The span from -1e308 to 1e308 overflows a double to infinity, and low lies above high,
        // so scaling meets both an endless and a reversed range.
        player.Server.Answer("dominion", "statistic_type", """{"points":[1e308,-1e308],"low":9223372036854775807,"high":1}""");
        player.Press("Military", beside: "Kill Points");
        // The picture itself is thrown away; taking it forces the chart to be drawn with these
        // figures.
        player.Snapshot().Dispose();
        player.ExpectNo("days ago 1,234,567");
    }

    [Fact]
    public void A_statistic_is_loaded_by_each_press_on_its_tab_and_not_by_opening_the_window()
    {
        Dominion(player, "Statistics").Press("Statistics");
        player.Press("Close");
        player.OpenFromMenu("Dominion");

        // The count covers the whole session, so closing and reopening the window must not add a
        // third request.
        Assert.Equal(2, player.Server.Sent("dominion", "statistic_type").Count);
    }

    [Fact]
    public void A_spy_report_hides_the_forces_and_forgets_the_last_reports_colours()
    {
        // The soldiers are in the answer yet must not appear: seven forces read "Unknown". A bonus
        // of -0.1 shows as -10% in the bad colour.
        Open("spy_on_dominion", """{"soldiers":77777,"infiltration_strength_off":1500,"infiltration_strength_off_bonus":-0.1}""");
        Assert.Equal(("id=5", ""), ($"{player.Server.Last("infiltrate", "show_spy_on_dominion")}", GameSettings.data));
        Assert.Equal((7, Theme.Bad), (player.Texts.Count(text => text == "Unknown"), ColorOf("1,500 (-10%)")));
        // The same strength with a positive bonus must return to the plain ink, which fails if the
        // first report's colour sticks to the label.
        Open("spy_on_dominion", """{"infiltration_strength_off":1500,"infiltration_strength_off_bonus":0.05}""");
        Assert.Equal(Theme.Ink, ColorOf("1,500 (+5%)"));
        Assert.Equal("0", Beside("Naqahdah"));

        // Single throws unless exactly one label has the text, so a missing or doubled figure
        // fails here.
        SKColor ColorOf(string text) => player.All<Label>().Single(label => label.Text == text).Color;
    }

    [Fact]
    public void A_survey_shows_only_what_was_learned_and_what_the_planet_can_have()
    {
        Open("survey_speculation",
            """{"soldiers":1200,"fighters":3,"personality":"scientist","science":9,"efficiency":12.345}""");
        // A figure in the answer is not enough to show it: 3 fighters read "Unknown" and science 9
        // reads "Hidden". A capital flag that is missing reads "No", and 12.345 is cut to one
        // decimal.
        Assert.Equal(["1,200", "Unknown", "Hidden", "Hidden", "12.3%", "No"],
            new[] { "Soldiers", "Fighters", "Science", "Laboratory", "Efficiency", "Capital" }.Select(Beside));
        // A space gate the answer does not mention has no row at all, rather than a row saying
        // "No".
        player.ExpectNo("Space gate");

        Open("survey_speculation", """
            {"military_check":true,"stargate":true,"space_gate":true,"flag_ships":1,"flag_ships_array":[40],"flag_ship_health":80}
            """);
        Assert.Equal(("1", "Yes"), (Beside("Flag ships"), Beside("Space gate")));
        // The Laboratory row came with the scientist's report and must not linger in one that
        // names no personality.
        player.ExpectNo("Laboratory");
        player.Press("Hit points");
        player.Expect("40 / 80");
    }

    [Fact]
    public void Technologies_fade_by_amount_and_list()
    {
        // In the first list 10 points give full opacity, 9 give 0.6 and a missing amount 0.2; in
        // the second a single point is already full.
        Open("espionage_technology", """
            {"technology_list_one_points":[{"name":"plunder","amount":10},{"name":"covert","amount":9},{"name":"alert"}],
             "technology_list_ten_points":[{"name":"obelisk","amount":1}]}
            """, link: "technology_espionage");
        // The four technologies are the last pictures in the window, so earlier images are
        // skipped.
        Assert.Equal([1, 0.6f, 0.2f, 1],
            player.All<Image>(Windows.LastOpenWindow).TakeLast(4).Select(picture => picture.Opacity));
        player.Press("Obelisk");
        Assert.Equal("technology=obelisk&espionage_id=0",
            $"{player.Server.Last("advance_technology", "display_technology_information")}");
    }

    [Fact]
    public void A_scan_that_the_server_no_longer_holds_closes_its_window()
    {
        player.Game.Link("scan_infiltration#99999");
        player.Settle();
        player.Expect("This survey is no longer valid");
        Assert.False(Windows.CheckOpenWindow());
    }

    /// <summary>
    /// The answer must be installed before the link is followed, and Settle lets it arrive before
    /// the caller reads the window. The link name defaults to the report name; technologies need a
    /// different one.
    /// </summary>
    void Open(string report, string answer, string? link = null)
    {
        player.Server.Answer("infiltrate", "show_" + report, answer);
        player.Game.Link($"{link ?? report}#5");
        player.Settle();
    }

    /// <summary>
    /// Returns the text of the label right after the first one equal to the caption, in the last
    /// opened window. It relies on that label order, and ElementAt throws if the caption is missing
    /// or last.
    /// </summary>
    string Beside(string caption) =>
        player.All<Label>(Windows.LastOpenWindow).Select(label => label.Text).SkipWhile(text => text != caption).ElementAt(1);
}
