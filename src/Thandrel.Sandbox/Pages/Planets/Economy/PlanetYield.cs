/*
 * Works out a planet's output per cycle from its buildings, level, owner and current effects.
 * Production and births take the same path: buildings times a rate, plus efficiency, times the
 * summed bonuses, less deductions. The owner is looked up once, but the properties compute afresh
 * on each read. EconomyCycle books the results, and LocationStatisticsPage shows the steps
 * between.
 */
namespace Thandrel.Sandbox;

/// <summary>What a planet yields in one cycle, and why. Bonuses and deductions are fractions.</summary>
sealed class PlanetYield(World world, Location planet)
{
    public const double PerMine = 120;
    public const double PerHome = 4;
    public const int MaxEfficiency = 120;

    readonly Empire owner = world.OwnerOf(planet) ?? new();

    /// <summary>
    /// Level 10 with 5 efficiency points gives 80 + 20 + 5 = 105; the cap is 120.
    /// </summary>
    public int Efficiency => Math.Min(MaxEfficiency, 80 + 2 * planet.Level + owner.LevelOf(AdvanceTechnologies.Efficiency));

    public double MineOutput => planet.Count(Buildings.NaqahdahMine) * PerMine;

    /// <summary>
    /// Ten mines put out 1,200, to which an efficiency of 105 adds 126.
    /// </summary>
    public double MineEfficiency => MineOutput * Efficiency / 1000;

    public double LevelBonus => 0.02 * planet.Level;

    public double BaseProduction => (MineOutput + MineEfficiency) * (1 + LevelBonus);

    public Dictionary<string, double> ProductionBonuses => new(SharedBonuses(AdvanceTechnologies.Productivity))
    {
        ["personality"] = owner.Personality == "merchant" ? 0.1 : 0,
        ["capital"] = planet.Has(Buildings.Capital) ? 0.1 : 0,
    };

    public Dictionary<string, double> StoreBonuses => new()
    {
        ["weekly_bonus"] = owner.WeeklyBoostUntil > world.Now ? 0.1 : 0,
        ["monthly_bonus"] = owner.MonthlyBoostUntil > world.Now ? 0.15 : 0,
    };

    /// <summary>
    /// The cases exclude each other, worst first: a siege replaces the level's deduction instead of
    /// adding to it.
    /// </summary>
    public double ProductionDeductions => planet.IsBlackHole(world.Now) ? 1 : planet.IsSieged ? 0.5 : 0.01 * planet.Level;

    public double Production =>
        BaseProduction * (1 + ProductionBonuses.Values.Sum() + StoreBonuses.Values.Sum()) * (1 - ProductionDeductions);

    public double HomeBirths => planet.Count(Buildings.Home) * PerHome;

    public double HomeEfficiency => HomeBirths * Efficiency / 1000;

    public double BaseBirths => HomeBirths + HomeEfficiency;

    public Dictionary<string, double> BirthBonuses => new(SharedBonuses(AdvanceTechnologies.Amelioration))
    {
        ["race"] = owner.Race switch { "onac" => 0.2, "asgard" => -0.1, _ => 0 },
        ["monument"] = planet.Has(Buildings.Monument) ? 0.2 : 0,
    };

    /// <summary>Above 1 in a plague, so that the population falls.</summary>
    public double BirthDeductions => planet.HasPlague(world.Now) ? 1.25 : 0.0075 * planet.Level;

    /// <summary>
    /// In a plague the last factor is -0.25, so birth bonuses enlarge the loss.
    /// </summary>
    public double BirthRate => BaseBirths * (1 + BirthBonuses.Values.Sum()) * (1 - BirthDeductions);

    public long Science => 5L * (planet.Count(Buildings.Laboratory) + planet.Count(Buildings.StargateOperations));

    public long Technology => 10L * planet.Count(Buildings.IntelligenceOperations);

    /// <summary>
    /// Each call builds a new dictionary, to which the callers add their own keys. Reading it also
    /// creates the planet's ledger if there is none.
    /// </summary>
    Dictionary<string, double> SharedBonuses(string technology) => new()
    {
        ["player_stance"] = 0,
        ["status_level"] = owner.Id == 0 ? 0 : 0.025,
        ["advance_technology"] = 0.01 * owner.LevelOf(technology),
        ["location_effects"] = world.LedgerOf(planet).CompetencyUntil > world.Now ? 0.1 : 0,
    };
}
