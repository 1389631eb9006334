/*
 * Covers the windows that list armies and ships: armies under way and off world, the alert, lost
 * fleets, the flag ship limit and bombardment. Each case works a Driver session like a player,
 * then compares the screen, the logged requests or GameSettings.Location with the sandbox world or
 * with a canned answer. Canned answers are installed before the step that fetches them. Where a
 * reload is counted, the log is cleared or skipped up to the action, so that earlier loads do not
 * count.
 */
using Ships = Thandrel.Sandbox.UnitKind;

namespace Thandrel.Client.Tests;

public sealed class FleetTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_army_under_way_is_rerouted_unless_it_must_wait()
    {
        // Single makes this depend on the sandbox holding exactly one hostile journey of the
        // player's that is not reversed.
        var hostile = player.World.ArmiesOf(player.Me).Single(army => army.Journey is { Hostile: true, Reversed: false });
        player.OpenFromMenu("Armies");
        player.Expect("45 min delay", "Reversed");
        Assert.Equal(2, player.Texts.Count(text => text == "Re-route"));
        player.Press("Re-route", beside: "5,000");

        Assert.Equal($"id={hostile.Id}", $"{player.Server.Last("armies", "reroute")}");
        // One request comes from opening the window and the second is the reload after the
        // re-route.
        Assert.Equal(2, player.Server.Sent("armies", "enroute_armies").Count);
    }

    [Fact]
    public void On_a_narrow_screen_an_army_under_way_shows_its_place_counts_and_course_whole()
    {
        // The layout is chosen when a driver starts, so this case needs a session of its own
        // beside the shared field.
        using var narrow = Driver.InGame(new DriverOptions { Layout = Layout.Narrow });
        narrow.OpenFromMenu("Armies");
        // Waiting for known rows matters: DoesNotContain would pass on an empty list if the table
        // had not loaded yet.
        narrow.Expect("45 min delay", "Reversed");

        var shown = narrow.All<Label>().Where(label => label.Ancestor<ArmyTable>() != null && label.PlainText != "").ToList();
        Assert.DoesNotContain(shown, label => label.IsShortened || label.SplitsWords);
    }

    [Theory]
    [InlineData("forces")]
    [InlineData("launch list")]
    [InlineData("armies")]
    public void Each_list_of_forces_opens_the_hit_points_of_its_own_ships(string list)
    {
        var armies = player.World.ArmiesOf(player.Me).Where(army => army.Forces.Count(Ships.MotherShips) > 0).ToList();
        // The armies list needs an army under way on a peaceful journey; the other two lists need
        // one standing at the home planet.
        var army = list == "armies"
            ? armies.First(army => army.Journey is { Hostile: false })
            : armies.First(army => army.Journey == null && army.Address == player.Home.Address);
        switch (list)
        {
            case "forces":
                player.Aim();
                break;
            case "launch list":
                player.OpenAttack().Press("Select Location");
                break;
            default:
                player.OpenFromMenu("Armies");
                break;
        }
        var row = player.World.At(army.Address).Name;
        // In the forces list a row is found by the unit's name, in the others by the name of the
        // army's location.
        player.Press("Hit points", beside: list == "forces" ? "Mother ships" : row, within: Windows.LastOpenWindow);

        // One meter is drawn per ship, so the count shows that the ships belong to the chosen army
        // and not to another row.
        Assert.Equal(army.Forces.Count(Ships.MotherShips), player.All<Meter>(player.Game.windows.shipHitPoints).Count());
        player.Expect("1,000 / 1,000");
    }

    [Theory]
    [InlineData("Armies", "location")]
    [InlineData("Army Alert", "profile_name")]
    [InlineData("Dominion", "guide")]
    public void The_links_in_a_lists_rows_lead_where_they_say(string window, string kind)
    {
        player.OpenFromMenu(window);
        // The guide links are on the stance tab, which has to be pressed first.
        if (window == "Dominion")
            player.Press("Player Stance");
        // Link ids have the form kind, "#", data; the first label in the window with a link of the
        // wanted kind is used.
        var (line, link) = (
            from label in player.All<Label>(Windows.LastOpenWindow)
            from each in label.Links
            where each.Id.StartsWith(kind + "#")
            select (label, each)).First();
        // With the log emptied, Last below can only find a request caused by the link itself.
        player.Server.Forget();
        player.PressLink(line.PlainText[link.Start..link.End], within: line);
        player.Settle();

        // Skips the kind and the "#": for "guide" the data starts at index 6.
        var data = link.Id[(kind.Length + 1)..];
        if (kind == "location")
            Assert.Equal(data, player.Server.Last("map", "location_details")["address"]);
        else if (kind == "profile_name")
            Assert.Equal(data, player.Server.Last("social", "player_menu")["name"]);
        else
            Assert.True(player.Game.windows.guide.IsActive);
    }

    [Fact]
    public void An_off_world_army_blinks_while_it_can_bombard_and_leads_to_its_location()
    {
        var address = player.Outpost(Campaign.Weak).Address;
        // With bombard set the location name blinks, so it is seen at first and gone half a second
        // later. The soldiers, 5,000,000,000, stay readable as 5.00B and serve as the place to
        // press.
        player.Server.Answer("armies", "off_location_armies", $$"""
            {"armies":[{"location_address":"{{address}}","location_name":"Farpoint","soldiers":5000000000,"bombard":true}]}
            """);
        player.OpenFromMenu("Armies");
        player.Press("Off World Armies");
        player.Expect("Farpoint");
        player.Run(0.5);
        player.ExpectNo("Farpoint");
        player.Press("5.00B");

        // Following the row must both select the army's location and close the window.
        Assert.Equal((address, false), (GameSettings.Location, Windows.CheckOpenWindow()));
    }

    [Fact]
    public void A_lost_fleet_shows_its_damage_and_cannot_be_reordered()
    {
        player.OpenLostFleet().Expect("4,200");
        player.Press("Hit points", beside: "Flag ships");

        // The text stops after the slash, so the check does not depend on the maximum.
        player.Expect("1,850 / ");
        Assert.False(player.IsEnabled("Rotate"));
    }

    [Fact]
    public void A_lost_fleet_on_a_lost_planet_closes_the_window()
    {
        // The window must close by itself while the explanation can still be read.
        player.Server.Answer("armies", "lost_fleet", """{"location_check":false}""");
        player.OpenLostFleet().Expect("You no longer own this planet");

        Assert.False(Windows.CheckOpenWindow());
    }

    [Fact]
    public void Converting_the_surplus_flag_ship_closes_the_limit_window()
    {
        player.BreachFlagShipLimit().Expect("Current Flag Ships: 5 / 4");
        // Clearing the log here means the single location_details request below is the console's
        // reload after converting.
        player.Server.Forget();
        player.Press("Convert");

        player.Expect("You're longer over your flag ship limit");
        Assert.False(Windows.CheckOpenWindow());
        Assert.Single(player.Server.Sent("map", "location_details"));
    }

    [Fact]
    public void A_flag_ship_army_leads_to_its_address_and_nowhere_without_one()
    {
        // "Adrift" has no address, so its button is disabled; "Haven" points to the home planet
        // and proves that the row's own address is used.
        player.Server.Answer("military", "flag_ship_limit_breach", $$"""
            {"flag_ship_count":2,"flag_ship_list":[
              {"army_id":8,"location_name":"Adrift"},{"army_id":9,"location_name":"Haven","address":"{{player.Home.Address}}"}]}
            """);
        player.BreachFlagShipLimit();
        Assert.False(player.IsEnabled("Go to location", beside: "Adrift"));
        player.Press("Go to location", beside: "Haven");

        Assert.Equal(player.Home.Address, GameSettings.Location);
    }

    [Fact]
    public void Detection_reveals_a_veiled_fleet_and_its_waiting_message_goes_again()
    {
        player.Press("Army Alert");
        player.Expect("420", "Sieged");
        // The fleet of 1,200 stays unlisted until detection, while the sieging one of 420 is
        // listed from the start.
        player.ExpectNo("1,200");
        player.Press("Detect Fleets");
        player.Expect("1,200");
        player.ExpectNo("Detect Fleets");

        // The first answer carries a waiting message and the second none, so a message left over
        // from the earlier opening would be caught.
        player.Server.Answer("army_alert", "army_alert", """{"peculate_return":"Recharging","peculate":true}""");
        Reopen();
        player.Expect("Recharging", "No approaching ships detected");
        player.Server.Answer("army_alert", "army_alert", """{"peculate":false}""");
        Reopen();
        player.ExpectNo("Recharging");
        Assert.False(player.IsEnabled("Detect Fleets"));

        // Closing and opening again makes the window fetch the answer installed just before.
        void Reopen()
        {
            player.Press("Close");
            player.Press("Army Alert");
        }
    }

    /// <summary>
    /// A wait time alone shows that time and reloads nothing. A gain reloads once, and a retreat is
    /// reported and reloads even though a wait time is also given.
    /// </summary>
    [Theory]
    [InlineData("""{"bombard_check":true,"bombard_time":"dawn"}""", "dawn", 0)]
    [InlineData("""{"bombard_check":true,"bombard_time":"","naqahdah":5000000000}""", "5,000,000,000", 1)]
    [InlineData("""{"bombard_check":true,"retreat_check":true,"bombard_time":"dawn"}""", "You have retreated", 1)]
    public void Bombarding_shows_its_outcome_and_reloads_unless_it_must_wait(string answer, string shown, int reloads)
    {
        player.Server.Answer("location_controller", "check_bombard", answer);
        player.Bombard().Expect(shown);

        // Drops what was requested before the bombardment, since location_details is also loaded
        // on the way there.
        var since = player.Server.Requests.SkipWhile(sent => sent.Function != "check_bombard");
        Assert.Equal(reloads, since.Count(sent => sent.Function == "location_details"));
    }

    [Fact]
    public void A_bombardment_link_shows_the_rewards_or_why_not()
    {
        player.ReadNews("bombarded").Expect("Liquid heavy naqahdah", "120");
        player.Press("OK");
        // The same news link now gets a refusal, and the rewards shown before must not remain
        // beside it.
        player.Server.Answer("location_controller", "bombard_link", """{"return":"Forgotten"}""");
        player.PressLink("View the report", beside: "bombarded");

        player.Expect("Forgotten");
        player.ExpectNo("Liquid heavy naqahdah");
    }
}
