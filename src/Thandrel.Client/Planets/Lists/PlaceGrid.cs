namespace Thandrel.Client;

/// <summary>A scrolling grid of locations. A long list appears at once; its far end follows over the next frames.</summary>
sealed class PlaceGrid : Column, IUpdated
{
    const int FirstCards = 60, CardsPerFrame = 15;

    // Room for a six-figure amount beside the picture; narrower, it would be cut.
    const float SimpleCardWidth = 115;

    readonly Grid grid = new Grid(1).Gap(6);
    readonly Column spacers = new Column().Gap(0);
    readonly Label emptyText;
    readonly (int Simple, int Detailed) columns;
    IEnumerator<PlaceCard>? pending;

    /// <param name="simpleColumns">Like <paramref name="detailedColumns"/>, the most on any layout but the phone's.</param>
    public PlaceGrid(string whenEmpty, int simpleColumns, int detailedColumns)
    {
        columns = Kit.IsPhone ? (3, 2) : (simpleColumns, detailedColumns);
        Add(emptyText = Kit.Empty(whenEmpty).Hidden(), Kit.Scroll(grid, spacers));
        Weight = 1;
    }

    public void Fill(IEnumerable<PlaceCard> cards, bool simple)
    {
        (grid.Columns, grid.MinCellWidth) = simple ? (columns.Simple, SimpleCardWidth) : (columns.Detailed, 160);
        MyFunctions.ClearContent(grid);
        MyFunctions.ClearContent(spacers);
        GameFunctions.CreateEmptyRow(spacers, !Kit.IsPhone ? 0 : simple ? 15 : 10);
        pending = cards.GetEnumerator();
        emptyText.Shown = AddCards(FirstCards) == 0;
    }

    public void Update() => AddCards(CardsPerFrame);

    int AddCards(int most)
    {
        var added = 0;
        for (; added < most && pending?.MoveNext() == true; added++)
            grid.Add(pending.Current);
        if (added < most)
            pending = null;
        return added;
    }
}
