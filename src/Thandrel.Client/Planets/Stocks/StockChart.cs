namespace Thandrel.Client;

/// <summary>How a stock's figures are drawn and worded.</summary>
public static class StockChart
{
    const string Category = "Amount";

    /// <summary>Plots a stock's values; x counts the days back from today.</summary>
    public static void Plot(this LineChart chart, JsonNode stock)
    {
        chart.ClearCategory(Category);
        // Whatever their names suggest, the server's keys are each axis's origin and size.
        chart.Horizontal = new ChartAxis(stock["high_days"].Long, stock["low_days"].Long);
        chart.Vertical = new ChartAxis(stock["low"].Long, stock["high"].Long);
        foreach (var (daysAgo, value) in stock["data"].Children.Index())
            chart.AddPoint(Category, daysAgo, value.Long);
    }

    /// <summary>The value and its change in percent. A change from nothing has no percentage.</summary>
    public static string ValueWithChange(long old, long current)
    {
        if (old == 0 && current != 0)
            return $"{current:n0}";
        var color = current == old ? "white" : current < old ? "red" : "green";
        var percent = current == old ? 0 : (float)Int128.Abs((Int128)current - old) / old * 100;
        return $"{current:n0} (<color={color}>{(current < old ? "-" : "+")}{percent:n1}%</color>)";
    }

    public static string ReadOut(double daysAgo, double value) =>
        daysAgo switch { 0 => "Today ", 1 => "Yesterday ", _ => $"{daysAgo} days ago " } + $"{value:n0}";
}
