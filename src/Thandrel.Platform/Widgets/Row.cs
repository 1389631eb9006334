using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>
/// Children from left to right, centred vertically. Those that grow share whatever width the others leave;
/// when there is too little, children without a set width give way first.
/// </summary>
public class Row(params SceneObject?[] children) : Group(children)
{
    float[] widths = [];

    /// <summary>The vertical alignment of children that have none of their own.</summary>
    public Align Across { get; set => SetLayout(ref field, value); } = Align.Center;

    protected override SKSize MeasureContent(float room)
    {
        Share(room);
        var (width, height) = (-Spacing, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Shown: true } child)
                continue;
            var size = child.Measure(widths[i]);
            width += Spacing + (child.Weight > 0 ? child.Measure(float.PositiveInfinity).Width : widths[i]);
            height = MathF.Max(height, size.Height);
        }
        return new SKSize(MathF.Max(0, width), height);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var x = area.Left + Justify.Lead(Share(area.Width));
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Shown)
                continue;
            Children[i].Place(SKRect.Create(x, area.Top, widths[i], area.Height), Align.Stretch, Across);
            x += widths[i] + Spacing;
        }
    }

    public override float LeastWidth()
    {
        if (Width is { } width)
            return width;
        var (least, shown) = (0f, 0);
        foreach (var child in Children)
        {
            if (child.Shown)
                (least, shown) = (least + child.LeastWidth(), shown + 1);
        }
        return MathF.Max(MinWidth, least + Spacing * Math.Max(0, shown - 1) + Padding.Horizontal);
    }

    /// <summary>Fills <see cref="widths"/> and returns the room that is left.</summary>
    float Share(float room)
    {
        if (widths.Length != Children.Count)
            widths = new float[Children.Count];
        var (rigid, loose, weights) = (0f, 0f, 0f);
        room += Spacing;
        for (var i = 0; i < widths.Length; i++)
        {
            var child = Children[i];
            widths[i] = !child.Shown ? 0
                : child.Weight > 0 ? LeastOf(child)
                : child.Width ?? child.Measure(float.PositiveInfinity).Width;
            (rigid, loose) = IsRigid(child) ? (rigid + widths[i], loose) : (rigid, loose + widths[i]);
            if (child.Shown)
                (room, weights) = (room - Spacing, weights + child.Weight);
        }

        room = MathF.Max(0, room);
        var spare = room - rigid - loose;
        // Loose children give up to half their width; past that, everything shrinks alike.
        var looseShare = spare >= -0.01f || loose == 0 ? 1 : MathF.Max(0.5f, (room - rigid) / loose);
        var allShare = spare >= -0.01f ? 1 : MathF.Min(1, room / (rigid + loose * looseShare));
        for (var i = 0; i < widths.Length; i++)
        {
            widths[i] *= allShare * (IsRigid(Children[i]) ? 1 : looseShare);
            if (spare > 0 && Children[i] is { Shown: true, Weight: > 0 } growing)
                widths[i] += spare * growing.Weight / weights;
        }
        return weights > 0 ? 0 : MathF.Max(0, spare);
    }

    /// <summary>Where a growing child starts from, before it takes its share.</summary>
    static float LeastOf(SceneObject child) =>
        child.KeepsWidth ? MathF.Max(child.MinWidth, child.Measure(float.PositiveInfinity).Width) : child.MinWidth;

    static bool IsRigid(SceneObject child) => child.Width != null || child.Weight > 0 || child.KeepsWidth;
}
