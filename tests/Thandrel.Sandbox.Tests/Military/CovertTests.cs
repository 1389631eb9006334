/*
 * Tests infiltration and operation missions, the reports they leave behind, and the player's
 * stance. Missions are sent from Home against outposts of chosen levels, while reports are opened
 * by the ids that LinkedId supplies. Who may read a report depends on alliance membership, which
 * the tests set directly on the empires. The game, the player Me and the outposts come from the
 * base class.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class CovertTests : MilitaryTestBase
{
    [Theory]
    [InlineData("infiltrate", "send_infiltrate")]
    [InlineData("operation", "send_operation")]
    public void Every_offered_mission_beats_a_weak_outpost_and_none_a_strong_one(string page, string send)
    {
        var weak = Outpost(1);
        var missions = Me.Post(page, page, new { address = weak.Address }).Rows("mission_list");
        JsonNode Send(Location target, JsonNode mission, string from) =>
            Me.Post(page, send, new { address = target.Address, from_location = from, mission = mission.Text("name") });
        // Raised far enough for each offered mission to beat the level 1 outpost, yet the level 20
        // one must still hold.
        Me.Home.Technology = 1_000_000;

        // From a planet other than Home the success text is empty. A mission that is carried out
        // but fails does have a text, with mission_success false.
        Assert.Equal("", Send(weak, missions[0], from: Outpost(3).Address).Text("success"));
        var failed = Send(Outpost(20), missions[0], Home);
        Assert.False(failed.Flag("mission_success"));
        Assert.NotEmpty(failed.Text("success"));
        Assert.All(missions, mission => Assert.True(Send(weak, mission, Home).Flag("mission_success")));
    }

    [Theory]
    [InlineData(CovertReports.Survey, "infiltrate", "show_survey_speculation", "id")]
    [InlineData(CovertReports.Dominion, "infiltrate", "show_spy_on_dominion", "id")]
    [InlineData(CovertReports.Technology, "infiltrate", "show_espionage_technology", "espionage_id")]
    [InlineData(CovertReports.Scan, "operation", "show_scan_infiltration", "id")]
    public void The_news_links_to_a_report_that_only_allies_may_share(string kind, string page, string function, string field)
    {
        var (id, other) = (LinkedId(kind), Game.Join("Other"));
        // Zero stands for no alliance, so the first reading is that of a stranger; later both
        // empires join the same one.
        other.Empire.AllianceId = 0;
        // The id's field name varies with the function, so a JsonObject takes it at run time,
        // which an anonymous type could not.
        string Read(TestPlayer reader) => reader.Post(page, function, new JsonObject { [field] = id }).ToJsonString();

        Assert.Contains("\"name\"", Read(Me));
        Assert.DoesNotContain("\"name\"", Read(other));
        other.Empire.AllianceId = Me.Empire.AllianceId = World.Alliances[0].Id;
        Assert.Equal(Read(Me), Read(other));
    }

    [Fact]
    public void A_technology_opened_from_a_report_is_told_at_the_level_the_report_found()
    {
        var id = LinkedId(CovertReports.Technology);
        var report = Me.Post("infiltrate", "show_espionage_technology", new { espionage_id = id });
        // A level above zero is needed, because the player's own level is set to 0 below and the
        // two effects must differ.
        var found = report.Rows("technology_list_one_points").First(entry => entry.Number("amount") > 0);
        var technology = found.Text("name");
        // The request carries espionage_id 0, so the level told depends on what was opened before:
        // the report's level after the report, the player's own after display_technology.
        string Now() => Me.Post("advance_technology", "display_technology_information", new { technology, espionage_id = 0 })
            .Text("technology_information_amount");
        Me.Empire.Technologies[technology] = 0;

        var kind = Array.Find(AdvanceTechnologies.All, each => each.Key == technology)!;
        Assert.Equal(kind.EffectAt((int)found.Number("amount")), Now());
        Me.Post("advance_technology", "display_technology");
        Assert.Equal(kind.EffectAt(0), Now());
    }

    [Fact]
    public void A_new_stance_changes_the_dominion_and_is_locked_for_a_while()
    {
        var before = Me.Post("dominion", "dominion").Number("infiltration_strength_off");
        Me.Post("dominion", "change_player_stance", new { stance = "aggressive" });
        // Sent while the first change still locks the stance, so aggressive must remain.
        Me.Post("dominion", "change_player_stance", new { stance = "economic" });

        var stances = Me.Post("dominion", "player_stance");
        Assert.Equal(("aggressive", true), (stances.Text("player_stance"), stances.Flag("player_stance_timer")));
        Assert.True(Me.Post("dominion", "dominion").Number("infiltration_strength_off") > before);
    }
}
