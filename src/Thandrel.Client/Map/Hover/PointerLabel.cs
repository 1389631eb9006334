/*
 * Holds one strong-styled text in a pointer panel; both show methods set the text first, since the
 * inherited placement measures the laid-out frame.
 */
namespace Thandrel.Client;

/// <summary>Names the sector under the pointer.</summary>
public sealed class PointerLabel : PointerPanel
{
    readonly Label name = Kit.Value().Styled(Theme.Strong);

    public PointerLabel() => this.Pad(8, 3).Add(name);

    public string Text => name.Text;

    public void ShowAtPointer(string text)
    {
        name.Text = text;
        ShowAtPointer();
    }

    public void ShowCentredOn(SKPoint pixel, string text)
    {
        name.Text = text;
        ShowCentredOn(pixel);
    }
}
