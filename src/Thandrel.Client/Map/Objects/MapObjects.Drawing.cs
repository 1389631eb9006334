namespace Thandrel.Client;

public sealed partial class MapObjects : IWorldLayer, IUpdated
{
    /// <summary>How much wider than the blue ring its lit overlay is.</summary>
    internal const float HaloShare = 1.16f;

    const int BlackHoleFrames = 100, StepsPerBlackHoleFrame = 3;

    static readonly Picture RingPicture = Pictures.Named("Map/Ring")!;
    static readonly Picture[] BlackHolePictures =
        [.. Enumerable.Range(0, BlackHoleFrames).Select(frame => Pictures.Named($"frame00{frame:00}")!)];

    // Filled as they are drawn, so that one out of view costs nothing.
    readonly HashSet<MapObject> blackHolesInView = [];
    int blackHoleFrame;

    public void Update()
    {
        if (Engine.Frame % StepsPerBlackHoleFrame != 0)
            return;
        blackHoleFrame = (blackHoleFrame + 1) % BlackHoleFrames;
        foreach (var blackHole in blackHolesInView)
            blackHole.Redraw();
        blackHolesInView.Clear();
    }

    public void Draw(Painter painter, Camera2D camera)
    {
        if (mapFunctions.ObjectOpacity is not (> 0 and var opacity))
            return;
        using var sheet = new PixelSheet(painter, camera);
        var plain = SKColors.White.Faded(opacity);
        var paint = painter.Tinting(plain);
        foreach (var mapObject in Around(sheet.Visible))
        {
            DrawRings(sheet, mapObject, paint);
            if (mapObject.Color == SKColors.White)
                DrawPicture(sheet, mapObject, paint);
            else
            {
                DrawPicture(sheet, mapObject, painter.Tinting(mapObject.Color.Faded(opacity)));
                paint = painter.Tinting(plain);
            }
        }
    }

    void DrawPicture(in PixelSheet sheet, MapObject mapObject, SKPaint paint)
    {
        if (mapObject is { IsHidden: false, IsBlackHole: true })
            DrawBlackHole(sheet, mapObject, paint);
        else if (mapObject is { IsHidden: false, Picture: { } picture })
        {
            var sprite = new MapSprite(picture, mapObject.Side, SKColors.White, mapObject.FlipX, mapObject.FlipY);
            mapFunctions.Sprites.Draw(sheet, sprite, mapObject.Position, paint);
        }
    }

    void DrawBlackHole(in PixelSheet sheet, MapObject blackHole, SKPaint paint)
    {
        var reach = blackHole.Side * sheet.PerSector / 2;
        var area = SKRect.Inflate(SKRect.Create(sheet.ToPixels(blackHole.Position), SKSize.Empty), reach, reach);
        BlackHolePictures[blackHoleFrame].Draw(sheet.Painter.Canvas, area, paint, resizing: true);
        blackHolesInView.Add(blackHole);
    }

    void DrawRings(in PixelSheet sheet, MapObject mapObject, SKPaint paint)
    {
        var (sprites, at, side) = (mapFunctions.Sprites, mapObject.Position, mapObject.RingSide);
        if (mapObject.Ring != BorderColors.None)
            sprites.Draw(sheet, new MapSprite(RingPicture, side, Theme.RingColor(mapObject.Ring)), at, paint);
        if (mapObject.BlueBorder)
            sprites.Draw(sheet, new MapSprite(RingPicture, side, Theme.BlueRing), at, paint);
        if (mapObject is { BlueBorder: true, BlueBorderLit: true })
            sprites.Draw(sheet, new MapSprite(RingPicture, side * HaloShare, Theme.BlueRingLit), at, paint);
    }
}
