/*
 * Starts the client under different devices, settings and server answers and checks which scene
 * the player reaches. Most cases prepare the server, the clock or the settings in a callback
 * handed to the driver, because the start-up under test has already run when the driver returns.
 * The last two cases cover a map that fails and a map that never answers.
 */
namespace Thandrel.Client.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_phone_is_asked_for_its_layout_and_language_once()
    {
        using var player = Driver.Launch(new() { Layout = Layout.Phone });
        Assert.False(player.IsEnabled("Choose"));
        player.Press("Tablet");
        player.Press("Choose");
        player.ExpectNo("Greek");
        player.Press("German");
        player.Press("Wählen");
        Assert.Equal(("Login", "29"), (player.SceneName, player.Server.Last("misc", "check_version")["version"]));

        player.Restart();
        Assert.Equal(("Login", ScreenType.Tablet, "German"),
            (player.SceneName, GameSettings.CurrentScreenType, GameSettings.CurrentLanguage));
    }

    [Fact]
    public void Addresses_are_built_from_the_operators_stems()
    {
        using var player = Driver.Showing(() => new SceneObject(new GameSettings()), new()
        {
            Arrange = _ => GameSettings.Site = new()
            {
                ServerStem = "play.game.",
                SiteStem = "www.game.",
                DevOverride = true,
                DeveloperSuffix = "test",
                DeveloperToken = "t",
            },
        });

        // Stem and suffix are joined as they stand, the stem bringing its own dot: "play.game."
        // and "test" give play.game.test.
        Assert.Equal(("http://play.game.test/", "http://www.game.test/thandrel", "http://www.game.test/page/rules", "t"),
            (GameSettings.LPATH, GameSettings.GameLink, GameSettings.GameRules, GameSettings.auto_login));
    }

    /// <summary>
    /// The rows show precedence. A ban outweighs setup, as the first and third differ in nothing
    /// else. A server number without login_check still leads to Login, and maintenance leads to
    /// ServerSelect although a server number is there.
    /// </summary>
    [Theory]
    [InlineData("""{"login_check":true,"banned":true,"setup":true}""", "Login")]
    [InlineData("""{"server_id":1}""", "Login")]
    [InlineData("""{"login_check":true,"setup":true}""", "Setup")]
    [InlineData("""{"login_check":true,"maintenance":true,"server_id":1}""", "ServerSelect")]
    [InlineData("""{"login_check":true}""", "ServerSelect")]
    public void The_route_sends_the_player_where_the_server_says(string answer, string scene)
    {
        using var player = Driver.InGame(driver => driver.Server.Answer("game_route", "game_route", answer));

        Assert.Equal(scene, player.SceneName);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_server_is_told_a_differing_time_zone_unless_the_player_overrides_it(bool overridden, int told)
    {
        using var player = Driver.InGame(driver =>
        {
            // Two hours east of UTC are 7,200 seconds, the offset counted below.
            driver.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
            Setting.OverrideTimeOffsetToggle.Save(overridden);
        });

        Assert.Equal(("Game", told),
            (player.SceneName, player.Server.Sent("check", "time_offset").Count(sent => sent["time_offset"] == "7200")));
    }

    [Fact]
    public void A_game_that_does_not_load_offers_the_way_back_and_the_loading_screen_does_not_follow()
    {
        using var player = Driver.InGame(driver => driver.Server.Answer("map", "load_map_objects", "", 500));
        player.Expect("Loading");
        player.Run(2);
        player.Expect("Failed");
        player.Press("Back to server selection");

        Assert.Equal("ServerSelect", player.SceneName);
        player.ExpectNo("Failed");
    }

    [Fact]
    public void A_game_left_before_its_map_answers_takes_no_loading_screen_along()
    {
        using var player = Driver.InGame(driver => driver.Server.Hold("map", "load_map_objects"));
        player.Expect("Loading");
        // The scene changes while the map request is still held, so neither an answer nor a
        // failure has closed the loading screen. The six seconds give a late failure notice time
        // to appear.
        MyFunctions.ChangeScene(Scenes.ServerSelect);
        player.Run(6);

        Assert.Equal("ServerSelect", player.SceneName);
        player.ExpectNo("Loading", "Failed");
    }
}
