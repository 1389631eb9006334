/*
 * Shows the relic market and trades against the caller's bank balance. Buy and Sell both end in
 * Deal, which takes a signed amount, moves the money and adds a RelicDeal.
 */
namespace Thandrel.Sandbox;

[Page("stocks")]
sealed class StocksPage : Page
{
    const int MostOwned = 1_000_000;
    const int DealsListed = 50;

    Relic Chosen => Array.Find(Relic.All, relic => relic.Key == Catalogue.Key(Form.Text("name")))
        ?? throw new Refusal("There is no such relic.");

    /// <summary>
    /// Whichever is less, money or room: a balance of 10,000 at a price of 420 buys 23.
    /// </summary>
    long Affordable => Math.Min(Me.Bank.Balance / Chosen.PriceAt(Now), MostOwned - Me.Owned(Chosen));

    /// <summary>
    /// The newest 50 deals, latest first. A sale shows 0 under buy.
    /// </summary>
    [Function("stocks")]
    object Overview() => new
    {
        stock_data = Relic.All.ToDictionary(relic => relic.Key, Summary),
        player_stock_history = Me.RelicDeals.TakeLast(DealsListed).Reverse().Select(deal => new
        {
            buy = Math.Max(0, deal.Amount),
            cost = Math.Abs(deal.Amount) * deal.Price,
            time = Local.Stamp(deal.Time),
            name_format = $"{Math.Abs(deal.Amount):n0} {Catalogue.Title(deal.Relic)} Relics",
        }),
    };

    [Function("view_stock")]
    object Detail() => Json.Merge(
        Chosen.Chart(Now),
        new { name = Chosen.Title, bank_amount = Me.Bank.Balance, stocks_owned = Me.Owned(Chosen), stocks_afford = Affordable });

    [Function("buy_stock")]
    object Buy() => Deal((int)Form.Amount("amount", Affordable));

    [Function("sell_stock")]
    object Sell() => Deal(-(int)Form.Amount("amount", Me.Owned(Chosen)));

    /// <summary>
    /// A fixed number of investors plus the empires that hold the relic now.
    /// </summary>
    object Summary(Relic relic) => Json.Merge(
        relic.Chart(Now),
        new { investors = relic.Investors + World.Empires.Count(empire => empire.Owned(relic) > 0) });

    object Deal(int amount)
    {
        if (amount == 0) throw new Refusal("Enter an amount.");
        var price = Chosen.PriceAt(Now);
        // A sale's amount is negative, so subtracting it pays the seller.
        Me.Bank.Balance -= amount * price;
        Me.RelicDeals.Add(new(Chosen.Key, amount, price, Now));
        return new { error = false };
    }
}
