namespace Thandrel.Client;

/// <summary>
/// A window opened over a window, which it either dims or covers wholly, so that no word of it shows beside the new one.
/// It blocks what it is laid over, starts hidden, and closes with its parent. In the game, the room of the windows dims
/// the rest of the screen too while it shows, as behind any pop-up.
/// </summary>
public sealed class PopUp : SceneObject, IClosable
{
    readonly bool isPage;

    /// <summary>A small window that dims the whole of the window under it.</summary>
    public PopUp() : this(isPage: false) { }

    public PopUp(string title, params SceneObject?[] body) : this() => Holding(title, body);

    PopUp(bool isPage)
    {
        this.isPage = isPage;
        if (!isPage)
            this.On(Theme.Veil with { Radius = Theme.Window.Radius }).Pad(10);
        this.Solid().Hidden();
    }

    /// <summary>A window that covers the whole of the window under it, as another page of it.</summary>
    public static PopUp Page() => new(isPage: true);

    /// <summary>Fills a pop-up that was made empty, as a field that the layout completes.</summary>
    public PopUp Holding(string title, params SceneObject?[] body) => Holding(Kit.Window(title, WindowSize.Small, body));

    public PopUp Holding(WindowFrame frame) => this.With(_ => Add(isPage ? frame.Covering() : frame.AsPopUp()));

    /// <summary>Asks before something is done. Either button closes the pop-up.</summary>
    public PopUp Confirming(string title, SceneObject question, Button confirm) =>
        Holding(title, question, Kit.Actions(Kit.Button("Cancel", Close), confirm.OnClick(Close)));

    public void Close() => Hide();

    /// <summary>Dims the window under it, rather than standing in its place as a page does.</summary>
    public bool Dims => !isPage;

    protected override void OnActivated()
    {
        this.FocusFirstInput();
        Ancestor<WindowRoom>()?.Restack();
    }

    protected override void OnDeactivated()
    {
        Hide();
        Ancestor<WindowRoom>()?.Restack();
    }
}
