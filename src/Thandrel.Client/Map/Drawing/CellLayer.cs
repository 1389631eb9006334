namespace Thandrel.Client;

/// <summary>The borders of the sectors, with the current one and the one under the pointer marked.</summary>
/// <remarks>Their names are drawn by <see cref="SectorNameLayer"/>, above the planets and fleets.</remarks>
sealed class CellLayer(MapFunctions mapFunctions) : IWorldLayer
{
    // From afar there is no room for every name: only the sectors on every fifth column and row keep theirs.
    const int LandmarkStep = 5;

    static readonly SKColor CellHighlightColor = new(88, 206, 255);

    public void Draw(Painter painter, Camera2D camera)
    {
        using var sheet = new PixelSheet(painter, camera);
        if (mapFunctions.ShownView != MapView.Territories)
        {
            DrawBorders(sheet);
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

    /// <summary>The sectors that keep their names from afar.</summary>
    internal static bool IsLandmark(GridCell cell) => cell.Column % LandmarkStep == 0 && cell.Row % LandmarkStep == 0;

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

    void DrawLandmarks(in PixelSheet sheet)
    {
        if (mapFunctions.Nearness >= 1)
            return;
        var paint = sheet.Painter.Fill(Theme.MapLine.Faded(1 - mapFunctions.Nearness));
        foreach (var cell in mapFunctions.Grid.CellsIn(MapFunctions.BorderVisibleArea).Where(IsLandmark))
            sheet.Fill(cell.Area, paint);
    }

    static void Mark(in PixelSheet sheet, GridCell cell, SKColor color, float strength)
    {
        sheet.Fill(cell.Area, sheet.Painter.Fill(color.Faded(0.06f + 0.5f * strength)));
        sheet.Outline(cell.Area, color.Faded(0.6f + 0.4f * strength), hairlines: strength < 1 ? 1 : 2);
    }
}
