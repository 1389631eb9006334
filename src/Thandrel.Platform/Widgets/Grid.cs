using SkiaSharp;

namespace Thandrel.Platform.Widgets;

/// <summary>Children in cells of equal width, line by line. Each line is as high as its highest child.</summary>
public class Grid(int columns, params SceneObject?[] children) : Group(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    /// <summary>The grid uses fewer columns rather than make its cells narrower than this.</summary>
    public float MinCellWidth { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// No cell is narrower than the widest child wants, so that a longer language takes lines, not words: with fewer
    /// columns, the lines are filled evenly.
    /// </summary>
    public bool CellsHoldChildren { get; set => SetLayout(ref field, value); }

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
        var least = CellsHoldChildren ? MathF.Max(MinCellWidth, WidestChild()) : MinCellWidth;
        var count = (int)Math.Clamp((room + Spacing + 0.1f) / (least + Spacing + 0.001f), 1, Math.Max(1, Columns));
        if (CellsHoldChildren && count < Columns && Children.Count(child => child.Shown) is > 0 and var shown)
            count = (int)Math.Ceiling(shown / Math.Ceiling(shown / (double)count));
        return (count, MathF.Max(0, (room + Spacing) / count - Spacing));
    }

    float WidestChild() =>
        Children.Where(child => child.Shown).Select(child => child.Measure(float.PositiveInfinity).Width).DefaultIfEmpty().Max();

    IEnumerable<SceneObject[]> Lines(int count) => Children.Where(child => child.Shown).Chunk(count);
}
