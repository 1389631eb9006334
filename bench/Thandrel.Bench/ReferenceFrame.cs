namespace Thandrel.Bench;

/// <summary>
/// The yardstick: a backdrop, 600 scaled sprites, a translucent panel and 240 labels, drawn with bare Skia at 1920 by 1080.
/// </summary>
static class ReferenceFrame
{
    public static double Milliseconds { get; } = Measure();

    /// <summary>
    /// Measures the yardstick again. The speed of a shared machine drifts during a run, by half or more, so a figure
    /// against the reference is taken beside a reference of its own.
    /// </summary>
    public static double Measure()
    {
        using var backdrop = Filled(1920, 1080, canvas => canvas.Clear(SKColors.MidnightBlue));
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var sprite = Filled(128, 128, canvas => canvas.DrawCircle(64, 64, 60, ink));
        using var glass = new SKPaint { IsAntialias = true, Color = SKColors.Navy.WithAlpha(220) };
        using var font = new SKFont(SKTypeface.FromFamilyName(Fonts.FamilyName), 18) { Subpixel = true };
        var canvas = Timing.Canvas;
        return Timing.Median(() =>
        {
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < 600; i++)
                canvas.DrawImage(
                    sprite, SKRect.Create(i % 30 * 63.5f, i / 30 * 53.5f, 40, 40), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawRoundRect(SKRect.Create(480, 140, 1100, 800), 10, 10, glass);
            for (var i = 0; i < 240; i++)
                canvas.DrawText($"Label {i * 7919:n0}", 500 + i % 6 * 180, 165 + i / 6 * 19.5f, SKTextAlign.Left, font, ink);
        });
    }

    static SKImage Filled(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
