/*
 * Plays whole visits through a driver: into the game, out by the menu and back in, then compares
 * what is left. The settings, alerts, chat and window state read here are static, so whatever one
 * visit leaves in them would greet the next. PollsInAMinute makes two visits comparable by
 * clearing the server's record, running sixty seconds and counting two kinds of request.
 */
namespace Thandrel.Client.Tests;

/// <summary>Leaving the game and entering it again in the same run.</summary>
public sealed class ReturnTests
{
    [Fact]
    public void After_the_server_selection_the_game_loads_afresh_and_each_poll_runs_once()
    {
        using var player = Driver.InGame();
        var firstVisit = PollsInAMinute(player);
        player.GoTo(player.World.Rivals.First().HomeAddress);
        player.PressEach("Menu", "Server Select").WalkIntoGame();

        Assert.Equal((player.Me.HomeAddress, false), (GameSettings.Location, Windows.CheckOpenWindow()));
        // A poll left running from the first visit would add its requests to those of the second
        // and raise these counts.
        Assert.Equal(firstVisit, PollsInAMinute(player));
        player.PressOnConsole("Buildings");
        Assert.True(Windows.CheckOpenWindow());
    }

    [Fact]
    public void Nothing_of_a_player_who_logged_out_reaches_the_next()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        (GameSettings.UnspentAdvanceTechnology, Alerts.MiscTab, Advertising.SavedChat) = (900, true, "/w Ally a secret");
        player.PressEach("Menu", "Log Out").WalkToCarousel();
        Assert.Equal((0, false, ""), (GameSettings.UnspentAdvanceTechnology, Alerts.MiscTab, Advertising.SavedChat));

        player.WalkIntoGame("Newcomer");
        Assert.Equal(("Game", "Newcomer"), (player.SceneName, GameSettings.player_name));
        Assert.Equal($"{GameSettings.user_id}", player.Server.Last("check", "check")["user_id"]);
    }

    [Fact]
    public void A_guest_who_registers_returns_to_the_same_empire_under_the_new_name()
    {
        using var player = Driver.Launch().WalkIntoGame("Ilveth").PressEach("Register", "Register");
        foreach (var text in (string[])["ilv", "secret1", "secret1", "i@example.org", "i@example.org"])
        {
            player.Type(text);
            player.PressKey(Key.Tab);
        }

        // The name given on the way back differs on purpose: finding Ilveth afterwards shows that
        // the empire was kept and not founded again.
        player.PressEach("I agree to the rules and terms", "Sign Up").WalkIntoGame("Somebody Else");
        Assert.Equal(("Ilveth", "ilv", false), (GameSettings.player_name, GameSettings.user_name, LoginManager.AccountLinkMenu));
        player.ExpectNo("temporary account");
    }

    [Fact]
    public void A_new_language_is_spoken_in_the_same_empire_and_the_old_one_is_forgotten()
    {
        using var player = Driver.Launch().PressEach("German", "Wählen").WalkIntoGame("Ilveth");
        // Read while German is the current language, since the same key yields the French word
        // once the language has changed.
        var german = TranslationCache.Load("Military");
        player.Expect(german);
        player.PressEach("Menu", "Options", "Misc", "Change Language", "French", "Choisir").WalkIntoGame("Somebody Else");

        Assert.Equal(("Ilveth", "French"),
            (GameSettings.player_name, player.Server.Last("game_route", "game_route")["language"]));
        player.Expect(TranslationCache.Load("Military"));
        player.ExpectNo(german);
    }

    static (int Alerts, int Chat) PollsInAMinute(Driver player)
    {
        player.Server.Forget();
        player.Run(60);
        return (player.Server.Sent("check", "check").Count, player.Server.Sent("chat", "check_buffer").Count);
    }
}
