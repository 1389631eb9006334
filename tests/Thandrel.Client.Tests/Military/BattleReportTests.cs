/*
 * Checks how a battle report is shown: its summary, the pages of its armies and the names above
 * them. Most tests reach it through ReadSiegeReport, which follows a link in the news, after
 * amending or replacing the server's answer where a case needs it. The change has to come before
 * the link is followed, as that is when the report is loaded.
 */
namespace Thandrel.Client.Tests;

public sealed class BattleReportTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_link_opens_the_report_without_loading_forces_and_another_tab_takes_it_away()
    {
        player.ReadSiegeReport().Expect("Victory", "Battle Results");
        Assert.Empty(player.Server.Sent("attack", "forces"));

        player.Press("Battle Tool");
        player.ExpectNo("Victory", "Battle Results");
    }

    [Fact]
    public void The_arrows_reach_every_army_both_ways_and_stop_at_the_ends()
    {
        player.ReadSiegeReport().Press("Defender details");
        player.Expect("Total Forces", "Total: 5,500");
        (string Arrow, string Soldiers, bool Left, bool Right)[] steps =
        [
            ("Next", "3,200", true, true), ("Next", "1,400", true, true), ("Next", "900", true, false),
            ("Previous", "1,400", true, true), ("Previous", "3,200", true, true), ("Previous", "5,500", false, true),
        ];
        foreach (var (arrow, soldiers, left, right) in steps)
        {
            player.Press(arrow + " army");
            player.Expect("Total: " + soldiers);
            Assert.Equal((left, right), (player.IsEnabled("Previous army"), player.IsEnabled("Next army")));
        }
    }

    [Fact]
    public void The_attackers_total_has_the_first_armys_race_and_bonuses_and_its_survivors_hit_points()
    {
        player.Server.Amend("attack", "load_battle_result", report =>
        {
            // Changing the first army alone shows that the total's race and bonuses come from it.
            // The obviation is a share, so 0.29 is shown as 29%.
            var first = report["data"]["attacker_armies"][0][0];
            (first["data"]["race"], first["technology"]["advance"]["veiled"]) = ("furling", "4321");
            report["data"]["losses"]["attacker"]["obviation"] = "0.29";
        });
        player.ReadSiegeReport().Press("Attacker details");
        player.Expect("Total Forces", "Furling", "4,321", "29%");

        player.Press("Hit points", beside: "Mother ships");
        Assert.Equal(6, player.All<Meter>(player.Game.windows.shipHitPoints).Count());
        player.ExpectNo("Rotate");
    }

    [Theory]
    [InlineData(true, """{"name":"Ilveth"}""", 1, "Defender")]
    [InlineData(false, """{"name":"Ilveth"}""", 1, """<link="profile_name#Ilveth">Ilveth</link>""")]
    [InlineData(false, """{"name":null}""", 1, """<link="profile_name#Oru">Oru</link>""")]
    [InlineData(false, "{}", 0, """<link="location#4-2-1">Veshara</link>""")]
    public void An_army_is_named_after_the_best_that_the_report_knows(bool calculated, string army, int ownerId, string owner)
    {
        // The cases fall from best to worst: a calculated battle says "Defender", then come the
        // army's own name, the location's owner, and last the location itself when there is no
        // owner.
        player.Server.Answer("attack", "load_battle_result", $$"""
            { "battle_calculator": "{{calculated}}", "defender_details_check": true, "data": {
              "defender_armies": { "main": { "9": { "data": {{army}} } } },
              "defender_location": { "owner_id": {{ownerId}}, "name": "Oru", "address": "4-2-1", "location_name": "Veshara" } } }
            """);
        player.ReadSiegeReport().Press("Defender details");

        // The name stands between the arrows, as the last label of the row that holds them.
        var arrows = player.Find<Button>("Next army").Parent!;
        Assert.Equal(owner, player.All<Label>(arrows).Last().Text);
        // A single army gets no page of totals, so there is nowhere to turn.
        Assert.False(player.IsEnabled("Previous army") || player.IsEnabled("Next army"));
    }

    [Fact]
    public void A_defeat_hides_the_defenders_points_and_details()
    {
        // An outpost of this level beats all the soldiers at hand, which brings on the defeat.
        player.Storm(Campaign.Strong).Expect("DEFEAT", "Unknown");

        Assert.False(player.IsEnabled("Defender details"));
    }
}
