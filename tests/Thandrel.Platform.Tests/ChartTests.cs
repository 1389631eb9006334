/*
 * Renders a chart to an image and measures its figures in pixels, comparing them with a "0" drawn
 * in the theme's font at its smallest size. The margin allows for smoothed edges and for glyphs
 * taller than the digit.
 */
using SkiaSharp;

namespace Thandrel.Platform.Tests;

public sealed class ChartTests
{
    const float Scale = 4;

    [Fact]
    public void A_charts_figures_are_drawn_no_smaller_than_the_smallest_text()
    {
        using var chart = ChartRenderer.Render([[(0, 0), (10, 10)]], new(0, 10), new(0, 10), new SKSize(300, 200), Scale,
            Theme.Skin, out _);
        using var font = new SKFont(SKTypeface.FromFamilyName(Fonts.FamilyName), Theme.Skin.SmallestText * Scale);
        font.MeasureText("0", out var digit);

        Assert.InRange(TallestFigure(chart), digit.Height - 1, digit.Height * 1.5f);
    }

    /// <summary>The height of the tallest run of inked rows in the strip of figures left of the chart's frame.</summary>
    static int TallestFigure(SKImage chart)
    {
        using var pixels = SKBitmap.FromImage(chart);
        // The strip is 20 units wide before scaling, so 80 pixels here; a row without ink in it
        // ends a run.
        var strip = (int)(20 * Scale);
        var inked = Enumerable.Range(0, pixels.Height)
            .Select(y => Enumerable.Range(0, strip).Any(x => pixels.GetPixel(x, y).Alpha > 60)).ToList();
        var (tallest, run) = (0, 0);
        foreach (var ink in inked)
            (tallest, run) = ink ? (Math.Max(tallest, run + 1), run + 1) : (tallest, 0);
        return tallest;
    }
}
