using SkiaSharp;
using Thandrel.Platform.Pictures;

namespace Thandrel.Client.Art;

/// <summary>A planet for any name.</summary>
public static class Planets
{
    static readonly Picture[] Variants = [.. Enumerable.Range(0, 96).Select(Variant)];

    public static Picture For(string name) => Variants[StableHash.Of(name) % Variants.Length];

    static Picture Variant(int number) => new DrawnPicture($"Planets/{number}", (canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(number * 3.75f, 50, 45) };
        canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width * 0.42f, paint);
    });
}
