namespace Thandrel.Client;

/// <summary>Stars that drift behind the plane as it moves and, from afar, the galaxy itself.</summary>
sealed class SkyLayer(MapFunctions mapFunctions) : IWorldLayer
{
    const int StarCount = 110;

    static readonly MapSprite Galaxy =
        new(Pictures.Named("Map/Galaxy")!, MapFunctions.BorderVisibleArea.Width * 1.15f, SKColors.White.Faded(0.55f));

    static readonly (float X, float Y, float Nearness)[] Stars = Scatter(new Random(StarCount));

    SKPoint drift, lastPosition;

    public void Draw(Painter painter, Camera2D camera)
    {
        DrawStars(painter, camera);
        if (mapFunctions.Nearness >= 1)
            return;
        using var sheet = new PixelSheet(painter, camera);
        var area = MapFunctions.BorderVisibleArea;
        var paint = painter.Tinting(SKColors.White.Faded(1 - mapFunctions.Nearness));
        mapFunctions.Sprites.Draw(sheet, Galaxy, new SKPoint(area.MidX, area.MidY), paint);
    }

    void DrawStars(Painter painter, Camera2D camera)
    {
        // Summed in view units, so that the stars follow a drag at the same pace at every zoom, and a zoom leaves them still.
        drift += camera.ToView(camera.Position) - camera.ToView(lastPosition);
        lastPosition = camera.Position;
        var view = SKRect.Inflate(painter.View, 2, 2);
        foreach (var (x, y, nearness) in Stars)
        {
            var pace = 0.06f + 0.3f * nearness;
            var at = new SKPoint(Wrap(x, drift.X * pace, camera.ViewSize.Width), Wrap(y, drift.Y * pace, camera.ViewSize.Height));
            if (view.Contains(at))
                painter.Canvas.DrawCircle(at, 0.45f + 0.5f * nearness, painter.Fill(Theme.Ink.Faded(0.35f + 0.45f * nearness)));
        }
    }

    static float Wrap(float share, float shift, float length) => ((share * length - shift) % length + length) % length;

    static (float, float, float)[] Scatter(Random dice) =>
        [.. Enumerable.Range(0, StarCount).Select(_ => (dice.NextSingle(), dice.NextSingle(), MathF.Pow(dice.NextSingle(), 2)))];
}
