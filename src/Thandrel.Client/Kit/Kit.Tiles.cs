namespace Thandrel.Client;

public static partial class Kit
{
    /// <summary>Replaces a table's rows with a grid of tiles, none narrower than <paramref name="cell"/>.</summary>
    /// <param name="keepsWordsWhole">Uses fewer columns rather than cut a word of a tile short.</param>
    public static void FillTiles(
        this Table table, int columns, float cell, IEnumerable<SceneObject> tiles, int phoneSpacers = 0, bool keepsWordsWhole = false) =>
        table.Fill([Grid(columns, cell, [.. tiles]).With(grid => grid.KeepsWordsWhole = keepsWordsWhole)],
            grid => grid.Children.Count > 0 ? grid : null, phoneSpacers);
}
