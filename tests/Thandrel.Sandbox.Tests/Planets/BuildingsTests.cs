/*
 * Checks construction, demolition, the bank and location missions on a new player's planets. The
 * tests send requests and then compare the answers with the world's own objects, which change as
 * requests are handled. Values needed from before an action are therefore copied first. The exact
 * totals rely on the stock that a new player starts with.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class BuildingsTests : PlanetTestBase
{
    [Fact]
    public void Building_spends_credits_first_and_then_what_the_panel_announced()
    {
        var order = new { address = Colony.Address, building = "home", build_amount = 4 };
        var (panel, naqahdah) = (Me.Post("buildings", "building_window", order), Colony.Naqahdah);
        // Three of the four homes ordered are covered by credits, so only the fourth costs
        // naqahdah.
        Assert.Equal(3, panel.Number("building_credits"));
        // A base of 40 that rises by 5% a building, less the architect's 10%.
        var fourth = Enumerable.Range(0, (int)panel.Number("total_buildings") + 4).Sum(k => Math.Ceiling((40 + 2 * k) * 0.9m));

        Me.Post("buildings", "build_buildings", order);

        var after = Me.Post("buildings", "building_window", order);
        Assert.Equal(panel.Number("building_amount") + 4, after.Number("building_amount"));
        Assert.Equal(0, after.Number("building_credits"));
        // The price of one building is itself a running sum, with a term for each building up to
        // and including it: 36, then 38 (37.8 rounded up), then 40 (39.6 rounded up) and so on.
        Assert.Equal(fourth, naqahdah - Colony.Naqahdah);
    }

    [Fact]
    public void An_order_beyond_the_purse_builds_only_what_is_affordable()
    {
        var order = new { address = Home, building = "armory", build_amount = int.MaxValue };
        var panel = Me.Post("buildings", "building_window", order);

        Me.Post("buildings", "build_buildings", order);

        // max_amount was read before the order, while the purse was still full.
        Assert.Equal(panel.Number("building_amount") + panel.Number("max_amount"), Me.Home.Count("armory"));
        Assert.InRange(Me.Home.Naqahdah, 0, 100_000);
    }

    [Fact]
    public void Demolition_at_home_takes_a_permit()
    {
        string[] kinds = ["home", "armory", "space_mine"];
        foreach (var building in kinds) Me.Post("buildings", "destroy_building", new { address = Home, building });

        // The order of the kinds matters: the first two requests bring their buildings down and
        // the third leaves the space mine standing.
        Assert.Equal([false, false, true], kinds.Select(Me.Home.Has));
    }

    [Fact]
    public void The_last_instalment_completes_an_advance_building_and_takes_only_what_is_owed()
    {
        bool Pay(int amount) =>
            Me.Post("buildings", "build_advance_building", new { address = Home, building = "monument", amount })
                .Flag("update_map");

        Assert.False(Pay(100));
        Assert.True(Pay(2_000));

        var list = Me.Post("buildings", "advance_buildings", new { address = Home });
        Assert.True(list.Rows("buildings").Single(row => row.Text("name") == "monument").Flag("built"));
        // The price is 600: the first payment brings 100, and of the 2,000 offered next only 500
        // is taken.
        Assert.Equal(2_500 - 600, list.Number("liquid_heavy_naqahdah"));
    }

    [Fact]
    public void The_bank_closes_for_a_moment_after_each_transaction()
    {
        // A shipment arriving during the two minutes would upset the exact balances below.
        Game.World.Shipments.Clear();
        Me.Post("buildings", "deposit", new { address = Home, amount = 500_000 });
        Assert.True(Me.Post("buildings", "withdraw", new { address = Home, amount = 1 }).Flag("error"));
        Game.Advance(TimeSpan.FromMinutes(2));
        Me.Post("buildings", "withdraw", new { address = Home, amount = 50_000 });

        var statement = Me.Post("buildings", "capital", new { address = Home });
        // Had the refused withdrawal of 1 gone through, these would read 1,199,999 and 2,050,001.
        Assert.Equal((1_200_000, 2_050_000), (statement.Number("bank_amount"), statement.Number("location_naqahdah")));
    }

    [Fact]
    public void A_mission_reports_success_failure_and_refusal_each_in_its_own_way()
    {
        (bool Reported, bool Succeeded) Send(string mission)
        {
            var answer = Me.Post("location_operation", "send_location_operation", new { address = Home, mission });
            return (answer.Text("success") != "", answer.Flag("mission_success"));
        }

        Assert.Equal((true, true), Send("Repair Ship"));
        // The same mission now fails but still yields a report, which sets it apart from the
        // refusal below.
        Assert.Equal((true, false), Send("Repair Ship"));
        Assert.Equal((false, false), Send("Perquisition Worlds"));
    }
}
