/*
 * Covers the stock market: how a change in value is written, how a chart is laid out and read, and
 * whether trading survives an answer that comes late.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class StocksTests
{
    /// <summary>
    /// The change is measured against the old value: (2500 - 200) / 200 is +1,150.0%. From zero
    /// there is no percentage, so 1200 stands alone, while zero to zero counts as unchanged.
    /// </summary>
    [Theory]
    [InlineData(200, 150, "150 (<color=red>-25.0%</color>)")]
    [InlineData(200, 2500, "2,500 (<color=green>+1,150.0%</color>)")]
    [InlineData(0, 0, "0 (<color=white>+0.0%</color>)")]
    [InlineData(0, 1200, "1,200")]
    public void A_value_shows_its_change(long old, long current, string shown) =>
        Assert.Equal(shown, StockChart.ValueWithChange(old, current));

    [Fact]
    public void Charts_run_towards_today_and_read_out_the_hovered_day()
    {
        using var player = Driver.InGame();
        Menu(player, "Stock Market");
        foreach (var (day, words) in new[] { (0, "Today "), (1, "Yesterday "), (5, "5 days ago ") })
        {
            HoverDay(player, day);
            player.Expect($"{words}{player.All<LineChart>().Last().Points.ElementAt(day).Y:n0}");
        }
        var chart = player.All<LineChart>().Last();
        // Point 0 is today and lies furthest right, so a larger day number means further left.
        Assert.True(chart.PlaceOf((0, 0)).X > chart.PlaceOf((5, 0)).X);
        player.Hover(player.Find<Button>("Refresh"));
        player.ExpectNo("days ago");
    }

    [Fact]
    public void A_late_overview_does_not_stop_buying_and_selling_in_the_open_view()
    {
        using var player = Driver.InGame();
        Menu(player, "Stock Market").Server.Hold("stocks", "stocks");
        // The overview asked for here is answered only after the view of one stock has opened over
        // it.
        player.Press("Refresh");
        player.Press("Ancient Relics");
        player.Server.Release("stocks", "stocks");
        player.Settle();
        Assert.False(player.IsEnabled("Sell"));
        // The first Buy opens the amount form and the second sends it. Max then fills in the 3
        // just bought.
        player.Press("Buy");
        player.Type("3");
        player.Press("Buy");
        player.PressEach("Sell", "Max", "Sell", "Close");

        Assert.Equal("name=ancient&amount=3", $"{player.Server.Last("stocks", "sell_stock")}");
        player.Expect("3 Ancient Relics bought for ", "3 Ancient Relics sold for ");
    }
}
