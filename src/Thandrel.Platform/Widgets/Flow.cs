using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Children from left to right at their own size, continuing on the next line when one is full.</summary>
public class Flow(params SceneObject?[] children) : Group(children)
{
    /// <summary>The gap between lines, where it differs from the gap within them.</summary>
    public float? LineSpacing { get; set => SetLayout(ref field, value); }

    protected override SKSize MeasureContent(float room)
    {
        var (width, height) = (0f, 0f);
        foreach (var (_, size) in Lines(room))
            (width, height) = (MathF.Max(width, size.Width), height + size.Height + (LineSpacing ?? Spacing));
        return new SKSize(width, MathF.Max(0, height - (LineSpacing ?? Spacing)));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var y = area.Top;
        foreach (var (line, size) in Lines(area.Width))
        {
            var x = area.Left + Justify.Lead(area.Width - size.Width);
            foreach (var child in line)
            {
                var width = child.Measure(area.Width).Width;
                child.Place(SKRect.Create(x, y, width, size.Height), Align.Stretch, Align.Center);
                x += width + Spacing;
            }
            y += size.Height + (LineSpacing ?? Spacing);
        }
    }

    IEnumerable<(List<SceneObject> Line, SKSize Size)> Lines(float room)
    {
        var (line, size) = (new List<SceneObject>(), new SKSize(-Spacing, 0));
        foreach (var child in Children.Where(child => child.Shown))
        {
            var wanted = child.Measure(room);
            if (line.Count > 0 && size.Width + Spacing + wanted.Width > room + 0.1f)
            {
                yield return (line, size);
                (line, size) = ([], new SKSize(-Spacing, 0));
            }
            line.Add(child);
            size = new SKSize(size.Width + Spacing + wanted.Width, MathF.Max(size.Height, wanted.Height));
        }
        if (line.Count > 0)
            yield return (line, size);
    }
}
