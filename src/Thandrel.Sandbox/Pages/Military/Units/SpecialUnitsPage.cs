/*
 * Shows and sells what is paid for from the empire's liquid heavy naqahdah. Super flag ships go
 * through Shipyard, while the accelerator is a pair of flags on the planet that this page sets
 * itself: it must be built before it can be charged. CanBuildAccelerator serves both the window
 * and the order, so the amount shown matches what is accepted.
 */
namespace Thandrel.Sandbox;

/// <summary>What liquid heavy naqahdah buys: super flag ships and the stargate particle accelerator.</summary>
[Page("military")]
sealed class SpecialUnitsPage : Page
{
    const UnitKind Super = UnitKind.SuperFlagShips;
    const int AcceleratorCost = 500;
    const int ChargeCost = 100;

    [Function("special")]
    object SpecialUnits()
    {
        var planet = OwnLocation();
        var yard = new Shipyard(World, Me, planet);
        return Json.Merge(yard.Heading, new
        {
            stargate = planet.HasGate,
            liquid_heavy_naqahdah = Me.LiquidHeavyNaqahdah,
            super_flag_ships = yard.Panel(Super, new
            {
                max = Shipyard.Limit(Super),
                max_amount_super_flag_ship = yard.MostToOrder(Super),
                used = yard.Owned(Super),
            }),
            stargate_particle_accelerator_charged = planet.AcceleratorCharged,
            stargate_particle_accelerator = new
            {
                cost = AcceleratorCost,
                amount = planet.HasAccelerator ? 1 : 0,
                max = 1,
                max_amount_stargate_particle_accelerator = CanBuildAccelerator(planet) ? 1 : 0,
                used = World.LocationsOf(Me).Count(location => location.HasAccelerator),
            },
        });
    }

    [Function("order_super_flag_ship")]
    object OrderSuperFlagShips()
    {
        // Order cuts the amount to what funds and limit allow, so the reply is the same even when
        // nothing could be built.
        new Shipyard(World, Me, OwnLocation()).Order(Super, Form.Long("amount"));
        return new { error = false };
    }

    [Function("order_stargate_particle_accelerator")]
    object OrderAccelerator()
    {
        var planet = OwnLocation();
        // Any amount from 1 up builds a single accelerator at a single price, as a planet holds
        // one at most.
        if (Form.Long("amount") < 1 || !CanBuildAccelerator(planet)) throw new Refusal("You can't build an accelerator here.");
        Me.LiquidHeavyNaqahdah -= AcceleratorCost;
        planet.HasAccelerator = true;
        return new { error = false };
    }

    [Function("charge_stargate_particle_accelerator")]
    object ChargeAccelerator()
    {
        var planet = OwnLocation();
        if (!planet.HasAccelerator || planet.AcceleratorCharged) throw new Refusal("There is no accelerator here to charge.");
        // All refusals come before the payment, so a failed charge costs nothing. From a stock of
        // 650, building leaves 150 and charging leaves 50.
        if (Me.LiquidHeavyNaqahdah < ChargeCost) throw new Refusal($"A charge takes {ChargeCost} liquid heavy naqahdah.");
        Me.LiquidHeavyNaqahdah -= ChargeCost;
        planet.AcceleratorCharged = true;
        return new { error = false, @return = "" };
    }

    /// <summary>
    /// Having exactly the cost is enough.
    /// </summary>
    bool CanBuildAccelerator(Location planet) =>
        planet is { HasGate: true, HasAccelerator: false } && !planet.IsBlackHole(Now)
        && Me.LiquidHeavyNaqahdah >= AcceleratorCost;
}
