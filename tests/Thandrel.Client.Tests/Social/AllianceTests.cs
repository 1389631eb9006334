/*
 * Takes the player through alliance membership: leaving, joining, founding, the observer's
 * reports, invitations and leadership. Rank and membership are set directly on the sandbox's
 * world, and the windows must follow once they ask the server again. GameSettings.alliance is the
 * client's own record of the membership, so the tests compare it with the world's id after each
 * way of joining. Led must come before the windows meant for a leader, as an ordinary member is
 * shown neither "Settings" nor "Edit Announcements".
 */
namespace Thandrel.Client.Tests;

public sealed class AllianceTests : IDisposable
{
    readonly Driver player = Driver.InGame();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Leaving_joining_and_founding_keep_the_chat_on_the_right_alliance()
    {
        player.Opening("Alliance", "Join or Leave", "Leave Alliance").ExpectNoWindowSays("Observer");
        // Zero stands for no alliance, the same value that Resign sets in the sandbox.
        Assert.Equal(0, GameSettings.alliance);

        player.Pressing("Invitations").Press("Join", beside: "Quiet Tide");
        player.Expect("Quiet Tide Announcements", "Observer");
        Assert.Equal(player.World.FindAlliance("Quiet Tide")!.Id, GameSettings.alliance);

        player.Pressing("Join or Leave", "Leave Alliance", "Create Alliance").Type("Night Watch", into: "Name");
        player.Pressing("Create").Expect("Night Watch Announcements", "Settings");
        Assert.Equal(player.World.FindAlliance("Night Watch")!.Id, GameSettings.alliance);
    }

    [Fact]
    public void An_invitation_accepted_by_its_link_counts_too()
    {
        // The player has to be without an alliance first, so that the id found at the end can come
        // only from the link.
        AllianceSteps.Resign(player);
        var id = player.World.FindAlliance("Quiet Tide")!.Id;
        player.Game.Link("accept_alliance_invite#" + id);
        player.Settle();

        Assert.Equal(id, GameSettings.alliance);
    }

    [Fact]
    public void A_member_who_was_removed_is_sent_to_the_recruiting_list()
    {
        player.Opening("Alliance").ExpectNoWindowSays("Settings", "Edit Announcements");
        // The open window still belongs to the former alliance; pressing "News" sends the request
        // that reveals the removal.
        AllianceSteps.Resign(player);
        player.Pressing("News").Expect("Alliances that are recruiting", "Create Alliance");

        player.ExpectNoWindowSays("Observer", "No alliance news");
    }

    /// <summary>
    /// Each case looks for the heading of the next case's mission, which the filter must have taken
    /// away.
    /// </summary>
    [Theory]
    [InlineData(WindowNames.ScanInfiltration, "scan_infiltration", "Survey Speculation:")]
    [InlineData(WindowNames.SurveySpeculation, "survey_speculation", "Spy On Dominion:")]
    [InlineData(WindowNames.SpyOnDominion, "spy_on_dominion", "Technology Espionage:")]
    [InlineData(WindowNames.TechnologyEspionage, "technology_espionage", "Scan Infiltration:")]
    public void The_observer_filters_by_mission_and_each_row_opens_its_report(string tab, string kind, string filtered)
    {
        player.Opening("Alliance", "Observer", tab).ExpectNoWindowSays(filtered);
        Assert.Equal(["Observer", tab], player.Server.Sent("politics", "observer").Select(it => it["type"]));
        // Forgetting the earlier requests leaves just those that "View" causes for the search
        // below.
        player.Server.Forget();
        player.Press("View");

        Assert.Equal(tab, Windows.LastOpenWindow!.Name);
        var shared = player.World.Reports.Where(report => report.Kind == kind).Select(report => $"{report.Id}");
        // The test asks that some field carry the id of a report of this kind, whatever the field
        // is called.
        Assert.Contains(player.Server.Requests.SelectMany(request => request.Fields), field => shared.Contains(field.Value));
    }

    [Fact]
    public void The_co_leader_list_follows_the_server_and_none_is_sent_empty()
    {
        var alliance = player.Led();
        player.Opening("Alliance", "Settings");
        Assert.Equal("Vurran", player.Find<DropDown>("Co-leader").SelectedOption);

        // Changed behind the open window: pressing "Settings" again has to load the new state,
        // after which the choice of nobody is sent as an empty name.
        alliance.CoLeaderId = 0;
        player.Pressing("Settings", "Appoint");
        Assert.Equal("name=", $"{player.Server.Last("politics", "change_coleader")}");
    }

    [Fact]
    public void A_sent_invitation_names_its_player_with_a_link_to_their_menu()
    {
        player.Led();
        player.Opening("Alliance", "Settings").Type("Brannoch", into: "Player name");
        // Pressing the name inside the invitation follows its link, which is what asks for the
        // player's menu.
        player.Pressing("Invite", "Show").PressLink("Brannoch");

        Assert.Equal("name=Brannoch", $"{player.Server.Last("social", "player_menu")}");
    }

    [Fact]
    public void The_leader_runs_the_alliance_and_hands_it_over()
    {
        var alliance = player.Led();
        player.Opening("Alliance", "Edit Announcements").Type("Hold the line.", into: "What every member should know");
        // The empty answer makes the first save fail. The text is not typed again, so the second
        // save, with the script removed, can succeed only with the draft that stayed.
        player.Server.Answer("politics", "update_announcements", "");
        player.Pressing("Save").Server.Unscript("politics", "update_announcements");
        player.Pressing("Save").Expect("Hold the line.");
        player.Pressing("Settings").Type("Brannoch", into: "Player name");
        // The one invitation is shown and cancelled, which leaves the pending list empty.
        player.Pressing("Invite", "Show", "Cancel").Expect("No invitations are pending");
        player.Pressing("Close").Type("Join us.", into: "Description shown with invitations");
        player.Pressing("Save Description").Type("Amber League", into: "Alliance name");
        player.Pressing("Rename").Type("Vurran", into: "Leader");
        player.Press("Hand Over");

        // Names the new leader under the new alliance name, so both the renaming and the handover
        // have taken effect.
        player.Expect("Vurran is the current leader of the Amber League");
        // The description is checked in the sandbox, since no window shown at this point is asked
        // for it.
        Assert.Equal("Join us.", alliance.Pitch);
    }
}
