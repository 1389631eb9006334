/*
 * Opens windows, pop-ups, messages and banners in a running game and checks what is open, what is
 * dimmed and where things stand on the screen. A default player is started for each test; tests of
 * other layouts start a second driver and work with that one. The static Windows calls and the
 * driver's view of the screen concern the same game, so a message flashed through the one is
 * looked for through the other. Positions are compared in screen bounds, and sizes in the frame's
 * own units. Held server answers freeze a window in its loading state until the test releases
 * them.
 */
namespace Thandrel.Client.Tests;

public sealed class WindowsTests : IDisposable
{
    /// <summary>A screen wider than 16:9, with room beside a window and the pad.</summary>
    static readonly Layout Wide = Layout.Desktop with { Name = "desktop-wide", Width = 1680 };

    readonly Driver player = Driver.InGame();

    string[] Open => [.. player.All<GameWindow>().Select(window => window.Name)];

    public void Dispose() => player.Dispose();

    [Fact]
    public void One_window_is_open_at_a_time_with_overlays_over_it()
    {
        player.Press("News");
        player.Game.Link("profile_name#" + player.World.Rivals.First().Name);
        player.Settle();
        // The player menu is an overlay and joins the open window. A choice on the console
        // replaces both, and the same choice again closes the window.
        Assert.Equal(["News", "Player Menu"], Open);

        player.PressOnConsole("Military");
        Assert.Equal(["Military"], Open);
        Assert.False(player.Game.view.News.Selected);
        player.PressOnConsole("Military");
        Assert.Empty(Open);
    }

    [Fact]
    public void A_pop_up_dims_the_screen_behind_it_until_it_closes_and_a_window_alone_dims_nothing()
    {
        player.OpenMilitary();
        Assert.Null(Veil());

        player.Press("Hit points", beside: "Mother ships");
        var hitPoints = player.All<ShipHitPoints>().Single();
        var veil = Veil()!;
        // The veil has to be the sibling directly before the pop-up: any further back and
        // something between them would stay undimmed, any later and it would lie over the pop-up
        // itself.
        Assert.Same(hitPoints, veil.Parent!.Children[veil.Parent.Children.Index().First(it => it.Item == veil).Index + 1]);

        player.Press("Close", within: hitPoints);
        Assert.Null(Veil());
        Assert.Equal(["Military"], Open);
    }

    [Fact]
    public void A_window_that_cuts_a_word_grows_wider_beside_the_pad_and_opens_again_at_its_own_width()
    {
        using var long_ = Driver.InGame(new DriverOptions { Layout = Wide, Arrange = LongLanguage.Speak });
        // A place whose name is one long word, which no column has the room to give.
        long_.Server.Amend("trade", "trade_enroute", answer =>
        {
            foreach (var shipment in answer.Children)
                shipment["from_location"] = "Oskoribyenenlangeenen";
        });
        long_.PressOnConsole("Trade");
        long_.Press("Shipments Enroute", within: Windows.LastOpenWindow);
        // The frame is held in a variable because it is measured, searched for labels and finally
        // used to find its Close button.
        var frame = long_.All<WindowFrame>().Single();
        var pad = long_.Game.map.SectorController.ScreenBounds;

        // The window's own width is 600, as the last assert confirms, so a lower bound of 601
        // proves that it grew. Opening it again at 600 shows that the growth is not remembered.
        Assert.InRange(frame.Frame.Width, 601, 730);
        Assert.True(frame.ScreenBounds.Right <= pad.Left);
        Assert.DoesNotContain(long_.All<Label>(frame), label => label.IsShortened || label.SplitsWords);

        long_.Press("Close", within: frame);
        long_.PressOnConsole("Trade");
        Assert.Equal(600, long_.All<WindowFrame>().Single().Frame.Width, 0.5f);
    }

    [Fact]
    public void A_window_that_shows_a_chart_takes_all_its_room_each_time_the_chart_is_shown()
    {
        player.OpenFromMenu("Dominion");
        var frame = player.All<WindowFrame>().Single();
        // Statistics is visited twice, with another tab between, because the room has to be taken
        // again when the chart returns and not just on the first showing.
        foreach (var tab in new[] { "Statistics", "Over View", "Statistics" })
            player.Press(tab);
        Assert.InRange(frame.Frame.Height, 0.9f * frame.Parent!.Frame.Height, frame.Parent.Frame.Height);
    }

    /// <summary>
    /// Throws if two veils are present, so the callers also check that the screen is never dimmed
    /// twice at those moments.
    /// </summary>
    SceneObject? Veil() => player.All<SceneObject>().SingleOrDefault(it => it.Plate == Theme.Veil);

    [Fact]
    public void On_the_phone_a_window_dims_the_console_while_it_is_raised_and_nothing_once_it_is_lowered()
    {
        using var phone = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        // A veil finder of its own, because the shared one searches the default player's screen
        // and not the phone's.
        SceneObject? veil() => phone.All<SceneObject>().SingleOrDefault(it => it.Plate == Theme.Veil);
        phone.OpenFromMenu("Collect Resources");
        Assert.Null(veil());

        phone.Press("Console");
        Assert.NotNull(veil());
        phone.Press("Console");
        Assert.Null(veil());

        phone.Press("Close");
        phone.PressOnConsole("Military");
        Assert.NotNull(veil());
        phone.Press("Close");
        Assert.Null(veil());
    }

    [Fact]
    public void On_the_phone_a_message_takes_the_foot_of_a_window_over_the_raised_console_and_uncovers_none_of_it()
    {
        using var phone = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        phone.PressOnConsole("Military");
        var frame = phone.All<WindowFrame>().Single();
        // Measured before the message comes, since the window gives up this edge to it.
        var foot = frame.ScreenBounds.Bottom;
        Windows.FlashWindow("Mothership limit of 1,500 reached.", FlashTimerLength.ExtraLong);
        phone.Step(3);

        var message = phone.All<Label>().Single(label => label.PlainText.StartsWith("Mothership limit")).Parent!;
        Assert.True(frame.ScreenBounds.Bottom < message.ScreenBounds.Top, "The window ends above the message.");
        Assert.True(message.ScreenBounds.Bottom >= foot - 60, $"The message stands at the window's foot, {foot}, not at {message.ScreenBounds}.");
        // The faults are plain sentences, told apart by their first words; a change of wording in
        // the layout check would make this assert pass unnoticed.
        Assert.DoesNotContain(LayoutCheck.Faults(phone), fault => fault.StartsWith("a message") || fault.StartsWith("a window gives way"));
    }

    [Fact]
    public void A_late_answer_for_a_tab_that_was_left_does_not_show()
    {
        player.Server.Hold("military", "military");
        player.PressOnConsole("Military");
        // The tab is changed while the answer for the first one is still held, so its rows arrive
        // for a page that is no longer shown.
        player.Press("Recycle");
        player.Server.Release("military", "military");
        player.Settle();
        player.ExpectNo("Max");

        player.Server.Answer("news", "news", """{"news_list":[{"message":"Late"}]}""");
        player.Server.Hold("news", "news");
        player.Press("News");
        player.Press("Galaxy News");
        player.Server.Release("news", "news");
        player.Settle();
        player.ExpectNo("Late");
    }

    [Fact]
    public void A_second_flash_message_goes_with_the_first_ones_timer()
    {
        // The first message sets the clock. At 1 + 1.4 = 2.4 seconds the second still shows, and
        // at 2.6 it is gone, although it asked for an extra long time of its own.
        Windows.FlashWindow("First");
        player.Run(1);
        Windows.FlashWindow("Second", FlashTimerLength.ExtraLong);
        player.Run(1.4);
        player.Expect("Second");
        player.Run(0.2);
        player.ExpectNo("Second");
    }

    [Fact]
    public void A_window_opens_at_its_own_height_while_it_loads_keeps_its_height_as_a_tab_loads_and_then_fits_its_rows()
    {
        player.Server.Hold("armies", "enroute_armies");
        player.OpenFromMenu("Armies");
        var frame = player.All<WindowFrame>().Single();
        // With its answer held the window has no rows to fit, and 280 is the height it opens with.
        Assert.Equal(280, frame.Frame.Height, 0.5f);

        player.Server.Release("armies", "enroute_armies");
        player.Settle();
        var fitted = frame.Frame.Height;

        player.Server.Hold("armies", "off_location_armies");
        player.Press("Off World Armies");
        // The height reached by the first tab must hold while the second one loads, so the window
        // does not jump twice. When the rows arrive it may shrink, here to below its opening
        // height.
        Assert.Equal(fitted, frame.Frame.Height, 0.5f);
        player.Server.Release("armies", "off_location_armies");
        player.Settle();
        Assert.InRange(frame.Frame.Height, 100, 270);
        Assert.DoesNotContain(LayoutCheck.Faults(player), fault => fault.Contains("empty"));
    }

    [Fact]
    public void On_the_phone_the_spacers_that_end_a_list_take_no_room_so_a_short_list_ends_at_its_last_card()
    {
        using var phone = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        phone.PressEach(["Locations", "Off World Locations"]);
        var list = phone.All<ScrollView>(phone.All<WindowFrame>().Single()).Single().Content;
        var cards = list.Children.First();
        // Makes sure that the spacers are really in the list; without them the measurement below
        // would prove nothing.
        Assert.Contains(list.Descendants(), row => row.Name == "Empty");
        // No more than the list's gap after its cards, where its ten spacers took 60 units.
        Assert.InRange(list.Frame.Height - cards.Frame.Bottom, 0, 10);
    }

    [Fact]
    public void The_windows_make_room_for_a_message_in_the_step_it_comes_and_take_it_back_in_the_step_it_goes()
    {
        using var phone = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        phone.OpenGuide();
        var (frame, flash) = (phone.All<WindowFrame>().Single(), phone.Game.windows.MessageSurfaces.First());
        var foot = frame.ScreenBounds.Bottom;

        Windows.FlashWindow("Mothership limit of 1,500 reached.", FlashTimerLength.Short);
        phone.Step();
        Assert.True(frame.ScreenBounds.Bottom <= flash.ScreenBounds.Top, $"{frame.ScreenBounds} over {flash.ScreenBounds}");

        // Stops at the first step in which the message is gone, so the window's foot is measured
        // in that very step. The limit of 200 keeps a message that never leaves from hanging the
        // test.
        for (var steps = 0; flash.Shown && steps < 200; steps++)
            phone.Step();
        Assert.False(flash.Shown);
        Assert.Equal(foot, frame.ScreenBounds.Bottom, 0.5f);
    }

    [Fact]
    public void Messages_stand_clear_of_the_console_on_a_tablet()
    {
        using var tablet = Driver.InGame(new DriverOptions { Layout = Layout.Tablet });
        Windows.ReturnWindow("Your agents are back with a full report.", false);
        Windows.FlashWindow("Mothership limit of 1,500 reached.", FlashTimerLength.ExtraLong);
        tablet.Step(2);

        // The console is used while both messages are up, so Military opening shows that neither
        // stood in its way.
        tablet.PressOnConsole("Military");
        tablet.Settle();
        Assert.Equal("Military", Windows.LastOpenWindow?.Name);
        tablet.Expect("Your agents are back with a full report.", "Mothership limit of 1,500 reached.");
    }

    [Fact]
    public void On_a_tablet_a_long_window_grows_no_further_than_the_bottom_bar()
    {
        using var tablet = Driver.InGame(new DriverOptions { Layout = Layout.Tablet });
        tablet.OpenGuide();
        tablet.Settle();

        // Both presses aim at the bottom bar with the long guide open. The console going away
        // shows that the press arrived, and the guide must outlast the press on Chat.
        tablet.Press("Console");
        Assert.False(tablet.Game.view.ControlConsole.Visible);
        tablet.Press("Chat");
        Assert.Equal("Guide", Windows.LastOpenWindow?.Name);
    }

    [Fact]
    public void The_temporary_accounts_dismiss_tip_leaves_the_close_button_of_the_window_below_free()
    {
        using var newcomer = Driver.InGame(new DriverOptions
        {
            Arrange = it => it.Server.Amend("game_route", "game_route", route => route["temporary_login"] = true),
        });
        newcomer.OpenFromMenu("Messages");
        var dismiss = newcomer.Game.windows.TemporaryAccount.Descendants().OfType<Button>().Single(it => it.Tooltip?.Text == "Dismiss");
        newcomer.Hover(dismiss);
        // Gives the tip time to appear after the pointer comes to rest on the button.
        newcomer.Run(1);

        var tip = newcomer.All<Label>(newcomer.Engine.Stage.PopUps).Single(label => label.PlainText == "Dismiss").ScreenBounds;
        var closes = newcomer.All<WindowFrame>().Select(frame => frame.CloseButton).Where(close => close is { Shown: true });
        Assert.DoesNotContain(closes, close => close.ScreenBounds.IntersectsWith(tip));
    }

    [Fact]
    public void A_window_stands_below_the_banners_that_are_shown_and_rises_when_they_are_dismissed()
    {
        using var newcomer = Driver.InGame(new DriverOptions
        {
            Arrange = it => it.Server.Amend("game_route", "game_route",
                route => (route["temporary_login"], route["premium_days_left"]) = (true, 2)),
        });
        newcomer.OpenFromMenu("Messages");
        var windows = newcomer.Game.windows;
        var frame = newcomer.All<WindowFrame>().Single();
        // Taken while both banners are shown: the window must start below the lower one, and after
        // the dismissals rise to where the upper one began or higher.
        var (above, below) = (windows.TemporaryAccount.ScreenBounds.Top, windows.PremiumAccessExpiration.ScreenBounds.Bottom);
        Assert.True(windows.TemporaryAccount.Shown && frame.ScreenBounds.Top >= below, $"{frame.ScreenBounds} under {below}");

        foreach (var banner in new[] { windows.TemporaryAccount, windows.PremiumAccessExpiration })
            newcomer.Press(banner.Descendants().OfType<Button>().Single(it => it.Tooltip?.Text == "Dismiss"));
        newcomer.Settle();
        Assert.InRange(frame.ScreenBounds.Top, 0, above);
    }

    [Fact]
    public void A_wide_window_whose_content_fits_beside_the_pad_stands_there_and_one_whose_table_does_not_reaches_past()
    {
        var pad = player.Game.map.SectorController.ScreenBounds;
        foreach (var open in new Action[] { () => player.OpenFromMenu("Messages"), () => player.OpenMilitary() })
        {
            open();
            var frame = player.All<WindowFrame>().Single();
            Assert.True(frame.ScreenBounds.Right <= pad.Left + 0.5f, $"{frame.ScreenBounds} beside {pad}");
            Assert.False(player.Game.windows.CoversTheMapControls);
            Assert.DoesNotContain(player.All<Label>(frame), label => label.IsShortened || label.IsCutOff);
            // Closed before the next round, as the search for a single frame would fail with two
            // windows open.
            player.Press("Close", within: frame);
        }

        // Figures so long that no column can give them room beside the pad.
        player.Server.Amend("military", "military", answer =>
        {
            // Eighteen digits for the cost of every unit kind widen the whole column, so narrowing
            // the others cannot make up for it.
            foreach (var kind in UnitKind.All)
                answer[kind.Key]["cost"] = "123456789012345678";
        });
        player.OpenMilitary();
        Assert.True(player.Game.windows.CoversTheMapControls);
    }

    [Fact]
    public void A_table_whose_columns_can_share_the_room_beside_the_pad_stands_there_whatever_widths_they_had()
    {
        player.OpenMilitary();
        var frame = player.All<WindowFrame>().Single();

        Assert.False(player.Game.windows.CoversTheMapControls);
        // Fitting beside the pad does not count if it was bought by shortening labels or breaking
        // words.
        Assert.DoesNotContain(player.All<Label>(frame), label => label.IsShortened || label.SplitsWords);
    }

    [Fact]
    public void The_tutorial_is_ended_for_good_from_its_first_page()
    {
        player.OpenFromMenu("Help");
        Setting.Tutorial.Save(true);
        player.Press("Tutorial");
        player.Press("Next");
        player.Press("Back");
        player.Press("Back");
        player.Press("End Tutorial");

        // Load is given true as its fallback, so a result of false can only come from a stored
        // value and not from a missing one.
        Assert.Equal((0, false), (Open.Length, Setting.Tutorial.Load(true)));
    }

    [Fact]
    public void Only_a_window_too_wide_to_stand_beside_the_pad_hides_it_and_only_while_it_is_open()
    {
        player.PressOnConsole("Trade");
        Assert.True(player.Game.map.SectorController.Visible);

        // The same kind of window that leaves the pad alone on the default layout has no room
        // beside it on a narrow one, so the pad hides and must return on closing.
        using var narrow = Driver.InGame(new DriverOptions { Layout = Layout.Narrow });
        var pad = narrow.Game.map.SectorController;
        narrow.OpenFromMenu("Armies");
        Assert.False(pad.Visible);
        narrow.Press("Close");
        Assert.True(pad.Visible);
    }

    [Fact]
    public void On_a_tablet_the_console_and_the_pad_give_way_to_an_open_window()
    {
        using var tablet = Driver.InGame(new DriverOptions { Layout = Layout.Tablet });
        var console = tablet.Game.view.ControlConsole.ConsoleImage;
        tablet.PressOnConsole("Military");
        // Either one still showing fails the check: the console's buttons and the pad both have to
        // go.
        Assert.False(tablet.Sees("Buildings", within: console) || tablet.Game.map.SectorController.Visible);

        tablet.Press("Close");
        Assert.True(tablet.Sees("Buildings", within: console));
    }

    [Fact]
    public void Closing_the_console_hides_the_chat_at_once_and_opening_shows_it_after_the_slide()
    {
        player.Press("Console");
        Assert.False(player.Game.chat.ChatCanvas.Visible);
        player.Run(1);
        player.Press("Console");
        // While the console slides open the chat is still hidden and the button takes no press. A
        // second is enough for the slide to end.
        Assert.False(player.Game.chat.ChatCanvas.Visible || player.IsEnabled("Console"));
        player.Run(1);
        Assert.True(player.Game.chat.ChatCanvas.Visible);
    }

    [Fact]
    public void Logging_out_forgets_the_tokens_and_quits()
    {
        // Saved beforehand so that there is a token to forget when the player logs out.
        Setting.AutoLogin.Save("token");
        player.OpenFromMenu("Log Out");

        Assert.Equal(("", "", true), (Setting.AutoLogin.Load(""), GameSettings.session_id, player.Host.HasQuit));
    }
}
