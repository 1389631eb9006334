/*
 * Draws a fixed scene with Skia alone, so that other drawing can be judged as a multiple of it
 * instead of in milliseconds. The pictures and paints are made once and shared by all draws, which
 * leaves only the drawing itself in the time.
 */
namespace Thandrel.Bench;

/// <summary>
/// The yardstick: a backdrop, 600 scaled sprites, a translucent panel and 240 labels, drawn with bare Skia at 1920 by 1080.
/// </summary>
static class ReferenceFrame
{
    /// <summary>
    /// Static fields are set in the order they are written. Sprite is painted with Ink and
    /// Milliseconds calls Draw, which uses all the others, so Milliseconds has to stay last.
    /// </summary>
    static readonly SKSurface Screen = SKSurface.Create(new SKImageInfo(1920, 1080));
    static readonly SKPaint Ink = new() { IsAntialias = true, Color = SKColors.White };
    static readonly SKPaint Glass = new() { IsAntialias = true, Color = SKColors.Navy.WithAlpha(220) };
    static readonly SKFont Font = new(SKTypeface.FromFamilyName(Fonts.FamilyName), 18) { Subpixel = true };
    static readonly SKImage Backdrop = Filled(1920, 1080, canvas => canvas.Clear(SKColors.MidnightBlue));
    static readonly SKImage Sprite = Filled(128, 128, canvas => canvas.DrawCircle(64, 64, 60, Ink));

    public static double Milliseconds { get; } = Timing.Median(Draw);

    /// <summary>Draws the frame once, on a screen of its own.</summary>
    public static void Draw()
    {
        var canvas = Screen.Canvas;
        canvas.DrawImage(Backdrop, 0, 0, SKSamplingOptions.Default);
        // Twenty rows of 30 sprites: the integer division picks the row, so number 31 lands at
        // 63.5, 53.5.
        for (var i = 0; i < 600; i++)
            canvas.DrawImage(
                Sprite, SKRect.Create(i % 30 * 63.5f, i / 30 * 53.5f, 40, 40), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.DrawRoundRect(SKRect.Create(480, 140, 1100, 800), 10, 10, Glass);
        // Forty rows of six labels, the last at a height of 925.5, which is still on the panel.
        for (var i = 0; i < 240; i++)
            canvas.DrawText($"Label {i * 7919:n0}", 500 + i % 6 * 180, 165 + i / 6 * 19.5f, SKTextAlign.Left, Font, Ink);
    }

    static SKImage Filled(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
