/*
 * Builds the alliance window, in which the description and the member list share one page and one
 * row of buttons. All parts are made once and then shown or hidden: ShowView swaps the two views,
 * and load_alliance_response swaps the whole profile with the notice for a missing alliance.
 */
namespace Thandrel.Client;

public sealed partial class AllianceProfile
{
    readonly SceneObject Content = Kit.Stack();
    readonly Column Profile = Kit.Column().Gap(10), DescriptionParent = Kit.Card("About");
    readonly Column AllianceDoesntExist = ProfileKit.Notice("Map/Galaxy", "This alliance doesn't exist.");
    readonly ProfileBanner Banner = new("Banners/Alliance");
    readonly Image Crest = Kit.Picture(36);
    readonly Label AllianceName = Kit.Name().Styled(Theme.Large), Description = Kit.Rich();
    /// <summary>
    /// ShowDescription shows this to a viewer who may edit the profile, and NoDescription to
    /// others, when the description is empty.
    /// </summary>
    readonly Label AddADescriptionMessage = Kit.Empty("Your alliance has no description yet. Edit the profile to write one.");
    readonly Label NoDescription = Kit.Empty("This alliance has no description.");
    readonly ScrollView DescriptionScrollRect = Kit.Scroll();
    readonly AllianceMembers Members = new();
    readonly Button MembersButton = Kit.Button("Members"), ProfileButton = Kit.Button("Profile");
    readonly Button SendContactButton = Kit.Primary("Contact");

    protected override SceneObject Build()
    {
        DescriptionScrollRect.Content.Add(AddADescriptionMessage, NoDescription, Description);
        DescriptionParent.Add(DescriptionScrollRect);
        // Description and members both grow to fill the same space, which works because ShowView
        // shows one of them at a time.
        var page = Kit.Column(Banner, Kit.Row(Crest, AllianceName.Grow()), DescriptionParent.Grow(), Members.Grow());
        Profile.Add(
            page.Grow(),
            Kit.Actions(
                MembersButton.OnClick(LoadMembers),
                ProfileButton.OnClick(BackToProfile),
                EditWindow.Toggle,
                War,
                SendContactButton.OnClick(SendContact)));
        // The profile starts hidden so that no empty page shows before the first answer.
        Content.Add(Profile.Hidden(), AllianceDoesntExist);
        return Kit.Window("Alliance Profile", WindowSize.Large, Content.Grow()).Under(EditWindow, War.Confirmation);
    }
}
