/*
 * Checks how the game's regular poll of the server drives the alert icons, the online counter and
 * the end of play. A scripted answer stays in force until it is replaced, so a test enters the
 * game with one answer, sets another and then brings about the next check by running the clock or
 * pressing a button. Answering puts the first answer in place before the game starts, so that the
 * poll made on entering already reads it.
 */
namespace Thandrel.Client.Tests;

public sealed class AlertsTests
{
    [Fact]
    public void The_poll_runs_every_minute_and_its_answer_starts_and_stops_the_icons()
    {
        using var player = Answering("""{"mail":2,"alert":1,"online":1200,"global_online":3400,"update_online":true}""");
        var hud = player.Game.view;
        player.Expect("1,200 (3,400)");
        // Mail and alert carry counts and light their lamps; news is missing from the answer and
        // stays dark.
        Assert.Equal((true, true, false),
            (hud.Message.Lamp.IsRunning, hud.ConsoleArmyAlert.Lamp.IsRunning, hud.News.Lamp.IsRunning));
        Assert.EndsWith("mail=True&news=True&forum=True&alert=True&online=True", $"{player.Server.Last("check", "check")}");

        player.Server.Answer("check", "check", """{"server_paused":true}""");
        player.Run(60);
        player.Expect("1,200 (3,400)", "Server Paused");
        // The two checks are the one on entering and the one after 60 seconds. The second answer
        // has no counts, so the mail lamp goes out, while the online figures keep their last
        // value.
        Assert.Equal((2, false),
            (player.Server.Sent("check", "check").Count, hud.Message.Lamp.IsRunning || hud.Message.Lamp.Shown));
    }

    [Fact]
    public void Overlapping_checks_are_each_read_with_their_own_parts()
    {
        using var player = Answering("{}");
        player.Server.Answer("check", "check", """{"news":1}""");
        player.Game.alerts.CheckAlerts(true, true, true, true, true);
        // Nothing settles between the two calls, so both are under way together. The second asks
        // for fewer parts, and that must not change how the first one's answer is read.
        player.Game.alerts.CheckAlerts(false, true, false, false, false);
        player.Settle();

        Assert.True(player.Game.view.News.Lamp.IsRunning);
    }

    [Theory]
    [InlineData("maintenance", false, "ServerSelect")]
    [InlineData("maintenance", true, "Game")]
    [InlineData("dead", true, "ServerSelect")]
    public void Maintenance_and_death_end_play(string state, bool bypass, string scene)
    {
        using var player = Answering("{}");
        // The game was entered with an empty answer, so the new state arrives with the poll at 60
        // seconds. The bypass holds against maintenance but not against death.
        GameSettings.AdminMaintenanceByPass = bypass;
        player.Server.Answer("check", "check", $$"""{"{{state}}":true}""");
        player.Run(60);

        Assert.Equal(scene, player.SceneName);
    }

    [Fact]
    public void Folding_the_phones_icons_checks_again_and_shows_the_most_pressing()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        player.Server.Answer("check", "check", """{"forum":1,"news":3}""");
        // Clears the checks made on entering, so that Single counts what the two presses cause:
        // opening and folding together ask once.
        player.Server.Forget();
        player.Press("Notifications");
        player.Press("Notifications");

        Assert.Single(player.Server.Sent("check", "check"));
        // The forum icon wins although news has the higher count, 3 against 1, so the kind of
        // alert decides and not its number.
        Assert.Same(Pictures.Icon("forum"), player.Game.view.SocialIconsToggle.Icon!.Picture);

        var lamp = player.Game.view.SocialIconsToggle.Children.OfType<AlertLamp>().Single();
        Assert.True(lamp.IsRunning);
        player.Server.Answer("check", "check", "{}");
        player.PressEach("Notifications", "Notifications");
        Assert.False(lamp.IsRunning);
    }

    [Theory]
    [InlineData(0, "Your premium member ship expires today", false)]
    [InlineData(2, "Your premium member ship expires in 2 days", false)]
    [InlineData(4, "Store", true)]
    public void An_expiry_notice_takes_the_place_of_the_weekly_deal(int daysLeft, string shown, bool storeOpens)
    {
        // Each case offers the weekly deal as well. At 0 and 2 days the notice keeps the store
        // from opening; at 4 days there is no notice and the store opens.
        using var player = Driver.InGame(driver =>
            driver.Server.Amend("game_route", "game_route",
                route => (route["premium_days_left"], route["weekly_deal"]) = (daysLeft, true)));

        player.Expect(shown);
        Assert.Equal(storeOpens, Windows.CheckOpenWindow());
    }

    static Driver Answering(string check) => Driver.InGame(driver => driver.Server.Answer("check", "check", check));
}
