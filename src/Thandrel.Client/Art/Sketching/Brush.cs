/*
 * Describes what to draw with as a small value, and turns it into a Skia paint only when Sketch
 * needs one. A plain colour converts implicitly; the gradient makers store a function that creates
 * the shader on demand. A brush therefore holds no native object and can be kept or reused without
 * disposal.
 */
using SkiaSharp;

namespace Thandrel.Client.Art;

/// <summary>What a <see cref="Sketch"/> draws with: an ARGB colour or an evenly spaced gradient.</summary>
readonly record struct Brush(uint Colour, Func<SKShader>? Gradient = null)
{
    public const uint White = 0xFFFFFFFF, Night = 0xFF070B16, Hull = 0xFF1A2540, Edge = 0xFF6F84AD;
    public const uint Gold = 0xFFE8C56E, DarkGold = 0xFF5E4518, Cyan = 0xFF56D8F5;

    public static implicit operator Brush(uint colour) => new(colour);

    /// <summary>
    /// White is opaque, and Skia applies a paint's alpha to its shader, so the gradient's own
    /// colours come through unchanged.
    /// </summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params uint[] colours) => new(White, () =>
        SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), Stops(colours), SKShaderTileMode.Clamp));

    public static Brush Radial(float x, float y, float radius, params uint[] colours) => new(White, () =>
        SKShader.CreateRadialGradient(new(x, y), radius, Stops(colours), SKShaderTileMode.Clamp));

    public static Brush Brass(float x0, float y0, float x1, float y1) =>
        Linear(x0, y0, x1, y1, 0xFFFBEBB4, 0xFFD9B25A, 0xFF86621F);

    public static Brush Steel(float x0, float y0, float x1, float y1) =>
        Linear(x0, y0, x1, y1, 0xFF9DB0D2, 0xFF4E618A, 0xFF222E4C);

    /// <summary>
    /// Scales only the alpha; the share should lie from 0 to 1. Cyan at 0.4 gives 255 * 0.4 = 102,
    /// so 0x6656D8F5.
    /// </summary>
    public static uint Faded(uint colour, float share) => (uint)((colour >> 24) * share) << 24 | colour & 0xFFFFFF;

    /// <summary>A paint that fills, or with a width one that draws lines.</summary>
    public SKPaint ToPaint(float lineWidth = 0)
    {
        // The paint keeps its own reference to the shader, so this one can be released on return.
        // The caller must dispose the paint.
        using var shader = Gradient?.Invoke();
        return new SKPaint
        {
            IsAntialias = true,
            Color = Colour,
            Shader = shader,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    static SKColor[] Stops(uint[] colours) => Array.ConvertAll(colours, colour => new SKColor(colour));
}
