/*
 * Puts the time text from the server, neither parsed nor counted down, into a label and brings a
 * small pop-up to the front.
 */
namespace Thandrel.Client;

/// <summary>Says when the planet can be bombarded again.</summary>
public sealed class BombardTimer() : GameWindow("Bombard Planet")
{
    readonly Label time = Kit.Rich().Styled(Theme.Large);

    public override bool IsOverlay => true;

    /// <summary>
    /// The label is a field, so its text can be set whether or not Build has placed it yet.
    /// </summary>
    public void Tell(string until)
    {
        time.Text = until;
        ShowInFront();
    }

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Small,
        Kit.Row(
            Kit.Picture(64, "Effects/Bombard"),
            Kit.Column(Kit.Text("You can't bombard the planet until"), time).Gap(2).Grow()).Gap(14),
        Kit.Actions(Kit.Primary("OK", Close))).AsPopUp();
}
