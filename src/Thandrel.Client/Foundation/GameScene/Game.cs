/*
 * Builds the main scene and makes it reachable through Game.Current while it lives. The
 * constructor registers the scene and attaches its components, Build stacks map, head-up display
 * and windows, and OnStart prepares the windows, applies stored options and opens what the login
 * data calls for. Update watches for the mouse leaving the screen. The other parts of this class
 * share its windows, chat and map.
 */
namespace Thandrel.Client;

/// <summary>The main scene: the map, the head-up display over it, and the windows over both.</summary>
public sealed partial class Game : View, IUpdated
{
    /// <summary>
    /// Inclusive: a warning shows with 3 days left, but not with 4.
    /// </summary>
    const int DaysOfWarning = 3;

    static Game? current;

    readonly GameView gameView;
    bool MouseOffScreenCheck;

    public Game()
    {
        // Set before GameView is built, so that its constructor can use Game.Current. The property
        // initialisers, such as those of Windows and Map, have already run by now and cannot reach
        // this scene that way.
        current = this;
        gameView = new GameView();
        this.With(audioSource).With(publicFunctions).With(advertising);
    }

    public static Game Current => current ?? throw new InvalidOperationException("The game scene is not loaded.");

    public Windows windows { get; } = new();
    public Map map { get; } = new();
    public LocationDetails locationDetails { get; } = new();
    public Chat chat { get; } = new();
    public Advertising advertising { get; } = new();
    public AudioSource audioSource { get; } = new();
    public PublicFunctions publicFunctions { get; } = new();

    public GameView view => gameView;
    public Alerts alerts => gameView.alerts;
    public Console console => gameView.ControlConsole;
    public Bombard bombard => windows.bombard;
    public BattleResultWindow battleResultWindow => windows.battleResultWindow;

    public void Update()
    {
        // A touch device has no resting pointer, so on mobile this is false throughout.
        var offScreen = !GameFunctions.IsMobile() && !GameFunctions.MouseScreenCheck();
        if (offScreen && !MouseOffScreenCheck)
            MapObject.StopPopUpDisplay();
        // Remembering the last state makes the pop-up stop once, on the frame the mouse leaves,
        // and not on each frame it stays outside.
        MouseOffScreenCheck = offScreen;
    }

    /// <summary>
    /// The order sets the layers: the map lies lowest and the windows on top.
    /// </summary>
    protected override SceneObject Build() => Kit.Stack(map, gameView, windows);

    protected override void OnAwake() => MyFunctions.GameReady(needLogin: true);

    protected override void OnStart()
    {
        gameView.ShowServerPaused();
        if (GameFunctions.IsMobile())
            Engine.Device.Advertising.Start(userConsent: true);
        // The windows are started before the options and requests below, which resize and open
        // them.
        windows.WindowsStart();
        ApplyStoredOptions();
        OpenRequestedWindows();
    }

    /// <summary>
    /// Cleared only if it still points here, so a newer scene that has already registered itself is
    /// kept.
    /// </summary>
    protected override void OnDestroyed() => current = current == this ? null : current;

    void ApplyStoredOptions()
    {
        if (!GameFunctions.IsMobile())
            windows.ChangeWindowSize(Setting.WindowSize.Load(Windows.DefaultWindowSize));
        GameSettings.LocationDoor = Setting.LocationDoor.Load(true);
        // Without a stored choice, smoke is on for desktops and off for mobile devices.
        GameSettings.LocationSmoke = Setting.LocationSmoke.Load(!GameFunctions.IsMobile());
        GameSettings.AnimateMovementToLocation = Setting.AnimateMovementToLocation.Load(true);
    }

    void OpenRequestedWindows()
    {
        if (GameSettings.return_data["forum_spam"].Bool && GameFunctions.GameAccess(LevelOfAccess.Moderator))
            windows.WindowOperator(ForumSpamButton);
        TutorialButton.Owner.Shown = Setting.Tutorial.Load(true);
        if (TutorialButton.Owner.Shown)
            windows.WindowOperator(TutorialButton);
        windows.TemporaryAccount.Shown = GameSettings.TemporaryLogin;
        windows.ClaimWindow.Shown = GameSettings.Claim;

        // Both results are taken into variables first. Calling the second inside the condition
        // below would skip it, and leave its banner unset, whenever the first returned true.
        var premiumEnds = WarnOfExpiry(windows.PremiumAccessExpiration, GameSettings.Premium, GameSettings.PremiumDaysLeft,
            "Your premium member ship expires in ", "Your premium member ship expires today");
        var alertsEnd = WarnOfExpiry(windows.AlertsAccessExpiration, GameSettings.Alerts, GameSettings.AlertsDaysLeft,
            "Your alerts expires in ", "Your alerts expires today");
        windows.PremiumAccessWindow.Shown = GameSettings.PremiumAccessBanner;
        // The weekly deal opens the store only when neither expiry warning is showing.
        if (!premiumEnds && !alertsEnd && GameSettings.WeeklyDeal)
            windows.WindowOperator(StoreButton);
    }

    static bool WarnOfExpiry(Banner notice, bool held, int daysLeft, string inDays, string today)
    {
        // The text is set even if the banner stays hidden. With 2 days left it ends in "2 days",
        // and with 0 the sentence for today replaces it.
        notice.Words.Text = daysLeft == 0 ? today : $"{inDays}{daysLeft:n0} days";
        return notice.Shown = held && daysLeft <= DaysOfWarning;
    }
}
