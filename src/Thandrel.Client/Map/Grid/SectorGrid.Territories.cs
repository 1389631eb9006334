namespace Thandrel.Client;

/// <param name="Cells">In the order they were claimed.</param>
public sealed record GridTerritory(int Index, List<GridCell> Cells);

// Every client has to arrive at the same territories, so each step here is part of the protocol: see docs/territories.md.
public sealed partial class SectorGrid
{
    public const int NoTerritory = -1;

    const int MostTerritories = 256;

    int[] territoryOfCell = [];

    /// <summary>In index order; none until they have been created.</summary>
    public IReadOnlyList<GridTerritory> Territories { get; private set; } = [];

    public int TerritoryAt(GridCell cell) =>
        Territories.Count > 0 && Contains(cell) ? territoryOfCell[IndexOf(cell)] : NoTerritory;

    public void CreateTerritories(int count, int seed)
    {
        territoryOfCell = new int[CellCount];
        Array.Fill(territoryOfCell, NoTerritory);
        Territories = Sow(Math.Clamp(count, 1, MostTerritories), new SeededRandom(seed));

        var cursors = new int[Territories.Count];
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var territory in Territories)
                grown |= Grow(territory, ref cursors[territory.Index]);
        }
    }

    List<GridTerritory> Sow(int count, SeededRandom random)
    {
        var sown = new List<GridTerritory>();
        while (sown.Count < Math.Min(count, CellCount))
        {
            var start = random.Next(CellCount);
            while (territoryOfCell[start] != NoTerritory)
                start = (start + 1) % CellCount;
            territoryOfCell[start] = sown.Count;
            sown.Add(new GridTerritory(sown.Count, [CellOf(start)]));
        }
        return sown;
    }

    /// <summary>
    /// Claims one cell, if any is left. Cells are never freed, so those that the cursor has passed stay closed.
    /// </summary>
    bool Grow(GridTerritory territory, ref int cursor)
    {
        for (; cursor < territory.Cells.Count; cursor++)
        {
            foreach (var neighbour in territory.Cells[cursor].Neighbours)
            {
                if (!Contains(neighbour) || territoryOfCell[IndexOf(neighbour)] != NoTerritory)
                    continue;
                territoryOfCell[IndexOf(neighbour)] = territory.Index;
                territory.Cells.Add(neighbour);
                return true;
            }
        }
        return false;
    }
}
