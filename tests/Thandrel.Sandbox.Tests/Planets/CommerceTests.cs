/*
 * Checks shipments between planets, relic dealing, the store and the free rewards. Each test acts
 * through requests and then reads either a later answer or the world's own objects, such as a
 * planet's stock or the bank balance. Where time matters, the test moves the game clock itself and
 * then sends another request before it looks at the result.
 */
using System.Text;

namespace Thandrel.Sandbox.Tests;

public sealed class CommerceTests : PlanetTestBase
{
    [Theory]
    [InlineData("active", 1_000)]
    [InlineData("inactive", 0)]
    public void A_shipment_arrives_at_once_by_stargate_and_later_by_ship(string stargate, long atOnce)
    {
        // Other shipments would land on the same planets and blur the sums.
        Game.World.Shipments.Clear();
        Colony.Gate = Galaxy.NewGate(Game.World.Dice);
        var (here, there) = (Me.Home.Naqahdah, Colony.Naqahdah);
        var order = new { address = Home, from_address = Colony.Address, stargate, naqahdah = 1_000 };

        var receipt = Me.Post("trade", "send_trade", order);

        Assert.Equal(("Shipment Sent", atOnce), (receipt.Text("display"), receipt.Number("naqahdah")));
        // The goods leave the colony at once either way; only their arrival differs, so by ship
        // the home has gained nothing yet.
        Assert.Equal((here + atOnce, there - 1_000), (Me.Home.Naqahdah, Colony.Naqahdah));
        Game.Advance(TimeSpan.FromMinutes(30));
        // The answer is discarded: the request is there so that one is handled after the clock has
        // moved and before the stock is read.
        Me.Post("trade", "trade_enroute");
        Assert.Equal(here + 1_000, Me.Home.Naqahdah);
    }

    [Fact]
    public void Only_its_owner_can_turn_a_shipment_back()
    {
        var shipment = Me.Post("trade", "trade_enroute").AsArray().First(row => !row!.Flag("reroute"))!;
        var id = shipment.Text("id");
        // Out for a while, so that the way back takes a while too.
        Game.Advance(TimeSpan.FromSeconds(20));

        Assert.True(Game.Join("Stranger").Post("trade", "reroute", new { id }).Flag("error"));
        Me.Post("trade", "reroute", new { id });

        // The shipment keeps its id when it turns, so it can be found again and its destination
        // compared with its former origin.
        var turned = Me.Post("trade", "trade_enroute").AsArray().Single(row => row!.Text("id") == id)!;
        Assert.Equal(shipment.Text("from_location"), turned.Text("to_location"));
    }

    [Fact]
    public void Trading_all_empties_the_colonies_and_starts_its_timer()
    {
        Assert.Equal("Shipment Sent", Me.Post("trade", "send_trade_all", new { address = Home }).Text("display"));

        var terms = Me.Post("trade", "trade", new { address = Home, from_address = Colony.Address });
        Assert.Equal((Colony.Address, 0), (terms.Text("address"), terms.Number("naqahdah")));
        Assert.True(terms.Flag("trade_all_timer_check"));
    }

    [Fact]
    public void Relics_are_paid_from_the_bank_and_cannot_be_oversold()
    {
        var before = Me.Post("stocks", "view_stock", new { name = "ancient" });

        Me.Post("stocks", "buy_stock", new { name = "ancient", amount = 3 });
        Assert.Equal(before.Number("bank_amount") - 3 * before.Number("current_value"), Me.Empire.Bank.Balance);
        Me.Post("stocks", "sell_stock", new { name = "ancient", amount = 50 });

        // Selling 50 with 3 held sells just those 3. They fetch the price they were bought at, so
        // the balance returns to where it began.
        Assert.Equal(before.Number("bank_amount"), Me.Empire.Bank.Balance);
        // The newest deal comes first: the sale, with 0 bought, and then the purchase of 3.
        Assert.Equal([0, 3], Me.Post("stocks", "stocks").Rows("player_stock_history").Take(2).Select(deal => deal.Number("buy")));
    }

    [Fact]
    public void An_order_is_delivered_free_and_leaves_no_card_data_behind()
    {
        const string Card = "4000123456789010";
        var friend = Game.Join("Friend");
        Me.Post("store", "store_add_to_shopping_cart", new { item = "technology_reset" });
        string Order(string name) =>
            Me.Post("store", "place_store_order", new { gift_player = name, card_number = Card }).Text("state");

        var total = Me.Post("store", "store_buy").Text("total").Split('\n');
        Assert.Matches(@"^\$[0-9.,]+$", total[0]);
        Assert.Contains("charges nothing", total[1]);
        // The elements are evaluated left to right, so the failed order for Nobody must leave the
        // cart filled for the one that reaches Friend.
        Assert.Equal(["false", "true", "false"], [Order("Nobody"), Order("Friend"), Order("")]);

        Assert.Equal(2, friend.Post("advance_technology", "display_technology").Number("technology_resets"));
        Assert.DoesNotContain(Card, Encoding.UTF8.GetString(WorldFile.Serialize(Game.World)));
    }

    [Fact]
    public void Each_reward_is_paid_once_and_only_when_earned()
    {
        // The loop also collects the waiting resources into the home, so they are counted in
        // beforehand and do not pass for a reward.
        var before = Me.Home.Naqahdah + Me.Post("location_controller", "load_collect_resources").Number("naqahdah");

        for (var attempt = 0; attempt < 2; attempt++)
        {
            Me.Post("store", "collect_for_free", new { item = "daily_bonus" });
            Me.Post("store", "collect_for_free", new { item = "imperial_treasury" });
            Me.Post("misc", "claim");
            Me.Post("objectives", "collect", new { id = 1 });
            Me.Post("objectives", "collect", new { id = 3 });
            Me.Post("location_controller", "collect_resources", new { address = Home });
        }

        // A second payment of any of these sums, or a payment for something unearned, would lift
        // the gain above 275,000.
        Assert.Equal(50_000 + 100_000 + 125_000, Me.Home.Naqahdah - before);
    }
}
