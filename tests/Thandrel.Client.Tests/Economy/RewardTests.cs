/*
 * Plays through the windows that give a player something: collected resources, objectives, a claim
 * and a conquered planet. Each test starts its own game, scripts the server's answer where the
 * sandbox's would not do, and then checks the request, the text shown and the flags in
 * GameSettings. Those flags are static, so they are read while the test's own game is running.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class RewardTests
{
    [Fact]
    public void Collecting_clears_the_alert_and_closes_the_window()
    {
        using var player = Driver.InGame();
        player.Server.Amend("location_controller", "load_collect_resources", answer => answer["naqahdah"] = 1_500_000);
        Menu(player, "Collect Resources").Expect("1.50M");
        Assert.True(GameSettings.CollectResourcesAlert);
        player.Press("Collect");

        Assert.False(GameSettings.CollectResourcesAlert || Windows.CheckOpenWindow());
    }

    [Fact]
    public void Only_a_met_objective_leaves_the_list()
    {
        using var player = Driver.InGame();
        Menu(player, "Objectives").Press("Collect", beside: "Complete a monument");
        player.Expect("You have not met this objective yet.");
        // A refusal must not reload the list: the one request is from opening the window.
        Assert.Single(player.Server.Sent("objectives", "objectives"));

        player.Press("Collect", beside: "Rule five planets");
        player.ExpectNo("Rule five planets");
    }

    /// <summary>
    /// An empty return shows the standard text and any other is shown as it is, but both clear the
    /// flag and hide the window.
    /// </summary>
    [Theory]
    [InlineData("", "Claim Collected")]
    [InlineData("Too soon", "Too soon")]
    public void A_claim_is_done_whatever_the_answer_says(string returned, string flashed)
    {
        using var player = Driver.InGame(OfferClaim);
        player.Server.Amend("misc", "claim", answer => answer["return"] = returned);
        player.Press("Claim");

        player.Expect(flashed);
        Assert.False(GameSettings.Claim || player.Game.windows.ClaimWindow.Shown);
    }

    [Fact]
    public void A_take_over_sends_the_planets_territory_and_is_offered_only_with_room_and_a_siege()
    {
        using var player = Driver.InGame();
        player.Server.Amend("location_controller", "take_over", answer => answer["max_locations"] = true);
        TakeOver(player).ExpectNo("Take Over Planet");
        player.Server.Answer("location_controller", "take_over", """{"siege_check":false}""");
        TakeOver(player).Expect("You are no longer sieging this planet");
        Assert.False(Windows.CheckOpenWindow());

        // Without the scripted refusals the sandbox answers again, and the take-over can go
        // through.
        player.Server.Unscript("location_controller", "take_over");
        TakeOver(player).Press("Take Over Planet");
        // The territory is worked out from the planet's own coordinates, so the test holds
        // wherever the player's location lies.
        var planet = player.World.At(GameSettings.Location);
        Assert.Equal($"address={planet.Address}&territory={MapFunctions.GetTerritoryBySector(planet.X, planet.Y)}",
            $"{player.Server.Last("location_controller", "submit_take_over")}");
        Assert.Equal((player.Me.Id, false), (planet.OwnerId, Windows.CheckOpenWindow()));
    }
}
