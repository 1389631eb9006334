namespace Thandrel.Client;

/// <summary>A small window that dims and blocks whatever it is laid over. It starts hidden, and closes with its parent.</summary>
public sealed class PopUp : SceneObject, IClosable
{
    public PopUp() => this.On(Theme.Scrim).Pad(10).Solid().Hidden();

    public PopUp(string title, params SceneObject?[] body) : this() => Holding(title, body);

    /// <summary>Fills a pop-up that was made empty, as a field that the layout completes.</summary>
    public PopUp Holding(string title, params SceneObject?[] body) => Holding(Kit.Window(title, WindowSize.Small, body));

    public PopUp Holding(WindowFrame frame) => this.With(_ => Add(frame.On(Theme.Notice)));

    /// <summary>Asks before something is done. Either button closes the pop-up.</summary>
    public PopUp Confirming(string title, SceneObject question, Button confirm) =>
        Holding(title, question, Kit.Actions(Kit.Button("Cancel", Close), confirm.OnClick(Close)));

    public void Close() => Hide();

    protected override void OnActivated() => this.FocusFirstInput();

    protected override void OnDeactivated() => Hide();
}
