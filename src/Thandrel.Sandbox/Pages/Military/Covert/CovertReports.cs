/*
 * Builds what a successful spying mission brings home and files it in the world's list of reports.
 * File looks up the owner of the target, picks one of the builders by the kind of mission, and
 * hands the result to World.FileReport, which merges it into a JSON object under the spy's id. The
 * figures are worked out at filing, so later changes to the victim don't alter a report. The pages
 * read it back through World.FindSecretReport with the same kind strings.
 */
namespace Thandrel.Sandbox;

/// <summary>What the four spying missions find out, written down as it stands at that moment.</summary>
static class CovertReports
{
    public const string Survey = "survey_speculation";
    public const string Dominion = "spy_on_dominion";
    public const string Technology = "technology_espionage";
    public const string Scan = "scan_infiltration";

    public static readonly string[] Kinds = [Survey, Dominion, Technology, Scan];

    /// <summary>Files a report on an inhabited planet or its owner, which the spy and the spy's allies may read.</summary>
    public static Report File(World world, Empire spy, Location target, string kind)
    {
        // An ownerless planet is refused before anything is filed, so the builders can count on a
        // victim.
        var victim = world.OwnerOf(target) ?? throw new Refusal("Nobody lives on that planet.");
        // A kind outside the first three falls through to the scan's figures but is still filed
        // under its own name.
        return world.FileReport(kind, spy.Id, target.Address, kind switch
        {
            Survey => SurveyOf(world, victim, target),
            Dominion => DominionSummary.Spied(world, victim),
            Technology => TechnologyOf(victim),
            _ => ScanOf(world, victim),
        });
    }

    /// <summary>
    /// Ordinary buildings are given as counts, advance buildings only as present or not, each under
    /// the building's own key.
    /// </summary>
    static object SurveyOf(World world, Empire victim, Location planet) => Json.Merge(
        Forces.Total(world.ArmiesAt(planet).Select(army => army.Forces)).WithShips(),
        ForceKeys.HitPoints("_health"),
        Buildings.Ordinary.ToDictionary(building => building, planet.Count),
        Buildings.Advance.ToDictionary(building => building, planet.Has),
        new
        {
            address = planet.Address,
            name = planet.Name,
            race = victim.Race,
            personality = victim.Personality,
            // A space station keeps its ships in closed hangars.
            military_check = !planet.Has(Buildings.SpaceStation),
            stargate = planet.HasGate,
            population = planet.Population,
            science = new PlanetYield(world, planet).Science,
            efficiency = new PlanetYield(world, planet).Efficiency,
        });

    static object TechnologyOf(Empire victim) => Json.Merge(AdvanceTechnologies.Overview(victim), new
    {
        name = victim.Name,
        technology_spent = AdvanceTechnologies.Spent(victim),
        technology_owned = ScienceLadder.PointsFor(victim.Science),
    });

    static object ScanOf(World world, Empire victim) => Json.Merge(
        CovertService.Meter("endurance", victim.Endurance),
        new { name = victim.Name, race = victim.Race, strength = CovertService.Infiltration.Offence(world, victim) });
}
