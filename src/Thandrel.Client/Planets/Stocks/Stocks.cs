/*
 * Runs the relic market by requesting the overview, opening single stocks and sending deals.
 * Activation loads the cards and the history. Clicking a card makes it CurrentStock and requests
 * its details, whose answer also sets how many relics may be bought or sold. After a deal the same
 * stock is loaded again, and closing its view reloads the overview.
 */
namespace Thandrel.Client;

/// <summary>The market on which relics are bought and sold with the bank's naqahdah.</summary>
public sealed partial class Stocks() : GameWindow(WindowNames.Stocks)
{
    const string Page = "stocks";

    /// <summary>
    /// Null until a card is first clicked. It is not reset when the view closes, so it tells which
    /// stock was opened last, not whether one is open.
    /// </summary>
    StockCard? CurrentStock;

    protected override void OnActivated() => LoadStocks();

    /// <summary>
    /// The label belongs to the window and not to a chart, so it is hidden here in case the window
    /// closes while a point is hovered.
    /// </summary>
    protected override void OnDeactivated() => StockViewOffPointHover();

    void LoadStocks() => WebRequest.Request(Page, "stocks", stocks_response, Content: Content);

    void RefreshStocks()
    {
        WebRequest.AddCache(Page, "stocks");
        LoadStocks();
    }

    void stocks_response(JsonNode answer)
    {
        // Cards are matched by key and not by position, so the order of the answer does not
        // matter.
        foreach (var card in Cards)
            card.Show(answer["stock_data"][card.Key]);
        StockHistoryContent.Fill(answer["player_stock_history"].Children, StockHistoryRow);
    }

    void ViewStock(StockCard stock)
    {
        (CurrentStock, StockTitle.Text) = (stock, stock.Title);
        StockViewWindow.Show();
        // The card is captured with the request, so that the handler can tell which stock its
        // answer belongs to.
        WebRequest.Request(
            Page, "view_stock", answer => view_stock_response(answer, stock), new() { ["name"] = stock.Name }, StockViewContent);
    }

    void view_stock_response(JsonNode answer, StockCard asked)
    {
        // Answers may arrive late. If stock A is clicked and then B, A's answer finds CurrentStock
        // set to B and is dropped, so A's figures and limits do not appear under B.
        if (asked != CurrentStock)
            return;
        StockViewChart.Plot(answer);
        StockTitle.Text = answer["name"].Text + " Relics";
        GameFunctions.ChangeImage(StockPicture, asked.Key + "_relic");
        StockViewCurrentValue.Text = answer["current_value"].Grouped();
        StockViewBankAmount.Text = answer["bank_amount"].Grouped();
        StockViewStockOwned.Text = answer["stocks_owned"].Grouped();
        (BuyWindow.Most, SellWindow.Most) = (answer["stocks_afford"].Int, answer["stocks_owned"].Int);
        (BuyButton.Interactable, SellButton.Interactable) = (BuyWindow.Most > 0, SellWindow.Most > 0);
    }

    void CloseStockView()
    {
        StockViewWindow.Close();
        RefreshStocks();
    }

    void BuyStock() => Deal("buy_stock", BuyWindow);

    void SellStock() => Deal("sell_stock", SellWindow);

    /// <summary>
    /// CurrentStock is set here because the amount panels are reached from a stock's view, which
    /// ViewStock opens. The panel is passed on so that the shared handler closes the right one.
    /// </summary>
    void Deal(string function, AmountPopUp panel) => WebRequest.Request(Page, function, _ => deal_response(panel),
        new() { ["name"] = CurrentStock!.Name, ["amount"] = panel.Input.Text }, panel.Confirm);

    void deal_response(AmountPopUp panel)
    {
        panel.Close();
        // ViewStock shows the window, so without this test a view closed during the deal would
        // open again when the answer came.
        if (!StockViewWindow.Shown)
            return;
        WebRequest.AddCache(Page, "view_stock");
        ViewStock(CurrentStock!);
    }

    /// <summary>Shows the point's figures to the left of the pointer, or as far left as the window reaches.</summary>
    void StockViewOnPointHover(double x, double y)
    {
        StockPopUp.Text = StockChart.ReadOut(x, y);
        var (pointer, size) = (StockPopUp.Parent!.FromScreen(Engine.Input.Pointer), StockPopUp.Measure(float.PositiveInfinity));
        // With the pointer at x 200 and a label 80 wide, the label starts at 200 - 80 - 8 = 112.
        // At x 50 the result would be -38, so it becomes 0.
        StockPopUp.Offset = new SKPoint(MathF.Max(0, pointer.X - size.Width - 8), pointer.Y - size.Height - 8);
        StockPopUp.Show();
    }

    void StockViewOffPointHover() => StockPopUp.Hide();
}
