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
/// Only the children in view cost anything to draw, and a list that changes at its end, as one whose rows come while the
/// player scrolls, is laid out again only from the child that changed.
/// </summary>
public class Column(params SceneObject?[] children) : Group(children)
{
    // A column is measured within a few widths: a row asks how wide it would be with all the room it wants, and a view
    // measures its content with and without its bar.
    readonly Extents[] widths = [new(), new(), new()];
    int measures;
    // The lower edge of the content up to and including each child, as last arranged.
    readonly List<float> bottoms = [];
    // Where the first child was last put, and how wide the children were.
    (float Left, float Top, float Width) arranged = (float.NaN, 0, 0);
    // The first child whose place may have changed since the column was last arranged.
    int unarranged;

    protected override void OnLayoutInvalidated(SceneObject? child)
    {
        var index = child == null ? 0 : IndexOf(child);
        foreach (var extents in widths)
            extents.ChangedFrom(index);
        unarranged = Math.Min(unarranged, index);
    }

    protected override SKSize MeasureContent(float room)
    {
        var whole = Measured(room);
        return new SKSize(whole.Widest, MathF.Max(0, whole.Height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var whole = Measured(area.Width);
        var spare = area.Height - whole.Fixed;
        var lead = whole.Weights > 0 ? 0 : Justify.Lead(MathF.Max(0, spare));
        // While nothing grows, the children above the first that changed keep their places.
        var from = whole.Weights == 0 && arranged == (area.Left, area.Top + lead, area.Width)
            ? Math.Min(unarranged, bottoms.Count) : 0;
        bottoms.RemoveRange(from, bottoms.Count - from);
        var y = from == 0 ? area.Top + lead : bottoms[from - 1];
        for (var i = from; i < Children.Count; i++)
        {
            if (Children[i] is { Shown: true } child)
            {
                var height = child.Weight > 0 ? MathF.Max(0, spare) * child.Weight / whole.Weights : child.Measure(area.Width).Height;
                child.Place(SKRect.Create(area.Left, y, area.Width, height));
                y += height + Spacing;
            }
            bottoms.Add(y);
        }
        (arranged, unarranged) = ((area.Left, area.Top + lead, area.Width), Children.Count);
    }

    protected override (int First, int End) ChildrenWithin(SKRect area)
    {
        if (bottoms.Count != Children.Count || Children.Count < 12)
            return base.ChildrenWithin(area);
        return (FirstBelow(area.Top), Math.Min(Children.Count, FirstBelow(area.Bottom) + 1));
    }

    /// <summary>The extent of all the children within <paramref name="room"/>, measuring only those that changed.</summary>
    Extent Measured(float room)
    {
        var latest = Array.Find(widths, extents => extents.Room == room)
            ?? widths.MinBy(extents => extents.LastUsed)!.For(room);
        latest.LastUsed = ++measures;
        var list = latest.List;
        var from = Math.Min(latest.Unmeasured, Math.Min(list.Count, Children.Count));
        list.RemoveRange(from, list.Count - from);
        var extent = from == 0 ? new Extent(-Spacing, -Spacing, 0, 0) : list[from - 1];
        for (var i = from; i < Children.Count; i++)
        {
            var child = Children[i];
            child.Slot = i;
            if (child.Shown)
            {
                var size = child.Measure(room);
                extent = new Extent(extent.Height + size.Height + Spacing,
                    extent.Fixed + Spacing + (child.Weight > 0 ? 0 : size.Height), extent.Weights + child.Weight,
                    MathF.Max(extent.Widest, size.Width));
            }
            list.Add(extent);
        }
        latest.Unmeasured = Children.Count;
        return extent;
    }

    int IndexOf(SceneObject child)
    {
        if (child.Slot < Children.Count && Children[child.Slot] == child)
            return child.Slot;
        // A row is put in near the end as a rule.
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] == child)
                return child.Slot = i;
        }
        return 0;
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

    /// <summary>
    /// Down to a child: the content's height, the part of it that does not grow, the weight of the children that grow, and
    /// the width of the widest.
    /// </summary>
    readonly record struct Extent(float Height, float Fixed, float Weights, float Widest);

    /// <summary>The extent down to each child within one width; the children from the first unmeasured on are to be measured.</summary>
    sealed class Extents
    {
        public float Room { get; private set; } = float.NaN;
        public List<Extent> List { get; } = [];
        public int Unmeasured { get; set; }
        public int LastUsed { get; set; }

        public void ChangedFrom(int index) => Unmeasured = Math.Min(Unmeasured, index);

        public Extents For(float room)
        {
            (Room, Unmeasured) = (room, 0);
            return this;
        }
    }
}
