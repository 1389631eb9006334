using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>
/// Scrolls a column by wheel, bar and drag. It keeps its place while the column is emptied and filled again. At an edge
/// where the content goes on out of sight it fades out, so that no line reads as cut through its letters, or it leaves out
/// the lines that the edge would cut (<see cref="ShowsWholeLines"/>).
/// </summary>
public class ScrollView : SceneObject
{
    /// <summary>The room on the right that the bar takes while there is something to scroll.</summary>
    public const float BarRoom = 10;

    /// <summary>How far the content fades out at an edge where more of it lies out of sight.</summary>
    public const float FadeLength = 16;

    const float BarWidth = 4, ShortestThumb = 24, UnitsPerSensitivity = 2.4f;

    float wanted, range, shownHeight;
    bool toBottom, fading, clipped;
    (float Y, float Position, bool OnBar)? drag;

    public ScrollView(params SceneObject?[] children)
    {
        Add(Content = new Column(children));
        Clips = CatchesPointer = true;
    }

    /// <summary>The player began to drag the content or the bar, or turned the wheel.</summary>
    public event Action? PlayerScrolled;

    public Column Content { get; }

    /// <summary>Keeps the bar's room even when everything fits, so that the content lines up with a heading outside.</summary>
    public bool ReservesBar { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// A line of text that an edge would cut through is left out, so that the view begins and ends on whole lines; it
    /// then has no need to fade. For a list of text, as a chat, where a line sliced through its letters reads as broken.
    /// </summary>
    public bool ShowsWholeLines { get; set => SetLook(ref field, value); }

    /// <summary>How far the content is scrolled down, in units.</summary>
    public float Position
    {
        get => Math.Clamp(wanted, 0, range);
        set
        {
            (wanted, toBottom) = (MathF.Max(0, value), false);
            Slide();
        }
    }

    public bool IsAtBottom => Position >= range - 1;

    SKRect Thumb
    {
        get
        {
            var length = MathF.Max(ShortestThumb, Frame.Height * Frame.Height / (Frame.Height + range));
            return SKRect.Create(Frame.Width - BarWidth - 1, (Frame.Height - length) * Position / range, BarWidth, length);
        }
    }

    public void ScrollToTop() => Position = 0;

    /// <summary>Goes to the end of the content as the next layout finds it.</summary>
    public void ScrollToBottom()
    {
        toBottom = true;
        InvalidateLayout();
    }

    /// <summary>Scrolls as little as it takes to show an object inside the content.</summary>
    public void Reveal(SceneObject target)
    {
        Engine.Stage.Layout();
        var area = Content.ToScreen.Invert().MapRect(target.ScreenBounds);
        Position = MathF.Min(area.Top, MathF.Max(Position, area.Bottom - ContentBounds.Height));
    }

    protected override SKSize MeasureContent(float room)
    {
        var bar = ReservesBar ? BarRoom : 0;
        return Content.Measure(room - bar) + new SKSize(bar, 0);
    }

    protected override void ArrangeContent(SKRect area)
    {
        // A view that scrolled before is measured narrow first, which spares a long list its second measuring.
        var narrow = MathF.Max(0, area.Width - BarRoom);
        var needsBar = ReservesBar
            || (range > 0 && Content.Measure(narrow).Height > area.Height * 2)
            || Content.Measure(area.Width).Height > area.Height + 0.5f;
        var width = needsBar ? narrow : area.Width;
        var height = MathF.Max(area.Height, Content.Measure(width).Height);
        // A view that ends on the end of its content keeps it in sight as it gets shorter: a chat whose foot gives room
        // to a notice still shows its newest line.
        var holdsEnd = range > 0.5f && wanted >= range - 1 && area.Height < shownHeight - 0.5f;
        shownHeight = area.Height;
        SetLook(ref range, height - area.Height > 0.5f ? height - area.Height : 0);
        if (toBottom || holdsEnd)
            (wanted, toBottom) = (range, false);
        Content.SetFrame(SKRect.Create(area.Left, area.Top, width, height));
        Slide();
    }

    /// <summary>How far the content fades out at its top and at its bottom.</summary>
    public (float Top, float Bottom) Fades
    {
        get
        {
            var reach = MathF.Min(FadeLength, Frame.Height / 4);
            return range <= 0 || ShowsWholeLines ? (0, 0) : (Position > 0.5f ? reach : 0, Position < range - 0.5f ? reach : 0);
        }
    }

    /// <summary>The part of the view that shows its content: all of it, or what lies between the lines its edges cut.</summary>
    public SKRect ShownArea
    {
        get
        {
            if (!ShowsWholeLines || range <= 0)
                return Bounds;
            var (top, bottom) = (0f, Frame.Height);
            var fromView = ToScreen.Invert();
            foreach (var (lineTop, lineBottom) in LinesAcross(top, fromView).Concat(LinesAcross(bottom, fromView)))
            {
                // A line taller than the view cannot be shown whole, and is better sliced than gone.
                if (lineBottom - lineTop >= Frame.Height)
                    continue;
                if (lineTop < 0)
                    top = MathF.Max(top, lineBottom);
                else
                    bottom = MathF.Min(bottom, lineTop);
            }
            return new SKRect(0, top, Frame.Width, MathF.Max(top, bottom));
        }
    }

    /// <summary>The lines of text that reach across the view's edge at <paramref name="y"/>, in the view's units.</summary>
    IEnumerable<(float Top, float Bottom)> LinesAcross(float y, SKMatrix fromScreen)
    {
        const float Slack = 0.5f;
        foreach (var label in DescendantsInSight(new SKRect(0, y - Slack, Frame.Width, y + Slack)).OfType<Label>())
        {
            if (!label.Visible)
                continue;
            var toView = fromScreen.PreConcat(label.ToScreen);
            foreach (var (top, bottom) in label.LineSpans())
            {
                var (from, to) = (toView.MapPoint(0, top).Y, toView.MapPoint(0, bottom).Y);
                if (from < y - Slack && to > y + Slack)
                    yield return (from, to);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        // Until the bar, which is drawn over the whole height.
        clipped = ShowsWholeLines && range > 0;
        if (clipped)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(ShownArea);
        }
        // The content is drawn into a layer of its own, whose edges are then faded.
        fading = Fades != (0, 0);
        if (fading)
            painter.Canvas.SaveLayer(Bounds, null);
    }

    protected override void DrawOverChildren(Painter painter)
    {
        if (fading)
        {
            var (top, bottom) = Fades;
            painter.FadeEdges(Bounds, top, bottom);
            painter.Canvas.Restore();
            fading = false;
        }
        if (clipped)
        {
            painter.Canvas.Restore();
            clipped = false;
        }
        if (range <= 0)
            return;
        var lit = drag is { OnBar: true } || IsHovered;
        painter.Canvas.DrawRoundRect(Thumb, 2, 2, painter.Fill(lit ? Engine.Skin.Faint.Color : Engine.Skin.Track));
    }

    protected override void OnHoverChanged() => Redraw(Bounds with { Left = Frame.Width - BarRoom });

    // What is left out of a view of whole lines is not there to be pressed.
    protected override bool CatchesBeforeChildren(SKPoint point) =>
        IsOnBar(point) || (ShowsWholeLines && range > 0 && !ShownArea.Contains(point));

    protected internal override bool OnPointerDown(SKPoint point, int clicks)
    {
        if (!IsOnBar(point))
            return base.OnPointerDown(point, clicks);
        if (point.Y < Thumb.Top || point.Y > Thumb.Bottom)
            MoveTo(range * (point.Y - Thumb.Height / 2) / (Frame.Height - Thumb.Height));
        return true;
    }

    protected internal override bool OnDragStart(SKPoint point)
    {
        if (range > 0)
            drag = (point.Y, Position, IsOnBar(point));
        return range > 0;
    }

    protected internal override void OnDrag(SKPoint point)
    {
        if (drag is var (y, position, onBar) && range > 0)
            MoveTo(position + (point.Y - y) * (onBar ? range / MathF.Max(1, Frame.Height - Thumb.Height) : -1));
    }

    protected internal override void OnDragEnd() => drag = null;

    protected internal override bool OnWheel(float notches)
    {
        if (range > 0)
            MoveTo(Position - notches * MathF.Max(4, Engine.Input.ScrollSensitivity) * UnitsPerSensitivity);
        return range > 0;
    }

    bool IsOnBar(SKPoint point) => range > 0 && point.X >= Frame.Width - BarRoom;

    void MoveTo(float position)
    {
        Position = MathF.Min(position, range);
        PlayerScrolled?.Invoke();
    }

    void Slide()
    {
        if (Content.Offset.Y == -Position)
            return;
        Redraw();
        Content.Offset = new SKPoint(0, -Position);
    }
}
