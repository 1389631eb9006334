/*
 * Handles founding, joining and leaving an alliance from the second view of the first tab.
 * Requests go out under "politics", and a "stat" of 1 in the answer marks success. A change of
 * sides refreshes the map sector and the location details, then loads the view that fits the new
 * state.
 */
namespace Thandrel.Client;

// Founding, joining and leaving.
public sealed partial class Politics
{
    void JoinCreateAlliance() => LoadTab("Alliance", "join_create_alliance", LoadJoinCreateAlliance);

    /// <summary>
    /// Also called by alliance_response when the player has no alliance, so it reads the same
    /// fields from either answer.
    /// </summary>
    void LoadJoinCreateAlliance(JsonNode answer)
    {
        var isMember = answer["alliance_id"].Int > 0;
        (AllianceAnnouncementsContent.Shown, JoinOrCreateAllianceContent.Shown) = (false, true);
        (CreateAllianceButton.Shown, LeaveAllianceButton.Shown) = (!isMember, isMember);
        AllianceRecruitment.Fill(answer["recruitment_list"].Children, AllianceRecruitmentRow, phoneSpacers: 4);
    }

    void LeaveAlliance() => WebRequest.Request("politics", "leave_alliance", leave_alliance_response, null, LeaveAllianceButton);

    void leave_alliance_response(JsonNode answer)
    {
        if (Succeeded(answer))
        {
            // Membership is cleared here without waiting for the next answer, so the tabs hide and
            // the clip stops at once.
            GameSettings.alliance = 0;
            NoAllianceTabCheck();
            Anthem.Stop();
            AfterChangingSides(JoinCreateAlliance);
        }
        Windows.FlashWindow(answer["display"].Text);
    }

    void CreateAlliance(Button button) => WebRequest.Request("politics", "create_alliance", create_alliance_response, new()
    {
        ["name"] = CreateAllianceNameInputField.Text,
        ["description"] = CreateAllianceDescriptionInputField.Text,
    }, button);

    void create_alliance_response(JsonNode answer)
    {
        // Success closes the form, since LoadTab shuts the pop-ups. After a refusal nothing here
        // closes it.
        if (Succeeded(answer))
            AfterChangingSides(AllianceAnnouncements);
        Windows.FlashWindow(answer["display"].Text);
    }

    void LoadAllianceInvitationWindow() => WebRequest.Request(
        "politics", "alliance_invitations", alliance_invitation_window_response, Content: AllianceInvitationWindow);

    void alliance_invitation_window_response(JsonNode answer) =>
        AllianceInvitationList.Fill(answer["invitation_list"].Children, AllianceInvitationRow);

    void JoinAlliance(Button button) => WebRequest.Request(
        "politics", "accept_alliance_invitation", join_alliance_response, new() { ["alliance_id"] = button.Name }, button);

    void join_alliance_response(JsonNode answer)
    {
        if (Succeeded(answer))
        {
            // This also closes the invitation pop-up, through LoadTab, whereas a refusal reloads
            // the list inside it.
            AfterChangingSides(AllianceAnnouncements);
        }
        else
        {
            WebRequest.AddCache("politics", "alliance_invitations");
            LoadAllianceInvitationWindow();
        }
        Windows.FlashWindow(answer["display"].Text);
    }

    static bool Succeeded(JsonNode answer) => answer["stat"].Int == 1;

    /// <summary>Who is friend and who is foe shows on the map and on the console too.</summary>
    static void AfterChangingSides(Action loadView)
    {
        map.RefreshCurrentSector(true, false, false);
        locationDetails.LoadLocationDetails(false);
        loadView();
    }
}
