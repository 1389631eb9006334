namespace Thandrel.Client;

/// <summary>A picture as the map shows it.</summary>
/// <param name="Side">In units of the world.</param>
readonly record struct MapSprite(Picture Picture, float Side, SKColor Color, bool FlipX = false, bool FlipY = false);

/// <summary>
/// Keeps every sprite as pixels of its size on screen, so that drawing a thousand of them is a thousand plain copies.
/// A zoom stretches the old pixels while the new ones are made, a few in each frame.
/// </summary>
sealed class MapSprites(WorldView view) : Component, IUpdated
{
    const int PixelsPerFrame = 30_000, LargestSide = 1024;

    // A limit on their number could be passed by the fleets of one view, and every frame would then make them all again.
    const int MostPixels = 8_000_000;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<MapSprite, SKImage> images = [];
    int pixelsLeft, pixelsKept;
    bool unfinished;

    /// <summary>The distance at which the camera will come to rest.</summary>
    public float RestingDistance { get; set; } = 1;

    public void Update()
    {
        if (unfinished)
            view.Redraw();
        if (pixelsKept > MostPixels)
            Clear();
        (unfinished, pixelsLeft) = (false, PixelsPerFrame);
    }

    public void Draw(in PixelSheet sheet, MapSprite sprite, SKPoint world, SKPaint paint)
    {
        var (centre, pixels) = (sheet.ToPixels(world), sprite.Side * sheet.PerSector);
        var image = ImageOf(sprite, pixels);
        sheet.Painter.NoteSprite(Square(centre, pixels));
        if (MathF.Abs(image.Width - pixels) <= 1)
        {
            var half = image.Width / 2f;
            sheet.Painter.Canvas.DrawImage(image, MathF.Round(centre.X - half), MathF.Round(centre.Y - half), default, paint);
        }
        else
            sheet.Painter.Canvas.DrawImage(image, Square(centre, pixels), Smooth, paint);
    }

    /// <summary>Draws about the canvas's origin, for a sprite that is turned.</summary>
    public void DrawAtOrigin(Painter painter, MapSprite sprite, float pixels, SKPaint paint)
    {
        painter.NoteSprite(Square(SKPoint.Empty, pixels));
        painter.Canvas.DrawImage(ImageOf(sprite, pixels), Square(SKPoint.Empty, pixels), Smooth, paint);
    }

    protected override void OnDestroyed() => Clear();

    static SKRect Square(SKPoint centre, float side) => SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side);

    SKImage ImageOf(MapSprite sprite, float pixels)
    {
        var resting = view.Camera.Distance == RestingDistance;
        // An even side keeps a planet and its ring on one centre.
        var side = Math.Clamp(2 * (int)MathF.Round(pixels * view.Camera.Distance / RestingDistance / 2), 2, LargestSide);
        if (images.TryGetValue(sprite, out var image))
        {
            var wanted = resting ? side != image.Width : side > image.Width;
            unfinished |= wanted && pixelsLeft <= 0;
            if (!wanted || pixelsLeft <= 0)
                return image;
            pixelsKept -= image.Width * image.Height;
            image.Dispose();
        }
        pixelsLeft -= side * side;
        pixelsKept += side * side;
        return images[sprite] = Rasterise(sprite, side);
    }

    static SKImage Rasterise(MapSprite sprite, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var tint = SKColorFilter.CreateBlendMode(sprite.Color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = sprite.Color == SKColors.White ? null : tint };
        surface.Canvas.Scale(sprite.FlipX ? -1 : 1, sprite.FlipY ? -1 : 1, side / 2f, side / 2f);
        sprite.Picture.Draw(surface.Canvas, SKRect.Create(side, side).AspectFit(new SKSize(sprite.Picture.Aspect, 1)), paint);
        return surface.Snapshot();
    }

    void Clear()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
        pixelsKept = 0;
    }
}
