/*
 * Lays out the leaders' tab and the pop-up of sent invitations. Each editable value but the
 * description sits beside a button made by Submitting, whose handler posts it. The leadership card
 * holds both an editor and a plain sentence, and ShowLeader picks the one to show once the answer
 * is in.
 */
namespace Thandrel.Client;

public sealed partial class Politics
{
    static readonly TableColumn[] SentColumns = [TableColumn.Wide("Player"), new("Invited", 96), TableColumn.Blank(84)];

    readonly Image SettingsCrest = Kit.Picture(56);
    readonly Label PendingInvitations = Kit.Value(), LeaderTitle = Kit.Caption("Leader"), CurrentLeader = Kit.Name().Wrapped();
    readonly InputField InviteDescriptionInputField = Kit.TextArea(), PlayerInvitationInputField = Kit.Input("Player name");
    readonly InputField AllianceNameInputField = Kit.Input(), LeaderInputField = Kit.Input();
    readonly SceneObject LeaderEditing = Kit.Stack();
    readonly DropDown CoLeaderDropdown = new();
    readonly PopUp AllianceLeaderInvitationWindow = new();
    readonly Table AllianceLeaderInvitations = new(SentColumns, "No invitations are pending");

    ScrollView SettingsView()
    {
        // Only the contents are set here. Build places the pop-up under the window and LoadTab
        // closes it, both by way of PopUps.
        AllianceLeaderInvitationWindow.Holding("Sent Invitations", AllianceLeaderInvitations);
        LeaderEditing.Add(Submitting(LeaderInputField, "Hand Over", ChangeLeader));
        return Kit.Scroll(
            Kit.Card(Kit.Row(
                SettingsCrest,
                Kit.Column(
                    Kit.Heading("Alliance name"),
                    Submitting(AllianceNameInputField, "Rename", ChangeAllianceName)).Grow()).Gap(12)),
            Kit.Card("Leadership", Kit.Grid(2, 260,
                Kit.Column(LeaderTitle, LeaderEditing, CurrentLeader).Gap(3).Justified(Align.Center),
                Kit.Field("Co-leader", Submitting(CoLeaderDropdown, "Appoint", ChangeCoLeader))).Gap(12)),
            Kit.Card("Invitations",
                Kit.Grid(2, 260,
                    Submitting(PlayerInvitationInputField, "Invite", SendPlayerInvitation),
                    Kit.Row(
                        Kit.Figure("Pending invitations", PendingInvitations).Grow(),
                        Kit.Button("Show", LoadAllianceLeaderInvitationWindow).Wide(92))).Gap(12),
                Kit.Caption("Description shown with invitations"),
                InviteDescriptionInputField.Grow(),
                Kit.Actions(Kit.Button("Save Description").OnClick(UpdateInvitationDescription))).Grow());
    }

    /// <summary>
    /// Pairs a control with the button that sends it. Submitting an input field clicks that button,
    /// so both ways run the same handler. Another control, such as the co-leader drop-down, is sent
    /// by the button alone.
    /// </summary>
    static Row Submitting(Control value, string words, Action<Button> send)
    {
        var button = Kit.Button(words).Pad(6, 0).OnClick(send).WideAtLeast(92);
        (value as InputField)?.OnSubmit(button.Click);
        return Kit.Row(value.Grow(), button);
    }

    /// <summary>
    /// The Cancel button's name holds the player id, which CancelAllianceInvitation reads back and
    /// sends as "id".
    /// </summary>
    TableRow AllianceLeaderInvitationRow(JsonNode invitation) => new(SentColumns,
        Kit.Link(GameFunctions.GameLink("profile_name", invitation["player_name"].Text)),
        Time(invitation),
        Kit.Danger("Cancel").Pad(6, 0).Named(invitation["player_id"].Text).OnClick(CancelAllianceInvitation));
}
