using SkiaSharp;

namespace Thandrel.Platform.Scenes;

// Layout has two passes: Measure gives the size an object wants within a width, Place gives it its room.
// Both are remembered until something below the object changes.
public partial class SceneObject
{
    (float Room, SKSize Size) lastMeasure = (float.NaN, default), earlierMeasure = (float.NaN, default);
    bool needsArranging = true;

    /// <summary>Where the object stood among its parent's children when they were last laid out; it may have moved since.</summary>
    internal int Slot { get; set; }

    public float? Width { get; set => SetLayout(ref field, value); }
    public float? Height { get; set => SetLayout(ref field, value); }
    /// <summary>A set <see cref="Height"/> is the least: the object grows with its content, up to the room it is given.</summary>
    public bool HeightIsLeast { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>
    /// In a row that is too narrow, the object keeps its whole width, or grows from it, while its neighbours give way:
    /// a figure, or a title.
    /// </summary>
    public bool KeepsWidth { get; set => SetLayout(ref field, value); }

    /// <summary>This object's share of the room that is left in a row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The labels of its children are fitted to their boxes together: the label at the same place in each child is drawn
    /// at the size that the most crowded of them needs. For the headings of a table, the tabs of a bar, the tiles of a grid.
    /// </summary>
    public bool FitsTogether { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Align AlignX { get; set => SetLayout(ref field, value); }
    public Align AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>The place that layout gave the object, in its parent's units.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>The object's own area, from its top left corner.</summary>
    public SKRect Bounds => SKRect.Create(Frame.Size);

    public SKRect ContentBounds => new(Padding.Left, Padding.Top, Frame.Width - Padding.Right, Frame.Height - Padding.Bottom);

    /// <summary>
    /// Counts the changes to any object's layout, so that what is worked out from many objects' layout can be kept
    /// until the next one.
    /// </summary>
    internal static int LayoutChanges { get; private set; }

    /// <summary>
    /// Counts the sizes and the laid out texts asked of any object, whether worked out or remembered: the work of layout,
    /// which the tests hold to what is in sight.
    /// </summary>
    internal static long LayoutWork { get; set; }

    public void InvalidateLayout()
    {
        LayoutChanges++;
        SceneObject? changed = null;
        for (var node = this; node != null; (changed, node) = (node, node.Parent))
        {
            node.OnLayoutInvalidated(changed);
            node.needsArranging = true;
            node.lastMeasure.Room = node.earlierMeasure.Room = float.NaN;
        }
    }

    /// <summary>
    /// What the object's layout depends on has changed: the child <paramref name="child"/> or something inside it, or,
    /// when it is null, the object itself. A long list lays out again only from the child that changed.
    /// </summary>
    protected virtual void OnLayoutInvalidated(SceneObject? child) { }

    /// <summary>The size the object wants when it may be at most <paramref name="room"/> wide.</summary>
    public SKSize Measure(float room)
    {
        LayoutWork++;
        if (lastMeasure.Room == room)
            return lastMeasure.Size;
        if (earlierMeasure.Room == room)
            return earlierMeasure.Size;

        var limit = MathF.Min(room, Width ?? MaxWidth);
        var fixedHeight = HeightIsLeast ? null : Height;
        var content = Width is null || fixedHeight is null ? MeasureContent(MathF.Max(0, limit - Padding.Horizontal)) : default;
        var width = Width ?? MathF.Max(content.Width + Padding.Horizontal, MinWidth);
        var height = fixedHeight ?? MathF.Max(content.Height + Padding.Vertical, MathF.Max(MinHeight, Height ?? 0));
        earlierMeasure = lastMeasure;
        lastMeasure = (room, new SKSize(MathF.Min(width, limit), MathF.Min(height, MaxHeight)));
        return lastMeasure.Size;
    }

    /// <summary>
    /// The narrowest the object can be without cutting a word of its text short: what a grid that keeps words whole
    /// asks of its cells.
    /// </summary>
    public virtual float LeastWidth()
    {
        if (Width is { } width)
            return width;
        var widest = 0f;
        foreach (var child in Children)
        {
            if (child.Shown)
                widest = MathF.Max(widest, child.LeastWidth());
        }
        return MathF.Max(MinWidth, widest + Padding.Horizontal);
    }

    /// <summary>Puts the object into <paramref name="room"/> by its own alignment, or else by the parent's.</summary>
    public void Place(SKRect room, Align parentX = Align.Stretch, Align parentY = Align.Stretch)
    {
        var (x, y) = (AlignX.Or(parentX), AlignY.Or(parentY));
        var wanted = x == Align.Stretch ? Width ?? MaxWidth : Measure(room.Width).Width;
        var width = MathF.Max(0, MathF.Min(room.Width, wanted));
        wanted = y == Align.Stretch ? Height ?? MaxHeight : Measure(room.Width).Height;
        var height = MathF.Max(0, MathF.Min(room.Height, wanted));
        SetFrame(SKRect.Create(room.Left + x.Lead(room.Width - width), room.Top + y.Lead(room.Height - height), width, height));
    }

    public void SetFrame(SKRect frame)
    {
        if (frame != Frame)
        {
            LayoutChanges++;
            needsArranging |= MathF.Abs(frame.Width - Frame.Width) + MathF.Abs(frame.Height - Frame.Height) > 0.02f;
            Redraw();
            Frame = frame;
            Redraw();
        }
        if (!needsArranging)
            return;
        needsArranging = false;
        ArrangeContent(ContentBounds);
    }

    protected virtual SKSize MeasureContent(float room)
    {
        var size = SKSize.Empty;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Shown)
                continue;
            var wanted = Children[i].Measure(room);
            size = new SKSize(MathF.Max(size.Width, wanted.Width), MathF.Max(size.Height, wanted.Height));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Shown)
                Children[i].Place(area);
        }
    }

    /// <summary>Sets a property that layout depends on.</summary>
    protected void SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        InvalidateLayout();
        Redraw();
    }
}
