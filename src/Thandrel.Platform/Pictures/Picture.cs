using SkiaSharp;

namespace Thandrel.Platform.Pictures;

/// <summary>Something that can be drawn at any size: a piece of art or a downloaded image.</summary>
public abstract class Picture(string name, float aspect)
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKSizeI lastDrawnSize;

    public string Name { get; } = name;

    /// <summary>Width divided by height.</summary>
    public float Aspect { get; } = aspect;

    /// <summary>The longest side worth rasterising; soft or costly art is stretched beyond it.</summary>
    public int LargestSide { get; init; } = 4096;

    /// <summary>The picture as pixels, made on first use and cached. Draw it at once: the cache may drop it later.</summary>
    public SKImage AtSize(int width, int height) => PictureCache.Get(this, width, height);

    /// <summary>Fills <paramref name="area"/>, from pixels made for the size it has on the screen.</summary>
    /// <param name="resizing">The size changes from frame to frame, so one of a few standard sizes is stretched.</param>
    /// <param name="budget">When it is spent, pixels of another size stand in, or nothing is drawn.</param>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null, bool resizing = false, ArtBudget? budget = null)
    {
        var matrix = canvas.TotalMatrix;
        var scale = MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        var (width, height) = (area.Width * scale, area.Height * scale);
        var side = MathF.Max(width, height);
        if (!(side >= 0.5f) || !float.IsFinite(side))
            return;

        var factor = MathF.Min(resizing ? StandardSide(side) : side, LargestSide) / side;
        var size = new SKSizeI(Pixels(width * factor), Pixels(height * factor));
        var image = PictureCache.Find(this, size) ?? (budget == null ? AtSize(size.Width, size.Height) : budget.Make(this, size));
        if (image == null)
        {
            if (PictureCache.Find(this, lastDrawnSize) is { } standIn)
                canvas.DrawImage(standIn, area, Smooth, paint);
            return;
        }

        lastDrawnSize = size;
        if (factor == 1 && matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
            CopyPixels(canvas, image, matrix.MapPoint(area.Left, area.Top), paint);
        else
            canvas.DrawImage(image, area, Smooth, paint);
    }

    /// <summary>Draws the whole picture from the origin to <paramref name="size"/>, in pixels.</summary>
    protected internal abstract void Paint(SKCanvas canvas, SKSize size);

    // Unscaled copies onto whole pixels are sharp, and several times faster without a GPU.
    static void CopyPixels(SKCanvas canvas, SKImage image, SKPoint corner, SKPaint? paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    static float StandardSide(float side) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(side, 8))));

    static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
