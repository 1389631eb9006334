namespace Thandrel.Client;

/// <summary>The borders and names of the sectors, with the current one and the one under the pointer marked.</summary>
sealed class CellLayer(MapFunctions mapFunctions) : IWorldLayer
{
    // From afar there is no room for every name: only the sectors on every fifth column and row keep theirs.
    const int LandmarkStep = 5;

    static readonly SKColor CellHighlightColor = new(88, 206, 255);
    static readonly SKPoint NameInset = new(6, 10);

    public void Draw(Painter painter, Camera2D camera)
    {
        using var sheet = new PixelSheet(painter, camera);
        if (mapFunctions.ShownView != MapView.Territories)
        {
            DrawBorders(sheet);
            DrawNames(sheet);
            DrawLandmarks(sheet);
        }
        sheet.Outline(MapFunctions.BorderVisibleArea, Theme.Brass.Faded(0.55f));
        var current = mapFunctions.Grid.Clamp(mapFunctions.CurrentSector);
        if (mapFunctions.ShownView == MapView.Normal)
            sheet.Outline(current.Area, Theme.Brass.Faded(0.3f));
        else
            Mark(sheet, current, Theme.Brass, 1 - mapFunctions.Nearness);
        if (mapFunctions.View.HighlightedCell is { } cell)
            Mark(sheet, cell, CellHighlightColor, 1);
    }

    void DrawBorders(in PixelSheet sheet)
    {
        var area = MapFunctions.BorderVisibleArea;
        var seen = SKRect.Intersect(area, SKRect.Inflate(sheet.Visible, 0.1f, 0.1f));
        var paint = sheet.Painter.Fill(mapFunctions.ShownView == MapView.Normal ? Theme.MapLine : Theme.MapGridLine);
        for (var x = MathF.Ceiling(seen.Left); x < seen.Right; x++)
            sheet.Line(seen with { Left = x, Right = x }, paint);
        for (var y = MathF.Ceiling(seen.Top); y < seen.Bottom; y++)
            sheet.Line(seen with { Top = y, Bottom = y }, paint);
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
            var style = cell == mapFunctions.CurrentSector ? current : plain;
            sheet.Write($"{cell}", new SKPoint(cell.Column, cell.Row + 1), style, SKTextAlign.Left, NameInset);
        }
    }

    void DrawLandmarks(in PixelSheet sheet)
    {
        if (mapFunctions.Nearness >= 1)
            return;
        var style = Faded(Theme.MapFarFigure, 1 - mapFunctions.Nearness);
        foreach (var cell in mapFunctions.Grid.CellsIn(MapFunctions.BorderVisibleArea).Where(IsLandmark))
        {
            sheet.Fill(cell.Area, sheet.Painter.Fill(Theme.MapLine.Faded(1 - mapFunctions.Nearness)));
            sheet.Write($"{cell}", cell.Centre, style);
        }
    }

    static bool IsLandmark(GridCell cell) => cell.Column % LandmarkStep == 0 && cell.Row % LandmarkStep == 0;

    static TextStyle Faded(TextStyle style, float share) => style with { Color = style.Color.Faded(share) };

    static void Mark(in PixelSheet sheet, GridCell cell, SKColor color, float strength)
    {
        sheet.Fill(cell.Area, sheet.Painter.Fill(color.Faded(0.06f + 0.5f * strength)));
        sheet.Outline(cell.Area, color.Faded(0.6f + 0.4f * strength), hairlines: strength < 1 ? 1 : 2);
    }
}
