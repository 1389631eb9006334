/*
 * Checks ordering, recycling, recovering and converting military units by sending requests as a
 * player and reading the JSON answers. xUnit builds a new instance for each test, so the base
 * class hands each one a fresh world and the tests share no state. Most amounts are compared with
 * a reading taken before the action, so they do not depend on the starting stock.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class UnitsTests : MilitaryTestBase
{
    [Fact]
    public void Orders_are_paid_for_and_held_to_the_funds_and_the_limit()
    {
        var before = Units();
        Order("fighters", 10);
        var after = Units();
        Assert.Equal(before.At("fighters").Number("amount") + 10, after.At("fighters").Number("amount"));
        Assert.Equal(before.Number("naqahdah") - 10 * before.At("fighters").Number("cost"), after.Number("naqahdah"));

        Assert.True(Order("mother_ships", 1_000).Flag("mother_ship_limit"));
        Assert.Equal(0, Units().At("mother_ships").Number("max"));

        // An order for long.MaxValue is cut to what the funds cover instead of overflowing. What
        // is left lies between 0 and one soldier's cost less 1: at a cost of 50, from 0 to 49.
        Order("soldiers", long.MaxValue);
        Assert.InRange(Units().Number("naqahdah"), 0, before.At("soldiers").Number("cost") - 1);
    }

    [Fact]
    public void Recycling_takes_an_item_and_a_premium_account()
    {
        var batch = new { address = Home, unit = "bombers", amount = 100 };
        var before = Me.Post("military", "recycle_units", batch);
        Me.Post("military", "destroy_unit", batch);
        // With premium ended, the same request is turned down with display 2, so the totals below
        // may show just one batch gone: 100 bombers and one recycle item.
        World.AccountOf(Me.Empire).PremiumUntil = default;
        Assert.Equal("2", Me.Post("military", "destroy_unit", batch).Text("display"));

        var after = Me.Post("military", "recycle_units", batch);
        Assert.Equal(before.At("bombers").Number("amount") - 100, after.At("bombers").Number("amount"));
        Assert.Equal(before.Number("recycle_items") - 1, after.Number("recycle_items"));
    }

    [Fact]
    public void Another_players_planets_and_armies_are_out_of_reach()
    {
        var thief = Game.Join("Thief");
        var fields = new { address = Home, army_id = Units().Number("army_id"), ship_type = "mother_ship" };

        Assert.True(thief.Post("military", "military", fields).Flag("error"));
        Assert.True(thief.Post("military", "fleet_rotate", fields).Flag("error"));
        Assert.Equal("1", thief.Post("military", "recycle_units", fields).Text("return"));
        Assert.False(thief.Post("armies", "lost_fleet", fields).Flag("location_check"));
        Assert.True(thief.Post("armies", "reroute", new { id = Enroute()[0].Number("army_id") }).Flag("error"));
        // The owner sends the very fields the thief did and gets ships back, so the refusals above
        // come from ownership and not from malformed input.
        Assert.Equal("215", Me.Post("military", "fleet_rotate", fields).Rows("ships_array")[0].ToString());
    }

    [Fact]
    public void The_recovered_fleet_breaches_the_flag_ship_limit_until_one_is_converted()
    {
        // Single demands exactly one planet whose whole menu is Recover Fleet; a second such
        // planet would make it throw.
        var port = World.LocationsOf(Me.Empire).Single(planet => Menu(planet) is ["Recover Fleet"]);
        Assert.NotEmpty(Me.Post("armies", "lost_fleet", new { address = port.Address }).Rows("flag_ships_array"));
        Me.Post("armies", "recover_fleet", new { address = port.Address });
        Assert.Equal(["Flag Ship Limit"], Menu(port));

        var army = Me.Post("military", "flag_ship_limit_breach").Rows("flag_ship_list")[0];
        Me.Post("military", "convert_flag_ship", new { army_id = army.Number("army_id") });

        var after = Me.Post("military", "flag_ship_limit_breach");
        Assert.Equal(after.Number("flag_ship_max"), after.Number("flag_ship_count"));
        Assert.Empty(Menu(port));
    }

    JsonNode Units() => Me.Post("military", "military", new { address = Home });

    JsonNode Order(string unit, long amount) => Me.Post("military", "order_military_units", new { address = Home, unit, amount });
}
