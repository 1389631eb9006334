namespace Thandrel.Client;

/// <summary>On a menu button or a tab: names what it opens, by its object's name unless that is overridden.</summary>
public sealed class WindowController : Component
{
    /// <summary>The button's mark, shown while its window or tab is the current one.</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            (Owner as Control)?.Selected = value;
        }
    }

    public SceneObject? TabContent { get; init; }
    public bool HideTab { get; set; }
    public string OverRideWindowName { get; set; } = "";

    public string WindowName => OverRideWindowName == "" ? Name : OverRideWindowName;

    /// <summary>A controller without a button, for code that opens a window.</summary>
    public static WindowController For(string windowName) => new SceneObject().Named(windowName).Attach(new WindowController());
}
