/*
 * Asks for confirmation before an action on a named player: AskAbout sets the name and shows the
 * window, and the confirming button passes that label's text to the callback and closes the
 * window.
 */
namespace Thandrel.Client;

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

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small,
        player,
        Kit.Text(question),
        Kit.Actions(Kit.Button("Cancel", Close), Kit.Danger(verb, () => confirmed(player.Text)).OnClick(Close))).AsPopUp();
}
