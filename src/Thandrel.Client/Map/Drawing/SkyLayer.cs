namespace Thandrel.Client;

/// <summary>Stars that drift behind the plane as it moves and, from afar, the galaxy itself.</summary>
sealed class SkyLayer(MapFunctions mapFunctions) : IWorldLayer
{
    const int StarCount = 110, GalaxyPixels = 1024;
    const float GalaxyOverhang = 2.6f, GalaxyOpacity = 0.6f;

    // Too slow to make within a frame, so it is made once, in the background, and stretched to every size.
    static readonly Lazy<Task<SKImage>> Galaxy =
        new(() => Task.Run(() => PictureCache.Rasterise(Pictures.Named("Map/Galaxy")!, GalaxyPixels, GalaxyPixels)));

    static readonly (float X, float Y, float Nearness)[] Stars = Scatter(new Random(StarCount));

    SKPoint drift, lastPosition;

    public void Draw(Painter painter, Camera2D camera)
    {
        DrawStars(painter, camera);
        // Asked for with the first zoom outwards, well before it shows.
        if (mapFunctions.CurrentZoom > MapFunctions.DefaultZoom)
            _ = Galaxy.Value;
        if (mapFunctions.Nearness < 1)
            DrawGalaxy(painter, camera);
    }

    void DrawGalaxy(Painter painter, Camera2D camera)
    {
        using var sheet = new PixelSheet(painter, camera);
        var area = sheet.ToPixels(SKRect.Inflate(MapFunctions.BorderVisibleArea, GalaxyOverhang, GalaxyOverhang));
        var paint = painter.Tinting(SKColors.White.Faded(GalaxyOpacity * (1 - mapFunctions.Nearness)));
        painter.Canvas.DrawImage(Galaxy.Value.Result, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    void DrawStars(Painter painter, Camera2D camera)
    {
        // Summed in view units, so that the stars follow a drag at the same pace at every zoom, and a zoom leaves them still.
        drift += camera.ToView(camera.Position) - camera.ToView(lastPosition);
        lastPosition = camera.Position;
        var (view, size) = (SKRect.Inflate(painter.View, 2, 2), camera.ViewSize);
        foreach (var (x, y, nearness) in Stars)
        {
            var pace = 0.06f + 0.3f * nearness;
            var at = new SKPoint(Wrap(x, drift.X * pace, size.Width), Wrap(y, drift.Y * pace, size.Height));
            if (view.Contains(at))
                painter.Canvas.DrawCircle(at, 0.45f + 0.5f * nearness, painter.Fill(Theme.Ink.Faded(0.35f + 0.45f * nearness)));
        }
    }

    static float Wrap(float share, float shift, float length) => ((share * length - shift) % length + length) % length;

    static (float, float, float)[] Scatter(Random dice) =>
        [.. Enumerable.Range(0, StarCount).Select(_ => (dice.NextSingle(), dice.NextSingle(), MathF.Pow(dice.NextSingle(), 2)))];
}
