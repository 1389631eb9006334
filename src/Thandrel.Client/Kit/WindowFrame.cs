namespace Thandrel.Client;

/// <summary>
/// <see cref="Menu"/>, <see cref="Small"/> and <see cref="Wide"/> are as high as their content;
/// the others keep their height while they load, and grow into the room they have before they scroll.
/// All give way on a small screen.
/// <see cref="Broad"/> is <see cref="Large"/> for content that has no use for a tablet's extra height.
/// </summary>
public enum WindowSize { Menu, Small, Wide, Medium, Broad, Large }

/// <summary>Something that its frame's close button closes.</summary>
public interface IClosable
{
    void Close();
}

/// <summary>A window's panel: title, close button and body. Parts of the body that grow share its height.</summary>
public sealed class WindowFrame : SceneObject
{
    readonly Row heading;
    Action? close;

    public WindowFrame(string title, WindowSize size, params SceneObject?[] body)
    {
        Title = Kit.Title(title);
        CloseButton = Kit.IconButton("close", "Close", Close, Theme.QuietButton).Sized(26).Shifted(4, 0);
        heading = Kit.Row(Title.Grow().With(it => it.MinWidth = 90), CloseButton);
        Body = Kit.Column([heading, .. body]).Gap(10).Pad(Kit.IsPhone ? 12 : 18, 12, Kit.IsPhone ? 12 : 18, 16);
        Add(Body);

        (Width, Height) = size switch
        {
            WindowSize.Menu => (250, null),
            WindowSize.Small => (400, null),
            WindowSize.Wide => (560, (float?)null),
            WindowSize.Medium => (600, Kit.IsPhone ? 1000 : 500),
            WindowSize.Broad => (730, Kit.IsPhone ? 1000 : 570),
            _ => (730, Kit.IsPhone ? 1000 : GameFunctions.IsMobile() ? 700 : 570),
        };
        HeightIsLeast = true;
        this.On(Theme.Window).Centered().Solid().IsFocusScope = true;
    }

    public Label Title { get; }
    public Button CloseButton { get; }
    public Column Body { get; }

    /// <summary>A small window that asks or tells one thing; whatever it is opened over is dimmed while it shows.</summary>
    public bool IsPopUp => Plate == Theme.Notice;

    public WindowFrame AsPopUp() => this.On(Theme.Notice);

    /// <summary>Fills the window that it is opened over, whatever its own size, so that nothing of that one shows beside it.</summary>
    public WindowFrame Covering()
    {
        (Width, Height) = (null, null);
        return this.At(Align.Stretch, Align.Stretch);
    }

    /// <summary>Puts small things between the title and the close button.</summary>
    public WindowFrame Beside(params SceneObject[] extras)
    {
        foreach (var extra in extras)
            heading.Insert(heading.Children.Count - 1, extra);
        return this;
    }

    /// <summary>Lays pop-ups over the whole window.</summary>
    public WindowFrame Under(params SceneObject[] popUps) => this.With(_ => Add(popUps));

    /// <summary>Replaces what the close button does, which is to close the nearest <see cref="IClosable"/>.</summary>
    public WindowFrame OnClose(Action handler) => this.With(_ => close = handler);

    public WindowFrame WithoutClose() => this.With(_ => CloseButton.Hide());

    void Close()
    {
        if (close != null)
            close();
        else
            Ancestor<IClosable>()?.Close();
    }
}
