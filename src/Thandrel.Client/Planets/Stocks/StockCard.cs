namespace Thandrel.Client;

/// <summary>One stock in the overview. The card is named as the server names the stock.</summary>
sealed class StockCard : Button
{
    readonly Label value = Kit.Value().Bold(), investors = Kit.Number();

    /// <param name="key">The stock's key in the overview.</param>
    public StockCard(string key, string name) : base(Theme.CardButton)
    {
        (Key, Name, Title) = (key, name, MyFunctions.KeyToTitle(key) + " Relics");
        Add(Kit.Column(
            Kit.Row(Kit.Picture(40, key + "_relic"), Kit.Column(Kit.Heading(Title), value).Gap(0).Grow()),
            Kit.Column(Chart.High(Kit.IsPhone ? 90 : 180), Kit.Caption("Days ago").Middle()).Gap(0),
            Kit.Stat("Investors", investors)).Gap(4));
        this.Pad(10, 8);
    }

    public string Key { get; }
    public string Title { get; }
    public LineChart Chart { get; } = new();

    public void Show(JsonNode stock)
    {
        value.Text = StockChart.ValueWithChange(stock["old_value"].Long, stock["current_value"].Long);
        investors.Text = $"{stock["investors"].Long}";
        Chart.Plot(stock);
    }
}
