/*
 * Draws one statistic at a time as a line chart, chosen with a row of buttons. A click, or opening
 * the tab, calls LoadStatistics, which asks for the lit button's statistic and redraws the chart
 * from the answer. Hovering over a point shows its day and value in a label laid over the chart.
 */
namespace Thandrel.Client;

/// <summary>A chart of one of the empire's figures over the last days.</summary>
sealed class DominionStatistics : View
{
    const string Category = "Networth";
    const float DaysShown = 60, PopUpReach = 170;

    readonly ToggleGroup types = new();
    readonly LineChart Graph = new();
    readonly Label CurrentStatisticAmount = Kit.Value();
    readonly Label PopUpText = Kit.Value().Middle().Pad(8, 4).On(Theme.Skin.PopUp).Wide(PopUpReach - 10).Hidden();
    readonly Column content = new();

    protected override SceneObject Build()
    {
        var buttons = ServerValues.Covert.Statistics.Select(type => Kit.Chip(type, types).OnClick(LoadStatistics)).ToArray();
        // LoadStatistics relies on one button being lit, so the first is switched on here. The
        // list of statistics must therefore not be empty.
        buttons[0].IsOn = true;
        Graph.PointHovered += OnPointHover;
        Graph.HoverEnded += OffPointHover;
        content.Add(
            Kit.Figure("Current", CurrentStatisticAmount.Styled(Theme.Large)),
            Kit.Stack(Graph, PopUpText.At(Align.Start, Align.Start)).Pad(8).On(Theme.Inset).Grow(),
            Kit.Caption("Days ago").Middle());
        return Kit.Column(Kit.Flow(buttons).Gap(5), content.Gap(5).Grow());
    }

    /// <summary>Loads the statistic whose button is lit.</summary>
    public void LoadStatistics()
    {
        var asked = types.Current!;
        WebRequest.Request("dominion", "statistic_type", ShowUnlessLeft, new() { ["type"] = asked.Name }, content);

        void ShowUnlessLeft(JsonNode answer)
        {
            // If the player picks another statistic before this answer arrives, its button is no
            // longer lit and the late answer is dropped.
            if (asked.IsOn)
                statistics_response(answer);
        }
    }

    void statistics_response(JsonNode answer)
    {
        CurrentStatisticAmount.Text = answer["current"].Grouped();
        // Without this the new points would be added to those of the previous statistic.
        Graph.ClearCategory(Category);
        (Graph.Horizontal, Graph.Vertical) = (new(DaysShown, -DaysShown), new(answer["low"].Long, answer["high"].Long));
        // The position in the list is the number of days ago, so the first point is today's.
        foreach (var (daysAgo, point) in answer["points"].Children.Index())
            Graph.AddPoint(Category, daysAgo, Math.Clamp(point.Double, long.MinValue, long.MaxValue));
    }

    void OnPointHover(double x, double y)
    {
        PopUpText.Text = x switch { 0 => "Today ", 1 => "Yesterday ", _ => x + " days ago " } + $"{y:n0}";
        var point = Graph.PlaceOf((x, y));
        // The label sits up and to the left of the point but never beyond the chart's edge: a
        // point at (200, 20) puts it at (30, 0).
        PopUpText.Shifted(Math.Max(0, point.X - PopUpReach), Math.Max(0, point.Y - 34)).Show();
    }

    void OffPointHover() => PopUpText.Hide();
}
