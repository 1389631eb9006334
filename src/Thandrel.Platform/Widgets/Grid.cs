using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Children in cells of equal width, line by line. Each line is as high as its highest child.</summary>
public class Grid(int columns, params SceneObject?[] children) : Group(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The grid uses fewer columns rather than make its cells narrower than this.</summary>
    public float MinCellWidth { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The grid uses fewer columns rather than cut a word of its cells' labels, as long as it can keep
    /// <see cref="MinColumns"/>.
    /// </summary>
    public bool KeepsWordsWhole { get; set => SetLayout(ref field, value); }

    public int MinColumns { get; set => SetLayout(ref field, value); } = 1;

    protected override SKSize MeasureContent(float room)
    {
        var (count, cell) = Cells(room);
        var sizes = Lines(count).Select(line => Array.ConvertAll(line, child => child.Measure(cell))).ToList();
        if (sizes.Count == 0)
            return SKSize.Empty;
        var widest = MathF.Max(MinCellWidth, sizes.Max(line => line.Max(size => size.Width)));
        var height = sizes.Sum(line => line.Max(size => size.Height) + Spacing);
        return new SKSize(count * (widest + Spacing) - Spacing, height - Spacing);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (count, cell) = Cells(area.Width);
        var y = area.Top;
        foreach (var line in Lines(count))
        {
            var height = line.Max(child => child.Measure(cell).Height);
            for (var i = 0; i < line.Length; i++)
                line[i].Place(SKRect.Create(area.Left + i * (cell + Spacing), y, cell, height));
            y += height + Spacing;
        }
    }

    (int Count, float Width) Cells(float room)
    {
        var count = Fitting(room, MinCellWidth);
        if (KeepsWordsWhole)
            count = Math.Min(count, Math.Max(MinColumns, Fitting(room, MathF.Max(MinCellWidth, LeastWidthOf(this) - Padding.Horizontal))));
        return (count, MathF.Max(0, (room + Spacing) / count - Spacing));
    }

    int Fitting(float room, float cell) =>
        (int)Math.Clamp((room + Spacing + 0.1f) / (cell + Spacing + 0.001f), 1, Math.Max(1, Columns));

    /// <summary>
    /// The narrowest that an object may be without cutting a word of a label in it: the side by side parts of a row
    /// together, the others each on its own, with their paddings. A label on its own may shrink to fit; one in a row
    /// keeps its size, as the row shares out its width by the parts' own.
    /// </summary>
    static float LeastWidthOf(SceneObject subject, bool inRow = false)
    {
        if (subject is Label label)
            return inRow ? label.LeastWidth : label.LeastShrunkWidth;
        var parts = subject.Children.Where(child => child.Shown).Select(child => LeastWidthOf(child, inRow || subject is Row)).ToList();
        return parts.Count == 0 ? subject.Width ?? subject.MinWidth
            : subject.Padding.Horizontal + (subject is Row row ? parts.Sum() + row.Spacing * (parts.Count - 1) : parts.Max());
    }

    IEnumerable<SceneObject[]> Lines(int count) => Children.Where(child => child.Shown).Chunk(count);
}
