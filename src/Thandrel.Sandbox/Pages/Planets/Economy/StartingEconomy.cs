/*
 * Sets a new empire's first cycle, waiting resources and items, then puts credits, a plague and a
 * black hole on chosen planets. Clear empties the uncollected resources and drops the ledgers.
 */
namespace Thandrel.Sandbox;

/// <summary>Gives a new empire's planets a history, so that each state of the planet windows can be seen somewhere.</summary>
static class StartingEconomy
{
    [Furnishes]
    static void Furnish(World world, Empire empire)
    {
        empire.NextCycle = world.Now + EconomyCycle.Length;
        empire.Uncollected = new(Naqahdah: 85_000, Technology: 1_200, Science: 450, LiquidHeavyNaqahdah: 150);
        empire.Items[StoreItems.AbandonToken] = 2;
        empire.Items[StoreItems.DemolitionPermit] = 2;
        FurnishHome(world, world.HomeOf(empire));

        var colonies = world.LocationsOf(empire).OrderByDescending(planet => planet.Level).ToList();
        // Planets run from highest level to lowest, and at least two are needed or this index
        // throws. The black hole falls on the lowest.
        world.LedgerOf(colonies[1]).BuildingCredits = 3;
        colonies[^2].PlagueUntil = world.Now.AddDays(2);
        colonies[^1].BlackHoleUntil = world.Now.AddHours(12);
    }

    static void FurnishHome(World world, Location home)
    {
        var ledger = world.LedgerOf(home);
        ledger.CompetencyUntil = world.Now.AddHours(20);
        ledger.Paid[Buildings.Monument] = 400;
        if (home.HasGate) home.Buildings[Buildings.StargateForceField] = 1;
    }

    [Clears]
    static void Clear(World world, Empire empire)
    {
        empire.Uncollected = new();
        // Ledgers are found through the planets held, so this has to run while the empire still
        // owns them.
        foreach (var planet in world.LocationsOf(empire)) world.PlanetLedgers.Remove(planet.Address);
    }
}
