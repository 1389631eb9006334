namespace Thandrel.Client;

public enum FlashTimerLength { Short, Default, Long, ExtraLong }

// The two surfaces that every window reports on: a flash message that passes, and a return window that stays.
public sealed partial class Windows
{
    const string FlashTag = "Flash Window";

    static readonly SKColor FailureRed = new(240, 74, 74);

    readonly Label FlashWindowText = Kit.Text().Middle();
    readonly Label ReturnWindowText = Kit.Value().Wrapped().With(new GameLink
    {
        OverrideDefaultColors = true,
        DefaultColor = Theme.LinkOnPaper,
        HoverColor = Theme.Steel,
    });

    readonly MessageStack messages = new(new SKPoint(0, GameFunctions.IsMobile() ? -44 : 0));
    readonly SceneObject flashWindow = new() { Plate = Theme.Notice, MaxWidth = 460, MaxHeight = 200, MinWidth = 220 };
    readonly Row returnWindow = new() { Across = Align.Stretch, MaxWidth = 460, MaxHeight = 260, MinWidth = 280 };

    /// <summary>Shows a passing message. An earlier message's timer is not stopped, and hides this one too.</summary>
    public static void FlashWindow(string text, FlashTimerLength NewTimerLength = FlashTimerLength.Default)
    {
        var set = Game.Current.windows;
        set.FlashWindowText.Text = text;
        set.flashWindow.Shown = text != "";
        var seconds = NewTimerLength switch
        {
            FlashTimerLength.Short => 1.5,
            FlashTimerLength.Long => 3.5,
            FlashTimerLength.ExtraLong => 4.5,
            _ => 2.5,
        };
        Engine.Scheduler.After(Wait.Seconds(seconds), set.flashWindow.Hide, tag: FlashTag);
    }

    /// <summary>Shows a message until the player closes it.</summary>
    /// <param name="color">True for a failure, which is shown on red.</param>
    public static void ReturnWindow(string text, bool color)
    {
        var set = Game.Current.windows;
        set.returnWindow.Plate = color ? Theme.Paper with { Fill = FailureRed } : Theme.Paper;
        set.ReturnWindowText.Text = (color ? "<color=white>" : "<color=black>") + text + "</color>";
        set.returnWindow.Show();
    }

    /// <summary>The flash message and the return window, shown or not.</summary>
    public IEnumerable<SceneObject> MessageSurfaces => [flashWindow, returnWindow];

    public void CloseReturnWindow() => returnWindow.Hide();

    void CloseFlashWindow()
    {
        Engine.Scheduler.Stop(FlashTag);
        flashWindow.Hide();
    }

    void BuildMessages()
    {
        flashWindow.Add(FlashWindowText);
        flashWindow.Pressed += CloseFlashWindow;
        returnWindow.Add(
            Kit.Scroll(ReturnWindowText.With(text => text.MinHeight = Kit.ControlHeight)),
            Kit.IconButton("close", "Dismiss", () => Game.Current.CloseReturnWindow()).At(Align.Auto, Align.Start));
        messages.Add(
            returnWindow.Pad(14, 10, 10, 10).Solid().At(Align.Center).Hidden(),
            flashWindow.Pad(18, 11).Solid().At(Align.Center).Hidden());
    }
}
