/*
 * Turns SVG path data into pictures and offers helpers that return path fragments, which callers
 * join into one string. Of parses and strokes the path when the picture is drawn, not when it is
 * made.
 */
using SkiaSharp;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>White line drawings on a 24-unit grid, written as SVG path data. Widgets tint them.</summary>
static class LineArt
{
    const float Grid = 24;

    public static Picture Of(string name, string pathData, float lineWidth) => new DrawnPicture(name, (canvas, size) =>
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Scaling before drawing makes the line width count in grid units too: 1.7 becomes 3.4
        // pixels at 48 by 48.
        canvas.Scale(size.Width / Grid, size.Height / Grid);
        canvas.DrawPath(path, pen);
    });

    /// <summary>
    /// Two half arcs, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Circle(double x, double y, double r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z";

    /// <summary>
    /// A stroke 0.2 long, which the round caps turn into a dot.
    /// </summary>
    public static string Dot(double x, double y) => $"M{x} {y - 0.1}v.2";

    /// <summary>A rectangle with rounded corners.</summary>
    public static string Box(double x, double y, double width, double height, double r = 1.5) =>
        $"M{x + r} {y}H{x + width - r}q{r} 0 {r} {r}V{y + height - r}q0 {r} {-r} {r}"
        + $"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}z";
}
