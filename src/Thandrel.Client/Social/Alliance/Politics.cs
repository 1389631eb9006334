/*
 * Opens the window on the announcements and keeps the tabs in step with the player's membership.
 * LoadTab closes the pop-ups, switches to a tab and sends the request whose handler fills it.
 * TakeMembership reads the alliance and rank from an answer, records the id and offers the
 * matching tabs. When the first tab's answer shows no alliance, that same answer fills the
 * join-or-create view.
 */
namespace Thandrel.Client;

/// <summary>The player's alliance: its announcements, news, shared reports and settings, or else the ways into one.</summary>
public sealed partial class Politics() : GameWindow(WindowNames.Politics)
{
    readonly AllianceAnthem Anthem = new();
    string alliance_name = "";

    /// <summary>The alliance's clip starts at most once for each opening.</summary>
    bool PlayAudio;

    protected override void OnActivated()
    {
        // The first answer with an alliance uses this up, so a later reload, such as after saving
        // announcements, does not start the clip again.
        PlayAudio = true;
        Anthem.Stop();
        AllianceAnnouncements();
    }

    void AllianceAnnouncements() => LoadTab("Alliance", "alliance", alliance_response);

    void LoadTab(string tab, string function, Action<JsonNode> response)
    {
        Array.ForEach(PopUps, popUp => popUp.Close());
        WebRequest.Request("politics", function, response, Content: Windows.SwitchWindow(Tabs, tab));
    }

    void alliance_response(JsonNode answer)
    {
        if (!TakeMembership(answer))
        {
            // Returns with PlayAudio still set, so joining an alliance during the same opening
            // starts its clip.
            LoadJoinCreateAlliance(answer);
            return;
        }
        (AllianceAnnouncementsContent.Shown, JoinOrCreateAllianceContent.Shown) = (true, false);
        (alliance_name, Announcements.Text) = (answer["alliance_name"].Text, answer["announcements"].Text);
        AllianceName.Text = alliance_name + " Announcements";
        GameFunctions.ChangeImage(Crest, ProfileKit.CrestName(alliance_name));
        NoAllianceAnnouncements.Shown = Announcements.Text == "";
        UpdateAnnouncementsButton.Shown = IsLeader(answer);
        Banner.Display(answer["banner"].Text);
        if (PlayAudio)
            Anthem.Play(answer["audio"].Text);
        PlayAudio = false;
        MyFunctions.ScrollToTop(AnnouncementsScrollRect);
    }

    /// <summary>Shows the tabs that the answer's membership allows, and tells the chat which alliance to follow.</summary>
    /// <returns>Whether the player is in an alliance.</returns>
    bool TakeMembership(JsonNode answer)
    {
        // A negative id counts as no alliance: -1 becomes 0.
        var id = Math.Max(0, answer["alliance_id"].Int);
        // An answer without the field leaves the stored alliance as it was.
        if (answer.Has("alliance_id"))
            GameSettings.alliance = id;
        OfferTabs(isMember: id > 0, isLeader: id > 0 && IsLeader(answer));
        return id > 0;
    }

    /// <summary>
    /// A rank above 0 opens the leaders' tab, while only rank 1 gets the editor for handing over
    /// leadership.
    /// </summary>
    static bool IsLeader(JsonNode answer) => answer["alliance_rank"].Int > 0;

    void NoAllianceTabCheck() => OfferTabs(isMember: false, isLeader: false);

    void OfferTabs(bool isMember, bool isLeader)
    {
        // A member with rank 0 gets News and Observer but not Settings. The first tab is left
        // alone, as it also serves players without an alliance.
        foreach (var tab in Tabs.Skip(1))
            tab.HideTab = tab.Name == "Settings" ? !isLeader : !isMember;
        Windows.RefreshTabs(Tabs);
    }

    void OpenAllianceProfile() => game.LoadAllianceProfile(alliance_name);

    /// <summary>
    /// Asks for the text anew instead of copying the label, so editing starts from what the server
    /// holds now.
    /// </summary>
    void OpenEditAnnouncementWindow() =>
        WebRequest.Request("politics", "edit_announcements", open_edit_announcements_response, Content: EditAnnouncementWindow);

    void open_edit_announcements_response(JsonNode answer) => EditAnnouncementInputField.Text = answer["announcements"].Text;

    void UpdateAnnouncements() => WebRequest.Request("politics", "update_announcements",
        update_announcements_response, new() { ["announcements"] = EditAnnouncementInputField.Text });

    void update_announcements_response(JsonNode answer)
    {
        Windows.FlashWindow(Drafts.Outcome(answer));
        // Reloading closes the editor through LoadTab. An answer that is not an object skips this,
        // so the draft stays open.
        if (answer.IsObject)
            AllianceAnnouncements();
    }
}
