/*
 * Lays out the profile window. Content stacks three alternatives, the profile itself and the two
 * notices, and the answer to a profile request decides which one shows. The profile holds the
 * banner, the heading, the facts with the bio, and a row of actions, while the panels and the war
 * confirmation are attached to the window by Under.
 */
namespace Thandrel.Client;

public sealed partial class PlayerProfile
{
    readonly SceneObject Content = Kit.Stack();
    readonly Column Profile = Kit.Column().Gap(10);
    readonly Column ComputerRaceFaction = ProfileKit.Notice("ancient_outpost", "This is a computer faction. It has no profile.");
    readonly Column PlayerDoesntExist = ProfileKit.Notice("Map/Galaxy", "This player doesn't exist.");
    readonly ProfileBanner Banner = new("Banners/Player");
    readonly PlayerDetails Details = new();
    readonly ScrollView BioScrollRect = Kit.Scroll();
    readonly Label Bio = Kit.Rich();
    readonly Label AddABioMessage = Kit.Empty("You have no bio yet. Edit your profile to tell the galaxy who you are.");
    readonly Label NoBio = Kit.Empty("This player has not written a bio.");
    readonly Button SendMessageButton = Kit.Primary("Send Message");
    readonly Button AllianceInviteButton = Kit.Button("Alliance Invite");
    readonly Button AllianceCancelInviteButton = Kit.Button("Cancel Invite");
    readonly PlayerStatistics Statistics = new();
    readonly PlayerAdmin playerAdmin = new();

    protected override SceneObject Build()
    {
        // The admin, relations and edit toggles share one group, so that no more than one panel is
        // open, and AllowsNone lets the player close the last one.
        var onePanel = new ToggleGroup { AllowsNone = true };
        // The two hints share the scroll with the bio. ShowPlayer shows one of them when the bio
        // is empty, depending on whose profile it is.
        BioScrollRect.Content.Add(AddABioMessage, NoBio, Bio);
        var bio = Kit.Card("Bio", BioScrollRect).Grow();
        // A phone stacks the facts above the bio; elsewhere they stand side by side, stretched to
        // the same height.
        Group facts = Kit.IsPhone
            ? Kit.Column(Details, bio)
            : Kit.Row(Details.Wide(290), bio).With(row => row.Across = Align.Stretch);

        Profile.Add(
            Kit.Column(Banner, Details.Heading, facts.Grow()).Grow(),
            Kit.Actions(
                playerAdmin.Toggle.In(onePanel),
                Statistics.Toggle.In(onePanel),
                EditWindow.Toggle.In(onePanel),
                AllianceInviteButton.OnClick(AllianceInvite),
                AllianceCancelInviteButton.OnClick(CancelAllianceInvite),
                War,
                SendMessageButton.OnClick(SendMessage)));
        Content.Add(Profile.Hidden(), ComputerRaceFaction, PlayerDoesntExist);
        return Kit.Window("Player Profile", WindowSize.Large, Content.Grow())
            .Under(Statistics, playerAdmin, EditWindow, War.Confirmation);
    }
}
