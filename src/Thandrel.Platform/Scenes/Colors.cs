using SkiaSharp;

namespace Thandrel.Platform.Scenes;

public static class Colors
{
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(a + (b - a) * amount), 0, 255);
        return new SKColor(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    /// <summary>How light the colour looks, from 0 for black to 1 for white, its opacity left aside.</summary>
    public static double Luminance(SKColor color)
    {
        static double Linear(byte channel) =>
            channel / 255.0 is var value && value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
    }

    /// <summary>How far apart two colours are in lightness, from 1 for none to 21 for black on white.</summary>
    public static double Contrast(SKColor one, SKColor other)
    {
        var (a, b) = (Luminance(one), Luminance(other));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    /// <summary>The colour with a share of its opacity.</summary>
    public static SKColor Faded(this SKColor color, float share) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(share, 0, 1)));

    /// <summary>
    /// Tints a dark surface. Multiplying would only darken it further, so the tint's hue is mixed in by its saturation.
    /// </summary>
    public static SKColor Stain(SKColor surface, SKColor tint, float strength = 0.06f)
    {
        if (tint == SKColors.White)
            return surface;
        var highest = Math.Max(tint.Red, Math.Max(tint.Green, tint.Blue));
        var lowest = Math.Min(tint.Red, Math.Min(tint.Green, tint.Blue));
        var shaded = Mix(surface, SKColors.Black, (255 - highest) / 510f);
        var saturation = (highest - lowest) / 255f;
        return Mix(shaded, tint, strength * saturation * saturation).WithAlpha((byte)(surface.Alpha * tint.Alpha / 255));
    }
}
