namespace Thandrel.Client;

/// <summary>The panel that holds the selected location. On the desktop it slides in once the map has loaded.</summary>
public sealed class Console : GamePanel, IUpdated
{
    public const float PanelWidth = 239, TabletWidth = 300;

    // Where the panel's middle lies, from the screen's left edge.
    const float PanelOpen = 116.58f, PanelClose = -122.3f;
    const int ConsoleMoveStartSetting = 50;

    static readonly SKColor ConsoleLitColor = new(255, 237, 159), ConsoleUnLitColor = new(174, 162, 108);

    readonly AudioSource ConsoleSound = new() { Clip = Sounds.ConsoleSlide };
    Tween? slide;
    int ConsoleMoveStart;
    bool GameLoad;

    /// <summary>On while the console is open. Mobile devices do not show it; they have the handle.</summary>
    public Toggle consoleToggle { get; } = Kit.IconToggle("forward", "Console", Theme.HudButton);

    /// <summary>The panel itself, without the toggle beside it.</summary>
    public SceneObject ConsoleImage { get; } = new SceneObject().On(Theme.Notice).Solid();

    public void Update()
    {
        if (GameLoad || !GameSettings.GameSceneLoaded)
            return;
        if (ConsoleMoveStart == ConsoleMoveStartSetting)
            consoleToggle.IsOn = true;
        else if (ConsoleMoveStart == ConsoleMoveStartSetting + 50)
            locationDetails.StartSmoke();
        GameLoad = ConsoleMoveStart++ == ConsoleMoveStartSetting + 100;
    }

    protected override SceneObject Build()
    {
        Attach(ConsoleSound);
        consoleToggle.OnChange(CollapseConsole);
        ConsoleImage.Add(locationDetails);
        if (GameFunctions.IsMobile())
            return ConsoleImage.Pad(10).Wide(Kit.IsPhone ? 1000 : TabletWidth).High(440).At(Align.Start, Align.End);

        // The panel reaches past the screen's edge, which hides its left corners; the chat lies over its foot.
        ConsoleImage.Pad(18, 8, 10, Chat.PanelHeight).Wide(PanelWidth + 8).At(Align.Start, Align.Stretch);
        consoleToggle.Sized(18, HudIcon.Side).At(Align.Auto, Align.Start);
        return Kit.Row(ConsoleImage, consoleToggle).Gap(4).Pad(0, 6).Shifted(-8, 0);
    }

    protected override void OnStart()
    {
        locationDetails.ResetSmoke();
        ConsoleImage.Tint = GameFunctions.IsMobile() ? ConsoleLitColor : ConsoleUnLitColor;
        if (GameFunctions.IsMobile())
            return;
        UpdateConsolePositions(PanelClose);
        // The chat belongs on the console and would hang in the air without it.
        chat.ChatCanvas.Visible = false;
    }

    void CollapseConsole(bool open)
    {
        consoleToggle.Interactable = false;
        if (!open)
            (chat.ChatCanvas.Visible, ConsoleImage.Tint) = (false, ConsoleUnLitColor);
        if (GameFunctions.IsMobile())
            return;
        if (!ConsoleSound.IsPlaying)
            ConsoleSound.Play();
        slide?.Stop();
        var (from, to) = open ? (PanelClose, PanelOpen) : (PanelOpen, PanelClose);
        slide = Engine.Tweens.Value(this, from, to, 0.8f, UpdateConsolePositions).Then(ConsoleAnimationComplete);
    }

    void UpdateConsolePositions(float x)
    {
        Offset = new SKPoint(x - PanelOpen, 0);
        ConsoleImage.Visible = x > PanelClose;
    }

    void ConsoleAnimationComplete()
    {
        var open = consoleToggle.IsOn;
        ConsoleImage.Tint = open ? ConsoleLitColor : ConsoleUnLitColor;
        consoleToggle.Icon!.Mirrored = open;
        chat.ChatCanvas.Visible = open;
        if (!open)
            ConsoleSound.Stop();
        consoleToggle.Interactable = true;
    }
}
