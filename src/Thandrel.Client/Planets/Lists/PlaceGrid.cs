namespace Thandrel.Client;

/// <summary>A scrolling grid of locations, whose cards are made as the player scrolls towards them (<see cref="RowFeed"/>).</summary>
sealed class PlaceGrid : Column, IUpdated
{
    // Room for a six-figure amount, or a sector with its territory, beside the picture; narrower, it would be cut.
    // The tablet's larger text needs more of it.
    static float SimpleCardWidth => GameFunctions.IsMobile() && !Kit.IsPhone ? 175 : 115;

    readonly Grid grid = new Grid(1).Gap(6);
    readonly Column spacers = new Column().Gap(0);
    readonly Label emptyText;
    readonly (int Simple, int Detailed) columns;
    readonly RowFeed feed;

    /// <param name="simpleColumns">Like <paramref name="detailedColumns"/>, the most on any layout but the phone's.</param>
    public PlaceGrid(string whenEmpty, int simpleColumns, int detailedColumns)
    {
        columns = Kit.IsPhone ? (3, 2) : (simpleColumns, detailedColumns);
        Add(emptyText = Kit.Empty(whenEmpty).Hidden(), Kit.Scroll(grid, spacers));
        (feed, Weight) = (new RowFeed(grid), 1);
    }

    public void Fill(IEnumerable<PlaceCard> cards, bool simple)
    {
        (grid.Columns, grid.MinCellWidth) = simple ? (columns.Simple, SimpleCardWidth) : (columns.Detailed, 160);
        feed.Stop();
        MyFunctions.ClearContent(grid);
        MyFunctions.ClearContent(spacers);
        GameFunctions.CreateEmptyRow(spacers, !Kit.IsPhone ? 0 : simple ? 15 : 10);
        feed.Start(cards);
        emptyText.Shown = feed is { Count: 0, IsFeeding: false };
    }

    public void Update()
    {
        if (feed.Step())
            emptyText.Shown = feed.Count == 0;
    }
}
