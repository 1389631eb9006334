namespace Thandrel.Client;

public static partial class Kit
{
    /// <summary>
    /// Replaces a table's rows with a grid of tiles, none narrower than <paramref name="cell"/>, and in fewer columns
    /// rather than cut a word.
    /// </summary>
    public static void FillTiles(
        this Table table, int columns, float cell, IEnumerable<SceneObject> tiles, int phoneSpacers = 0) =>
        table.Fill([Grid(columns, cell, [.. tiles]).KeepingWordsWhole()], grid => grid.Children.Count > 0 ? grid : null, phoneSpacers);
}
