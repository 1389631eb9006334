namespace Thandrel.Client;

public enum GridHighlight { None, Territories, Cells }

/// <summary>A camera over a grid. It follows which cell or territory the pointer is on.</summary>
public sealed class GridView(SectorGrid grid) : WorldView, IUpdated
{
    public event Action<GridCell>? CellEntered;
    public event Action? CellLeft, TerritoryLeft;

    public SectorGrid Grid { get; set; } = grid;
    public GridHighlight HighlightMode { get; set; }
    public GridCell? HighlightedCell { get; private set; }
    public int HighlightedTerritory { get; private set; } = SectorGrid.NoTerritory;

    /// <summary>None while the pointer is off the grid or on something in front of it.</summary>
    public GridCell? CellUnderPointer => Engine.Input.Hit == this ? Grid.CellAt(PointerInWorld) : null;

    public void Update()
    {
        var cell = HighlightMode == GridHighlight.None ? null : CellUnderPointer;
        HighlightCell(HighlightMode == GridHighlight.Cells ? cell : null);
        HighlightTerritory(
            HighlightMode == GridHighlight.Territories && cell is { } on ? Grid.TerritoryAt(on) : SectorGrid.NoTerritory);
    }

    /// <summary>Asks for a square of the world to be drawn again.</summary>
    public void RedrawAround(SKPoint world, float side)
    {
        var reach = side / 2 * Camera.Scale + 3;
        Redraw(SKRect.Inflate(SKRect.Create(Camera.ToView(world), SKSize.Empty), reach, reach));
    }

    void HighlightCell(GridCell? cell)
    {
        if (cell == HighlightedCell)
            return;
        if (HighlightedCell is { } left)
        {
            RedrawAround(left.Centre, 1);
            CellLeft?.Invoke();
        }
        if ((HighlightedCell = cell) is { } entered)
        {
            RedrawAround(entered.Centre, 1);
            CellEntered?.Invoke(entered);
        }
    }

    void HighlightTerritory(int territory)
    {
        if (territory == HighlightedTerritory)
            return;
        if (HighlightedTerritory != SectorGrid.NoTerritory)
            TerritoryLeft?.Invoke();
        HighlightedTerritory = territory;
        Redraw();
    }
}
