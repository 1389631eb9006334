using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Children from left to right at their own size, continuing on the next line when one is full.</summary>
public class Flow(params SceneObject?[] children) : Group(children)
{
    /// <summary>The gap between lines, where it differs from the gap within them.</summary>
    public float? LineSpacing { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Lines that wrap are filled evenly, in as few lines, the first the fullest: five tabs go three and two, not four
    /// and one.
    /// </summary>
    public bool Balanced { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Where lines that wrap would still leave a child alone on one, the children are narrowed, none below its
    /// <see cref="SceneObject.LeastWidth"/>, so that they share fewer lines: three tabs wrap their captions on one line
    /// rather than put the third on a line of its own.
    /// </summary>
    public bool LeavesNoneAlone { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Lines spread across the width, the room left over shared out between their children up to this gap, and the last
    /// line takes the gap of those above it: <see cref="Group.Spacing"/> is then only the least gap, and a strip of tabs
    /// keeps to one line for as long as it can.
    /// </summary>
    public float? SpreadsTo { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(float room)
    {
        var (width, height) = (0f, 0f);
        foreach (var (_, size, _) in Lines(room))
            (width, height) = (MathF.Max(width, size.Width), height + size.Height + (LineSpacing ?? Spacing));
        return new SKSize(width, MathF.Max(0, height - (LineSpacing ?? Spacing)));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var y = area.Top;
        var (lines, gap) = (Lines(area.Width), Spacing);
        for (var i = 0; i < lines.Count; i++)
        {
            var (line, size, narrowest) = lines[i];
            // Each line spreads across the width, but for the last of several, which keeps the gap of the line above it.
            var spare = MathF.Max(0, area.Width - size.Width);
            var spread = line.Count > 1 ? MathF.Min(SpreadsTo ?? Spacing, Spacing + spare / (line.Count - 1)) : Spacing;
            gap = SpreadsTo == null ? Spacing : i > 0 && i == lines.Count - 1 ? MathF.Min(gap, spread) : spread;
            var x = area.Left + Justify.Lead(area.Width - size.Width - (gap - Spacing) * (line.Count - 1));
            foreach (var child in line)
            {
                var width = child.Measure(Room(child, area.Width, narrowest)).Width;
                child.Place(SKRect.Create(x, y, width, size.Height), Align.Stretch, Align.Center);
                x += width + gap;
            }
            y += size.Height + (LineSpacing ?? Spacing);
        }
    }

    /// <summary>The lines, each with the width that its children were narrowed to, where they were.</summary>
    List<(List<SceneObject> Line, SKSize Size, float Narrowest)> Lines(float room)
    {
        var lines = Balance(room, room);
        if (!LeavesNoneAlone || lines.Count < 2 || lines.All(line => line.Line.Count > 1))
            return [.. lines.Select(line => (line.Line, line.Size, room))];
        // The widest narrowing that takes fewer lines, and leaves no child alone, is the least change.
        var least = Children.Where(child => child.Shown).Max(child => child.LeastWidth());
        for (var count = lines.Count - 1; count >= 1; count--)
        {
            var (narrow, wide) = (least, room);
            if (!Takes(Balance(room, narrow), count))
                continue;
            for (var step = 0; step < 12 && wide - narrow > 0.5f; step++)
            {
                var middle = (narrow + wide) / 2;
                (narrow, wide) = Takes(Balance(room, middle), count) ? (middle, wide) : (narrow, middle);
            }
            // A line that has room for its children whole keeps them so.
            return [.. Balance(room, narrow).Select(line => Size(line.Line, room, room) is var whole && whole.Width <= room + 0.1f
                ? (line.Line, whole, room) : (line.Line, line.Size, narrow))];
        }
        return [.. lines.Select(line => (line.Line, line.Size, room))];

        static bool Takes(List<(List<SceneObject> Line, SKSize Size)> lines, int count) =>
            lines.Count <= count && (count == 1 || lines.All(line => line.Line.Count > 1));
    }

    /// <summary>The room that a child is measured in: the flow's, or less where the children are narrowed.</summary>
    static float Room(SceneObject child, float room, float narrowest) =>
        narrowest >= room ? room : MathF.Min(room, MathF.Max(child.LeastWidth(), narrowest));

    List<(List<SceneObject> Line, SKSize Size)> Balance(float room, float narrowest)
    {
        var lines = Filled(room, room, narrowest);
        if (!Balanced || lines.Count < 2)
            return lines;
        // As many on each line, where each line still fits; otherwise the narrowest measure that takes no more lines.
        var each = (int)Math.Ceiling(lines.Sum(line => line.Line.Count) / (double)lines.Count);
        var even = lines.SelectMany(line => line.Line).Chunk(each).Select(line => (Line: line.ToList(), Size: Size(line, room, narrowest))).ToList();
        if (even.All(line => line.Size.Width <= room + 0.1f))
            return even;
        var (narrow, wide) = (lines.Max(line => line.Line.Max(child => child.Measure(Room(child, room, narrowest)).Width)), lines.Max(line => line.Size.Width));
        for (var step = 0; step < 12 && wide - narrow > 0.5f; step++)
        {
            var middle = (narrow + wide) / 2;
            if (Filled(room, middle, narrowest).Count > lines.Count)
                narrow = middle;
            else
                wide = middle;
        }
        return Filled(room, wide, narrowest);
    }

    SKSize Size(IEnumerable<SceneObject> line, float room, float narrowest) => line.Select(child => child.Measure(Room(child, room, narrowest)))
        .Aggregate(new SKSize(-Spacing, 0), (size, child) => new SKSize(size.Width + Spacing + child.Width, MathF.Max(size.Height, child.Height)));

    /// <summary>
    /// Children measured within <paramref name="room"/>, or narrowed to <paramref name="narrowest"/>, on lines of at
    /// most <paramref name="measure"/>.
    /// </summary>
    List<(List<SceneObject> Line, SKSize Size)> Filled(float room, float measure, float narrowest)
    {
        var lines = new List<(List<SceneObject>, SKSize)>();
        var (line, size) = (new List<SceneObject>(), new SKSize(-Spacing, 0));
        foreach (var child in Children.Where(child => child.Shown))
        {
            var wanted = child.Measure(Room(child, room, narrowest));
            if (line.Count > 0 && size.Width + Spacing + wanted.Width > measure + 0.1f)
            {
                lines.Add((line, size));
                (line, size) = ([], new SKSize(-Spacing, 0));
            }
            line.Add(child);
            size = new SKSize(size.Width + Spacing + wanted.Width, MathF.Max(size.Height, wanted.Height));
        }
        if (line.Count > 0)
            lines.Add((line, size));
        return lines;
    }
}
