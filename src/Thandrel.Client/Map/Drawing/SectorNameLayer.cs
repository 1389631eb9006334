namespace Thandrel.Client;

/// <summary>
/// The names of the sectors. They are drawn after the planets and fleets, so that none is hidden, and each sits on a
/// plate of its own, which keeps it readable over a planet or the bright heart of the galaxy alike. A name that a panel
/// of the display would cut is left out.
/// </summary>
sealed class SectorNameLayer(MapFunctions mapFunctions) : IWorldLayer
{
    static readonly SKPoint NameInset = new(6, 10);

    SKRect[] panels = [];

    public void Draw(Painter painter, Camera2D camera)
    {
        if (mapFunctions.ShownView == MapView.Territories)
            return;
        panels = [.. mapFunctions.PanelsOver];
        using var sheet = new PixelSheet(painter, camera);
        DrawNames(sheet);
        DrawLandmarks(sheet);
    }

    void DrawNames(in PixelSheet sheet)
    {
        if (mapFunctions.Nearness <= 0)
            return;
        // In the grid view there are hundreds of them, and they must not outshine the planets.
        var plain = Faded(Theme.MapFigure, mapFunctions.Nearness * (mapFunctions.ShownView == MapView.Normal ? 1 : 0.7f));
        var current = Faded(Theme.MapCurrentFigure, mapFunctions.Nearness);
        foreach (var cell in mapFunctions.Grid.CellsIn(sheet.Visible).Where(MapFunctions.IsBorderVisible))
        {
            var (style, corner) = (cell == mapFunctions.CurrentSector ? current : plain, new SKPoint(cell.Column, cell.Row + 1));
            Write(sheet, $"{cell}", corner, style, SKTextAlign.Left, NameInset, mapFunctions.Nearness);
        }
    }

    void DrawLandmarks(in PixelSheet sheet)
    {
        if (mapFunctions.Nearness >= 1)
            return;
        var style = Faded(Theme.MapFarFigure, 1 - mapFunctions.Nearness);
        // The hover label names its own sector already.
        var named = mapFunctions.NamedByHoverLabel;
        var landmarks = mapFunctions.Grid.CellsIn(MapFunctions.BorderVisibleArea).Where(CellLayer.IsLandmark);
        foreach (var cell in landmarks.Where(cell => cell != named))
            Write(sheet, $"{cell}", cell.Centre, style, SKTextAlign.Center, default, 1 - mapFunctions.Nearness);
    }

    /// <param name="shown">How far the names have faded in, from 0 to 1.</param>
    void Write(in PixelSheet sheet, string name, SKPoint world, TextStyle style, SKTextAlign align, SKPoint shift, float shown)
    {
        var area = sheet.AreaOf(name, world, style, align, shift);
        var clearance = SKRect.Inflate(area, 4 * sheet.PerUnit, 4 * sheet.PerUnit);
        if (Array.Exists(panels, panel => panel.IntersectsWith(clearance)))
            return;
        sheet.PlateBehind(area, Theme.MapNamePlate with { Fill = Theme.MapNamePlate.Fill.Faded(shown) });
        sheet.Write(name, world, style, align, shift);
    }

    static TextStyle Faded(TextStyle style, float share) => style with { Color = style.Color.Faded(share) };
}
