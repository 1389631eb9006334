namespace Thandrel.Client;

/// <summary>A menu in the corner of the screen, under the button that opens it.</summary>
public abstract class MenuWindow(string name) : GameWindow(name)
{
    protected SceneObject Panel(WindowSize size, params SceneObject?[] entries) =>
        Kit.Window(Name, size, Kit.Scroll(entries).With(list => list.Content.Gap(size == WindowSize.Menu ? 2 : 6).FitsTogether = true))
            .At(Align.End, Kit.IsPhone ? Align.End : Align.Start);

    protected static Button Opens(string icon, string window)
    {
        var controller = new WindowController { OverRideWindowName = window };
        return Kit.MenuEntry(icon, window, () => windows.WindowOperator(controller)).With(controller);
    }
}
