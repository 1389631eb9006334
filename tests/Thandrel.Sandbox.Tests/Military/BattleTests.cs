/*
 * Plays out attacks, sieges and fleet movements through the player that the base class provides.
 * An order with stargate set to active is fought within the request, while an inactive one sends
 * ships that arrive as Game.Advance moves the clock. Reports of battles that happen later are
 * reached through LinkedId, which supplies the id for a kind of report. Expected results come from
 * the answers, the world and the news together.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class BattleTests : MilitaryTestBase
{
    [Theory]
    [InlineData(1, "Victory")]
    [InlineData(20, "Defeat")]
    public void An_attack_through_the_gate_is_fought_at_once_and_its_report_is_kept(int level, string outcome)
    {
        var target = Outpost(level);
        // Counted before the attack, so that the losses in the report can be checked against the
        // units really gone.
        var soldiers = World.CountUnits(Me.Empire, UnitKind.Soldiers);

        var answer = Send(target, "active");

        var report = answer.At("battle");
        Assert.Equal(outcome, report.Text("win_condition"));
        Assert.Equal(outcome == "Victory", target.BesiegerId == Me.Empire.Id);
        var lost = report.At("losses").At("attacker").Number("soldiers");
        // Of the 10,000 soldiers sent, at least one falls and at least one survives, in victory
        // and defeat alike.
        Assert.InRange(lost, 1, 9_999);
        Assert.Equal(soldiers - lost, World.CountUnits(Me.Empire, UnitKind.Soldiers));
        var kept = Me.Post("attack", "load_battle_result", new { id = answer.Number("battle_id") });
        Assert.True(JsonNode.DeepEquals(report, kept));
    }

    [Fact]
    public void A_fleet_fights_on_arrival_and_can_be_called_back()
    {
        var target = Outpost(1);
        Assert.Equal("ship", Send(target, "inactive").Text("battle_type"));
        // The siege may begin only on arrival, so the planet must still be free here; 20 minutes
        // are enough for the flight.
        Assert.False(target.IsSieged);

        Game.Advance(TimeSpan.FromMinutes(20));
        var forces = Me.Post("attack", "forces", new { address = target.Address, call_back_forces = true });
        Assert.Equal("Call Back", forces.Text("button_type"));
        var report = Me.Post("attack", "load_battle_result", new { id = LinkedId(Report.Battle) });
        Assert.Equal(target.Address, report.Text("defender_location_address"));

        // The answer of forces serves as the order: merged with the address and an active gate it
        // becomes a recall, which ends the siege at once.
        var recall = Me.Post("attack", "send_attack", Json.Merge(forces, new { address = target.Address, stargate = "active" }));
        Assert.Equal("reinforce", recall.Text("battle_type"));
        Assert.True(recall.Flag("military_left_on_location"));
        Assert.False(target.IsSieged);
    }

    [Fact]
    public void A_force_field_bars_the_gate_until_the_accelerator_drains_it()
    {
        var target = Outpost(3);
        // An outpost of level 3 has the field, unlike the level 1 outpost that is attacked through
        // the gate above.
        Assert.False(Send(target, "active").Flag("success"));

        // The accelerator has to be ordered, charged and then fired, in that sequence.
        Me.Post("military", "order_stargate_particle_accelerator", new { address = Home, amount = 1 });
        Me.Post("military", "charge_stargate_particle_accelerator", new { address = Home });
        Me.Post("attack", "activate_particle_accelerator", new { address = target.Address, from_address = Home });
        // Firing does not open the gate at once: the attack is still refused now and goes through
        // two minutes later.
        Assert.False(Send(target, "active").Flag("success"));

        Game.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal("battle", Send(target, "active").Text("battle_type"));
    }

    [Fact]
    public void Forces_that_are_not_there_and_protected_targets_are_refused()
    {
        Assert.False(Send(Outpost(1), "inactive", soldiers: 9_000_000).Flag("success"));
        // This relies on Outpost(1) leading to the same owner in both calls; otherwise the
        // protection would cover somebody else.
        World.OwnerOf(Outpost(1))!.ProtectedUntil = World.Now.AddDays(1);
        Assert.Contains("protection", Send(Outpost(1), "inactive").Text("display"));
    }

    [Fact]
    public void A_siege_is_bombarded_on_a_timer_and_ends_in_retreat()
    {
        // The starting world has to contain exactly one siege by the player whose menu offers
        // Bombard alone, or Single throws.
        var planet = World.Locations.Single(planet => planet.BesiegerId == Me.Empire.Id && Menu(planet) is ["Bombard"]);
        JsonNode Check() => Me.Post("location_controller", "check_bombard", new { address = planet.Address });

        for (var run = 0; run < BombardPage.RunsPerSiege; run++)
        {
            Game.Advance(TimeSpan.FromMinutes(5));
            // The plunder told by the check must match the report that the news links to after the
            // same run.
            var plunder = Check().Number("naqahdah");
            var link = Me.Post("location_controller", "bombard_link", new { id = LinkedId(Report.Bombardment) });
            Assert.Equal(plunder, link.At("rewards").Number("naqahdah"));
            // A repeated check with no time passed must show the timer for the next run.
            if (run == 0) Assert.NotEmpty(Check().Text("bombard_time"));
        }

        // The menu is read before the final check, because after that check the planet is no
        // longer besieged.
        Assert.Equal(["Retreat"], Menu(planet));
        Assert.True(Check().Flag("retreat_check"));
        Assert.False(planet.IsSieged);
    }

    [Fact]
    public void A_rerouted_fleet_turns_around_and_has_to_wait_for_its_next_order()
    {
        var id = Enroute().Single(fleet => fleet.Flag("hostile")).Number("army_id");
        Me.Post("armies", "reroute", new { id });
        // The second order follows with no time in between and is refused, so the fleet turns only
        // once.
        Assert.True(Me.Post("armies", "reroute", new { id }).Flag("error"));

        var turned = Enroute().Single(fleet => fleet.Number("army_id") == id);
        Assert.Equal((Home, true, false), (turned.Text("address"), turned.Flag("reversed"), turned.Flag("hostile")));
    }

    [Fact]
    public void Approaching_fleets_are_detected_and_an_idle_player_beats_them_all()
    {
        // Rows marked alliance_check are left out, so the counts below cover the player's own
        // alerts.
        List<JsonNode> Approaching() =>
            Me.Post("army_alert", "army_alert").Rows("army_alert_list").FindAll(row => !row.Flag("alliance_check"));
        // Taken before detection, which must add one fleet. After two days the news has to hold
        // one successful defence for each, seen + 1 in total.
        var seen = Approaching().Count;
        Me.Post("army_alert", "detect_fleets");
        Assert.Equal(seen + 1, Approaching().Count);

        Game.Advance(TimeSpan.FromDays(2));

        Assert.Empty(Approaching());
        Assert.Empty(Enroute());
        Assert.Equal(seen + 1, World.News.Count(item => item.Message.Contains("Your defences held")));
    }

    [Fact]
    public void The_battle_tool_takes_its_own_lists_and_refuses_absurd_fleets()
    {
        var race = Me.Post("attack", "load_battle_tool").Rows("race_list")[2].ToString();
        var report = Me.Post("attack", "battle_tool_attack", new { attacker_race = race, attacker_bombers = 9 }).At("battle");
        // The report names the race by a key into its own race_list, and the entry there must be
        // the name that was posted.
        Assert.Equal(race, report.At("race_list").Text(report.Text("attacker_race")));
        Assert.True(report.Flag("battle_calculator"));

        Assert.NotEmpty(Me.Post("attack", "battle_tool_attack", new { attacker_flag_ships = int.MaxValue }).Text("error"));
    }

    /// <summary>
    /// By default 10,000 soldiers and four mother ships leave from Home; the stargate value decides
    /// between an immediate battle and a flight.
    /// </summary>
    JsonNode Send(Location target, string stargate, long soldiers = 10_000) => Me.Post(
        "attack", "send_attack", new { address = target.Address, from_address = Home, soldiers, mother_ships = 4, stargate });
}
