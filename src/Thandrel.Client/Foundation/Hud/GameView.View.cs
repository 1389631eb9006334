/*
 * Holds the display's controls and arranges them once for the device: Landscape for the desktop,
 * Portrait for mobile devices, which also places the chat button, the console handle and the
 * folding toggle. Both layouts share MapControls, EmpireIcons and OnlineBox. The controls are made
 * by initializers, which run before the constructor body hands some of them to WindowAlert.
 * OnStart, Update and the handlers wired here then show or hide them.
 */
namespace Thandrel.Client;

public sealed partial class GameView
{
    const float Margin = HudMargin, Gap = 4;

    /// <summary>The space between the screen's edge and the display's controls.</summary>
    public const float HudMargin = 6;

    readonly Row SocialIcons = new();
    readonly Button PlayersActivity = new(Theme.HudButton);
    readonly Button ChatButton = Kit.IconButton("chat", "Chat", look: Theme.HudButton);
    readonly Toggle MobileHandle = Kit.Chip("Console").With(handle => handle.Look = Theme.HudButton);

    public Console ControlConsole { get; } = new();
    public Label ServerPaused { get; } = Kit.Text("Server Paused").Bold().Colored(Theme.Warning).Middle().Hidden();
    public SocialIconsToggle SocialIconsToggle { get; } = new SocialIconsToggle().Hidden();

    /// <summary>Blinks on the chat button of a mobile device while the hidden chat has new lines.</summary>
    public AlertLamp ChatButtonLit { get; } = new(Theme.Lamp);

    public HudIcon Message { get; } = new("mail", WindowNames.Messages);
    public HudIcon News { get; } = new("news", WindowNames.News);
    public HudIcon Politics { get; } = new("forum", WindowNames.AllianceForum);
    public HudIcon Market { get; } = new("store", WindowNames.Store);
    public HudIcon Tutorial { get; } = new("tutorial", WindowNames.Tutorial);
    public HudIcon Menu { get; } = new("menu", WindowNames.Menu, Theme.AlarmLamp);
    public HudIcon ConsoleArmyAlert { get; } = new("alert", WindowNames.ArmyAlert, Theme.AlarmLamp);
    public HudIcon AdvanceTechnology { get; } = new("technology", WindowNames.AdvanceTechnology);
    public HudIcon CollectResources { get; } = new("collect", WindowNames.CollectResources);

    protected override SceneObject Build()
    {
        SocialIcons.Gap(Gap).Add(Message, News, Politics, Market);
        SocialIconsToggle.OnChange(ToggleSocialIcons);
        ServerPaused.Pad(14, 6).On(Theme.Notice).At(Align.Center, Align.Start);
        return GameFunctions.IsMobile() ? Portrait() : Landscape();
    }

    /// <summary>
    /// The left padding of 239 + 26 = 265 keeps the icon bar and the map's controls clear of the
    /// console panel and its toggle. The chat follows the console in the stack because it lies over
    /// the panel's foot.
    /// </summary>
    SceneObject Landscape() => Kit.Stack(
        Kit.Column(
                Bar(EmpireIcons(), Kit.Spacer(), OnlineBox(), SocialIcons, Tutorial, Menu),
                MapControls().Grow())
            .Pad(Console.PanelWidth + 26, Margin, Margin, Margin),
        ControlConsole,
        chat.Pad(0, TopBarHeight, 0, Margin));

    SceneObject Portrait()
    {
        ChatButton.Sized(HudIcon.Side).OnClick(ChatToggle).Insert(0, ChatButtonLit);
        MobileHandle.OnChange(ToggleMobileHandle).Sized(Kit.IsPhone ? 110 : 256, HudIcon.Side);
        // On phones this button stands in the bottom bar and MenuWindow puts its panel at the
        // bottom too, so the icon is turned there.
        Menu.Icon!.Rotation = Kit.IsPhone ? 270 : 0;
        return Kit.Column(
            Bar(OnlineBox(), Kit.Spacer(), SocialIcons, SocialIconsToggle, Tutorial, Kit.IsPhone ? null : Menu),
            Kit.Stack(MapControls(), ControlConsole, chat).Grow(),
            Bar(MobileHandle, ChatButton, Kit.Spacer(), EmpireIcons(), Kit.IsPhone ? Menu : null)).Gap(Margin).Pad(Margin);
    }

    /// <summary>
    /// ServerPaused stays hidden until ShowServerPaused finds the server paused; Update hides the
    /// other two beneath a covering window.
    /// </summary>
    SceneObject MapControls() => Kit.Stack(
        map.MapRadar.At(Align.End, Align.Start),
        map.SectorController.At(Align.End, Align.End),
        ServerPaused);

    /// <summary>
    /// A null stands for an icon that is left out: a phone gets four icons, other devices six, the
    /// fifth being stocks or, without a stock market, the profile.
    /// </summary>
    Row EmpireIcons() => Bar(
        new HudIcon("locations", WindowNames.Locations),
        Kit.IsPhone ? null : new HudIcon("armies", WindowNames.Armies),
        AdvanceTechnology,
        CollectResources,
        Kit.IsPhone ? null
            : GameSettings.StockMarket ? new HudIcon("stocks", WindowNames.Stocks)
            : new HudIcon("profile", WindowNames.PlayerProfile),
        ConsoleArmyAlert);

    /// <summary>
    /// Shown only with Premium; ToggleSocialIcons has to test Premium again, or unfolding the icons
    /// would show the box regardless.
    /// </summary>
    Button OnlineBox()
    {
        var controller = new WindowController();
        PlayersActivity.Add(Kit.Row(PlayersActivity.Icon = Kit.Icon("users", 14), alerts.Online).Gap(5));
        return PlayersActivity.Named(WindowNames.PlayersOnline).With(controller).OnClick(() => windows.WindowOperator(controller))
            .Tip(WindowNames.PlayersOnline).High(HudIcon.Side).Pad(8, 0).ShownIf(GameSettings.Premium);
    }

    static Row Bar(params SceneObject?[] icons) => Kit.Row(icons).Gap(Gap);
}
