/*
 * Checks the attack window from ordering units to reading the report, along with calling forces
 * back and the battle tool. Helpers such as Aim, Storm and Send walk the real windows, and the
 * tests then compare the requests the server received with what the screen shows. SendToRedRing
 * prepares the tests about a send's outcome: it scripts the answer, paints the target's ring red
 * and forgets earlier requests, so that Count sees just what the send caused.
 */
namespace Thandrel.Client.Tests;

public sealed class AttackTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    /// <summary>
    /// Follows the selected location, so after the player moves on it no longer speaks of the
    /// target.
    /// </summary>
    BorderColors Ring => player.Game.map.locationBorder.ColorOf(GameSettings.Location);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_player_orders_units_attacks_a_rival_reads_the_report_and_shares_it()
    {
        player.PressOnConsole("Military");
        player.Type("50", into: "Soldiers");
        player.Press("Order", beside: "Soldiers");
        Assert.Equal("50", player.Server.Last("military", "order_military_units")["amount"]);

        player.Storm();
        // The soldiers are read from the request, since Max chose their number, and the battle has
        // already added its report at the end of the list.
        var (sent, id) = (player.Server.Last("attack", "send_attack"), player.World.Reports[^1].Id);
        // Comparing the whole text pins the order of the fields too, and shows that kinds without
        // an amount are sent empty rather than as zero.
        Assert.Equal(
            $"address={GameSettings.Location}&from_address={player.Home.Address}&soldiers={sent["soldiers"]}&fighters=&bombers="
            + "&mother_ships=&flag_ships=&super_flag_ships=&stargate=active&veiled_checkbox=false", $"{sent}");
        player.Expect("Victory", $"ID: {id}");

        player.Press("Attacker details");
        player.Expect($"Total: {long.Parse(sent["soldiers"]!):n0}");
        player.Press("Summary");
        Assert.Equal($"id={id}", $"{player.Server.Last("attack", "load_battle_result")}");

        player.Game.chat.ChatInput.Text = "look";
        player.Press("Share in chat");
        // Sharing adds the report's mark after a space and keeps what was already typed.
        Assert.Equal($"look b#{id}", player.Game.chat.ChatInput.Text);
    }

    [Fact]
    public void A_kind_with_a_hit_points_button_stands_its_name_as_near_its_count_as_every_other_kind()
    {
        player.Aim();

        var rows = player.All<ListRow>(player.Game.windows.attack).Where(row => player.All<InputField>(row).Any()).ToList();
        // The pitch is the distance from the top of a row's first label, its name, to the top of
        // its "Available" label.
        var pitches = rows.Select(row => player.All<Label>(row).ToList())
            .Select(labels => labels.First(label => label.PlainText == "Available").ScreenBounds.Top - labels[0].ScreenBounds.Top)
            .ToList();
        // Without a mother ships row and a hit points button on the screen, equal pitches would
        // prove nothing.
        Assert.True(player.Sees("Mother ships") && player.All<CurrentShipHitPoints>(player.Game.windows.attack).Any());
        Assert.All(pitches, pitch => Assert.Equal(pitches[0], pitch, 0.5f));
    }

    [Theory]
    [InlineData(false, "battle", "Refused", 0, 0, 0, BorderColors.Red)]
    [InlineData(true, "ship", "Sent", 1, 0, 1, BorderColors.Red)]
    [InlineData(true, "battle", "ID: 7", 0, 1, 1, BorderColors.Orange)]
    [InlineData(true, "vacant", "Sent", 1, 1, 1, BorderColors.Orange)]
    [InlineData(true, "reinforce", "Sent", 1, 0, 0, BorderColors.Red)]
    public void Each_outcome_of_a_send_is_shown_and_reloads_what_it_changed(
        bool success, string type, string shown, int forces, int console, int map, BorderColors ring)
    {
        // The flag arrives as the text "True" or "False", so the client has to read it from a
        // string.
        SendToRedRing(
            $$"""{"success":"{{success}}","display":"Refused","battle_type":"{{type}}","battle":"Sent","battle_id":7}""");

        player.Expect(shown);
        // A battle reloads console and map but not the forces, as its report takes their place; a
        // refusal reloads nothing.
        Assert.Equal((forces, console, map), (Count("forces"), Count("location_details"), Count("load_map_objects")));
        Assert.Equal(ring, Ring);
    }

    [Theory]
    [InlineData("""{"success":true,"battle_type":"battle","military_left_on_location":true}""", BorderColors.None)]
    [InlineData("""{"success":false,"military_left_on_location":true,"saved_location":true}""", BorderColors.White)]
    public void Forces_that_have_left_take_the_ring_with_them_whatever_the_outcome(string answer, BorderColors ring)
    {
        SendToRedRing(answer);

        // The first case would have turned orange as a won battle, but no forces remain there. In
        // the second the saved location's white shows once the red is gone.
        Assert.Equal((ring, 1), (Ring, Count("load_map_objects")));
    }

    [Fact]
    public void The_ring_goes_to_the_target_of_the_send_when_the_player_has_moved_on()
    {
        // The hold comes before the send, so the answer is kept back until the player has gone
        // home.
        player.Server.Hold("attack", "send_attack");
        SendToRedRing("""{"success":true,"battle_type":"vacant"}""");
        // Kept now, because going home changes the selected location.
        var target = GameSettings.Location;
        player.GoTo(player.Home.Address);
        player.Server.Release("attack", "send_attack");
        player.Settle();

        Assert.Equal(BorderColors.Orange, player.Game.map.locationBorder.ColorOf(target));
        Assert.NotEqual(BorderColors.Orange, Ring);
    }

    [Fact]
    public void The_send_button_needs_an_amount_and_rests_while_its_send_is_under_way()
    {
        player.Server.Hold("attack", "send_attack");
        player.Aim();
        // The form is still empty, so there is nothing to send.
        Assert.False(player.IsEnabled("Attack", beside: "Veiled"));

        player.Type("5", into: "Soldiers");
        player.Send();
        // A new amount would enable the button if the send under way did not keep it off.
        player.Type("6", into: "Soldiers");
        Assert.False(player.IsEnabled("Attack", beside: "Veiled"));
    }

    [Fact]
    public void On_a_narrow_screen_the_units_at_hand_are_counted_whole()
    {
        using var narrow = Driver.InGame(new DriverOptions { Layout = Layout.Narrow });
        narrow.Aim();

        var counts = narrow.All<Label>().Where(label => label.PlainText is "Available" or "18,552" or "1,838" or "629").ToList();
        // Makes sure that the full count was found in a unit's row; a shortened or missing label
        // could otherwise slip past the next check.
        Assert.Contains(counts, label => label.PlainText == "18,552" && label.Ancestor<ListRow>() != null);
        Assert.DoesNotContain(counts, label => label.IsShortened);
    }

    [Theory]
    [InlineData("stargate_status", "none")]
    [InlineData("stargate_force_field_charged", "true")]
    public void Options_that_a_new_route_forbids_are_switched_off(string key, string value)
    {
        player.Aim().Press("Use stargate");
        player.Press("Veiled");
        // Both options were switched on under the old route, so the reload has to clear choices
        // already made, not just hide their buttons.
        player.Server.Amend("attack", "forces", answer => (answer[key], answer["veiled_check"]) = (value, false));
        player.ReloadForces();
        // An amount is needed before the button can send.
        player.Press("Max", beside: "Soldiers");
        player.Send();

        Assert.EndsWith("stargate=inactive&veiled_checkbox=false", $"{player.Server.Last("attack", "send_attack")}");
        player.ExpectNo("Use stargate");
        player.Press("Unavailable");
        player.Expect("There must be a stargate on each planet");
    }

    [Fact]
    public void A_charged_accelerator_opens_a_shielded_gate_once_its_time_has_run()
    {
        player.Home.AcceleratorCharged = true;
        player.Aim(Campaign.Shielded).ExpectNo("Accelerator activated");
        player.Press("Activate accelerator");
        player.Expect("draining the force field");
        // Choosing the launch location sent the one request that names it; activating has not
        // reloaded the forces, so the message stands until the reload below.
        Assert.Single(player.Server.Sent("attack", "forces"), sent => sent["from_address"] != "");

        player.ReloadForces();
        player.Expect("Force field protected", "Accelerator activated", "m left");
        player.ExpectNo("Use stargate", "Activate accelerator");

        // The passing of time alone is not enough for the window: the forces are reloaded to learn
        // that the gate is open.
        player.Clock.Advance(TimeSpan.FromMinutes(2));
        player.ReloadForces();
        player.Expect("Use stargate");
        player.ExpectNo("Force field protected", "Accelerator activated");
    }

    [Fact]
    public void Calling_back_holds_for_one_request_and_the_list_sends_its_type()
    {
        player.GoTo(player.World.Locations.First(planet => planet.BesiegerId == player.Me.Id).Address);
        player.PressOnConsole("Call Back");
        player.Press("Select Location");
        player.Press("Off World");
        player.ReloadForces();

        // The first request carries the call-back and uses it up, so the reload asks for an
        // ordinary attack.
        Assert.Equal(["true", "false"], player.Server.Sent("attack", "forces").Select(sent => sent["call_back_forces"]));
        Assert.Equal(["All", "Off World"], player.Server.Sent("attack", "select_locations").Select(sent => sent["type"]));
    }

    [Fact]
    public void The_battle_tool_sends_every_field_in_order_and_shows_the_report()
    {
        player.OpenBattleTool().Type("40", into: "Bombers", beside: "Defender");
        // The defender's units do not count: the simulation needs at least one amount on the
        // attacker's side.
        Assert.False(player.IsEnabled("Simulate battle"));
        player.Type("900", into: "Soldiers", beside: "Attacker");
        player.Press("Level 10 or none", beside: "Obelisk");
        player.Press("Space station");
        player.Press("Simulate battle");

        // Fields left alone show their defaults. The defender's units follow another order than
        // the attacker's, with bombers last, and the pressed obelisk choice is sent as 10.
        Assert.Equal(
            "attacker_race=Asgard&attacker_personality=Architect&attacker_player_stance=Defensive&attacker_player_status=Governor"
            + "&attacker_development=false&attacker_enriched_naqahdah=0&attacker_veiled=0&attacker_soldiers=900"
            + "&attacker_fighters=&attacker_bombers=&attacker_mother_ships=&attacker_flag_ships=&attacker_super_flag_ships="
            + "&defender_race=Goa'uld&defender_personality=Architect&defender_player_stance=No Stance"
            + "&defender_player_status=Settler&defender_war_satellite=false&defender_space_station=true"
            + "&defender_ancient_outpost=false&defender_location_efficiency="
            + "&defender_development=false&defender_barricade=&defender_knowledge=&defender_level=&defender_obelisk=10"
            + "&defender_ground_turrets=&defender_soldiers=&defender_fighters=&defender_super_flag_ships=&defender_mother_ships="
            + "&defender_flag_ships=&defender_bombers=40",
            $"{player.Server.Last("attack", "battle_tool_attack")}");
        player.Press("Defender details");
        player.Expect("Total: 40");
    }

    [Fact]
    public void The_battle_tool_shows_each_sides_race_as_soon_as_it_loads()
    {
        player.OpenBattleTool();
        var pictures = player.All<Image>(player.Game.windows.attack).Select(image => image.Picture?.Name).ToList();

        // The attacker's and the defender's default races differ, so each side must load its own
        // pictures, and without a press on either list.
        Assert.Contains("asgard_super_flag_ship", pictures);
        Assert.Contains("goauld_ground_turret", pictures);
        Assert.Contains("goauld_space_station", pictures);
    }

    [Fact]
    public void The_battle_tool_survives_a_shorter_list_and_stays_open_on_an_error()
    {
        player.OpenBattleTool().Type("2000", into: "Flag ships", beside: "Attacker");
        // The race chosen so far is missing from the new list, so the tool has to fall back on one
        // that exists. The typed 2,000 ships then bring the error.
        player.Server.Amend("attack", "load_battle_tool", answer => answer["race_list"] = JsonNode.Parse("""["Onac"]"""));
        player.Press("Battle Tool");
        player.Press("Simulate battle");

        Assert.Equal("Onac", player.Server.Last("attack", "battle_tool_attack")["attacker_race"]);
        player.Expect("takes at most 1,000 ships", "Simulate battle");
    }

    void SendToRedRing(string answer)
    {
        player.Server.Answer("attack", "send_attack", answer);
        player.Aim().Press("Max", beside: "Soldiers");
        // Painted after aiming, because aiming is what selects the target.
        player.Game.map.locationBorder.UpdateBorder(GameSettings.Location, "", BorderColors.Red);
        // The console's answer would load the map once more.
        player.Server.Hold("map", "location_details");
        // Drops the requests made by aiming, which would spoil the counts; it has to come right
        // before the send.
        player.Server.Forget();
        player.Send();
    }

    int Count(string function) => player.Server.Requests.Count(sent => sent.Function == function);
}
