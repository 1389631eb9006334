/*
 * Books missed hours in one step: BookDueCycles counts the cycles due and moves NextCycle past the
 * present, then Book adds that many times one PlanetYield to the planet and its empire.
 */
namespace Thandrel.Sandbox;

/// <summary>Books the hourly yield of the players' planets. Rivals stay as they were seeded.</summary>
static class EconomyCycle
{
    public static readonly TimeSpan Length = TimeSpan.FromHours(1);

    const int LiquidPerPlanet = 5;

    [Settles]
    static void BookDueCycles(World world)
    {
        foreach (var empire in world.Empires.Where(empire => empire.Ruler == Ruler.Player && empire.NextCycle <= world.Now))
        {
            // The 1 is the cycle due at NextCycle itself: 2.5 hours late gives 1 + 2 = 3 cycles.
            var cycles = 1 + (long)((world.Now - empire.NextCycle) / Length);
            empire.NextCycle += Length * cycles;
            foreach (var planet in world.LocationsOf(empire)) Book(world, empire, planet, cycles);
        }
    }

    static void Book(World world, Empire empire, Location planet, long cycles)
    {
        var yield = new PlanetYield(world, planet);
        planet.Naqahdah += (long)(yield.Production * cycles);
        planet.Technology += yield.Technology * cycles;
        planet.Population = Math.Max(0, planet.Population + (long)(yield.BirthRate * cycles));
        // A level never falls here, even when a plague shrinks the population.
        planet.Level = Math.Max(planet.Level, PopulationLadder.LevelOf(planet.Population));
        empire.Uncollected += new ResourceBundle(Science: yield.Science * cycles, LiquidHeavyNaqahdah: LiquidPerPlanet * cycles);
    }
}
