using SkiaSharp;
using Svg.Skia;

namespace Thandrel.Platform.Pictures;

/// <summary>Vector art, read from its SVG text when it is first drawn.</summary>
public sealed class SvgPicture(string name, Func<string> source, float aspect = 1) : Picture(name, aspect)
{
    readonly Lazy<SKSvg> svg = new(() => SKSvg.CreateFromSvg(source()));

    protected internal override void Paint(SKCanvas canvas, SKSize size)
    {
        if (svg.Value.Picture is not { } drawing)
            return;
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }
}
