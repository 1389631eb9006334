/*
 * Gives three ways to address the player: a message with an OK button, a question about a named
 * player, and a dismissible banner. The two windows are overlays that are filled through Tell or
 * AskAbout and then shown, so one instance can serve many messages. The banner starts hidden, and
 * its owner shows it.
 */
namespace Thandrel.Client;

/// <summary>Tells the player something about the window under it.</summary>
public sealed class InformationWindow() : GameWindow("Information")
{
    readonly Label InformationTextWindow = Kit.Text();
    readonly WindowFrame frame = Kit.Window("", WindowSize.Small).On(Theme.Notice);

    public override bool IsOverlay => true;

    public void Tell(string title, string body)
    {
        (frame.Title.Text, InformationTextWindow.Text) = (title, body);
        // The texts are set first, so the window never appears with those of the last message.
        Show();
        MoveToEnd();
    }

    protected override SceneObject Build()
    {
        frame.Body.Add(InformationTextWindow, Kit.Actions(Kit.Primary("OK", Close)));
        return frame;
    }
}

/// <summary>Asks before something is done to a player.</summary>
public sealed class PlayerConfirmation(string name, string question, string verb, Action<string> confirmed) : GameWindow(name)
{
    readonly Label player = Kit.Name().Styled(Theme.Large);

    public override bool IsOverlay => true;

    public void AskAbout(string playerName)
    {
        player.Text = playerName;
        Show();
    }

    /// <summary>
    /// The name is read from the label at the click, not when the window is built, so confirmed
    /// gets the player last asked about.
    /// </summary>
    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small,
        player,
        Kit.Text(question),
        Kit.Actions(Kit.Button("Cancel", Close), Kit.Danger(verb, () => confirmed(player.Text)).OnClick(Close))).On(Theme.Notice);
}

/// <summary>A line about the account, along the top of the screen, until the player dismisses it.</summary>
public sealed class Banner : Row
{
    /// <summary>
    /// Both the action button and the close button hide the banner.
    /// </summary>
    public Banner(string icon, string words, string action, Action act)
    {
        Words = Kit.Text(words).Grow();
        Add(Kit.Icon(icon, 20).Tinted(Theme.Brass), Words, Kit.Button(action, act).OnClick(Hide),
            Kit.IconButton("close", "Dismiss", Hide, Theme.QuietButton));
        this.Wide(640).Pad(12, 3, 4, 3).On(Theme.Notice).At(Align.Center).Solid().Hidden();
    }

    public Label Words { get; }
}
