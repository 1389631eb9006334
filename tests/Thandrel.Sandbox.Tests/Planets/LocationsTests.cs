/*
 * Checks who may see, take, keep or give up a planet, what a planet yields, and how technology
 * sets the limit on planets owned. Some tests write to the world directly, for example to place a
 * siege or set a technology level, so that they need not play through the steps leading there. The
 * action under test still goes through a request.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class LocationsTests : PlanetTestBase
{
    [Fact]
    public void A_stranger_can_neither_see_nor_change_a_planet()
    {
        var stranger = Game.Join("Stranger");
        // Without an alliance the stranger cannot owe any access to a shared membership.
        stranger.Empire.AllianceId = 0;
        var fields = new { address = Colony.Address, building = "home", build_amount = 1, new_name = "Mine", checkbox = true };
        string[] requests =
        [
            "buildings/build_buildings", "buildings/destroy_building", "location_statistics/statistics",
            "location_statistics/change_name", "location_statistics/change_home_location", "location_controller/abandon",
            "trade/trade",
        ];

        // The query is lazy: the requests go out only when Assert.All walks through it, and
        // walking it again would send them again.
        var answers = requests.Select(request => request.Split('/')).Select(route => stranger.Post(route[0], route[1], fields));

        Assert.All(answers, answer => Assert.True(answer.Flag("error")));
        Assert.False(stranger.Post("location_controller", "submit_take_over", fields).Flag("taken_over"));
    }

    [Fact]
    public void A_planet_yields_what_its_statistics_say_once_a_cycle()
    {
        Game.World.Shipments.Clear();
        // Colony is worked out anew on each access, so one planet is held on to for the whole
        // test.
        var colony = Colony;
        var production = Me.Post("location_statistics", "statistics", new { address = colony.Address }).At("naqahdah_production");
        var before = colony.Naqahdah;

        Game.Advance(TimeSpan.FromMinutes(150));
        Me.Post("locations", "locations_owned");
        Me.Post("locations", "locations_owned");

        // The 150 minutes hold two full cycles, and the second request adds nothing. The fraction
        // is dropped after doubling: a production of 10.75 would give 21, not 20.
        Assert.Equal((long)(2 * production.GetValue<double>()), colony.Naqahdah - before);
    }

    [Fact]
    public void A_sieged_planet_is_taken_over_only_within_the_limit()
    {
        var prize = Game.World.Near(Me.Home, planet => planet.OwnerId != 0 && planet.OwnerId != Me.Empire.Id).First();
        prize.BesiegerId = Me.Empire.Id;
        bool TakeOver() => Me.Post("location_controller", "submit_take_over", new { address = prize.Address }).Flag("taken_over");

        // At this level there is no room for another planet, and one step of research makes room.
        // The siege has to outlast the refused attempt for the second one to succeed.
        Me.Empire.Technologies["outskirts"] = 2;
        Assert.False(TakeOver());
        Me.Post("advance_technology", "research", new { technology = "outskirts" });
        Assert.True(TakeOver());

        var owned = Me.Post("locations", "locations_owned").Rows("location_list");
        Assert.Contains(owned, row => row.Text("address") == prize.Address);
        var panel = Me.Post("buildings", "building_window", new { address = prize.Address, building = "home" });
        Assert.True(panel.Flag("recently_conquered"));
    }

    [Fact]
    public void A_technology_reset_breaches_the_limit_and_abandoning_mends_it_without_tokens()
    {
        Me.Post("advance_technology", "technology_reset");
        Assert.Equal("Location Limit", $"{Me.Post("map", "location_details", new { address = Home }).At("location_menu")[0]}");

        var rows = Me.Post("location_controller", "location_limit_breach").Rows("location_list");
        long Abandon(string address) =>
            Me.Post("location_controller", "abandon", new { address, checkbox = true }).Number("stat");

        // The calls run left to right. The home is refused with 0, and the two planets answer 1
        // and then 2, so their order counts.
        Assert.Equal([0, 1, 2], [Abandon(Home), Abandon(rows[0].Text("address")), Abandon(rows[1].Text("address"))]);
        Assert.Equal(2, Me.Empire.Holds(StoreItems.AbandonToken));
    }

    [Fact]
    public void Research_stops_when_the_points_run_out()
    {
        Assert.True(Me.Post("advance_technology", "research", new { technology = "dexterity" }).Flag("stat"));
        Assert.True(Me.Post("advance_technology", "research", new { technology = "dexterity" }).Flag("error"));

        var overview = Me.Post("advance_technology", "display_technology");
        // Running out means having too few points for the next level, not none: three are left.
        Assert.Equal(3, overview.Number("advance_tech_owned") - overview.Number("advance_tech_spent"));
    }
}
