/*
 * Tests the chat of the game scene: how lines are written, filtered by tab, polled, posted,
 * trimmed and laid out. New lines reach it in two ways. Poll scripts one answer and lets the
 * client's timer fetch it, while the tests of large floods hold the timer's requests and hand
 * their answers straight to check_buffer_response. Long answers join the list over several steps,
 * so those tests step the game before they read it. Rows carry the chat id as their name, by which
 * Ids tells them apart from the log that was there at the start.
 */
namespace Thandrel.Client.Tests;

public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// Made on first use, so that a test can assign a driver with another layout before it touches
    /// Player.
    /// </summary>
    Driver? driver;

    Driver Player => driver ??= Driver.InGame();
    Chat Chat => Player.Game.chat;
    ScrollView List => Player.All<ScrollView>(Chat).Single();
    /// <summary>
    /// Read from the screen on each use, so a value stored in a variable is a picture of that
    /// moment.
    /// </summary>
    List<string> Lines => [.. Player.All<Label>(List).Select(line => line.PlainText)];

    public void Dispose() => driver?.Dispose();

    [Fact]
    public void Each_kind_of_line_has_its_own_form()
    {
        (string Entry, string Markup)[] lines =
        [
            ("""{"channel":"Galaxy","name":"Oru","premium":true""", "<b><link=\"chat_name#Oru#7\">Oru</link></b>: hi"),
            ("""{"channel":"Galaxy","name":"Oru","player_name":"Anonymous","premium":true""", "Anonymous: hi"),
            ("""{"channel":"Alliance","name":"Alliance News" """, "Alliance News: <color=yellow>hi</color>"),
            ("""{"channel":"Whisper","name":"Me","player_name":"Me","whisper":"Oru","premium":true""",
                "<b><color=#00CCFFFF>To</color></b> <link=\"chat_name#Oru#7\">Oru</link>: <color=#00CCFFFF>hi</color>"),
            ("""{"channel":"Whisper","name":"Oru","player_name":"Me" """,
                "<b><color=#00CCFFFF>From</color></b> <link=\"chat_name#Oru#7\">Oru</link>: <color=#00CCFFFF>hi</color>"),
        ];
        // The entries above lack their closing brace so that the shared fields can be added here.
        // Some end in a space, because a quote would run into the raw string's closing quotes.
        Poll(lines.Select(line => line.Entry + ""","chat_id":7,"time":" 9:05","message":"hi"}""")
            .Concat(["""{"channel":"System","message":"a"}""", """{"channel":"Galaxy","command":"important","message":"b"}"""]));
        // The log comes first in the list, so the five entries and the two special lines are its
        // last seven.
        Assert.Equal(
            [.. lines.Select(line => "<color=grey>9:05  </color> " + line.Markup),
                "<color=#00981C>a</color>", "<color=red>b</color>"],
            Player.All<Label>(List).Select(line => line.Text).TakeLast(7));
    }

    [Fact]
    public void Tabs_filter_the_lines_and_replace_their_own_lists()
    {
        Player.Server.Answer("misc", "patch_notes", """{"patch_notes":[{"patch_note":"Mended","format_time":"May"}]}""");
        Player.Press("Patches");
        // The second press must replace the patch notes, not add them again.
        Player.Press("Patches");
        Poll([Line(900, "in the open"), """{"channel":"System","message":"notice"}"""]);
        // The Galaxy line is filtered out here, but a system notice shows on this tab as well.
        Assert.Equal(["Mended May", "notice"], Lines);

        Player.Server.Hold("forum", "forum_list");
        Player.Press("Forum");
        Player.Press("Whisper");
        // The forum's answer arrives when "Whisper" is already chosen, and must not put its
        // entries there.
        Player.Server.Release("forum", "forum_list");
        Player.Settle();
        Player.Expect("From Ilvane", "notice");
        Player.ExpectNo("in the open", "Alliance News", "Mended", "Show us your banner");
        Player.Press("Galaxy");
        // "Galaxy" shows the lines of the alliance and whisper channels too.
        Player.Expect("in the open", "Alliance News", "From Ilvane");
    }

    [Fact]
    public void Return_posts_the_draft_but_not_from_another_field()
    {
        Player.Press("Alliance");
        Player.Type("to arms", Chat.ChatInput);
        MailScreens.Open(Player, "Compose");
        // Typing moves the focus to the mail's field, so Enter there must leave the chat's draft
        // unsent.
        Player.Type("Oru", "Player name");
        Player.PressKey(Key.Enter);
        Assert.Empty(Player.Server.Sent("chat", "post"));

        Player.Press("Close");
        Player.PressKey(Key.Enter);
        Player.PressKey(Key.Enter);
        // Enter was pressed twice, yet a single post goes out, and the input ends empty and still
        // focused.
        var post = Assert.Single(Player.Server.Sent("chat", "post"));
        Assert.Equal(("to arms", "a", "", true), (post["message"], post["tab"], Chat.ChatInput.Text, Chat.ChatInput.IsFocused));
        // Polls go on in this time; the posted line must still be shown just once.
        Player.Run(5);
        Assert.Single(Lines, line => line.EndsWith("Tester: to arms"));
    }

    /// <summary>
    /// An empty body is a loss even with status 200, so success is not judged by the status alone.
    /// </summary>
    [Theory]
    [InlineData("", 500)]
    [InlineData("", 200)]
    public void A_line_that_the_server_lost_comes_back_into_the_input(string body, int status)
    {
        Player.Server.Answer("chat", "post", body, status);
        Player.Type("to arms", Chat.ChatInput);
        Player.PressKey(Key.Enter);

        Assert.Equal(("to arms", "to arms"), (Player.Server.Last("chat", "post")["message"], Chat.ChatInput.Text));
    }

    [Fact]
    public void Polls_never_overlap_and_an_empty_answer_keeps_the_position()
    {
        Poll([Line(900, "last")]);
        // An empty answer has no position in it. Poll's buffer gave 900 and "cursor", and these
        // must survive.
        Player.Server.Answer("chat", "check_buffer", "");
        Player.Run(4);
        Player.Server.Forget();
        Player.Server.Hold("chat", "check_buffer");
        // Long enough for several polls, but with the first still unanswered no second one may
        // start.
        Player.Run(13);
        var poll = Assert.Single(Player.Server.Sent("chat", "check_buffer"));
        Assert.Equal(("900", "cursor", "1", null),
            (poll["chat_id"], poll["chat_reply"], poll["chat_log_loaded"], poll["session_id"]));
    }

    [Fact]
    public void A_reload_keeps_the_order_and_drops_the_poll_that_was_under_way()
    {
        var log = Lines;
        Player.Server.Hold("chat", "check_buffer");
        Player.Run(4);
        // The reload begins while an older poll is held, so two requests are open and can be
        // answered in either order.
        Chat.RefreshChat();
        Player.Settle();
        Player.Server.Release("chat", "check_buffer", newestOnly: true);
        Player.Settle();
        // The reload has already been answered. The older poll gets a line of its own, which would
        // show if its answer were still accepted.
        Player.Server.Answer("chat", "check_buffer", Buffer([Line(900, "stale")]));
        Player.Server.Release("chat", "check_buffer");
        Player.Settle();
        Assert.Equal(log, Lines);
    }

    [Fact]
    public void Ignoring_removes_a_players_lines_and_undoing_it_reloads_them_above_the_answer()
    {
        var log = Lines;
        Post("/ignore Corrow");
        Assert.Equal("""["Corrow"]""", $"{GameSettings.ignore_list}");
        Player.ExpectNo("Corrow:");
        Player.Expect("Ilvane:");
        Post("/unignore Corrow");
        // The last line is the answer to the command; all before it must equal the log from before
        // the ignoring.
        Assert.Equal(log, Lines[..^1]);
    }

    [Fact]
    public void An_answer_without_the_ignore_list_keeps_the_one_there_is()
    {
        Post("/ignore Corrow");
        // The field for the list holds a plain name instead of a list, so it must not overwrite
        // the one in use.
        Player.Server.Answer("chat", "post", """{"message":{"channel":"System","message":"No."},"update_ignore_list":"Oru"}""");
        Post("/ignore Oru");
        Assert.Equal("""["Corrow"]""", $"{GameSettings.ignore_list}");
    }

    [Fact]
    public void New_patch_notes_blink_their_tab_until_it_is_opened()
    {
        Assert.Equal(2, PatchesTabColors());
        // Going on to "Galaxy" leaves the tab opened once but not chosen, so its colour has to be
        // steady.
        Player.Pressing("Patches", "Galaxy");
        Assert.Equal(1, PatchesTabColors());

        // Takes three samples 1.7 seconds apart. A blinking caption is caught in two colours, a
        // steady one gives the same colour three times.
        int PatchesTabColors() => Enumerable.Range(0, 3).Select(_ =>
        {
            Player.Run(1.7);
            return Player.Find<Button>("Patches").Caption!.Color;
        }).Distinct().Count();
    }

    [Fact]
    public void A_deleted_line_is_marked_and_goes_with_the_poll()
    {
        Poll([Line(900, "rude"), Line(901, "polite")]);
        Player.Server.Answer("chat", "delete_message", """{"chat_id":900,"display":"Done."}""");
        Chat.DeleteChatMessage("900");
        Player.Settle();
        // The row stays for now: it carries the mark and the text from the server's answer until a
        // poll brings the delete command.
        Player.Expect("Deleting Message...", "Done.");
        Poll(["""{"command":"delete","data_id":900}"""]);
        Player.ExpectNo("Deleting", "rude");
        Assert.EndsWith("polite", Lines[^1]);
    }

    [Fact]
    public void Scrolling_back_holds_the_list_for_a_while()
    {
        // The wheel acts on what lies under the pointer, so the pointer has to be over the list
        // first.
        Player.Hover(List);
        Player.Engine.Input.TurnWheel(1);
        var position = List.Position;
        Poll([Line(900, "news")]);
        // A new line would normally carry the list to its end; after scrolling back, the position
        // must hold.
        Assert.Equal(position, List.Position);
        Assert.True(Player.IsEnabled("Newest lines"));
        Player.Run(13);
        Assert.True(List.IsAtBottom);
    }

    [Fact]
    public void A_hidden_mobile_chat_blinks_only_for_lines_with_a_sender()
    {
        // Assigned before the first use of Player, which would otherwise make a driver with the
        // usual layout.
        driver = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        Player.Press("Chat");
        // The first press opens the chat and the second hides it again, as only a hidden chat
        // needs to blink.
        Player.Press("Chat");
        Poll(["""{"channel":"System","message":"notice"}"""]);
        Assert.False(Player.Game.view.ChatButtonLit.IsRunning);
        Poll([Line(900, "anyone?")]);
        Assert.True(Player.Game.view.ChatButtonLit.IsRunning);
    }

    [Theory]
    [InlineData("desktop", false, 1)]
    [InlineData("desktop-1080", false, 1)]
    [InlineData("desktop-4x3", false, 1)]
    [InlineData("desktop", true, 2)]
    public void On_the_desktop_the_tabs_keep_to_one_strip_where_their_whole_names_fit_at_the_least_size(
        string layout, bool lengthened, int lines)
    {
        driver = Driver.InGame(new DriverOptions
        {
            Layout = new[] { Layout.Desktop, Layout.FullHd, Layout.Narrow }.Single(each => each.Name == layout),
            Arrange = lengthened ? LongLanguage.Speak : null,
        });
        // The chat has other buttons as well; the tabs are those placed in a Flow.
        var buttons = Player.All<Button>(Chat).Where(button => button.Parent is Flow).ToList();
        var (tabs, captions) = (buttons.ConvertAll(tab => tab.ScreenBounds), buttons.ConvertAll(tab => tab.Caption!));
        var perUnit = Player.Engine.Stage.PixelsPerUnit;

        Assert.Equal(5, tabs.Count);
        Assert.All(captions, caption => Assert.False(caption.IsShortened, caption.PlainText));
        // Turns the fitted size into screen pixels and back into stage units, so that a
        // scaled-down parent counts too. The 0.05 allows for rounding.
        Assert.All(captions, caption =>
            Assert.True(caption.FittedSize * caption.ToScreen.ScaleY / perUnit > Theme.Skin.SmallestText - 0.05f));
        // Lines filled evenly, the first the fullest; no two names run together, and none reaches past the console's border.
        Assert.Equal(lines == 1 ? [5] : [3, 2], tabs.GroupBy(tab => tab.Top).Select(line => line.Count()));
        var names = captions.ConvertAll(caption => caption.ScreenBounds);
        // Pairs each caption with the next one and compares only those on the same line, where at
        // least 4 units must lie between them.
        Assert.All(names.Zip(names.Skip(1)).Where(pair => pair.First.Top == pair.Second.Top),
            pair => Assert.True(pair.Second.Left - pair.First.Right >= 4 * perUnit));
        Assert.True(tabs.Max(tab => tab.Right) < Player.Game.console.ConsoleImage.ScreenBounds.Right - 2 * perUnit);
    }

    [Fact]
    public void On_a_touch_screen_the_tabs_keep_to_one_line_and_the_keyboard_notice_hides_no_line()
    {
        foreach (var layout in new[] { Layout.Phone, Layout.Tablet })
        {
            using var player = Driver.InGame(new DriverOptions { Layout = layout });
            // The chat may start hidden, and pressing the button when it is visible would hide it.
            if (!player.Game.chat.ChatCanvas.Visible)
                player.Press("Chat");
            var tabs = new[] { "Galaxy", "Alliance", "Whisper", "Forum", "Patches" }
                .Select(tab => player.Find<Button>(tab, within: player.Game.chat).ScreenBounds.Top);
            Assert.Single(tabs.Distinct());

            player.Press(player.Game.chat.ChatInput);
            var notice = player.Find<Button>("Tap here to close the keyboard").ScreenBounds;
            var list = player.All<ScrollView>(player.Game.chat).Single();
            Assert.True(notice.Bottom <= list.ScreenBounds.Top, $"{notice} over {list.ScreenBounds} on the {layout.Name}");
            // The notice takes its line from the list, which still ends on the newest line.
            Assert.True(list.IsAtBottom, $"scrolled from the newest line on the {layout.Name}");
        }
    }

    [Fact]
    public void Monstrous_lines_leave_the_layout_and_the_next_line_alone()
    {
        var tags = string.Concat(Enumerable.Repeat("<size=999><b><link=x>W<br><color=", 3000));
        // The third line has the tags in place of the sender's name. The last is plain and shows
        // that nothing before it leaked into the rows below.
        Poll([Line(900, new string('W', 100_000)), Line(901, tags), Line(902, "hi").Replace("Oru", tags), Line(903, "calm")]);
        Assert.Empty(LayoutCheck.Faults(Player));
        // The list still follows its end, so the calm line must start within the visible part.
        Assert.True(List.ScreenBounds.Contains(Player.All<Label>(List).Last().ScreenBounds.Location));
    }

    [Fact]
    public void Each_channel_keeps_its_newest_lines_in_order_across_polls()
    {
        const int Kept = 2000;
        string Whisper(int id) =>
            $$"""{"channel":"Whisper","name":"Ilvane","player_name":"Tester","chat_id":{{id}},"message":"still here"}""";
        // One whisper, then 2,500 Galaxy lines: Flood(1000) holds 1000 as the whisper and 1001 to
        // 3500 as the rest.
        JsonNode Flood(int from) =>
            JsonNode.Parse(Buffer([Whisper(from), .. Enumerable.Range(from + 1, Kept + 500).Select(id => Line(id, "flood"))]));
        // Keeps the client's own polls from answering, so that the list changes only through the
        // calls below.
        Player.Server.Hold("chat", "check_buffer");
        Chat.check_buffer_response(Flood(1000));
        Player.Step(120);
        // The newest 2,000 of the Galaxy lines are 1501 to 3500. The older whisper stays, since
        // each channel is trimmed by its own count.
        Assert.Equal(["1000", .. Enumerable.Range(1501, Kept).Select(id => $"{id}")], Ids());

        // A deletion that comes while the lines before it are still joining finds its line all the same.
        Chat.check_buffer_response(Flood(10_000));
        Chat.check_buffer_response(JsonNode.Parse(Buffer(["""{"command":"delete","data_id":12400}"""])));
        Chat.check_buffer_response(JsonNode.Parse(Buffer([Line(12_501, "flood")])));
        Player.Step(120);
        // The second flood ends at 12500 and one more line follows. With 12400 deleted, the newest
        // 2,000 reach back to 10501 instead of 10502.
        Assert.Equal(["1000", "10000", .. Enumerable.Range(10_501, Kept + 1).Where(id => id != 12400).Select(id => $"{id}")],
            Ids());
        Assert.Equal(2, Lines.Count(line => line.EndsWith("From Ilvane: still here")));
        Assert.True(List.IsAtBottom);
    }

    [Fact]
    public void Lines_trimmed_above_leave_a_player_who_scrolled_back_where_they_were()
    {
        Player.Server.Hold("chat", "check_buffer");
        Chat.check_buffer_response(JsonNode.Parse(Buffer(Enumerable.Range(1001, 2000).Select(id => Line(id, "flood")))));
        Player.Step(60);
        Player.Hover(List);
        Player.Engine.Input.TurnWheel(20);
        Player.Step();
        var reading = TopLine();

        // The list is already full with 1001 to 3000, so 300 more lines push out 1001 to 1300
        // above the player.
        Chat.check_buffer_response(JsonNode.Parse(Buffer(Enumerable.Range(3001, 300).Select(id => Line(id, "flood")))));
        Player.Step(30);
        Assert.DoesNotContain("1001", Ids());
        // Compares the row at the top by its id, as the scroll position itself may change when
        // rows above it vanish.
        Assert.Equal(reading, TopLine());

        // The extra 1 passes over a row of which no more than a sliver still shows at the top
        // edge.
        string TopLine() => Player.All<Label>(List).First(line => line.ScreenBounds.Bottom > List.ScreenBounds.Top + 1).Name;
    }

    [Fact]
    public void A_poll_of_100_000_lines_joins_a_slice_each_step_while_the_player_goes_on()
    {
        const int Kept = 2000;
        // Of the 100,000 ids, 1,000 become whispers, 10,000 alliance lines and the remaining
        // 89,000 Galaxy lines.
        static string ChannelOf(int id) => id % 100 == 0 ? "Whisper" : id % 10 == 5 ? "Alliance" : "Galaxy";
        var ids = Enumerable.Range(1_000_001, 100_000).ToList();
        var flood = ids.Select(id => Line(id, $"flood {id}").Replace("Galaxy", ChannelOf(id)));
        // Keeps all 1,000 whispers and 2,000 of each other channel, 5,000 lines in all.
        var kept = ids.GroupBy(ChannelOf).ToDictionary(channel => channel.Key, channel => channel.TakeLast(Kept).ToList());
        Player.Server.Hold("chat", "check_buffer");
        Chat.check_buffer_response(JsonNode.Parse(Buffer(flood)));
        // The leading 0 makes the rows added at once by the answer count as a slice too.
        List<int> joined = [0, Ids().Count];
        for (var step = 0; step < 40; step++)
        {
            Player.Step();
            joined.Add(Ids().Count);
        }
        // A step makes a few hundred rows at most, and none of the lines that the list would not keep.
        Assert.InRange(joined.Zip(joined.Skip(1), (before, after) => after - before).Max(), 1, 500);
        // Forty steps must not finish the 5,000 lines, so the tab below is changed while lines are
        // still joining.
        Assert.InRange(joined[^1], 1, kept.Values.Sum(channel => channel.Count) - 1);

        Player.Press("Alliance");
        Player.Step(300);
        Assert.Equal(kept["Alliance"].Select(id => $"{id}"), Ids());
        Player.Press("Galaxy");
        // "Galaxy" shows the three channels merged in the order of their ids, not one channel
        // after another.
        Assert.Equal(kept.Values.SelectMany(channel => channel).Order().Select(id => $"{id}"), Ids());
    }

    /// <summary>The chat ids of the rows shown, but for the log's.</summary>
    List<string> Ids() =>
        [.. Player.All<Label>(List).Select(line => line.Name).Where(name => int.TryParse(name, out var id) && id >= 1000)];

    /// <summary>
    /// The message is put in as it is, so it must contain no quote or backslash that would break
    /// the JSON.
    /// </summary>
    static string Line(int id, string message) =>
        $$"""{"channel":"Galaxy","name":"Oru","chat_id":{{id}},"message":"{{message}}"}""";

    /// <summary>
    /// The position is the same for whatever entries are given: later polls send back 900 and
    /// "cursor".
    /// </summary>
    static string Buffer(IEnumerable<string> entries) =>
        $$"""{"chat_id":900,"chat_reply":"cursor","display_buffer":[{{string.Join(',', entries)}}]}""";

    /// <summary>Lets exactly one poll bring the entries.</summary>
    void Poll(IEnumerable<string> entries)
    {
        Player.Server.Answer("chat", "check_buffer", Buffer(entries));
        Player.Run(GameSettings.CheckChatBuffer);
        Player.Settle();
        // A scripted answer stays in force, so an empty buffer takes its place before the next
        // poll could bring the entries again.
        Player.Server.Answer("chat", "check_buffer", Buffer([]));
    }

    void Post(string text)
    {
        Player.Type(text, Chat.ChatInput);
        Player.PressKey(Key.Enter);
    }
}
