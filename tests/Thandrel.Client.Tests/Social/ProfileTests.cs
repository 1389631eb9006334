/*
 * Walks through player and alliance profiles: invitations and wars, banners, edited texts, the
 * staff panel and the member list. The Driver starts with staff access and the AllianceSteps.Lead
 * arrangement, and a test that needs another level sets GameSettings.Access before it views a
 * player. AnswerMembers scripts the member list for the voting and removal tests and has to run
 * before Members is pressed. Most tests end by comparing the last request sent, written as
 * name=value pairs, with the player or alliance on show.
 */
namespace Thandrel.Client.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly Driver player = Driver.InGame(new DriverOptions { Staff = true, Arrange = AllianceSteps.Lead });

    public void Dispose() => player.Dispose();

    [Fact]
    public void Invitations_and_wars_reload_the_player_shown()
    {
        player.ViewPlayer("Brannoch").Pressing("Alliance Invite").Expect("You invited Brannoch.");
        player.Pressing("Cancel Invite", "Declare War").Expect("Are you sure you want to declare war on Brannoch");
        player.Pressing("Declare War", "End War").Expect("Are you sure you want to end your war with Brannoch");
        player.Pressing("End War").Expect("You ended your war with Brannoch.");

        // One load comes from viewing the player, and one follows each of the invite, its
        // cancellation, the declaration and the end of the war. All five must name the same
        // player.
        Assert.Equal(Enumerable.Repeat("name=Brannoch", 5),
            player.Server.Sent("player_profile", "profile").Select(it => $"{it}"));
        player.Pressing("Relations").Expect("Brannoch is at peace.");
    }

    [Theory]
    [InlineData("Player Profile")]
    [InlineData("Alliance")]
    [InlineData("Alliance Profile")]
    public void Every_window_with_a_banner_animates_a_gif_and_keeps_its_frames(string window)
    {
        Action show = window switch
        {
            "Player Profile" => () => player.ViewPlayer("Ilvane"),
            "Alliance" => () => player.Pressing("Alliance"),
            _ => () => player.ViewAlliance("Amber Concord"),
        };
        // The menu is used once, outside show, because show runs twice and must only press within
        // the window that is already open.
        if (window == "Alliance")
            player.OpenFromMenu(window);
        show();
        var banner = player.All<AnimatedImage>().Single();
        var frame = banner.Picture;
        player.Run(0.3);
        Assert.NotNull(frame);
        // A different picture object after 0.3 seconds means the animation has moved on.
        Assert.NotSame(frame, banner.Picture);

        // Showing the window a second time must reuse the frames: no loading text appears, and the
        // server has still seen a single request for a gif.
        show();
        player.ExpectNoWindowSays("Loading banner...");
        Assert.Single(player.Server.Requests, request => request.Page.EndsWith(".gif"));
    }

    [Fact]
    public void A_bio_that_failed_to_save_is_still_there_to_send_again()
    {
        player.Opening("Player Profile", "Edit Profile").Type("I come in peace.", into: "Bio");
        // The save fails with status 500 and the editor is closed. The bio is not typed again
        // after that, so the second Save can succeed only with the text kept from the first
        // attempt.
        player.Server.Answer("player_profile", "update_bio", "", status: 500);
        player.Pressing("Save", "Close");
        player.Server.Unscript("player_profile", "update_bio");
        player.Pressing("Edit Profile", "Save");

        player.Expect("Bio Updated", "I come in peace.");
    }

    [Fact]
    public void A_leader_rewrites_the_description_and_stays_on_the_alliance()
    {
        player.Opening("Alliance", "Profile", "Edit Profile").Type("Open for trade.", into: "Description");
        player.Pressing("Save").Expect("Description Updated", "Open for trade.");

        // The reload after saving names the alliance, so the window stays on the same profile.
        Assert.Equal("name=Amber Concord", $"{player.Server.Last("alliance_profile", "alliance_profile")}");
    }

    [Fact]
    public void The_staff_panel_acts_only_on_the_player_shown()
    {
        player.ViewPlayer("Ilvane").Pressing("Admin", "Sales").Expect("Total Sales: $");
        // The panel is open on Ilvane when these names are viewed, so the loop also shows that its
        // contents do not linger.
        foreach (var nobody in new[] { "Drift Raiders", "Nobody" })
            player.ViewPlayer(nobody).ExpectNoWindowSays("Admin", "Total Sales");
        player.ViewPlayer("Corrow").Pressing("Admin", "Ban").Choose("Spam", from: "Reason");
        player.Press("Ban");

        // The ban identifies the player by id, not by name, so the expected value is looked up in
        // the world.
        Assert.Equal($"player_id={player.World.FindEmpire("Corrow")!.Id}&reason=Spam", $"{player.Server.Last("misc", "ban")}");
        player.Pressing("Admin").Expect("Banned by Tester");
        player.Pressing("Unban").Expect("Corrow is no longer banned.");
    }

    [Fact]
    public void Staff_clear_a_log_and_log_in_as_a_player_and_others_get_no_panel()
    {
        // Access is read when a profile is shown, so each change of level is followed by a new
        // view. Editor gets no Admin entry, while Admin does.
        GameSettings.Access = LevelOfAccess.Editor;
        player.ViewPlayer("Ilvane").ExpectNoWindowSays("Admin");
        GameSettings.Access = LevelOfAccess.Admin;
        player.ViewPlayer("Ilvane").Pressing("Admin", "Clear Log").Expect("No linked accounts");
        player.Press("Log In");

        Assert.Equal(nameof(Scenes.ServerSelect), player.SceneName);
    }

    [Theory]
    [InlineData(true, "Game")]
    [InlineData(false, "ServerSelect")]
    public void Logging_out_of_a_borrowed_account_leaves_the_game_unless_refused(bool refused, string scene)
    {
        player.Server.Amend("misc", "multi_status", answer => answer["log_out_button"] = true);
        // An error set to true keeps the player in the Game scene, and false leads to
        // ServerSelect. Either way exactly one log_out request is sent.
        player.Server.Amend("misc", "log_out", answer => answer["error"] = refused);
        player.ViewPlayer("Ilvane").Pressing("Admin", "Log Out");

        Assert.Equal((1, scene), (player.Server.Sent("misc", "log_out").Count(), player.SceneName));
    }

    [Fact]
    public void On_their_own_profile_staff_can_neither_ban_nor_play_themselves()
    {
        // The answer says the player is banned and may be logged in to, so the buttons can be
        // missing only because the profile is the player's own.
        player.Server.Amend("misc", "multi_status", answer => (answer["banned"], answer["log_in_button"]) = (true, true));
        player.ViewPlayer(Driver.PlayerName).Pressing("Admin").Expect("Multi Status", "Banned by ");
        player.ExpectNoWindowSays("Unban", "Log In", "Log Out");
        // Compares whole labels, since "Banned by" is on show and contains "Ban".
        Assert.DoesNotContain(player.All<Label>(player.Game.windows), label => label.PlainText == "Ban");

        player.Pressing("Sales").Expect("Total Sales: $");
    }

    [Fact]
    public void A_refusal_closes_the_staff_panel()
    {
        // The error comes without a text, so the window has to supply the permission message
        // itself.
        player.Server.Answer("misc", "multi_status", """{"error":true}""");
        player.ViewPlayer("Ilvane").Pressing("Admin").Expect("You don't have permission to do this");

        player.ExpectNoWindowSays("Multi Status");
    }

    [Fact]
    public void The_vote_shows_the_member_voted_for_whoever_the_list_omits()
    {
        AnswerMembers(viewerRank: 0, vote: 3);
        // Lead's two votes come from the votes object, and member 2 has an empty name, which is
        // shown as Unknown. The vote for id 3 selects Idle.
        player.ViewAlliance("Amber Concord").Pressing("Members").Expect("Lead (2) *", "Unknown");
        Assert.Equal("Idle", player.Find<DropDown>("Your vote for leader").SelectedOption);

        AnswerMembers(viewerRank: 0, vote: 0);
        player.Pressing("Profile", "Members");
        // Filling the drop-down from an answer must not count as a choice; a vote is sent only
        // when the player picks a name.
        Assert.Empty(player.Server.Sent("alliance_profile", "leader_vote"));
        player.Choose("Lead", from: "Your vote for leader");
        Assert.Equal("name=Lead", $"{player.Server.Sent("alliance_profile", "leader_vote").Single()}");
    }

    /// <summary>
    /// Rank 0 may remove nobody, and rank 2 may not remove member 1, the leader. Member 4 is the
    /// viewer and member 5 is not inactive, so neither appears for any rank.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1 2 3")]
    [InlineData(2, "2 3")]
    public void Leaders_may_remove_inactive_members_but_never_themselves(int viewerRank, string removable)
    {
        AnswerMembers(viewerRank, vote: 0);
        player.ViewAlliance("Amber Concord").Press("Members");

        // The name of each Remove button is the member's id.
        Assert.Equal(removable,
            string.Join(' ', player.All<Button>().Where(it => it.Tooltip?.Text == "Remove").Select(it => it.Name)));
    }

    [Fact]
    public void An_alliance_profile_leads_to_removals_and_wars()
    {
        player.ViewAlliance("Amber Concord").Pressing("Members").Press("Remove", beside: "Perrowen");
        // The row must be gone after the removal without the test loading the list again.
        player.ExpectNoWindowSays("Perrowen");
        player.ViewAlliance("Iron Meridian").Press("End War");
        player.Expect("Are you sure you want to end your war with the Iron Meridian");
        player.Pressing("End War").Expect("Declare War");

        Assert.Equal("name=Iron Meridian", $"{player.Server.Last("alliance_profile", "alliance_profile")}");
    }

    /// <summary>
    /// Scripts five members, with the viewer as member 4 and the leader as member 1. The vote is a
    /// member's id, and 0 matches nobody. Doubled braces insert values, while single ones belong to
    /// the JSON.
    /// </summary>
    void AnswerMembers(int viewerRank, int vote) => player.Server.Answer("alliance_profile", "member_list", $$"""
        {"user_id":4,"leader_id":1,"user_rank":{{viewerRank}},"leader_vote":{{vote}},"edit_profile":true,"view_access":true,
         "votes":{"1":2},"blank":2000000000,"member_list":[
          {"id":1,"player_name":"Lead","rank":1,"inactive":true}, {"id":2,"player_name":"","inactive":true},
          {"id":3,"player_name":"Idle","inactive":true}, {"id":4,"player_name":"Self","inactive":true},
          {"id":5,"player_name":"Keen"}]}
        """);
}
