namespace Thandrel.Client;

/// <summary>The borders and names of the sectors, with the current one and the one under the pointer marked.</summary>
sealed class CellLayer(MapFunctions mapFunctions) : IWorldLayer
{
    static readonly SKColor CellHighlightColor = new(88, 206, 255);
    static readonly SKPoint NameInset = new(6, 10);

    public void Draw(Painter painter, Camera2D camera)
    {
        using var sheet = new PixelSheet(painter, camera);
        if (mapFunctions.ShownView != MapView.Territories)
        {
            DrawBorders(sheet);
            DrawNames(sheet);
        }
        sheet.Outline(MapFunctions.BorderVisibleArea, Theme.Brass.Faded(0.55f));
        if (mapFunctions.ShownView != MapView.Normal)
            Mark(sheet, mapFunctions.Grid.Clamp(mapFunctions.CurrentSector), Theme.Brass, 1 - mapFunctions.Nearness);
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
        var style = Theme.MapFigure with { Color = Theme.MapFigure.Color.Faded(mapFunctions.Nearness) };
        foreach (var cell in mapFunctions.Grid.CellsIn(sheet.Visible).Where(MapFunctions.IsBorderVisible))
            sheet.Write($"{cell}", new SKPoint(cell.Column, cell.Row + 1), style, SKTextAlign.Left, NameInset);
    }

    static void Mark(in PixelSheet sheet, GridCell cell, SKColor color, float strength)
    {
        sheet.Fill(cell.Area, sheet.Painter.Fill(color.Faded(0.06f + 0.5f * strength)));
        sheet.Outline(cell.Area, color.Faded(0.6f + 0.4f * strength), hairlines: strength < 1 ? 1 : 2);
    }
}
