using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Children in cells of equal width, line by line. Each line is as high as its highest child.</summary>
public class Grid(int columns, params SceneObject?[] children) : Group(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The grid uses fewer columns rather than make its cells narrower than this.</summary>
    public float MinCellWidth { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The grid uses fewer columns rather than cut a word short in one of its cells, and then fills its lines evenly.
    /// </summary>
    public bool KeepsWordsWhole { get; set => SetLayout(ref field, value); }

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
        var count = (int)Math.Clamp((room + Spacing + 0.1f) / (MinCellWidth + Spacing + 0.001f), 1, Math.Max(1, Columns));
        if (KeepsWordsWhole && count > 1)
        {
            var least = Children.Where(child => child.Shown).Select(child => child.LeastWidth()).DefaultIfEmpty().Max();
            var (shown, columns) = (Children.Count(child => child.Shown), count);
            while (count > 1 && CellWidth(count) < least - 0.1f)
                count--;
            // Five tiles in lines of three and two, not four and one.
            if (count < columns && shown > 0)
                count = (int)Math.Ceiling(shown / Math.Ceiling(shown / (double)count));
        }
        return (count, CellWidth(count));

        float CellWidth(int count) => MathF.Max(0, (room + Spacing) / count - Spacing);
    }

    IEnumerable<SceneObject[]> Lines(int count) => Children.Where(child => child.Shown).Chunk(count);
}
