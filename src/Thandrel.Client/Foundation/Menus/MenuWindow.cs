namespace Thandrel.Client;

/// <summary>A menu in the corner of the screen, under the button that opens it.</summary>
public abstract class MenuWindow(string name) : GameWindow(name)
{
    protected SceneObject Panel(WindowSize size, params SceneObject?[] entries)
    {
        var frame = Kit.Window(Name, size, Kit.Scroll(entries).With(list => list.Content.Gap(size == WindowSize.Menu ? 2 : 6).FitsTogether = true));
        // Its size is the least: where the words of its entries are longer, it grows into the free screen before it cuts them.
        (frame.MinWidth, frame.Width) = (frame.Width ?? 0, null);
        return frame.At(Align.End, Kit.IsPhone ? Align.End : Align.Start);
    }

    /// <summary>An entry whose words take a second line where even the widest menu has no room for them on one.</summary>
    protected static Button Entry(string icon, string words, Action click) => Wrapping(Kit.MenuEntry(icon, words, click));

    protected static Button Opens(string icon, string window)
    {
        var controller = new WindowController { OverRideWindowName = window };
        return Entry(icon, window, () => windows.WindowOperator(controller)).With(controller);
    }

    static Button Wrapping(Button entry)
    {
        entry.Caption!.Wraps = true;
        (entry.MinHeight, entry.Height) = (entry.Height ?? 0, null);
        return entry.Pad(9, 3);
    }
}
