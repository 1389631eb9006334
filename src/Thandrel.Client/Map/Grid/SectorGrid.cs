namespace Thandrel.Client;

/// <summary>A box grid of cells, and the territories that a seed grows on it.</summary>
public sealed partial class SectorGrid(int columns, int rows)
{
    const int FewestLines = 2, MostLines = 200;

    public int Columns { get; } = Math.Clamp(columns, FewestLines, MostLines);
    public int Rows { get; } = Math.Clamp(rows, FewestLines, MostLines);
    public int CellCount => Columns * Rows;

    public bool Contains(GridCell cell) => cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    public GridCell Clamp(GridCell cell) => new(Math.Clamp(cell.Column, 0, Columns - 1), Math.Clamp(cell.Row, 0, Rows - 1));

    /// <summary>The index of the cell, or of the nearest one that the grid has.</summary>
    public int IndexOf(GridCell cell) => Clamp(cell).Row * Columns + Clamp(cell).Column;

    public GridCell CellOf(int index) => new(index % Columns, index / Columns);

    public GridCell? CellAt(SKPoint world) => GridCell.At(world) is var cell && Contains(cell) ? cell : null;

    /// <summary>The other cells within that many columns and rows, column by column.</summary>
    public IEnumerable<GridCell> Neighbourhood(GridCell centre, int distance) =>
        CellsIn(SKRect.Inflate(SKRect.Create(centre.Centre, SKSize.Empty), distance, distance)).Where(cell => cell != centre);

    /// <summary>
    /// The cells that an area of the world touches, column by column. Edge cells stand for all that lies beyond them.
    /// </summary>
    public IEnumerable<GridCell> CellsIn(SKRect world)
    {
        var (low, high) = (Clamp(GridCell.At(world.Location)), Clamp(GridCell.At(new SKPoint(world.Right, world.Bottom))));
        for (var column = low.Column; column <= high.Column; column++)
        {
            for (var row = low.Row; row <= high.Row; row++)
                yield return new GridCell(column, row);
        }
    }
}
