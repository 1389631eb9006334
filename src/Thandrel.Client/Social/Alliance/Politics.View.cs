/*
 * Lays out the alliance window: its four tabs, the controls that the answers fill, and the table
 * rows. Build registers each tab with the method that loads it. The announcements and the
 * join-or-create view share one stack in the first tab, and the answer handlers show one while
 * hiding the other. Row buttons carry what their handlers need, either captured in a lambda or as
 * an id in the button's name.
 */
namespace Thandrel.Client;

public sealed partial class Politics
{
    /// <summary>In characters. One alliance's description must not be able to bury the others in a list.</summary>
    const int LongestPitch = 1000;

    /// <summary>
    /// Shared by the recruitment, invitation and observer rows: a picture, the text and one button.
    /// The 44 matches the size of the picture in those rows.
    /// </summary>
    static readonly TableColumn[] AllianceColumns = [TableColumn.Blank(44), TableColumn.Wide(""), TableColumn.Blank(88)];

    readonly Tabs Tabs = new(), ObserverTabs = new();
    readonly Table AllianceNews = new("No alliance news"), AllianceObserver = new("No missions have been shared");

    /// <summary>
    /// Starts hidden, as does JoinOrCreateAllianceContent, so that neither shows before an answer
    /// tells which one applies.
    /// </summary>
    readonly Column AllianceAnnouncementsContent = Kit.Column().Hidden();
    readonly ProfileBanner Banner = new("Banners/Alliance");
    readonly Image Crest = Kit.Picture(28);
    readonly Label AllianceName = Kit.Name().Styled(Theme.Large), Announcements = Kit.Rich();
    readonly Label NoAllianceAnnouncements = Kit.Empty("No announcements");
    readonly ScrollView AnnouncementsScrollRect = Kit.Scroll();
    readonly Button UpdateAnnouncementsButton = Kit.Primary("Edit Announcements");
    readonly PopUp EditAnnouncementWindow = new();
    readonly InputField EditAnnouncementInputField = Kit.TextArea("What every member should know");

    readonly Column JoinOrCreateAllianceContent = Kit.Column().Hidden();
    readonly Table AllianceRecruitment = new("No alliances are recruiting");
    readonly Table AllianceInvitationList = new("You have no invitations");
    readonly Button CreateAllianceButton = Kit.Primary("Create Alliance"), LeaveAllianceButton = Kit.Danger("Leave Alliance");
    readonly PopUp CreateAllianceWindow = new(), AllianceInvitationWindow = new();
    readonly InputField CreateAllianceNameInputField = Kit.Input(), CreateAllianceDescriptionInputField = Kit.TextArea();

    /// <summary>
    /// Build puts these under the window, and LoadTab closes them when it loads a tab. A pop-up
    /// left out would miss both.
    /// </summary>
    PopUp[] PopUps =>
    [
        EditAnnouncementWindow, CreateAllianceWindow, AllianceInvitationWindow,
        AllianceLeaderInvitationWindow,
    ];

    protected override SceneObject Build()
    {
        // As a component of the window, the anthem can bring the music back in its OnDestroyed if
        // a clip is still playing.
        Attach(Anthem);
        // The sub-tabs share one table, which is refilled by the answer for the chosen type.
        foreach (var type in ServerValues.Social.ObserverTypes)
            ObserverTabs.Tab(type, () => Observer(type), AllianceObserver);
        // Tabs are found again by these names in LoadTab, Observer and OfferTabs. OfferTabs skips
        // the first without checking its name, so "Alliance" has to stay in front.
        Tabs.Tab("Alliance", AllianceAnnouncements, Kit.Stack(AnnouncementsView(), JoinOrCreateView()))
            .Tab("News", News, AllianceNews)
            .Tab("Observer", () => Observer("Observer"), ObserverTabs)
            .Tab("Settings", Settings, SettingsView());
        // Has to follow the registration above, since OfferTabs walks the tabs already added.
        // Until an answer shows membership, only the first is offered.
        NoAllianceTabCheck();
        return Kit.Window("Alliance", WindowSize.Large, Tabs).Under(PopUps);
    }

    Column AnnouncementsView()
    {
        EditAnnouncementWindow.Holding(Kit.Window("Edit Announcements", WindowSize.Wide,
            EditAnnouncementInputField.Grow().With(field => field.MinHeight = 260),
            Kit.Actions(Kit.Button("Cancel", EditAnnouncementWindow.Close), Kit.Primary("Save", UpdateAnnouncements))));
        // Both labels sit in the scroller, and alliance_response shows the first only when the
        // announcements are empty.
        AnnouncementsScrollRect.Content.Add(NoAllianceAnnouncements, Announcements);
        // Fills the column held in the field and returns it, so that the handlers can later show
        // and hide this same view.
        return AllianceAnnouncementsContent.With(view => view.Add(
            Banner,
            Kit.Card(Kit.Row(Crest, AllianceName.Grow()), AnnouncementsScrollRect).Grow(),
            Kit.Actions(
                Kit.Button("Join or Leave", JoinCreateAlliance),
                Kit.Button("Forum", () => game.LoadAllianceForum()),
                Kit.Button("Profile", OpenAllianceProfile),
                UpdateAnnouncementsButton.OnClick(OpenEditAnnouncementWindow))));
    }

    Column JoinOrCreateView()
    {
        // This form opens straight from its button, while the other pop-ups are opened by a
        // request whose answer fills them.
        CreateAllianceWindow.Holding("Create Alliance",
            Kit.Field("Name", CreateAllianceNameInputField),
            Kit.Field("Description", CreateAllianceDescriptionInputField),
            Kit.Actions(Kit.Button("Cancel", CreateAllianceWindow.Close), Kit.Primary("Create").OnClick(CreateAlliance)));
        AllianceInvitationWindow.Holding(Kit.Window("Invitations", WindowSize.Wide, AllianceInvitationList));
        return JoinOrCreateAllianceContent.With(view => view.Add(
            new Image(Pictures.Named("Banners/Alliance")) { Fit = ImageFit.Cover }.High(Kit.IsPhone ? 90 : 130),
            Kit.Heading("Alliances that are recruiting"),
            AllianceRecruitment,
            Kit.Actions(
                Kit.Button("Invitations", LoadAllianceInvitationWindow),
                LeaveAllianceButton.OnClick(LeaveAlliance),
                CreateAllianceButton.OnClick(CreateAllianceWindow.Show))));
    }

    /// <summary>
    /// Offers a message to the leader and no way to join, which takes an invitation row.
    /// </summary>
    static TableRow AllianceRecruitmentRow(JsonNode alliance) =>
        AllianceRow(alliance, Kit.Button("Contact", () => game.SendPlayerMessage(alliance["leader_name"].Text)));

    /// <summary>
    /// JoinAlliance reads the alliance id back from the button's name. It is an instance method, so
    /// this row builder cannot be static like its neighbours.
    /// </summary>
    TableRow AllianceInvitationRow(JsonNode alliance) =>
        AllianceRow(alliance, Kit.Primary("Join").Named(alliance["alliance_id"].Text).OnClick(JoinAlliance));

    /// <summary>
    /// Lays out both kinds of alliance row, which differ only in their button. The description is
    /// shortened to LongestPitch before it is wrapped, so 5,000 characters cannot fill the list.
    /// </summary>
    static TableRow AllianceRow(JsonNode alliance, Button action) => new(AllianceColumns,
        ProfileKit.Crest(alliance["alliance_name"].Text, 44),
        Kit.Column(
            Kit.Link(GameFunctions.GameLink("profile_alliance", alliance["alliance_name"].Text)).Bold(),
            Kit.Name(Markup.Shortened(alliance["description"].Text, LongestPitch)).Styled(Theme.Caption).Wrapped()).Gap(2),
        action.Pad(6, 0));

    /// <summary>
    /// The mission's kind picks the picture here and the report in ViewReport: "spy_on_dominion"
    /// shows "Effects/spy_on_dominion" and opens through game.SpyOnDominion.
    /// </summary>
    static TableRow AllianceObserverRow(JsonNode mission) => new(AllianceColumns,
        Kit.Picture(44, "Effects/" + mission["mission"].Text),
        Kit.Column(Kit.Rich(mission["name"].Text), Time(mission)).Gap(2),
        Kit.Button("View", () => ViewReport(mission)).Pad(6, 0));

    /// <summary>
    /// Shows the time as the server words it, without parsing, for observer rows and sent
    /// invitations.
    /// </summary>
    static Label Time(JsonNode entry) => Kit.Value(entry["time"].Text).Styled(Theme.Caption).Wrapped();
}
