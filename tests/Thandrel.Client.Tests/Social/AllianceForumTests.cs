/*
 * Walks through the alliance forum as a member, a moderator and someone who has left, covering
 * topics, posts, paging and drafts. Opening takes the window from the menu and Pressing goes on
 * from there; both return the driver, so a chain reads as the path through the screens. Pressing
 * also clears any flash message before each press, because such a message lies over the lowest
 * buttons. Where a rule hangs on the answer itself, the server is scripted before the window is
 * opened.
 */
namespace Thandrel.Client.Tests;

public sealed class AllianceForumTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_member_opens_a_topic_then_posts_edits_and_deletes()
    {
        player.Opening("Alliance Forum", "New Topic").Type("Gate dues", into: "Subject");
        player.Type("Too high.", into: "Message");
        player.Pressing("Create Topic", "Gate dues", "Edit").Type("Gate tolls", into: "Subject");
        // The message was not typed again, so "Too high." shows that the edit form was filled with
        // the existing post.
        player.Pressing("Update Post").Expect("Gate tolls", "Too high.");
        player.Pressing("New Post").Type("Far too high.", into: "Message");
        player.Pressing("Post").Press("Select", beside: "Far too high.");
        player.Pressing("Delete").ExpectNoWindowSays("Far too high.");

        Assert.False(player.IsEnabled("Delete"));
        // The whole course asks for the list of topics just twice, first with page 0 and then with
        // page 1.
        Assert.Equal(["page=0&phone=", "page=1&phone="], player.Server.Sent("alliance_forum", "topics").Select(it => $"{it}"));
    }

    [Fact]
    public void Topics_and_posts_are_paged_and_back_returns_to_the_page_left()
    {
        player.Opening("Alliance Forum", "Roll call", "Next page").Expect("Carry on.");
        // "Next page" turned the pages of a topic above; here, after "Back", it turns those of the
        // topic list.
        player.Pressing("Back", "Next page", "Farewell").Expect("Unknown Player");
        // This subject is on the second page of topics, so "Back" must not fall back to the first.
        player.Pressing("Back").Expect("A lesson in overconfidence");
    }

    [Fact]
    public void A_long_page_opens_at_its_last_post_back_from_a_reply_and_offers_delete_for_a_post_far_down()
    {
        // Of three hundred posts only the last is the player's own, far below the rows made at once.
        player.Server.Amend("alliance_forum", "view_thread", answer =>
        {
            answer["rank"] = 0;
            answer["post_list"] = JsonNode.NewArray(Enumerable.Range(1, 300).Select(number => JsonNode.Parse(
                $$"""{"id":"p{{number}}","name":"Oru","time":"14:02","message":"Post number {{number}}","edit":{{(number == 300 ? "true" : "false")}}}""")));
        });
        player.Opening("Alliance Forum", "Roll call").Expect("Post number 1");
        // Rank 0 and the edit mark on post 300 alone mean that the button has to come from the
        // data, as that row is not yet made.
        Assert.True(player.Find<Button>("Delete").Shown);

        // Some steps are needed after returning, because rows are made over several steps and the
        // list reaches its end only with them.
        player.Pressing("New Post", "Back").Step(5);
        SceneObject? list = player.All<Label>().Single(label => label.PlainText == "Post number 300");
        // Climbs from the label to the list that holds it; if there were none, the loop would end
        // on null and the check would throw.
        while (list is not ScrollView and not null)
            list = list.Parent;
        Assert.True(((ScrollView)list!).IsAtBottom);
    }

    /// <summary>
    /// An empty answer counts as not taken for both functions. So does an error of true for a
    /// topic, and for a post even an error of false.
    /// </summary>
    [Theory]
    [InlineData("new_topic", "", "New Topic", "Create Topic")]
    [InlineData("new_topic", """{"error":true}""", "New Topic", "Create Topic")]
    [InlineData("new_post", "", "Roll call|New Post", "Post")]
    [InlineData("new_post", """{"error":false}""", "Roll call|New Post", "Post")]
    public void A_draft_that_the_server_did_not_take_stays(string function, string answer, string way, string send)
    {
        player.Server.Answer("alliance_forum", function, answer);
        player.Opening("Alliance Forum", way.Split('|')).Type("A long thought", into: "Message");
        player.Press(send);

        Assert.Equal("A long thought", player.Find<InputField>("Message").Text);
        Assert.True(player.IsEnabled(send));
    }

    [Fact]
    public void A_moderator_acts_on_the_ticked_topics_and_then_on_none()
    {
        // Leadership is given before the window opens, so that the buttons for moderators are
        // there from the start.
        player.Led();
        player.Opening("Alliance Forum");
        string[] subjects = ["Roll call", "Spare naqahdah"];
        Array.ForEach(subjects, subject => player.Press("Select", beside: subject));
        player.Press("Sticky");

        // Single with the Sticky condition also proves that the sandbox's topic was changed. The
        // query runs only when the ids are joined below, after the press.
        var ids = subjects.Select(subject => player.World.ForumTopics.Single(it => it.Subject == subject && it.Sticky).Id);
        Assert.Equal($"[\"{string.Join("\",\"", ids)}\"]", player.Server.Last("alliance_forum", "sticky_topic")["array"]);
        // The ticks do not outlast the action, so a second press could not repeat it on the same
        // topics.
        Assert.False(player.IsEnabled("Sticky"));
        player.Pressing("Select all", "Unsticky").ExpectNoWindowSays("Unsticky");
        player.Pressing("Select all", "Delete").Expect("10 topics deleted");
    }

    [Fact]
    public void A_player_who_left_no_longer_sees_the_topics()
    {
        player.Opening("Alliance Forum");
        // Membership ends in the sandbox while the window is still open; the client learns of it
        // only from its next request.
        AllianceSteps.Resign(player);
        player.Pressing("Next page").Expect("You are not in an alliance.");

        player.ExpectNoWindowSays("Roll call", "New Topic");
    }
}
