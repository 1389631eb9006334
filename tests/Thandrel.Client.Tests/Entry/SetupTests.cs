/*
 * Takes a player through the choice of race, personality, planet and name, and through the later
 * race or name change that a running game can demand. New players are walked there from launch,
 * while the change tests set PendingSetup in the callback of Driver.InGame, so that the game meets
 * it on entering. The choices sit on turning carousels, so the tests wait for rest before they
 * rely on the item in front. AssertInFront reads that item from the scale and position of what is
 * drawn.
 */
namespace Thandrel.Client.Tests;

public sealed class SetupTests
{
    [Fact]
    public void The_pressed_items_come_to_the_front_and_are_what_is_sent()
    {
        using var player = Driver.Launch().WalkToServer();
        Assert.Equal("race=goauld", $"{player.Server.Last("setup", "load_race_description")}");
        // Select Race is pressed while the carousel is still turning towards Furling and has no
        // effect, so the page still asks for a race. The same press works once the carousel rests.
        player.PressEach("Furling", "Select Race").Expect("Choose your race");

        player.WaitForRest().Expect("Wandering gardeners");
        player.PressEach("Select Race").WaitForRest();
        AssertInFront(player, "Architect");
        player.PressEach("Merchant").WaitForRest();
        AssertInFront(player, "Merchant");
        player.Press("Select Personality");
        Assert.Equal("race=furling&personality=merchant", $"{player.Server.Last("setup", "choose_personality")}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(25)]
    public void Only_planets_that_have_a_place_on_the_ring_are_offered(int planets)
    {
        using var player = Driver.Launch();
        // The address equals the planet's number, so the address sent at the end tells which
        // planet was in front.
        var entries = Enumerable.Range(1, planets).Select(number => $$"""{"name":"P{{number}}","address":{{number}}}""");
        player.Server.Answer("setup", "select_locations", $"[{string.Join(',', entries)}]");
        player.WalkToPlanets().PressEach("Previous").WaitForRest().Press("Start to Rule");
        player.Expect("no stargate");
        // One Previous from the first planet goes round to the last one offered. With 3 planets
        // that is address 3; with 25 it is 20, because the ring has 20 places and the rest are
        // left out.
        Assert.Equal($"{Math.Min(planets, 20)}", player.Server.Last("setup", "start_game")["address"]);
    }

    [Fact]
    public void Without_planets_the_game_cannot_be_started()
    {
        using var player = Driver.Launch();
        player.Server.Answer("setup", "select_locations", "[]");
        // Neither turning an empty ring nor pressing Enter may start the game or fail.
        player.WalkToPlanets().PressEach("Next").PressKey(Key.Enter);
        Assert.False(player.IsEnabled("Start to Rule"));
    }

    [Fact]
    public void After_a_refusal_the_player_can_try_again()
    {
        using var player = Driver.Launch().WalkToServer().PressEach("Select Race").WaitForRest();
        player.Server.Answer("setup", "choose_personality", """{"return":false}""");
        player.Press("Select Personality");
        // Removing the scripted refusal brings back the server's ordinary answer, so the second
        // press of the same button gets through.
        player.Server.Unscript("setup", "choose_personality");
        // No name has been typed yet, so the start is answered with a message. It is still up
        // after 5.5 seconds and gone after 6, and the button stays disabled while it shows.
        player.PressEach("Select Personality", "Start to Rule").Run(5.5);
        player.Expect("A name has");
        Assert.False(player.IsEnabled("Start to Rule"));

        player.Run(0.5);
        player.ExpectNo("A name has");
        player.Type("Ilveth");
        player.PressKey(Key.Enter);
        Assert.Equal("Game", player.SceneName);
    }

    [Fact]
    public void A_race_change_starts_from_the_earlier_choices_and_needs_no_planet()
    {
        using var player = Driver.InGame(player => player.Me.PendingSetup = Sandbox.PendingSetup.RaceChange);
        player.PressEach("Choose").WaitForRest();
        AssertInFront(player, "Asgard");
        // The last press leads straight back into the game, without a planet step.
        player.PressEach("Next").WaitForRest().PressEach("Select Race").WaitForRest().Press("Select Personality");
        Assert.Equal(("Game", "onac"), (player.SceneName, player.Me.Race));
    }

    [Theory]
    [InlineData(true, Driver.PlayerName)]
    [InlineData(false, "Ilveth")]
    public void A_name_change_is_skipped_or_sent_without_an_address(bool skips, string name)
    {
        using var player = Driver.InGame(player => player.Me.PendingSetup = Sandbox.PendingSetup.NameChange);
        player.Press(skips ? "Skip" : "Choose");
        if (!skips)
        {
            player.Type(name, "Name your empire");
            player.Press("Choose Name");
            // The address goes out empty because a name change involves no planet.
            Assert.Equal("address=&player_name=Ilveth", $"{player.Server.Last("setup", "start_game")}");
        }

        Assert.Equal(("Game", name), (player.SceneName, GameSettings.player_name));
    }

    /// <summary>The item in front is the largest, and in the middle of the screen.</summary>
    static void AssertInFront(Driver player, string name)
    {
        // Columns at a scale of exactly 1 are passed over as not belonging to a carousel. If none
        // is left, MaxBy gives null and the next line throws, which fails the test too.
        var front = player.All<Column>().Where(item => item.Scale != 1).MaxBy(item => item.Scale)!;
        Assert.Equal(name, front.Name);
        Assert.InRange(front.ScreenBounds.MidX - player.Layout.Width / 2f, -15, 15);
    }
}
