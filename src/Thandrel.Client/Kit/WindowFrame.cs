namespace Thandrel.Client;

/// <summary>
/// Every window is as high as its content, up to the room it has, and then scrolls. <see cref="Menu"/>, <see cref="Small"/>
/// and <see cref="Wide"/> hold little and open at their content's height; the others load what they show, so they open
/// at a height of their own while their first answer is on its way, keep their height while they load again, stand
/// with their title in place as their content changes, and take all their room for a chart or a map.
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
public sealed class WindowFrame : SceneObject, IRoomFillerHolder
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

        (Width, OpeningHeight) = size switch
        {
            WindowSize.Menu => (250, 0),
            WindowSize.Small => (400, 0),
            WindowSize.Wide => (560, 0),
            _ => (size == WindowSize.Medium ? 600 : 730, GameFunctions.IsMobile() ? 420 : 280),
        };
        HeightIsLeast = true;
        this.On(Theme.Window).Centered().Solid().IsFocusScope = true;
        // Its title and tabs stay where they are as it grows and shrinks with what each tab shows.
        if (OpeningHeight > 0)
            AlignY = Align.Start;
    }

    /// <summary>
    /// The height, in units, of a window that loads what it shows while its first answer is on its way; none for the
    /// sizes that show what they hold at once.
    /// </summary>
    float OpeningHeight { get; set; }

    /// <summary>
    /// Keeps the window as high as it is while part of its content is hidden for loading, so that it does not shrink
    /// and grow again with each answer; one that has not been laid out yet opens at its size's own height.
    /// </summary>
    public void HoldHeight()
    {
        // A window asks for its content as it opens, before what it holds is active.
        if (Shown && Parent is { IsActive: true } && OpeningHeight > 0)
            MinHeight = Frame.Height > 0 ? Frame.Height : OpeningHeight;
    }

    /// <summary>The window keeps a height while it loads, rather than the height of what it shows.</summary>
    public bool HoldsHeight => MinHeight > 0;

    public void ReleaseHeight() => MinHeight = 0;

    protected override void OnDeactivated() => ReleaseHeight();

    public Label Title { get; }
    public Button CloseButton { get; }
    public Column Body { get; }

    /// <summary>A small window that asks or tells one thing; whatever it is opened over is dimmed while it shows.</summary>
    public bool IsPopUp => Plate == Theme.Notice;

    public WindowFrame AsPopUp() => this.On(Theme.Notice);

    /// <summary>Fills the window that it is opened over, whatever its own size, so that nothing of that one shows beside it.</summary>
    public WindowFrame Covering()
    {
        (Width, Height, MinHeight, OpeningHeight, covers) = (null, null, 0, 0, true);
        return this.At(Align.Stretch, Align.Stretch);
    }

    bool covers;

    /// <summary>A page laid over the whole window that shows now: the window is as high as the page needs.</summary>
    SceneObject? OpenPage => Children.FirstOrDefault(child => child != Body && child.Shown
        && (child as WindowFrame ?? child.Children.FirstOrDefault()) is WindowFrame { covers: true });

    protected override SKSize MeasureContent(float room)
    {
        if (OpenPage is { } page)
            return page.Measure(room);
        var size = base.MeasureContent(room);
        // What hangs from the heading over the content, as a panel of filters does, has its room below the heading too.
        foreach (var child in Children)
        {
            if (child != Body && child.Shown && child.Offset.Y > 0)
                size.Height = MathF.Max(size.Height, child.Measure(room).Height + child.Offset.Y);
        }
        return (OpeningHeight > 0 || covers) && DrawsIntoItsRoom ? size with { Height = MathF.Max(size.Height, AllTheRoom) } : size;
    }

    const float AllTheRoom = 100_000;

    /// <summary>
    /// A chart or a view of the map draws into whatever room it is given and has no height of its own to fit, so a window
    /// that shows one takes all the room it has. Those shown tell the window so; it never searches its content, which may
    /// be a list of many thousand rows, each time a row comes in.
    /// </summary>
    bool DrawsIntoItsRoom
    {
        get
        {
            fillers.RemoveWhere(filler => !filler.IsActive || !filler.IsWithin(this));
            return fillers.Any(filler => filler.Height == null && filler.IsWithin(Body));
        }
    }

    readonly HashSet<SceneObject> fillers = [];

    void IRoomFillerHolder.Holds(SceneObject filler) => fillers.Add(filler);

    // What the page covers is not drawn, for it no longer has the room that it needs.
    protected override void ArrangeContent(SKRect area)
    {
        Body.Visible = OpenPage == null;
        base.ArrangeContent(area);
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
