/*
 * Lays out the relic market: a grid of stock cards above the player's history, and a pop-up page
 * for one stock with its own chart and its buy and sell panels. Build places the controls and
 * connects them to the methods that load, trade and refresh. The charts of the cards and of the
 * single stock share one floating label, which shows the figures of the point under the pointer.
 */
namespace Thandrel.Client;

public sealed partial class Stocks
{
    /// <summary>
    /// Made once with the window from the server's list of stocks, so that list must be loaded
    /// before the window is created.
    /// </summary>
    readonly StockCard[] Cards = [.. ServerValues.Economy.Stocks.Select(stock => new StockCard(stock.Key, stock.Name))];
    readonly Column Content = Kit.Column().Grow();
    // On the phone the charts stand over one another, so the history scrolls with them rather than in the strip they leave.
    readonly Table StockHistoryContent = new([], "You have not bought or sold any relics", scrolls: !Kit.IsPhone);
    readonly Label StockPopUp = Kit.Value().Pad(8, 4).On(Theme.Skin.PopUp).At(Align.Start, Align.Start).Hidden();

    readonly PopUp StockViewWindow = PopUp.Page();
    readonly WindowFrame StockViewFrame = Kit.Window("", WindowSize.Medium);
    readonly Column StockViewContent = Kit.Column().Gap(10).Grow();
    readonly LineChart StockViewChart = new();
    readonly Image StockPicture = Kit.Picture(52);
    readonly Label StockViewCurrentValue = Kit.Value(), StockViewBankAmount = Kit.Value(), StockViewStockOwned = Kit.Value();
    readonly Button BuyButton = Kit.Primary("Buy"), SellButton = Kit.Button("Sell");
    readonly AmountPopUp BuyWindow = new("Buy", "Relics you can afford"), SellWindow = new("Sell", "Relics you own");

    /// <summary>
    /// The frame is created with an empty title, and the title is set each time a stock is opened.
    /// </summary>
    Label StockTitle => StockViewFrame.Title;

    protected override SceneObject Build()
    {
        // The query attaches the click handlers as it runs, with the clicked card passed to
        // ViewStock. It must be enumerated exactly once, or a click would open the stock more than
        // once.
        foreach (var chart in Cards.Select(card => card.OnClick(ViewStock).Chart).Append(StockViewChart))
        {
            chart.PointHovered += StockViewOnPointHover;
            chart.HoverEnded += StockViewOffPointHover;
        }
        // Content is also what LoadStocks hands to its request, so it covers both the cards and
        // the history.
        Content.Add(Kit.Grid(3, Kit.IsPhone ? 200 : 140, Cards).Gap(6), Kit.Heading("Your history"), StockHistoryContent);
        return Kit.Window(Name, WindowSize.Large, Kit.IsPhone ? Kit.Scroll(Content).Grow() : Content)
            .Beside(Kit.IconButton("refresh", "Refresh", RefreshStocks, Theme.QuietButton).Sized(26))
            .Under(StockViewWindow.Holding(StockView()), StockPopUp);
    }

    WindowFrame StockView()
    {
        // These are the buttons inside the two amount panels, which send the deal. The Buy and
        // Sell buttons below merely open the panels.
        BuyWindow.Confirm.OnClick(BuyStock);
        SellWindow.Confirm.OnClick(SellStock);
        StockViewContent.Add(
            Kit.Card(Kit.Row(StockPicture, Kit.Grid(3, 110,
                Reading("Current value", StockViewCurrentValue),
                Reading("Naqahdah in the bank", StockViewBankAmount),
                Reading("Relics owned", StockViewStockOwned)).Grow()).Gap(14)),
            Kit.Column(StockViewChart.Grow(), Kit.Caption("Days ago").Middle()).Gap(0).Pad(6).On(Theme.Inset).Grow(),
            Kit.Actions(SellButton.OnClick(SellWindow.Open).Wide(100), BuyButton.OnClick(BuyWindow.Open).Wide(100)));
        StockViewFrame.Body.Add(StockViewContent);
        // Closing goes through CloseStockView, so that the overview behind is loaded again with
        // any deals made here.
        return StockViewFrame.OnClose(CloseStockView).Under(BuyWindow, SellWindow);
    }

    static Column Reading(string caption, Label figure) => Kit.Field(caption, figure.Styled(Theme.Large)).Gap(0);

    static ListRow StockHistoryRow(JsonNode deal)
    {
        // A "buy" of 1 gives "bought for" and the bought picture; 0 gives "sold for" and the sold
        // one.
        var bought = deal["buy"].Long > 0;
        var description = deal["name_format"].Text + (bought ? " bought for " : " sold for ")
            + deal["cost"].Grouped() + " naqahdah on " + deal["time"].Text;
        return new ListRow().With(row =>
            row.Holds(Kit.Row(Kit.Picture(28, bought ? "stock_bought" : "stock_sold"), Kit.Rich(description).Grow())));
    }
}
