/*
 * Gathers an empire's planets, meters, strengths and standing into one flat answer. Spied builds
 * the part that a dominion report also holds; Own adds unit counts and the bank balance for the
 * ruler alone. A key added to Spied therefore reaches spies as well, while one added to Own stays
 * private.
 */
namespace Thandrel.Sandbox;

/// <summary>The table of an empire's figures, as its ruler and as a spy gets to see it.</summary>
static class DominionSummary
{
    public static object Own(World world, Empire empire) => Json.Merge(
        Spied(world, empire),
        Forces.Total(world.ArmiesOf(empire).Select(army => army.Forces)).Counts(),
        new { investments = empire.Bank.Balance });

    public static object Spied(World world, Empire empire)
    {
        // Listed once, because the count, the sums and both defence strengths each go through the
        // planets.
        var planets = world.LocationsOf(empire).ToList();
        // Stealth starts at 20 and gains 2 a level: level 7 gives 34, and from level 40 it stays
        // at 100.
        return Json.Merge(
            CovertService.Meter("endurance", empire.Endurance),
            CovertService.Meter("operativeness", empire.Operativeness),
            Strengths("infiltration", CovertService.Infiltration.Offence(world, empire), empire, planets),
            Strengths("intelligence", CovertService.Intelligence.Offence(world, empire), empire, planets),
            new
            {
                name = empire.Name,
                race = Catalogue.Title(empire.Race),
                personality = empire.Personality,
                player_stance = Stance.Of(empire).Title,
                networth = world.Networth(empire),
                status_points = empire.StatusPoints,
                status_rank = world.StatusOf(empire),
                location_count = planets.Count,
                // Only players are held to the limit.
                location_max = Math.Max(PlanetHoldings.Limit(empire), empire.Ruler == Ruler.Player ? 0 : planets.Count),
                technology = planets.Sum(planet => planet.Technology),
                naqahdah = planets.Sum(planet => planet.Naqahdah),
                stealth = Math.Min(100, 20 + 2 * empire.LevelOf("covert")),
                total_buildings = planets.Sum(planet => planet.Buildings.Values.Sum()),
            });
    }

    /// <summary>
    /// The strengths already include the stance; the bonus is the same fraction given separately,
    /// not something to add. Ten surveillance buildings under "defensive" give 10 * 250 * 1.15 =
    /// 2875, with a bonus of 0.15. Both services get the same defence, as it rests on surveillance
    /// buildings alone.
    /// </summary>
    static Dictionary<string, double> Strengths(string service, long offence, Empire empire, List<Location> planets) => new()
    {
        [$"{service}_strength_off"] = offence,
        [$"{service}_strength_off_bonus"] = Stance.Of(empire).Offence,
        [$"{service}_strength_def"] = CovertService.Defence(empire, planets),
        [$"{service}_strength_def_bonus"] = Stance.Of(empire).Defence,
    };
}
