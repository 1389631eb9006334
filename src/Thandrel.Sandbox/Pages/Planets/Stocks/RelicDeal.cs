/*
 * Records relic trades, which are also the only record of holdings: Owned sums an empire's deals.
 */
namespace Thandrel.Sandbox;

/// <summary>A purchase of relics or, with a negative amount, a sale.</summary>
sealed record RelicDeal(string Relic, int Amount, long Price, DateTimeOffset Time)
{
    [Furnishes]
    static void MakeFirstDeals(World world, Empire empire)
    {
        (int Relic, int Amount, int DaysAgo)[] deals = [(0, 120, 9), (1, 40, 6), (0, -45, 2)];
        // Leaves 120 - 45 = 75 of the first relic and 40 of the second, each priced at its day.
        empire.RelicDeals =
        [
            .. from deal in deals
               let relic = Sandbox.Relic.All[deal.Relic]
               let time = world.Now.AddDays(-deal.DaysAgo)
               select new RelicDeal(relic.Key, deal.Amount, relic.PriceAt(time), time),
        ];
    }
}

sealed partial class Empire
{
    /// <summary>Oldest first.</summary>
    public List<RelicDeal> RelicDeals { get; set; } = [];

    /// <summary>
    /// Dropping old deals from the list would change what the empire owns.
    /// </summary>
    public int Owned(Relic relic) => RelicDeals.Where(deal => deal.Relic == relic.Key).Sum(deal => deal.Amount);
}
