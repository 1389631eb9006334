namespace Thandrel.Client;

/// <summary>An empire's one-point and ten-point technologies. It scrolls, in the room its parent has left.</summary>
sealed class TechnologyLists : SceneObject
{
    static readonly (string Key, string Heading)[] Lists =
        [("technology_list_one_points", "One point each"), ("technology_list_ten_points", "Ten points each")];

    readonly Grid[] grids = [.. Lists.Select(_ => Kit.Grid(7, 84).Gap(5).With(grid => grid.KeepsWordsWhole = true))];
    readonly Action<Button> pressed;

    /// <param name="pressed">Gets a technology's button, which is named by its key.</param>
    public TechnologyLists(Action<Button> pressed)
    {
        (this.pressed, Weight) = (pressed, 1);
        Add(Kit.Scroll([.. Lists.Zip(grids, (list, grid) => Kit.Column(Kit.Heading(list.Heading), grid).Gap(4))]));
    }

    /// <summary>Shows both lists of an answer. The rows stay in place for as long as the same technologies arrive.</summary>
    /// <param name="opacity">The opacity of a technology's picture, from its amount.</param>
    /// <param name="tenPointOpacity">The same for the second list, where it differs.</param>
    public void Show(JsonNode answer, Func<long, float> opacity, Func<long, float>? tenPointOpacity = null)
    {
        foreach (var (list, grid, opacityOf) in Lists.Zip(grids, [opacity, tenPointOpacity ?? opacity]))
        {
            var entries = answer[list.Key].Children;
            var names = entries.Select(entry => entry["name"].Text).ToList();
            if (!RowsOf(grid).Select(row => row.Name).SequenceEqual(names))
            {
                MyFunctions.ClearContent(grid);
                grid.Add([.. names.Select(name => new TechnologyRow(name, pressed))]);
            }
            foreach (var (row, entry) in RowsOf(grid).Zip(entries))
                row.Show(entry["amount"].Long, opacityOf(entry["amount"].Long));
        }
    }

    static IEnumerable<TechnologyRow> RowsOf(Grid grid) => grid.Children.OfType<TechnologyRow>().Where(row => !row.IsDoomed);
}
