/*
 * Drives the options window tab by tab against a scripted server. A test sets up stored
 * preferences or server answers, works the controls by their captions, and then compares what the
 * window shows, what GameSettings or the stored Setting holds, and what was last sent. Answer
 * replaces a reply outright, while Amend edits the one the server would give. Either must be in
 * place before the press that triggers the request.
 */
namespace Thandrel.Client.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// Caption of the tick box that unlocks Reset Empire; each press flips it.
    /// </summary>
    const string Agree = "I agree to give up my empire";

    [Fact]
    public void Preferences_take_effect_at_once_and_outlast_a_restart()
    {
        using var player = Driver.InGame();
        player.OpenFromMenu("Options");
        var window = player.All<WindowFrame>().Single();
        // Taken at the starting size, which the check below treats as 85%.
        var width = window.ScreenBounds.Width;
        player.Slide(player.Find<Slider>("Volume"), 0.25f);
        // Seven ninths of the way must read 80%, which fits a scale from 10% to 100%: 0.1 + 0.9 *
        // 7 / 9 = 0.8.
        player.Slide(player.Find<Slider>("Scroll speed"), 7 / 9f);
        player.Press("Rising console smoke");
        // Two thirds must read 100%, and in the next test 7/15 gives 85%; both fit a scale from
        // 50% to 125%, as 0.5 + 0.75 * 2 / 3 = 1.
        player.Slide(player.Find<Slider>("Window size"), 2 / 3f);

        player.Expect("25%", "80%", "100%");
        Assert.Equal(width / 0.85f, window.ScreenBounds.Width, 1f);
        Assert.Equal((true, false), (GameSettings.LocationDoor, GameSettings.LocationSmoke));
        AssertVolumeAndScrolling();

        // The options stay closed after the restart, so mixer and input have to get their values
        // from the stored preferences.
        player.Restart();
        AssertVolumeAndScrolling();
        // The fallbacks passed to Load here differ from the values expected, so only a stored
        // preference can satisfy these checks.
        Assert.False(Setting.LocationSmoke.Load(true));
        Assert.Equal(1, Setting.WindowSize.Load(0f), 0.01f);

        void AssertVolumeAndScrolling()
        {
            Assert.Equal(0.25f, player.Engine.Mixer.MasterVolume, 0.01f);
            Assert.Equal(40, player.Engine.Input.ScrollSensitivity, 0.1f);
        }
    }

    [Fact]
    public void Stored_preferences_hold_from_the_start_before_the_options_are_opened()
    {
        // Saving happens inside the start-up callback; done after InGame, it would no longer test
        // what the game loads as it starts.
        using var player = Driver.InGame(_ =>
        {
            Setting.WindowSize.Save(1f);
            Setting.ScrollSpeed.Save(0.8f);
            Setting.MainVolume.Save(0.25f);
            Setting.LocationDoor.Save(false);
            Setting.LocationSmoke.Save(false);
            Setting.AnimateMovementToLocation.Save(false);
        });
        Assert.Equal((false, false, false),
            (GameSettings.LocationDoor, GameSettings.LocationSmoke, GameSettings.AnimateMovementToLocation));
        Assert.Equal((40, 0.25f), (player.Engine.Input.ScrollSensitivity, player.Engine.Mixer.MasterVolume));
        // Ranks comes first, not Options, so that the window size cannot be the work of opening
        // the options.
        player.OpenFromMenu("Ranks");
        // The scale, not the width: a window may take the room beside the map's pad at one size and not at another.
        var stored = player.All<WindowFrame>().Single().ToScreen.ScaleX;

        player.OpenFromMenu("Options");
        player.Expect("100%", "80%", "25%");
        player.Slide(player.Find<Slider>("Window size"), 7 / 15f);
        player.OpenFromMenu("Ranks");
        Assert.Equal(stored * 0.85f, player.All<WindowFrame>().Single().ToScreen.ScaleX, 0.001f);
    }

    [Fact]
    public void The_time_offset_travels_in_seconds_and_is_stored_in_hours()
    {
        using var player = Driver.InGame();
        // The reply differs from what is typed, which shows that the server's offset wins: 19,800
        // seconds are 5.5 hours, and the field shows 5.
        player.Server.Answer("options", "override_time_offset", """{"time_offset":19800}""");
        player.OpenFromMenu("Options");
        Assert.False(player.IsEnabled("Update"));
        player.Press("Override the time offset");
        player.Type("-7", into: "Hours from UTC");
        player.Press("Update");

        Assert.Equal("time_offset=-25200", $"{player.Server.Last("options", "override_time_offset")}");
        Assert.Equal((19800, "5"), (GameSettings.time_offset, player.Find<InputField>("Hours from UTC").Text));

        // Switching the override off sends the device's own offset in whole hours: -3.5 is cut
        // towards zero to -3, or -10,800 seconds.
        player.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(-3.5), null, null);
        player.Press("Override the time offset");
        Assert.Equal("time_offset=-10800", $"{player.Server.Last("options", "override_time_offset")}");
    }

    [Fact]
    public void Simple_view_enters_the_game_again_in_the_other_layout()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Tablet });
        player.OpenFromMenu("Options");
        player.ExpectNo("Window size");
        player.Press("Simple view (phone layout)");

        Assert.Equal((ScreenType.Phone, "Phone"), (GameSettings.CurrentScreenType, Setting.DeviceType.Load("")));
        Assert.Equal(2, player.Server.Sent("game_route", "game_route").Count);
    }

    [Fact]
    public void Protection_contacts_and_the_ignore_list_follow_the_server()
    {
        using var player = Driver.InGame();
        var (kept, forgiven) = (player.World.Rivals.First(), player.World.Rivals.Last());
        player.Me.Ignored.Add(kept.Id);
        player.Me.Ignored.Add(forgiven.Id);
        player.Server.Amend("options", "misc", answer => answer["text_alerts"] = false);
        player.OpenOptions("Misc").Press("Enter Protection");
        player.Press("End Protection");
        player.Expect("Your protection has ended.", "in reserve: 2", "Must buy Text Alerts in the Game Store");
        // Both alert rows have an Update button, hence the neighbouring text that tells them
        // apart.
        Assert.False(player.IsEnabled("Update", beside: "Text alerts"));

        player.Type("ruler@example.org", into: "Email address");
        player.Press("Update", beside: "Email alerts");
        player.Press("Test", beside: "Email alerts");
        player.Expect("the test alert is in your news");
        Assert.Equal("email_address=ruler@example.org", $"{player.Server.Last("options", "update_email_address")}");

        player.Run(4);
        player.Choose(forgiven.Name, from: "Ignored players");
        player.Press("Remove");
        Assert.Equal([kept.Name], GameSettings.ignore_list.Children.Select(name => name.Text));
        // Pressed without choosing again, so the remaining name must have become the selected one.
        player.Press("Remove");
        player.Expect("You are not ignoring anyone");
        Assert.False(player.IsEnabled("Remove"));
    }

    /// <summary>
    /// The first row has no protection left to enter, the second is protected but may not leave;
    /// either way the fitting button is shown but disabled, and its counterpart is absent.
    /// </summary>
    [Theory]
    [InlineData("""{"protection":false,"protection_amount":0}""", "Enter Protection", "End Protection")]
    [InlineData("""{"protection":true,"end_protection":false}""", "End Protection", "Enter Protection")]
    public void A_protection_button_that_the_server_withholds_stays_disabled(string answer, string shown, string hidden)
    {
        using var player = Driver.InGame();
        player.Server.Answer("options", "misc", answer);
        player.OpenOptions("Misc").ExpectNo(hidden);
        Assert.False(player.IsEnabled(shown));
    }

    [Fact]
    public void A_phone_number_is_saved_and_tried()
    {
        using var player = Driver.InGame();
        player.OpenOptions("Misc").Type("5550100123", into: "Phone number");
        player.Press("Update", beside: "Text alerts");
        player.Press("Test", beside: "Text alerts");

        player.Expect("the test alert is in your news");
        Assert.Equal("phone_number=5550100123", $"{player.Server.Last("options", "update_phone_number")}");
        Assert.Single(player.Server.Sent("options", "test_phone_number"));
    }

    [Fact]
    public void Changing_the_language_forgets_its_translations_and_asks_again()
    {
        using var player = Driver.InGame();
        TranslationCache.Save("Close", "Fermer");
        player.OpenOptions("Misc").Press("Change Language");

        player.Expect("Français");
        Assert.Equal("", TranslationCache.Load("Close"));
    }

    [Fact]
    public void A_vacation_is_sent_with_the_length_that_is_on()
    {
        using var player = Driver.InGame();
        player.OpenOptions("Vacation").Press("Start Vacation");
        player.Expect("Tick the box");
        // The untouched form sends its defaults, two days and no consent, and leaves the refusal
        // to the server.
        Assert.Equal("time=2&agree=false", $"{player.Server.Last("options", "vacation")}");

        player.Run(4);
        player.Press("30 Days");
        player.Server.Amend("options", "vacation_window", answer => answer["premium"] = false);
        // Pressing the tab again fetches the amended answer: without premium the 30 days are
        // disabled and the choice falls back to 2.
        player.Press("Vacation");
        Assert.Equal((false, true), (player.IsEnabled("30 Days"), player.Find<Toggle>("2 Days").IsOn));

        player.Press("7 Days");
        player.Press("I agree to go on vacation");
        player.Press("Start Vacation");
        Assert.Equal("time=7&agree=true", $"{player.Server.Last("options", "vacation")}");
        Assert.Equal("Login", player.SceneName);
    }

    [Theory]
    [InlineData(false, "false")]
    [InlineData(true, "true")]
    public void A_reset_follows_its_tick_and_is_special_only_for_a_developer(bool isDeveloper, string special)
    {
        using var player = Driver.InGame(new DriverOptions { Device = device => device with { IsDeveloper = isDeveloper } });
        player.OpenOptions("Reset").Press(Agree);
        // The second press clears the tick, which must disable the button again.
        player.Press(Agree);
        Assert.False(player.IsEnabled("Reset Empire"));

        player.Press(Agree);
        player.Server.Answer("options", "game_reset", """{"display":"Not today."}""");
        player.Press("Reset Empire");
        player.Expect("Not today.");

        player.Run(4);
        // Lifts the scripted refusal, so that the server handles the reset itself and the game
        // moves on to Setup. The tick outlasts the refusal, as agree=true shows below.
        player.Server.Unscript("options", "game_reset");
        // Shift asks for the special reset, but only a developer's device gets it sent as true.
        player.Holding(Key.Shift, () => player.Press("Reset Empire"));
        Assert.Equal($"agree=true&special_reset={special}", $"{player.Server.Last("options", "game_reset")}");
        Assert.Equal("Setup", player.SceneName);
    }

    [Fact]
    public void Tabs_that_the_server_withholds_go()
    {
        // A staff account would otherwise see the Admin tab, so its absence has to come from the
        // answer that denies access.
        using var player = Driver.InGame(new DriverOptions { Staff = true });
        player.Server.Amend("options", "general", answer => answer["starter_reset"] = false);
        player.Server.Answer("options", "admin", """{"access":false}""");
        player.OpenOptions("Admin");

        player.Expect("You don't have access to the admin tab", "Volume");
        player.ExpectNo("Admin", "Reset", "Forum Spam");
    }
}
