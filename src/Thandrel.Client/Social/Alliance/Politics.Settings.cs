/*
 * Loads the leaders' tab, fills it from the answer and posts the changes made there. Each edit
 * goes through Change as a single field. Report then flashes the outcome and reloads the tab
 * whether or not the change was accepted, so the fields return to the server's values. Cancelling
 * a sent invitation follows the same path, but reloads only the pop-up's list.
 */
namespace Thandrel.Client;

// The leaders' tab.
public sealed partial class Politics
{
    void Settings() => LoadTab("Settings", "leader_settings", leader_settings_response);

    void leader_settings_response(JsonNode answer)
    {
        if (!TakeMembership(answer) || !IsLeader(answer))
        {
            // Hides the other tabs even from a plain member who has lost their rank. The answer to
            // the request below offers News and Observer again.
            NoAllianceTabCheck();
            AllianceAnnouncements();
            return;
        }
        PendingInvitations.Text = answer["pending_invites"].Grouped();
        InviteDescriptionInputField.Text = answer["invite_description"].Text;
        AllianceNameInputField.Text = answer["alliance_name"].Text;
        // Reads the field set just above, as ShowLeader does further down, so the name has to be
        // filled in first.
        GameFunctions.ChangeImage(SettingsCrest, ProfileKit.CrestName(AllianceNameInputField.Text));
        var members = answer["members"].Children.Select(member => member.Text).ToList();
        // The added 1 makes room for "None" at position 0. With members A and B and co-leader B,
        // IndexOf gives 1 and position 2 is chosen. A name that is not in the list gives -1, which
        // becomes 0, "None".
        CoLeaderDropdown.OfferNames(["None", .. members], members.IndexOf(answer["co_leader"].Text) + 1);
        ShowLeader(answer["leader"].Text, isViewer: answer["alliance_rank"].Int == 1);
    }

    /// <summary>
    /// The caption always heads the editor, but heads the plain sentence only on a phone.
    /// </summary>
    void ShowLeader(string leader, bool isViewer)
    {
        (LeaderEditing.Shown, CurrentLeader.Shown, LeaderTitle.Shown) = (isViewer, !isViewer, isViewer || Kit.IsPhone);
        LeaderInputField.Text = leader;
        CurrentLeader.Text = Markup.OneLine(leader + " is the current leader of the " + AllianceNameInputField.Text);
    }

    void SendPlayerInvitation(Button button) => Change("alliance_invite", "name", PlayerInvitationInputField.Text, button);

    void UpdateInvitationDescription(Button button) =>
        Change("update_alliance_invite_description", "description", InviteDescriptionInputField.Text, button);

    // Told by position, since a member may be called "None" too.
    void ChangeCoLeader(Button button) =>
        Change("change_coleader", "name", CoLeaderDropdown.Value == 0 ? "" : CoLeaderDropdown.SelectedOption, button);

    void ChangeLeader(Button button) => Change("change_leader", "name", LeaderInputField.Text, button);

    void ChangeAllianceName(Button button) => Change("change_alliance_name", "name", AllianceNameInputField.Text, button);

    void Change(string function, string field, string value, Button button) => WebRequest.Request(
        "politics", function, answer => Report(answer, "leader_settings", Settings), new() { [field] = value }, button);

    void LoadAllianceLeaderInvitationWindow() => WebRequest.Request(
        "politics", "leader_invitation", alliance_leader_invitation_window_response, Content: AllianceLeaderInvitationWindow);

    void alliance_leader_invitation_window_response(JsonNode answer)
    {
        AllianceLeaderInvitations.Fill(answer["invitation_list"].Children, AllianceLeaderInvitationRow);
        // A cancellation does not reload the settings, so the figure on the card is brought up to
        // date from the list.
        PendingInvitations.Text = $"{answer["invitation_list"].Count:n0}";
    }

    void CancelAllianceInvitation(Button button) => WebRequest.Request("politics", "cancel_alliance_invite",
        answer => Report(answer, "leader_invitation", LoadAllianceLeaderInvitationWindow),
        new() { ["id"] = button.Name }, button);

    /// <summary>Flashes the outcome of a change, and loads what it changed without blanking it.</summary>
    static void Report(JsonNode answer, string function, Action reload)
    {
        Windows.FlashWindow(answer["display"].Text);
        WebRequest.AddCache("politics", function);
        reload();
    }
}
