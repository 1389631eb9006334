/*
 * Runs the client as a developer's machine, a browser, a phone or a tablet and checks what changes
 * with each. DriverOptions.Device receives the default device and returns the one to use, while
 * Layout sets the screen. The tests then compare the log, the polling, the ways out of the
 * program, and how windows and lists fit the screen.
 */
namespace Thandrel.Client.Tests;

/// <summary>What developer mode and the browser do differently.</summary>
public sealed class DeviceTests
{
    /// <summary>
    /// The with expression changes one flag and keeps the rest of the default device; Browser below
    /// ignores the default and builds its own.
    /// </summary>
    static readonly DriverOptions Developer = new() { Device = device => device with { IsDeveloper = true } };
    static readonly DriverOptions Browser = new() { Device = _ => Device.Of(DeviceKind.Browser) };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_connection_is_one_line_of_the_log_but_for_a_developer(bool developer)
    {
        using var player = Driver.Launch(developer ? Developer : null).WalkToLogin();
        // Answer can only supply a body, so a handler is scripted here to drop the connection
        // before any response.
        player.Server.Script("login", "create_temporary_account", context =>
        {
            context.Abort();
            return Task.CompletedTask;
        });
        player.PressEach("Play Now").Expect("did not answer");

        var (_, message) = Assert.Single(player.Log, entry => entry.Level == LogLevel.Warning);
        Assert.StartsWith("Request Finished with Error! ", message);
        // Both cases log exactly one warning with the same beginning. A line break, and so further
        // detail, appears just for the developer.
        Assert.Equal(developer, message.Contains('\n'));
    }

    [Fact]
    public void A_developer_is_polled_more_often_and_stays_in_the_program_after_logging_out()
    {
        using var player = Driver.InGame(Developer);
        player.Run(15);
        // Two checks within 15 seconds, the one on entering included, where an ordinary player's
        // second comes after 60.
        Assert.Equal((2, 0.3f), (player.Server.Sent("check", "check").Count, player.Engine.Mixer.MasterVolume));
        Assert.EndsWith("Editor", player.Server.Last("game_route", "game_route")["device"]);

        // Set after the game was entered, so that it refuses the login that follows logging out.
        // Seeing its text proves that the login screen is still running.
        player.Server.Answer("login", "auto_login", """[false,{},"Not you."]""");
        player.PressEach("Menu", "Log Out", "Play Now").Expect("Not you.");
        Assert.False(player.Host.HasQuit);
        Assert.Contains(player.Log, entry => entry.Message == "Loading Scene Login");
    }

    [Fact]
    public void The_browser_keeps_its_login_and_never_quits()
    {
        using var player = Driver.Launch(Browser).WalkToLogin();
        player.ExpectNo("Exit Game");
        player.WalkIntoGame().Restart();
        // After the restart the player is on the server choice without logging in again, so the
        // login outlived the program.
        Assert.Equal(("ServerSelect", "Site"), (player.SceneName, player.Server.Last("login", "auto_login")["type"]));

        player.WalkIntoGame().PressEach("Menu", "Help", "Forum", "Menu", "Exit Game");
        Assert.Equal("WebGLPlayer", player.Server.Last("game_route", "game_route")["device"]);
        // The whole row of presses, Exit Game included, opens exactly one address.
        Assert.Equal([GameSettings.GameLink], player.Host.OpenedAddresses);
        Assert.False(player.Host.HasQuit);
    }

    [Fact]
    public void A_phone_menu_stands_on_the_bottom_bar_and_covers_none_of_its_buttons()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        // The buttons are measured before any window opens, and each window is then held against
        // these same bounds.
        var bar = new[] { "Chat", "Locations", "Menu" }.Select(words => player.Find<Button>(words).ScreenBounds).ToList();
        foreach (var sheet in new[] { "Help", "Rules and Terms" })
        {
            // Rules and Terms is reached through Help, so both rounds open Help first. The last
            // WindowFrame is then the window opened latest.
            player.PressEach("Menu", "Help");
            if (sheet != "Help")
                player.Press(sheet);
            var frame = player.All<WindowFrame>().Last().ScreenBounds;
            Assert.All(bar, button => Assert.True(frame.Bottom < button.Top, $"{sheet} at {frame} over {button}"));
            player.Press(player.All<WindowFrame>().Last().CloseButton);
        }
    }

    [Fact]
    public void A_tablet_draws_a_list_with_no_fewer_pixels_to_a_letter_than_the_phone()
    {
        // Each call starts and disposes its own game, so the two layouts do not run at once.
        static float[] Pixels(Layout layout)
        {
            using var player = Driver.InGame(new DriverOptions { Layout = layout });
            player.OpenFromMenu("Locations");
            return [.. new[] { "Owned Locations", "Sector", "17-17" }
                .Select(words => player.All<Label>().First(label => label.PlainText == words))
                .Select(label => label.Style.Size * label.ToScreen.ScaleY)];
        }

        var (tablet, phone) = (Pixels(Layout.Tablet), Pixels(Layout.Phone));
        Assert.All(tablet.Zip(phone), sizes => Assert.True(sizes.First >= sizes.Second, $"{sizes.First} against {sizes.Second}"));
    }
}
