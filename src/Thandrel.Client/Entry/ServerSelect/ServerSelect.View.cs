/*
 * Creates the pieces of the server selection scene and lays them out. The constructor makes the
 * carousel, list and news with a reference back to this view, through which they reach its
 * displays and pop-ups. Build puts the four displays into one PanelSwitch, and ShowDisplay later
 * picks which of them is seen.
 */
namespace Thandrel.Client;

public sealed partial class ServerSelect
{
    internal readonly RetryNotice Connection = new();
    internal readonly PopUp CreateServerPopUp = new();


    readonly PopUp ServerSelectAdminPanel = new();
    readonly PanelSwitch Displays = new();
    readonly EditServerWindow editServerWindow = new();
    readonly Label MaintenanceTime = Kit.Value().Styled(Theme.Large).Wrapped(), MaintenanceDescription = Kit.Value().Wrapped();
    readonly RotateServers rotateServers;
    readonly ServerList serverList;
    readonly SystemNews systemNews;
    readonly SceneObject MaintenanceDisplay, GameRatingDisplay;

    /// <summary>
    /// These objects need a reference to this view, which field initializers cannot give. The
    /// initializers have already run, so the labels that BuildMaintenance places exist.
    /// </summary>
    public ServerSelect()
    {
        (rotateServers, serverList, systemNews) = (new RotateServers(this), new ServerList(this), new SystemNews(this));
        (MaintenanceDisplay, GameRatingDisplay) = (BuildMaintenance(), BuildRating());
    }

    protected override SceneObject Build() => Kit.Stack(
        Kit.Starfield(),
        rotateServers,
        AdminByPassMessage().Pad(14, 0).At(Align.Start, Align.Start).Shifted(0, 46),
        Displays.Holding(serverList, systemNews, MaintenanceDisplay, GameRatingDisplay).Pad(10, 50, 10, 10),
        EntryKit.TopBar(Kit.IconButton("refresh", "Refresh", Refresh), EntryKit.ExitButton()),
        CreateServerPopUp.Holding("Create Server", new CreateServerWindow(serverList)),
        ServerSelectAdminPanel.Holding("Edit Server", editServerWindow),
        Connection).Solid();

    /// <summary>
    /// The wording is settled when the label is built. BypassMaintenance reloads the scene, and the
    /// labels built then show the new state.
    /// </summary>
    static Label AdminByPassMessage() =>
        Kit.Caption(Bypasses ? "The maintenance bypass is on." : "Press Escape to bypass maintenance.").ShownIf(IsAdmin);

    /// <summary>
    /// ShowMaintenance fills the two labels later. The link names system_news and external_link
    /// must match the cases in Link.
    /// </summary>
    WindowFrame BuildMaintenance() => Kit.Window("Maintenance", WindowSize.Small,
        Kit.Row(Kit.Icon("clock", 40).Tinted(Theme.Warning), MaintenanceTime.Grow()).Gap(14),
        Kit.Scroll(MaintenanceDescription),
        Kit.Divider(),
        Kit.Rich("Sorry for the inconvenience. You can read the " + GameFunctions.GameLink("system_news", "", RotateServers.News)
            + " or the " + GameFunctions.GameLink("external_link", GameSettings.Forum, "FORUM") + " while you wait."),
        AdminByPassMessage(),
        Kit.Actions(EntryKit.ExitButton(), Kit.Primary("Check Again", Refresh))).WithoutClose();

    /// <summary>
    /// Both buttons and the window's close end in CloseRating, so the maintenance check follows
    /// whatever the player picks.
    /// </summary>
    WindowFrame BuildRating() => Kit.Window("Enjoying the game?", WindowSize.Small,
        Kit.Row([.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("star", 34).Tinted(Theme.Brass))]).Justified(Align.Center),
        Kit.Text("A rating in the store helps other players to find it.").Middle(),
        Kit.Actions(
            Kit.Button("Not Now", CloseRating),
            Kit.Primary(GameFunctions.IsAndroid() ? "Rate on Play Store" : "Rate on App Store", GameRating)))
        .OnClose(CloseRating);
}
