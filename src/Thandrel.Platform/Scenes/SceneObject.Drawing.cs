using SkiaSharp;

namespace Thandrel.Platform.Scenes;

public partial class SceneObject
{
    /// <summary>How far glows and focus rings may reach beyond an object's frame.</summary>
    protected const float Overhang = 10;

    /// <summary>The surface drawn behind the object's content.</summary>
    public Plate? Plate { get; set => SetLook(ref field, value); }

    /// <summary>Colours the object's own picture or plate, not its children. White leaves it as it is.</summary>
    public SKColor Tint { get; set => SetLook(ref field, value); } = SKColors.White;

    /// <summary>Fades the object with its children.</summary>
    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>When off, the object stays active and keeps its room, but is neither drawn nor hit.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field != value)
                LayoutChanges++;
            SetLook(ref field, value);
        }
    } = true;

    /// <summary>Moves the object away from where layout put it.</summary>
    public SKPoint Offset { get; set => SetLook(ref field, value); }

    /// <summary>Enlarges the object about its centre, without changing the room it takes.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>Children are cut off at the object's edge.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>The object's area in window pixels.</summary>
    public SKRect ScreenBounds => ToScreen.MapRect(Bounds);

    public SKMatrix ToScreen => Parent == null ? ToParent : Parent.ToScreen.PreConcat(ToParent);

    protected virtual SKMatrix ToParent
    {
        get
        {
            var (x, y) = (Frame.Left + Offset.X, Frame.Top + Offset.Y);
            if (Scale == 1 && Rotation == 0)
                return SKMatrix.CreateTranslation(x, y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            var (a, b, cx, cy) = (cos * Scale, sin * Scale, Frame.Width / 2, Frame.Height / 2);
            return new SKMatrix(a, -b, x + cx - a * cx + b * cy, b, a, y + cy - b * cx - a * cy, 0, 0, 1);
        }
    }

    public SKPoint FromScreen(SKPoint pixel) => ToScreen.Invert().MapPoint(pixel);

    /// <summary>Asks for the object and its children to be drawn again.</summary>
    public void Redraw()
    {
        if (!IsActive || Engine.Stage.Damage.IsEverything)
            return;
        Redraw(SKRect.Inflate(Bounds, Overhang, Overhang));
        if (Clips || Parent is ScrollView)
            return;
        for (var i = 0; i < Children.Count && !Engine.Stage.Damage.IsEverything; i++)
            Children[i].Redraw();
    }

    /// <summary>Asks for one area of the object, in its own units, to be drawn again.</summary>
    public void Redraw(SKRect area)
    {
        if (!IsActive || Engine.Stage.Damage.IsEverything)
            return;
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            area = node.ToParent.MapRect(area);
            if (!parent.Visible || (parent.Clips && !area.IntersectsWith(parent.Bounds)))
                return;
            if (parent.Clips)
                area.Intersect(parent.Bounds);
        }
        Engine.Stage.Damage.Add(area);
    }

    /// <summary>Draws the object itself, from its top left corner, under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
        if (Plate != null)
            painter.Plate(Bounds, Plate, Tint);
    }

    protected virtual void DrawOverChildren(Painter painter) { }

    /// <summary>
    /// This object and the shown objects below it that can be drawn within its own area. What a view has scrolled out of
    /// sight, as the rows of a long list, is passed over, so that this costs by what is in sight.
    /// </summary>
    public IEnumerable<SceneObject> DescendantsInSight() => DescendantsInSight(Bounds);

    /// <summary>The same, for a part of the object's area.</summary>
    public IEnumerable<SceneObject> DescendantsInSight(SKRect area)
    {
        var pending = new Stack<(SceneObject Node, SKRect View)>([(this, area)]);
        while (pending.TryPop(out var next))
        {
            var (node, view) = next;
            yield return node;
            if (node.Clips)
                view.Intersect(node.Bounds);
            var (first, end) = node.ChildrenWithin(SKRect.Inflate(view, Overhang, Overhang));
            for (var i = end - 1; i >= first; i--)
            {
                if (node.Children[i] is { Shown: true } child)
                    pending.Push((child, ViewFrom(view, child.ToParent)));
            }
        }
    }

    /// <summary>The positions of the children that can lie within <paramref name="area"/>.</summary>
    protected virtual (int First, int End) ChildrenWithin(SKRect area) => (0, Children.Count);

    /// <summary>Sets a property that changes the picture but not the layout.</summary>
    protected void SetLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        Redraw();
        property = value;
        Redraw();
    }

    internal void DrawTree(Painter painter, SKRect parentsView)
    {
        if (!Shown || !Visible || Opacity <= 0)
            return;
        var matrix = ToParent;
        var view = ViewFrom(parentsView, matrix);
        var inView = view.IntersectsWith(SKRect.Inflate(Bounds, Overhang, Overhang));
        if (!inView && (Clips || Children.Count == 0))
            return;

        var (depth, alpha) = (painter.Canvas.Save(), painter.Alpha);
        try
        {
            painter.Canvas.Concat(in matrix);
            (painter.Alpha, painter.View) = (alpha * Opacity, view);
            if (inView)
                Draw(painter);
            DrawChildren(painter, view);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        painter.Alpha = alpha;
        painter.Canvas.RestoreToCount(depth);
    }

    void DrawChildren(Painter painter, SKRect view)
    {
        if (Clips)
        {
            painter.Canvas.ClipRect(Bounds);
            view.Intersect(Bounds);
        }
        var (first, end) = ChildrenWithin(SKRect.Inflate(view, Overhang, Overhang));
        for (var i = first; i < end; i++)
            Children[i].DrawTree(painter, view);
        painter.View = view;
        DrawOverChildren(painter);
    }

    static SKRect ViewFrom(SKRect parentsView, SKMatrix toParent)
    {
        if (toParent is not { ScaleX: 1, ScaleY: 1 })
            return toParent.Invert().MapRect(parentsView);
        parentsView.Offset(-toParent.TransX, -toParent.TransY);
        return parentsView;
    }
}
