namespace Thandrel.Client;

/// <summary>A line about the account, along the top of the screen, until the player dismisses it.</summary>
public sealed class Banner : Row
{
    public Banner(string icon, string words, string action, Action act)
    {
        Words = Kit.Text(words).Grow();
        Add(Kit.Icon(icon, 20).Tinted(Theme.Brass), Words, Kit.Button(action, act).OnClick(Hide),
            Kit.IconButton("close", "Dismiss", Hide, Theme.QuietButton));
        this.Wide(640).Pad(12, 3, 4, 3).On(Theme.Notice).At(Align.Center).Solid().Hidden();
    }

    public Label Words { get; }

    /// <summary>Raised when the banner shows or hides, so that what stands below it can make room or take it back.</summary>
    public event Action? ShownChanged;

    protected override void OnActivated() => ShownChanged?.Invoke();

    protected override void OnDeactivated() => ShownChanged?.Invoke();
}
