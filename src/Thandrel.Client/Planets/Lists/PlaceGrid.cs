namespace Thandrel.Client;

/// <summary>A scrolling grid of locations, whose cards are made as the player scrolls towards them (<see cref="RowFeed"/>).</summary>
sealed class PlaceGrid : Column, IUpdated
{
    // Fewer columns rather than a card's name or date cut short.
    readonly Grid grid = new Grid(1) { KeepsWordsWhole = true }.Gap(6);
    readonly Column spacers = new Column().Gap(0);
    readonly Label emptyText;
    readonly (int Simple, int Detailed) columns;
    readonly float simpleCardWidth;
    readonly RowFeed feed;

    /// <param name="simpleColumns">Like <paramref name="detailedColumns"/>, the most on any layout but the phone's.</param>
    /// <param name="simpleCardWidth">Room for the widest figure beside the picture; narrower, the grid takes fewer columns rather than cut it.</param>
    public PlaceGrid(string whenEmpty, int simpleColumns, int detailedColumns, float simpleCardWidth)
    {
        columns = Kit.IsPhone ? (3, 2) : (simpleColumns, detailedColumns);
        // The phone's simple card has a picture 16 units smaller.
        // The tablet's larger text needs room for a sector with its territory.
        this.simpleCardWidth = Kit.IsPhone ? simpleCardWidth - 16
            : GameFunctions.IsMobile() ? Math.Max(simpleCardWidth, 175) : simpleCardWidth;
        Add(emptyText = Kit.Empty(whenEmpty).Hidden(), Kit.Scroll(grid, spacers));
        (feed, Weight) = (new RowFeed(grid), 1);
    }

    public void Fill(IEnumerable<PlaceCard> cards, bool simple)
    {
        (grid.Columns, grid.MinCellWidth) = simple ? (columns.Simple, simpleCardWidth) : (columns.Detailed, 160);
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
