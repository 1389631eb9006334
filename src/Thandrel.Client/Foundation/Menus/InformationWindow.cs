/*
 * Shows a titled message in one reusable pop-up: Tell fills the frame, which exists before Build
 * runs, then shows it.
 */
namespace Thandrel.Client;

/// <summary>Tells the player something about the window under it.</summary>
public sealed class InformationWindow() : GameWindow("Information")
{
    readonly Label InformationTextWindow = Kit.Text();
    readonly WindowFrame frame = Kit.Window("", WindowSize.Small).AsPopUp();

    public override bool IsOverlay => true;

    public void Tell(string title, string body)
    {
        (frame.Title.Text, InformationTextWindow.Text) = (title, body);
        Show();
        // Put last so that it lies over the window it speaks of.
        MoveToEnd();
    }

    protected override SceneObject Build()
    {
        frame.Body.Add(InformationTextWindow, Kit.Actions(Kit.Primary("OK", Close)));
        return frame;
    }
}
