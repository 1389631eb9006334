namespace Thandrel.Client;

/// <summary>The window manager: one ordinary window is open at a time, with any number of overlays over it.</summary>
public sealed partial class Windows : View
{
    /// <summary>
    /// The window layer's own scale, at which the stored default size shows windows as they are laid out, their text at
    /// the theme's own sizes; the window-size setting scales <see cref="WindowsRect"/> within it.
    /// </summary>
    readonly ZoomBox layer = new();
    readonly ZoomBox WindowsRect = new();
    readonly Column banners = new Column().Gap(4);
    readonly List<GameWindow> GameWindows = [];
    WindowRoom? room;

    public Windows() => (LastOpenWindow, LastTabSelected) = (null, null);

    /// <summary>The ordinary window opened last and not closed since.</summary>
    public static GameWindow? LastOpenWindow { get; private set; }

    static WindowController? LastTabSelected { get; set; }

    IEnumerable<GameWindow> IndependantGameWindows => GameWindows.Where(window => window.IsOverlay);

    public static bool CheckOpenWindow() => LastOpenWindow is { IsActive: true };

    public void WindowsStart()
    {
        if (Engine.Device.IsDeveloper)
            Engine.Mixer.MasterVolume = 0.3f;
        PlaceAll();
    }

    /// <summary>A window too wide to stand beside the map's pad and overview lies over them.</summary>
    public bool CoversTheMapControls => room is { ReachesPastHud: true };

    public GameWindow? Find(string name) => GameWindows.Find(window => window.Name == name);

    /// <summary>Opens the window that the controller names, or closes it when it is the open one.</summary>
    public void WindowOperator(WindowController windowController)
    {
        if (Find(windowController.WindowName) is { } window)
            ButtonWindowController(window, windowController);
        else
            Log.Warning(windowController.WindowName + " window doesn't exist");
    }

    /// <summary>Opens a window; one that is open already loads again instead of closing.</summary>
    public void OpenOrReload(WindowController windowController)
    {
        if (Find(windowController.WindowName) is not { Shown: true } window)
        {
            WindowOperator(windowController);
            return;
        }
        window.Hide();
        window.Show();
    }

    public void CloseWindowByObject(GameWindow? window)
    {
        window?.Hide();
        if (window is { IsOverlay: true })
            return;
        LastTabSelected?.Selected = false;
        LastOpenWindow = null;
    }

    /// <summary>The stored window size that shows windows as they are laid out, their text at the theme's own sizes.</summary>
    public const float DefaultWindowSize = 0.85f;

    /// <summary>Scales the windows by <paramref name="size"/>, from 0.5 to 1.25 of the window layer's scale.</summary>
    public void ChangeWindowSize(float size)
    {
        WindowsRect.Zoom = float.IsFinite(size) ? Math.Clamp(size, 0.5f, 1.25f) : DefaultWindowSize;
        PlaceAll();
    }

    /// <summary>Screen units to the windows' own: the layer's scale and the window size together.</summary>
    float WindowScale => layer.Zoom * WindowsRect.Zoom;

    protected override SceneObject Build()
    {
        GameWindows.AddRange(
        [
            .. FoundationWindows, .. MapWindows, .. LocationWindows, .. EconomyWindows, .. WarWindows, .. CovertWindows,
            .. MailWindows, .. AllianceWindows, .. AdminWindows,
        ]);
        room = new WindowRoom(RightHudWidth, GameWindows, dimsBehindAny: OverTheRaisedConsole,
            screenEdge: GameFunctions.IsMobile() ? 0 : ScreenEdge, taken: BannersHeight,
            bar: Kit.IsPhone ? () => GameView.TopBarHeight / WindowScale : null);
        messages.Windows = room;
        WindowsRect.Content.Add(new WindowRoom(RadarWidth, [banners], narrows: true), room, messages);
        banners.Add(TemporaryAccount, PremiumAccessExpiration, AlertsAccessExpiration);
        foreach (var banner in banners.Children.OfType<Banner>())
            banner.ShownChanged += () => room.InvalidateLayout();
        BuildMessages();
        // A phone or tablet has no window-size setting: its windows show at the layer's scale alone.
        if (!GameFunctions.IsMobile())
            (layer.Zoom, WindowsRect.Zoom) = (1 / DefaultWindowSize, DefaultWindowSize);
        layer.Content.Add(WindowsRect);
        return layer;
    }

    void ButtonWindowController(GameWindow window, WindowController controller)
    {
        var previous = LastOpenWindow;
        if (window.IsOverlay && previous != null && previous != HelpMenu && previous != Menu)
        {
            window.Show();
            window.MoveToEnd();
            return;
        }
        if (previous != null)
        {
            CloseWindowByObject(previous);
            foreach (var overlay in IndependantGameWindows.Where(overlay => overlay != window))
                overlay.Hide();
        }
        LastTabSelected?.Selected = false;
        if (previous == window)
            return;
        // Recorded first, because a window may close itself or open another as it wakes.
        (LastOpenWindow, LastTabSelected) = (window, controller);
        controller.Selected = !window.IsOverlay;
        window.Show();
    }

    /// <summary>On the desktop, a window that reaches past the map's pad keeps twice its margin from the screen's edge.</summary>
    const float ScreenEdge = 8;

    /// <summary>Dims again, or no longer, what lies behind the open windows.</summary>
    public void Restack() => room?.Restack();

    /// <summary>
    /// The phone's raised console fills the lower half of the screen, so any window lies over part of it, cutting its rows
    /// across; it is dimmed as behind a pop-up.
    /// </summary>
    static bool OverTheRaisedConsole() => Kit.IsPhone && Game.Current.console.Visible;

    /// <summary>The room that the map's pad and overview take at the right, in the windows' units.</summary>
    float RightHudWidth() => GameFunctions.IsMobile()
        ? 0
        : (MathF.Max(Game.Current.map.SectorController.Frame.Width, Game.Current.map.MapRadar.Frame.Width) + GameView.HudMargin) / WindowScale;

    /// <summary>The room that the map's overview takes at the top right, where the banners run, in the windows' units.</summary>
    float RadarWidth() => Game.Current.map.MapRadar is { Shown: true } radar
        ? (radar.Frame.Width + GameView.HudMargin) / WindowScale
        : 0;

    /// <summary>
    /// The windows stand below the banners that are shown, so that a window reaching the top bar never hides one. The
    /// banners are laid out first, in the room before the windows'.
    /// </summary>
    float BannersHeight() => banners.Children.LastOrDefault(banner => banner.Shown) is { } last
        ? last.Frame.Bottom - banners.ContentBounds.Top + banners.Spacing
        : 0;

    void PlaceAll()
    {
        GameWindows.ForEach(ChangeWindowPosition);
        ChangeWindowPosition(banners);
        ChangeWindowPosition(messages);
    }

    /// <summary>
    /// On the desktop, windows are centred in the room beside the console. On the tablet a window stands on the bottom bar, as
    /// high as it may grow, rather than over the console's handle and buttons; on the phone only a menu's sheet does.
    /// </summary>
    void ChangeWindowPosition(SceneObject window)
    {
        var (margin, top) = (Kit.IsPhone ? 4 : 8, GameView.TopBarHeight / WindowScale);
        var left = GameFunctions.IsMobile() ? 0 : Console.PanelWidth / WindowScale;
        var standsOnBar = Kit.IsPhone ? window is MenuWindow : GameFunctions.IsMobile() && window != messages;
        var bottom = standsOnBar ? top : margin;
        window.Padding = new Insets(left + margin, top, margin, bottom);
    }
}
