namespace Thandrel.Client;

/// <summary>A button of the head-up display that opens a window, with a lamp for when that window has news.</summary>
public sealed class HudIcon : Button
{
    public HudIcon(string icon, string window, Plate? lamp = null) : base(Theme.HudButton)
    {
        Lamp = new AlertLamp(lamp ?? Theme.Lamp);
        Add(Lamp, Icon = Kit.Icon(icon, Side / 2).Centered());
        Controller = this.Named(window).Sized(Side).Tip(window).Attach(new WindowController());
        Clicked += () => Game.Current.windows.WindowOperator(Controller);
    }

    public static float Side => GameFunctions.IsMobile() ? 36 : 28;

    public WindowController Controller { get; }
    public AlertLamp Lamp { get; }
}
