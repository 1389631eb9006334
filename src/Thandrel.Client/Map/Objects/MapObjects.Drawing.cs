/*
 * Draws the map's loaded locations and keeps their black holes turning. Draw takes the objects
 * that Around finds near the visible area and lays a ring, then a picture, for them, over the
 * border of the selected one. DrawBlackHole also notes what it drew in blackHolesInView. Update
 * steps the shared frame, asks for those black holes to be redrawn and empties the set, which the
 * next Draw fills again.
 */
namespace Thandrel.Client;

public sealed partial class MapObjects : IWorldLayer, IUpdated
{
    /// <summary>
    /// A picture stays for three engine frames, so a full turn takes 300.
    /// </summary>
    const int BlackHoleFrames = 100, StepsPerBlackHoleFrame = 3;

    static readonly Picture RingPicture = Pictures.Named("Map/Ring")!;
    static readonly Picture Reticle = Pictures.Named("Map/Reticle")!, Halo = Pictures.Named("Map/Halo")!;
    /// <summary>
    /// Frame 7 is loaded as "frame0007" and frame 99 as "frame0099".
    /// </summary>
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
        // A black hole that has gone out of view is not drawn again, so it stays out of the set
        // and costs no more redraws.
        blackHolesInView.Clear();
    }

    public void Draw(Painter painter, Camera2D camera)
    {
        if (mapFunctions.ObjectOpacity is not (> 0 and var opacity))
            return;
        using var sheet = new PixelSheet(painter, camera);
        var plain = SKColors.White.Faded(opacity);
        var paint = painter.Tinting(plain);
        if (mapFunctions.Selected is { BlueBorder: true } selected)
            DrawBlueBorder(sheet, selected, paint);
        foreach (var mapObject in Around(sheet.Visible))
        {
            DrawRing(sheet, mapObject, paint);
            if (mapObject.Color == SKColors.White)
                DrawPicture(sheet, mapObject, paint);
            else
            {
                DrawPicture(sheet, mapObject, painter.Tinting(mapObject.Color.Faded(opacity)));
                // The tint goes back to plain after a coloured picture, so that the next object's
                // ring does not take on this one's colour.
                paint = painter.Tinting(plain);
            }
        }
    }

    void DrawPicture(in PixelSheet sheet, MapObject mapObject, SKPaint paint)
    {
        // A hidden object loses its picture here but keeps its ring, which is drawn without asking
        // IsHidden.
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
        // Half the side in pixels: a side of 2 sectors at 50 pixels each gives a reach of 50, and
        // so a square of 100 about the position.
        var reach = blackHole.Side * sheet.PerSector / 2;
        var area = SKRect.Inflate(SKRect.Create(sheet.ToPixels(blackHole.Position), SKSize.Empty), reach, reach);
        BlackHolePictures[blackHoleFrame].Draw(sheet.Painter.Canvas, area, paint, resizing: true);
        sheet.Painter.NoteSprite(area);
        blackHolesInView.Add(blackHole);
    }

    void DrawRing(in PixelSheet sheet, MapObject mapObject, SKPaint paint)
    {
        if (mapObject.Ring == BorderColors.None)
            return;
        var ring = new MapSprite(RingPicture, mapObject.RingSide, Theme.RingColor(mapObject.Ring));
        mapFunctions.Sprites.Draw(sheet, ring, mapObject.Position, paint);
    }

    void DrawBlueBorder(in PixelSheet sheet, MapObject selected, SKPaint paint)
    {
        var (sprites, side) = (mapFunctions.Sprites, selected.HaloSide);
        if (selected.BlueBorderLit)
            sprites.Draw(sheet, new MapSprite(Halo, side, Theme.BlueRingLit), selected.Position, paint);
        sprites.Draw(sheet, new MapSprite(Reticle, side, Theme.BlueRing), selected.Position, paint);
    }
}
