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
