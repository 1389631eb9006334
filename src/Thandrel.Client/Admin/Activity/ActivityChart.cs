/*
 * Shows one line of daily values above a caption, with a pop-up label stacked over the chart. Draw
 * replaces the line and its axes, while the chart's hover events fill, place and hide the pop-up.
 */
namespace Thandrel.Client;

/// <summary>A value for each day, with today at the right. The point under the pointer tells its day and value.</summary>
sealed class ActivityChart : Column
{
    const string Category = "Amount";
    const float PopUpDistance = 10;

    readonly LineChart chart = new();
    readonly Label PopUpText = Kit.Value().Pad(8, 4).On(Theme.Skin.PopUp).At(Align.Start, Align.Start).Hidden();

    public ActivityChart()
    {
        chart.PointHovered += OnPointHover;
        chart.HoverEnded += PopUpText.Hide;
        this.Gap(0).Pad(4, 8, 4, 6).On(Theme.Inset).Add(Kit.Stack(chart, PopUpText).Grow(), Kit.Caption("Days ago").Middle());
    }

    /// <param name="values">From today backwards.</param>
    public void Draw(IEnumerable<JsonNode> values, int days, ChartAxis vertical)
    {
        chart.ClearCategory(Category);
        (chart.Horizontal, chart.Vertical) = (new ChartAxis(days, -days), vertical);
        // A value's position is its age, so the first lands on 0, today, and the next on 1.
        foreach (var (age, value) in values.Index())
            chart.AddPoint(Category, age, value.Double);
    }

    void OnPointHover(double x, double y)
    {
        PopUpText.Text = x switch { 0 => "Today ", 1 => "Yesterday ", _ => $"{x} days ago " } + $"<b>{y:n0}</b>";
        var (point, size) = (chart.PlaceOf((x, y)), PopUpText.Measure(chart.Frame.Width));
        var left = point.X - PopUpDistance - size.Width;
        // The pop-up goes left of the point, or right where it would leave the chart: 80 wide at x
        // 200 it starts at 110, but at x 50 that gives -40, so it starts at 60.
        PopUpText.Offset = new SKPoint(left < 0 ? point.X + PopUpDistance : left, MathF.Max(0, point.Y - size.Height));
        PopUpText.Show();
    }
}
