/*
 * Loads a player's profile and hands its parts to the banner, the facts, the panels and the action
 * buttons. LoadProfile sends the request, load_profile_response picks the profile or a notice, and
 * ShowPlayer fills everything in. Actions that change the player's standing load the profile
 * again, so the buttons follow the server's answer instead of being switched locally.
 */
namespace Thandrel.Client;

/// <summary>One player, and what can be done about them. Without a name it shows the player's own profile.</summary>
public sealed partial class PlayerProfile : GameWindow
{
    readonly ProfileEditor EditWindow;
    readonly WarButton War;
    string CurrentProfileName = "";

    public PlayerProfile() : base(WindowNames.PlayerProfile)
    {
        EditWindow = new ProfileEditor(ProfileKind.Player, ReloadOwnProfile);
        War = new WarButton("player_profile", "player_name", "", LoadProfile);
    }

    public override bool IsOverlay => true;

    protected override void OnActivated() => LoadProfile(GameSettings.TakeData());

    void LoadProfile(string name) =>
        WebRequest.Request("player_profile", "profile", load_profile_response, new() { ["name"] = name }, Content);

    // An upload can end long after the player has gone on to somebody else's profile.
    void ReloadOwnProfile()
    {
        // The editor is offered only on a profile the player may edit, so its toggle tells whether
        // their own profile is still on show.
        if (EditWindow.Toggle.Shown)
            LoadProfile("");
    }

    void load_profile_response(JsonNode answer)
    {
        // The order sets the precedence: a computer faction wins over a missing player, and the
        // profile shows only when neither flag is set. If both are set, only the faction notice
        // appears.
        ComputerRaceFaction.Shown = answer["faction"].Bool;
        PlayerDoesntExist.Shown = !ComputerRaceFaction.Shown && answer["no_player"].Bool;
        Profile.Shown = !ComputerRaceFaction.Shown && !PlayerDoesntExist.Shown;
        if (Profile.Shown)
            ShowPlayer(answer);
        MyFunctions.ScrollToTop(BioScrollRect);
    }

    void ShowPlayer(JsonNode player)
    {
        var isOwn = player["profile_edit"].Bool;
        // Kept from the answer because the request's name is empty for the player's own profile.
        // Messages, invitations and the panels use this name.
        CurrentProfileName = player["player_name"].Text;
        Banner.Display(player["banner"].Text);
        Details.Fill(player);
        Bio.Text = player["bio"].Text;
        (AddABioMessage.Shown, NoBio.Shown) = (isOwn && Bio.Text == "", !isOwn && Bio.Text == "");

        EditWindow.OfferFor(player);
        Statistics.OfferFor(CurrentProfileName);
        playerAdmin.OfferFor(player["player_id"].Int, CurrentProfileName);
        OfferInvitation(player["alliance_invite"].Text);
        SendMessageButton.Shown = !isOwn;
        War.Offer(!isOwn && !player["dead"].Bool, CurrentProfileName, player["war_check"].Bool);
    }

    /// <summary>
    /// The server's word selects the button: "Alliance Invite" shows the invite, an empty text
    /// shows neither, and any other text shows the cancel button.
    /// </summary>
    void OfferInvitation(string offer)
    {
        AllianceInviteButton.Shown = offer == "Alliance Invite";
        AllianceCancelInviteButton.Shown = offer != "" && !AllianceInviteButton.Shown;
    }

    void SendMessage()
    {
        game.SendPlayerMessage(CurrentProfileName);
        Close();
    }

    void AllianceInvite(Button button) => SendInvitation("alliance_invite", button);

    void CancelAllianceInvite(Button button) => SendInvitation("cancel_alliance_invite", button);

    void SendInvitation(string function, Button button) =>
        WebRequest.Request("politics", function, alliance_invite_response, new() { ["name"] = CurrentProfileName }, button);

    void alliance_invite_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["display"].Text);
        LoadProfile(CurrentProfileName);
    }
}
