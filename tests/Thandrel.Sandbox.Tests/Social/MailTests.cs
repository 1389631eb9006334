/*
 * Sends mail between joined players and reads back what each mailbox shows. Every request goes
 * through TestPlayer.Post with that player's session, so the same message id can be tried by
 * sender, recipient and stranger. Send composes a mail, and Top fetches the first row of a folder
 * as the evidence.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class MailTests
{
    [Fact]
    public void Mail_is_delivered_read_trashed_and_recovered_by_its_recipient_only()
    {
        using var game = new TestGame();
        TestPlayer ann = game.Join("Ann"), bob = game.Join("Bob"), eve = game.Join("Eve");

        Assert.False(Send(ann, "bob").Flag("error"));
        var id = Top(ann, "sent").Text("message_id");
        var ticked = new { array = $"[\"{id}\"]" };
        Assert.True(eve.Post("view", "inbox", new { id }).Flag("error"));
        // Neither Eve's bulk trash nor Ann's deletion of her sent copy may touch Bob's copy, which
        // the checks on his inbox prove.
        eve.Post("inbox", "bulk_trash", ticked);
        ann.Post("view", "sent_delete", new { id });

        Assert.NotEqual(id, Top(ann, "sent").Text("message_id"));
        Assert.Equal(("Ann", "unread"), (Top(bob, "inbox").Text("name"), Top(bob, "inbox").Text("read")));
        // The answer still gives the state before this opening; the inbox row says "read" only
        // afterwards.
        Assert.False(bob.Post("view", "inbox", new { id }).Flag("read"));
        bob.Post("inbox", "bulk_trash", ticked);
        Assert.Equal(id, Top(bob, "trash").Text("message_id"));
        bob.Post("view", "inbox_send", new { id });
        Assert.Equal((id, "read"), (Top(bob, "inbox").Text("message_id"), Top(bob, "inbox").Text("read")));
    }

    [Fact]
    public void Alliance_mail_reaches_every_member_who_does_not_ignore_the_sender()
    {
        using var game = new TestGame();
        TestPlayer ann = game.Join("Ann"), bob = game.Join("Bob"), eve = game.Join("Eve");
        var ignoring = eve.Post("view", "ignore_player", new { id = ann.Empire.Id });
        Assert.Equal("Ann", ignoring.Rows("ignore_list").Single().ToString());

        Send(ann, "anyone", alliance_send: true);

        Assert.Equal("Ann", Top(bob, "inbox").Text("name"));
        Assert.NotEqual("Ann", Top(eve, "inbox").Text("name"));
        Assert.True(Send(ann, "Eve").Flag("error"));
    }

    static JsonNode Send(TestPlayer from, string user, bool alliance_send = false) =>
        from.Post("compose", "send", new { user, subject = "Hello", message = "Greetings", alliance_send });

    /// <summary>
    /// The folder name serves as both page and function. An empty folder fails the test at the
    /// index.
    /// </summary>
    static JsonNode Top(TestPlayer player, string folder) =>
        player.Post(folder, folder, new { page = 0 }).Rows("message_list")[0];
}
