/*
 * Checks alliance membership, leadership, the observer's reports and the alliance forum. Each test
 * opens its own game, joins one or more players and plays a short story through requests, in which
 * later steps depend on earlier ones. Refusals are judged by the answer's code or, for leaders'
 * functions, by the world staying unchanged. The codes differ between functions: a stat of 1 is
 * success when joining or founding an alliance, whereas the forum sets its error flag when a post
 * is accepted.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class AllianceTests
{
    [Fact]
    public void A_newcomer_is_a_plain_member_who_must_leave_before_accepting_an_invitation()
    {
        using var game = new TestGame();
        var me = game.Join();
        var invitations = me.Post("politics", "alliance_invitations").Rows("invitation_list");
        var invitation = new { alliance_id = invitations[0].Number("alliance_id") };
        Assert.Equal(0, me.Post("politics", "alliance").Number("alliance_rank"));
        // The invitation is refused while the player is still a member, and it must survive that
        // refusal, because the same one is accepted further down.
        Assert.Equal(0, me.Post("politics", "accept_alliance_invitation", invitation).Number("stat"));

        me.Post("politics", "leave_alliance");
        Assert.NotEmpty(me.Post("politics", "alliance").Rows("recruitment_list"));
        Assert.False(me.Post("alliance_forum", "topics").Flag("alliance"));
        var uninvited = new { alliance_id = game.World.Alliances[1].Id };
        // Having left is not enough: an alliance that sent no invitation still answers 0.
        Assert.Equal(0, me.Post("politics", "accept_alliance_invitation", uninvited).Number("stat"));

        Assert.Equal(1, me.Post("politics", "accept_alliance_invitation", invitation).Number("stat"));
        Assert.Equal(invitation.alliance_id, me.Post("politics", "alliance").Number("alliance_id"));
    }

    [Fact]
    public void A_plain_member_changes_nothing_that_is_for_leaders()
    {
        using var game = new TestGame();
        var me = game.Join();
        // Everything these functions could alter is written out as one text, so a change to any
        // part of it shows. Data kept elsewhere in the world is not compared.
        string State() => $"{Json.Node(new { game.World.Alliances, game.World.Absentees, game.World.ForumTopics })}";
        var before = State();
        // Two topic ids and one post id share the array, so the same fields give both the topic
        // functions and delete_post something real to act on.
        var array = $"[{game.World.ForumTopics[0].Id},{game.World.ForumTopics[2].Id},{game.World.ForumTopics[2].Posts[1].Id}]";
        var id = game.World.Absentees[0].Id;
        var fields = new { name = "Tester", alliance_name = "Quiet Tide", description = "x", id, array };
        var attempts = new Dictionary<string, string[]>
        {
            ["politics"] =
            [
                "update_announcements", "change_coleader", "change_leader", "change_alliance_name", "declare_war",
                "update_alliance_invite_description",
            ],
            ["alliance_profile"] = ["update_description", "remove_alliance_member"],
            ["alliance_forum"] = ["delete_topic", "sticky_topic", "unsticky_topic", "delete_post"],
        };

        // The answers are ignored; only the state afterwards counts.
        foreach (var (page, functions) in attempts) Array.ForEach(functions, function => me.Post(page, function, fields));

        Assert.Equal(before, State());
    }

    [Fact]
    public void A_founder_removes_the_idle_gains_the_invited_and_hands_over()
    {
        using var game = new TestGame();
        var me = game.Join();
        me.Post("politics", "leave_alliance");
        // The first name is refused with 0 and the second accepted, which makes the player leader
        // of the new alliance.
        Assert.Equal(0, me.Post("politics", "create_alliance", new { name = "quiet tide" }).Number("stat"));
        Assert.Equal(1, me.Post("politics", "create_alliance", new { name = "Night Shift" }).Number("stat"));
        var members = me.Post("alliance_profile", "member_list", new { alliance_id = me.Empire.AllianceId }).Rows("member_list");
        var invited = me.Post("politics", "leader_invitation").Rows("invitation_list").Single().Text("player_name");

        // The whole list is tried without leaving out the founder, yet Tester must still be there
        // at the end.
        members.ForEach(member => me.Post("alliance_profile", "remove_alliance_member", new { id = member.Number("id") }));
        // The invited player needs this time to join, and leadership can pass only to a member.
        game.Advance(TimeSpan.FromMinutes(11));
        me.Post("politics", "change_leader", new { name = invited });

        var settings = me.Post("politics", "leader_settings");
        // Handing over leaves the former leader as co-leader, not as a plain member.
        Assert.Equal(Alliance.CoLeaderRank, settings.Number("alliance_rank"));
        Assert.Equal((invited, "Tester"), (settings.Text("leader"), settings.Text("co_leader")));
        Assert.Equal(2, settings.Rows("members").Count);
    }

    [Fact]
    public void Every_kind_of_observer_row_opens_its_report()
    {
        using var game = new TestGame();
        var me = game.Join();
        (string Mission, string Page, string Function)[] windows =
        [
            ("survey_speculation", "infiltrate", "show_survey_speculation"),
            ("spy_on_dominion", "infiltrate", "show_spy_on_dominion"),
            ("technology_espionage", "infiltrate", "show_espionage_technology"),
            ("scan_infiltration", "operation", "show_scan_infiltration"),
        ];

        foreach (var (type, page, function) in windows)
        {
            var rows = me.Post("politics", "observer", new { type }).Rows("observer_list");
            Assert.All(rows, row => Assert.Equal(type, row.Text("mission")));
            // The id is sent under two names so that one set of fields suits all four functions.
            var id = rows[^1].Number("survey_id");
            // A missing error turns into an empty text here, so only an explicit true fails.
            Assert.NotEqual("true", $"{me.Post(page, function, new { id, espionage_id = id })["error"]}");
        }
    }

    [Fact]
    public void Posts_report_success_as_an_error_and_are_edited_by_their_author_only()
    {
        using var game = new TestGame();
        TestPlayer ann = game.Join("Ann"), bob = game.Join("Bob");
        // The topic with the most posts is long enough for a new post to land on page 2, which
        // LastPost relies on.
        var id = game.World.ForumTopics.MaxBy(topic => topic.Posts.Count)!.Id;
        Assert.False(ann.Post("alliance_forum", "new_post", new { id, post = " " }).Flag("error"));
        Assert.False(game.Post("alliance_forum", "new_post", new { id, post = "Stranger" }).Flag("error"));

        var posted = ann.Post("alliance_forum", "new_post", new { id, post = "Here" });
        Assert.Equal((true, 2), (posted.Flag("error"), posted.Number("page")));
        var edit = new { id = LastPost().Number("id"), edit_thread = "Edited" };
        // With the flag reversed, false means that Bob's edit was refused and true below that
        // Ann's was accepted.
        Assert.False(bob.Post("alliance_forum", "edit_post", edit).Flag("error"));
        Assert.True(ann.Post("alliance_forum", "edit_post", edit).Flag("error"));
        Assert.Equal("Edited", LastPost().Text("message"));

        // Each call fetches the page again, so the row shows the text as it stands after the
        // edits.
        JsonNode LastPost() => bob.Post("alliance_forum", "view_thread", new { id, page = 2 }).Rows("post_list")[^1];
    }
}
