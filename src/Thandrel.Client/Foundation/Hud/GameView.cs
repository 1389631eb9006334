namespace Thandrel.Client;

/// <summary>The head-up display: console, chat, icon bars and the map's controls, arranged for the device.</summary>
public sealed partial class GameView : GamePanel, IUpdated
{
    /// <summary>On mobile devices the selected planet is shown above the middle, clear of the console.</summary>
    static readonly SKPoint MobileMapOffset = new(0.1f, -0.35f);

    public GameView()
    {
        alerts = Attach(new Alerts(this));
        Attach(new WindowAlert(ControlConsole.consoleToggle, AdvanceTechnology.Lamp, CollectResources.Lamp));
    }

    /// <summary>The room along the top that windows leave to the icons.</summary>
    public static float TopBarHeight => HudIcon.Side + 12;

    public new Alerts alerts { get; }

    bool mapControlsGiveWay;

    /// <summary>
    /// The map's controls take no input while a window is open. Where the window lies over them (always on a tablet,
    /// where it also covers most of the raised console) they give way to it rather than show their edges beneath it.
    /// </summary>
    public void Update()
    {
        if (Kit.IsPhone)
            return;
        var tablet = GameFunctions.IsMobile();
        var covered = Windows.CheckOpenWindow()
            && (tablet || windows.CoversTheMapControls || Windows.LastOpenWindow!.HidesMapControls);
        if (tablet)
            ControlConsole.ConsoleImage.Visible = !covered;
        if (covered == mapControlsGiveWay)
            return;
        mapControlsGiveWay = covered;
        map.SectorController.Visible = map.MapRadar.Visible = !covered;
    }

    public void HideShowChat(bool Status)
    {
        (chat.ChatCanvas.Visible, chat.PauseChatAutoScrollOnChatHide, ChatButton.Selected) = (Status, !Status, Status);
        if (!Status)
            return;
        ChatButtonLit.Stop();
        Setting.LastChatID.Save(chat.LastChatID);
    }

    public void ShowServerPaused()
    {
        ServerPaused.Shown = GameSettings.ServerPaused;
        if (GameSettings.ServerPaused)
            ServerPaused.Text = "Server Paused Until " + GameSettings.ServerTimeStartedFormat;
    }

    protected override void OnStart()
    {
        HideShowChat(!GameFunctions.IsMobile());
        if (GameFunctions.IsMobile())
            PortraitLayout();
    }

    void ChatToggle() => HideShowChat(!chat.ChatCanvas.Visible);

    void ToggleSocialIcons(bool unfolded)
    {
        (PlayersActivity.Shown, SocialIcons.Shown) = (unfolded && GameSettings.Premium, unfolded);
        if (!unfolded)
            alerts.CheckAlerts(true, true, true, true, true);
    }

    void ToggleMobileHandle()
    {
        ControlConsole.Visible = MobileHandle.IsOn;
        map.SectorController.Shown = MobileHandle.IsOn && !Kit.IsPhone;
        windows.Restack();
    }

    void PortraitLayout()
    {
        map.MapOffset = MobileMapOffset;
        MobileHandle.SetSilently(!Kit.IsPhone);
        ToggleMobileHandle();
        SocialIconsToggle.Shown = Kit.IsPhone;
        if (Kit.IsPhone)
            SocialIcons.Shown = PlayersActivity.Shown = map.MapRadar.Shown = false;
    }
}
