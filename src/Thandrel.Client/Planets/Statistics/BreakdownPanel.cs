namespace Thandrel.Client;

/// <summary>How one of the selected location's rates is made up. It loads whenever the statistics window shows it.</summary>
abstract class BreakdownPanel : View
{
    readonly List<BreakdownLine> lines = [];

    protected BreakdownPanel() => Weight = 1;

    protected void Load(string function) =>
        WebRequest.Request("location_statistics", function, details_response, RequestFields.ForLocation());

    /// <summary>Two stacks of cards, side by side where there is room.</summary>
    protected static ScrollView Sheet(SceneObject[] first, SceneObject[] second) =>
        Kit.Scroll(Kit.Grid(2, 210, Kit.Column(first), Kit.Column(second)));

    /// <summary>A card whose last line sums up the others.</summary>
    protected Column Section(string heading, params BreakdownLine[] figures)
    {
        lines.AddRange(figures);
        return Kit.Card(heading, [.. figures[..^1].Select(line => line.AsTerm()), Kit.Divider(), figures[^1].AsSum()]).Gap(4);
    }

    void details_response(JsonNode answer)
    {
        if (Ancestor<LocationStatistics>()!.Admits(answer))
            lines.ForEach(line => line.Show(answer));
    }
}
