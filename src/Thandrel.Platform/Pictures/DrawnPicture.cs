using SkiaSharp;

namespace Thandrel.Platform.Pictures;

/// <summary>Procedural art. <paramref name="paint"/> gets a clear canvas and its size in pixels.</summary>
public sealed class DrawnPicture(string name, Action<SKCanvas, SKSize> paint, float aspect = 1) : Picture(name, aspect)
{
    protected internal override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
}
