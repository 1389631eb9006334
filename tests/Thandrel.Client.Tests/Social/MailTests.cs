/*
 * Exercises writing, listing, moving and answering mail, mostly by comparing the row ids on screen
 * with the ids in the request sent. Each test gets its own Driver from the field initialiser and
 * disposes it. Ids reads the rows present at the moment of the call, so a test that compares
 * before and after must take its copy before it acts.
 */
namespace Thandrel.Client.Tests;

public sealed class MailTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_draft_survives_every_failure_and_is_emptied_once_it_is_sent()
    {
        player.Game.SendPlayerMessage("Ilvane");
        player.Settle();
        player.Type("Terms", "Subject");
        Assert.False(player.IsEnabled("Send"));
        player.Type("Let us talk.", "Write your message");
        // An empty body and a bare array carry no text to show, so the general message is
        // expected; only the third answer starts with a brace and brings its own "No.". The draft
        // is not typed again between rounds, so each later Send depends on it having survived.
        foreach (var failure in new[] { "", "[]", """{"error":true,"display":"No."}""" })
        {
            player.Server.Answer("compose", "send", failure);
            player.Pressing("Send").Expect(failure.StartsWith('{') ? "No." : "Please try again.");
        }
        // Removes the scripted failure; otherwise the next Send would be refused as well.
        player.Server.Unscript("compose", "send");
        player.Pressing("Send");
        Assert.Equal("user=Ilvane&subject=Terms&message=Let us talk.&alliance_send=false",
            $"{player.Server.Last("compose", "send")}");
        Assert.Equal(("", false), (player.Find<InputField>("Subject").Text, player.IsEnabled("Send")));
        player.Press("Sent");
        player.Expect("Terms");
    }

    [Theory]
    [InlineData("Inbox", "Move to trash", "bulk_trash")]
    [InlineData("Sent", "Delete", "bulk_delete")]
    [InlineData("Trash", "Move to inbox", "bulk_inbox")]
    public void Ticked_messages_leave_their_folder(string tab, string action, string function)
    {
        MailScreens.Open(player, tab);
        var ids = Ids();
        player.Press("Select all");
        // This takes the tick off the first row again. With ids a, b and c, the request below
        // carries b and c, and a stays in the folder.
        player.Press("Select");
        var folder = tab.ToLowerInvariant();
        // Holds back the reload that follows the action, so the state in between can be checked.
        // Page and function share the folder's name, as in inbox and inbox.
        player.Server.Hold(folder, folder);
        player.Press(action);
        // The list stays in sight while it reloads, and nothing on it is ticked any more.
        Assert.False(player.IsEnabled(action));
        player.Server.Release(folder, folder);
        player.Settle();
        Assert.Equal(ids[1..],
            JsonNode.Parse(player.Server.Last(folder, function)["array"]!).Children.Select(id => id.Text));
        // Intersecting with the old ids ignores messages that were not listed before and leaves
        // just the row that was not ticked.
        Assert.Equal([ids[0]], Ids().Intersect(ids));
        Assert.False(player.IsEnabled(action));
    }

    [Fact]
    public void On_a_long_page_the_messages_made_after_select_all_come_ticked_and_are_moved_with_the_others()
    {
        player.Server.Amend("inbox", "inbox", answer =>
        {
            // Serves as the template for 5,000 messages: the closing brace is cut off and a new
            // message_id from 1 to 5000 is appended to each copy.
            var entry = answer["message_list"][0].ToString();
            // The later of two equal keys holds.
            var copies = Enumerable.Range(1, 5_000).Select(n => entry[..^1] + $$""","message_id":"{{n}}"}""");
            answer["message_list"] = JsonNode.Parse($"[{string.Join(',', copies)}]");
        });
        MailScreens.Open(player, "Inbox");
        player.Press("Select all");
        var list = player.All<ListRow>().First().Ancestor<ScrollView>()!;
        for (var step = 0; step < 3; step++)
        {
            // Jumps to the end of the rows made so far, and the step after it lets the list make
            // more.
            list.Position = list.Content.Frame.Height;
            player.Step();
        }
        var ids = Ids();
        // The upper bound shows that far fewer than 5,000 rows exist, so the request below must
        // name the rows made and not the whole page.
        Assert.InRange(ids.Count, 101, 400);
        Assert.Equal(Enumerable.Range(1, ids.Count).Select(n => $"{n}"), ids);

        player.Press("Move to trash");
        Assert.Equal(ids, JsonNode.Parse(player.Server.Last("inbox", "bulk_trash")["array"]!).Children.Select(id => id.Text));
    }

    [Fact]
    public void A_message_leads_back_to_the_page_it_was_on()
    {
        MailScreens.Open(player, "Inbox");
        player.Press("Next page");
        var id = Ids()[0];
        player.Press(player.All<ListRow>().First());
        player.Press("Move to trash");
        player.Press("Back");
        // Going back asks for page 2 again instead of starting from the first page.
        Assert.Equal("page=2&phone=", $"{player.Server.Last("inbox", "inbox")}");
        Assert.DoesNotContain(id, Ids());
    }

    [Theory]
    [InlineData("Sent", "Delete")]
    [InlineData("Trash", "Move to inbox")]
    public void The_message_being_read_can_leave_its_folder(string tab, string action)
    {
        MailScreens.Open(player, tab);
        var ids = Ids();
        player.Press(player.All<ListRow>().First());
        player.Pressing(action, "Back");
        Assert.Equal(ids[1..], Ids());
    }

    [Theory]
    [InlineData("Spare troops", "RE: Spare troops")]
    [InlineData("RE: Border survey", "RE: Border survey")]
    public void A_reply_marks_its_subject_once(string subject, string reply)
    {
        MailScreens.Open(player, "Inbox");
        player.Press(subject);
        player.Press("Reply");
        Assert.Equal(reply, player.Find<InputField>("Subject").Text);
    }

    [Fact]
    public void Only_a_granted_ignore_replaces_the_list_and_clears_the_chat()
    {
        MailScreens.Open(player, "Inbox");
        player.Press("A friendly warning");
        player.Press("Ignore Player");
        player.ExpectNo("Corrow:");
        // The first press was granted and put Corrow on the list. This answer has a text but no
        // list, so the stored list must stay as it was.
        player.Server.Answer("view", "ignore_player", """{"display":"Not now."}""");
        player.Press("Ignore Player");
        player.Expect("Not now.");
        Assert.Equal("""["Corrow"]""", $"{GameSettings.ignore_list}");
    }

    [Fact]
    public void Mail_from_the_game_cannot_be_answered_and_reading_it_checks_the_mail_alert()
    {
        MailScreens.Read(player, "Inbox");
        player.ExpectNo("Reply", "Ignore Player");
        var check = player.Server.Last("check", "check");
        // The check asks about mail and leaves news out.
        Assert.Equal(("True", "False"), (check["mail"], check["news"]));
    }

    /// <summary>
    /// A row's name is its message id, which lets the tests compare rows with request arrays
    /// directly.
    /// </summary>
    List<string> Ids() => [.. player.All<ListRow>().Select(row => row.Name)];
}
