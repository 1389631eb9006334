using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>A container that keeps a gap between its children.</summary>
public abstract class Group(SceneObject?[] children) : SceneObject(children)
{
    public float Spacing { get; set => SetLayout(ref field, value); } = 8;

    /// <summary>Where the children go along the main axis when they leave room.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }
}

public static class GroupFluent
{
    public static T Gap<T>(this T group, float spacing) where T : Group => group.With(it => it.Spacing = spacing);

    public static T Justified<T>(this T group, Align align) where T : Group => group.With(it => it.Justify = align);
}

/// <summary>
/// Children from top to bottom, as wide as the column. Those that grow share whatever height the others leave.
/// Only the children in view cost anything to draw.
/// </summary>
public class Column(params SceneObject?[] children) : Group(children)
{
    // The lower edge of the content up to and including each child.
    readonly List<float> bottoms = [];

    protected override SKSize MeasureContent(float room)
    {
        var (width, height) = (0f, -Spacing);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Shown)
                continue;
            var size = Children[i].Measure(room);
            (width, height) = (MathF.Max(width, size.Width), height + size.Height + Spacing);
        }
        return new SKSize(width, MathF.Max(0, height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (spare, weights) = (area.Height + Spacing, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Shown: true } child)
                continue;
            spare -= Spacing + (child.Weight > 0 ? 0 : child.Measure(area.Width).Height);
            weights += child.Weight;
        }

        bottoms.Clear();
        var y = area.Top + (weights > 0 ? 0 : Justify.Lead(MathF.Max(0, spare)));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Shown: true } child)
            {
                var height = child.Weight > 0 ? MathF.Max(0, spare) * child.Weight / weights : child.Measure(area.Width).Height;
                child.Place(SKRect.Create(area.Left, y, area.Width, height));
                y += height + Spacing;
            }
            bottoms.Add(y);
        }
    }

    protected override (int First, int End) ChildrenWithin(SKRect area)
    {
        if (bottoms.Count != Children.Count || Children.Count < 12)
            return base.ChildrenWithin(area);
        return (FirstBelow(area.Top), Math.Min(Children.Count, FirstBelow(area.Bottom) + 1));
    }

    int FirstBelow(float y)
    {
        var (low, high) = (0, bottoms.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = bottoms[middle] < y ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
