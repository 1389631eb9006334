/*
 * Lists gallery entries for player profiles, the staff panel, the alliance window, alliance
 * profiles, the forum and the friend list, grouped by property and joined in All. A walk names the
 * buttons and links to press in order, by their visible words, so a changed label in the client
 * breaks the walks that use it. The player's standing in the alliance is set through Arrange, with
 * steps from AllianceSteps, and the same walk can therefore yield different pictures.
 */
namespace Thandrel.Client.Tests;

static class AllianceScreens
{
    public static Screen[] All => [.. Profiles, .. StaffPanel, .. AllianceWindow, .. AllianceProfiles, .. Forum, .. FriendList];

    /// <summary>
    /// "Nobody" is a name asked for to picture the answer to an unknown player, so no empire in the
    /// test world may bear it.
    /// </summary>
    static Screen[] Profiles =>
    [
        new("alliance-player-own", player => player.OpenFromMenu("Player Profile")),
        new("alliance-player-edit", player => player.Opening("Player Profile", "Edit Profile")),
        AsLeader("alliance-player-other", player => player.ViewPlayer("Corrow")),
        new("alliance-player-animated", player => player.ViewPlayer("Ilvane")),
        new("alliance-player-dead", player => player.ViewPlayer("Old Tamsick")),
        new("alliance-player-war", player => player.ViewPlayer("Corrow").Press("Declare War")),
        new("alliance-player-relations", player => player.ViewPlayer("Ilvane").Press("Relations")),
        new("alliance-player-faction", player => player.ViewPlayer("Drift Raiders")),
        new("alliance-player-unknown", player => player.ViewPlayer("Nobody")),
    ];

    static Screen[] StaffPanel =>
    [
        new("alliance-admin", player => player.ViewPlayer("Nimmet").Press("Admin")) { Staff = true },
        new("alliance-admin-sales", player => player.ViewPlayer("Ilvane").Pressing("Admin", "Sales")) { Staff = true },
        new("alliance-admin-ban", player => player.ViewPlayer("Ilvane").Pressing("Admin", "Ban")) { Staff = true },
    ];

    /// <summary>
    /// Opening "Alliance" alone serves two entries: it pictures the announcements for a member and
    /// the join screen once Resign has run. The sent entry invites Brannoch beforehand so that
    /// "Show" has an invitation to list; the test world must hold an empire of that name.
    /// </summary>
    static Screen[] AllianceWindow =>
    [
        new("alliance-announcements", player => player.Opening("Alliance")),
        AsLeader("alliance-announcements-edit", player => player.Opening("Alliance", "Edit Announcements")),
        new("alliance-news", player => player.Opening("Alliance", "News")),
        new("alliance-observer", player => player.Opening("Alliance", "Observer")),
        AsLeader("alliance-settings", player => player.Opening("Alliance", "Settings")),
        new("alliance-settings-co-leader", player => player.Opening("Alliance", "Settings")) { Arrange = AllianceSteps.CoLead },
        new("alliance-settings-sent", player => player.Opening("Alliance", "Settings", "Show"))
        {
            Arrange = player => player.World.Invite(player.Led(), player.World.FindEmpire("Brannoch")!),
        },
        new("alliance-join", player => player.Opening("Alliance")) { Arrange = AllianceSteps.Resign },
        new("alliance-create", player => player.Opening("Alliance", "Create Alliance")) { Arrange = AllianceSteps.Resign },
        new("alliance-invitations", player => player.Opening("Alliance", "Invitations")) { Arrange = AllianceSteps.Resign },
    ];

    /// <summary>
    /// The edit and members entries go through the player's own alliance, while the enemy and war
    /// entries look up another alliance by name.
    /// </summary>
    static Screen[] AllianceProfiles =>
    [
        new("alliance-profile", player => player.Opening("Alliance", "Profile")),
        AsLeader("alliance-profile-enemy", player => player.ViewAlliance("Iron Meridian")),
        AsLeader("alliance-profile-war", player => player.ViewAlliance("Lantern Pact").Press("Declare War")),
        AsLeader("alliance-profile-edit", player => player.Opening("Alliance", "Profile", "Edit Profile")),
        AsLeader("alliance-profile-members", player => player.Opening("Alliance", "Profile", "Members")),
        new("alliance-profile-unknown", player => player.ViewAlliance("Nobody")),
    ];

    /// <summary>
    /// For the edit entry, the first post of the first topic is replaced by one whose author is the
    /// player, giving the walk a post of the player's own to edit. That topic has to be "Read this
    /// first", which the walk opens, and it must already have a post, because the indexer replaces
    /// and doesn't add.
    /// </summary>
    static Screen[] Forum =>
    [
        new("alliance-forum", player => player.Opening("Alliance", "Forum")),
        AsLeader("alliance-forum-moderator", player => player.Opening("Alliance Forum", "Select")),
        new("alliance-forum-outsider", player => player.Opening("Alliance Forum")) { Arrange = AllianceSteps.Resign },
        new("alliance-forum-new-topic", player => player.Opening("Alliance Forum", "New Topic")),
        AsLeader("alliance-forum-thread", player => player.Opening("Alliance Forum", "Roll call")),
        new("alliance-forum-new-post", player => player.Opening("Alliance Forum", "Roll call", "New Post")),
        new("alliance-forum-edit-post", player => player.Opening("Alliance Forum", "Read this first", "Edit"))
        {
            Arrange = player =>
                player.World.ForumTopics[0].Posts[0] = new() { Id = 9001, AuthorId = player.Me.Id, Text = "Be civil." },
        },
    ];

    static Screen[] FriendList =>
    [
        new("alliance-friends", player => player.Opening("Friends")),
        new("alliance-friends-add", player => player.Opening("Friends", "Add Friend")),
        new("alliance-friends-alias", player => player.Opening("Friends", "(The Boss)")),
        new("alliance-friends-contact", player => player.Opening("Friends", "Ilvane")),
        new("alliance-friends-remove", player => player.Opening("Friends", "Remove friend")),
    ];

    /// <summary>
    /// Arrange holds a single step here, so setting it again on the result would replace Lead
    /// rather than add to it. An entry that needs both must combine them in one action.
    /// </summary>
    static Screen AsLeader(string name, Action<Driver> reach) => new(name, reach) { Arrange = AllianceSteps.Lead };
}
