/*
 * Draws lines of points as a chart image with labelled axes. Render first bounds both axes so that
 * later divisions hold, then picks the ticks, because the length of the side labels decides where
 * the plot area begins. The same area and axis limits place the lines and build the matrix handed
 * back, so both must change together. The axes may run backwards, with a negative size.
 */
using System.Globalization;
using ScottPlot;
using ScottPlot.TickGenerators;
using SkiaSharp;

namespace Thandrel.Platform.Widgets;

static class ChartRenderer
{
    const float Margin = 8, FooterHeight = 22;
    const double Farthest = 1e15;

    /// <param name="toChart">Maps a point's values to the chart's units.</param>
    public static SKImage Render(IEnumerable<List<(double X, double Y)>> lines, ChartAxis x, ChartAxis y,
        SKSize size, float scale, Skin skin, out SKMatrix toChart)
    {
        (x, y) = (Bounded(x), Bounded(y));
        using var plot = new Plot { ScaleFactor = scale };
        // About one tick for every 36 units of height. Their longest label sets the left edge,
        // estimated at 0.6 of the text size per character and held to a third of the width.
        var side = Ticks(y, size.Height / 36);
        var longestLabel = side.Select(tick => tick.Label.Length).DefaultIfEmpty().Max();
        var left = Math.Min(size.Width / 3, longestLabel * skin.SmallestText * 0.6f + Margin + 4);
        var area = new SKRect(left, Margin, size.Width - 2 * Margin, size.Height - FooterHeight);
        plot.Layout.Fixed(new PixelPadding(area.Left, size.Width - area.Right, FooterHeight, Margin));
        Dress(plot, skin);
        plot.Axes.Left.TickGenerator = new NumericManual(side);
        plot.Axes.Bottom.TickGenerator = new NumericManual(Ticks(x, area.Width / (50 + 6 * (x.Prefix + x.Suffix).Length)));
        // The area under a line is only closed properly when its points run from left to right.
        foreach (var points in lines.Where(points => points.Count > 0))
            AddLine(plot, [.. points.OrderBy(point => point.X * Math.Sign(x.Size))], y.Origin, skin);
        plot.Axes.SetLimits(x.Origin, x.Origin + x.Size, y.Origin, y.Origin + y.Size);

        // The vertical scale is negative because the canvas grows downwards: y.Origin lands on the
        // area's bottom and y.Origin + y.Size on its top. The matrix works in the units of size,
        // before scale multiplies them into pixels.
        var (scaleX, scaleY) = (area.Width / x.Size, -area.Height / y.Size);
        toChart = SKMatrix.CreateScaleTranslation(
            (float)scaleX, (float)scaleY, (float)(area.Left - x.Origin * scaleX), (float)(area.Bottom - y.Origin * scaleY));
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));
        plot.Render(surface.Canvas, (int)(size.Width * scale), (int)(size.Height * scale));
        return surface.Snapshot();
    }

    /// <summary>
    /// Keeps a size at least 1 from zero, since Render divides by it, and keeps its sign, which
    /// holds the axis's direction.
    /// </summary>
    static ChartAxis Bounded(ChartAxis axis) => axis with
    {
        Origin = Math.Clamp(axis.Origin, -Farthest, Farthest),
        Size = Math.CopySign(Math.Clamp(Math.Abs(axis.Size), 1, Farthest), axis.Size),
    };

    static void Dress(Plot plot, Skin skin)
    {
        plot.FigureBackground.Color = plot.DataBackground.Color = ScottPlot.Colors.Transparent;
        plot.Axes.Color(Color.FromSKColor(skin.Faint.Color));
        plot.Axes.FrameColor(Color.FromSKColor(skin.Track));
        plot.Grid.MajorLineColor = Color.FromSKColor(skin.Track.WithAlpha(110));
        plot.Axes.Top.FrameLineStyle.Width = plot.Axes.Right.FrameLineStyle.Width = 0;
        foreach (var axis in new IAxis[] { plot.Axes.Left, plot.Axes.Bottom })
            (axis.TickLabelStyle.FontName, axis.TickLabelStyle.FontSize) = (Text.Fonts.FamilyName, skin.SmallestText);
    }

    /// <summary>
    /// Fills down to the floor, the origin of the vertical axis, and leaves out the markers beyond
    /// 60 points.
    /// </summary>
    static void AddLine(Plot plot, List<(double X, double Y)> points, double floor, Skin skin)
    {
        var places = points.ConvertAll(point => new Coordinates(point.X, Math.Clamp(point.Y, -Farthest, Farthest)));
        var line = plot.Add.Scatter(places, Color.FromSKColor(skin.Accent));
        (line.LineWidth, line.MarkerSize) = (1.6f, points.Count > 60 ? 0 : 4);
        (line.FillY, line.FillYValue, line.FillYColor) = (true, floor, Color.FromSKColor(skin.Accent.WithAlpha(28)));
    }

    /// <summary>Whole, round numbers along the axis, about as many as asked for.</summary>
    static Tick[] Ticks(ChartAxis axis, float wanted)
    {
        // The step is the rough spacing rounded up to 1, 2, 5 or 10 times a power of ten, and
        // never below 1. A size of 100 with 5 wanted gives 20 and ticks at 0, 20 and so on to 100
        // from an origin of 0. Adding 0.0 turns a negative zero into a plain one, so that it is
        // not labelled "-0".
        var rough = Math.Max(1, Math.Abs(axis.Size) / Math.Max(2, wanted));
        var power = Math.Pow(10, Math.Floor(Math.Log10(rough)));
        var step = power * (rough / power) switch { <= 1 => 1, <= 2 => 2, <= 5 => 5, _ => 10 };
        var low = Math.Min(axis.Origin, axis.Origin + axis.Size);
        return [.. Enumerable.Range(0, 40)
            .Select(i => (Math.Ceiling(low / step) + i) * step + 0.0)
            .TakeWhile(value => value <= low + Math.Abs(axis.Size))
            .Select(value => Tick.Major(value, axis.Prefix + Short(value, step) + axis.Suffix))];
    }

    /// <summary>
    /// The step picks the unit, so labels on one axis share it: with steps of 500,000, 1,500,000
    /// reads "1.5M". Each threshold is a tenth of its unit, which one decimal can still tell apart.
    /// </summary>
    static string Short(double value, double step) => value.ToString(
        step >= 1e8 ? "#,0,,,.#B" : step >= 1e5 ? "#,0,,.#M" : "#,0", CultureInfo.InvariantCulture);
}
