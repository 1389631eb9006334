/*
 * Answers for a planet's detail windows and carries out its owner's renaming and choice of home.
 * The read-only views go through WatchedPlanet, which refuses without intelligence, so they can
 * report intel_check as true outright. The owner's functions go through OwnLocation instead. The
 * figures come from PlanetYield, the same class that EconomyCycle books from, so the windows agree
 * with what is paid out.
 */
namespace Thandrel.Sandbox;

[Page("location_statistics")]
sealed class LocationStatisticsPage : PlanetPage
{
    [Function("effects")]
    object Effects()
    {
        var planet = WatchedPlanet();
        return new { intel_check = true, owner_check = planet.OwnerId == Me.Id, effects_list = EffectsOn(planet) };
    }

    /// <summary>
    /// population_level is the population needed for the next level: 45,000 at level 4. The bar is
    /// clamped, so a planet whose population has dropped below its level's threshold shows 0.
    /// Defense adds only the armies of the planet's owner, not those of allies or besiegers.
    /// </summary>
    [Function("statistics")]
    object Statistics()
    {
        var planet = WatchedPlanet();
        var yield = new PlanetYield(World, planet);
        // Groups serve as keys, so two kinds sharing one would make ToDictionary throw.
        var groups = BuildingKind.All.ToDictionary(
            kind => kind.Group,
            kind => new { amount = planet.Count(kind.Key), description = kind.Description });
        return Json.Merge(groups, new
        {
            intel_check = true,
            race = World.OwnerOf(planet)?.Race ?? Me.Race,
            stargate = planet.HasGate,
            naqahdah_production = yield.Production,
            population_birth_rate = yield.BirthRate,
            population = planet.Population,
            population_level = PopulationLadder.Threshold(planet.Level + 1),
            level_bar = PopulationLadder.Progress(planet),
            current_level = planet.Level,
            next_level = planet.Level + 1,
            science = yield.Science,
            current_efficiency = yield.Efficiency,
            max_efficiency = PlanetYield.MaxEfficiency,
            total_buildings = BuildingKind.Total(planet, advance: false),
            total_defense = BuildingKind.All.Sum(kind => (long)kind.Defense * planet.Count(kind.Key))
                + World.ArmiesAt(planet).Where(army => army.OwnerId == planet.OwnerId).Sum(army => army.Forces.Strength),
        });
    }

    /// <summary>
    /// The keys follow the steps of the sum. Ten mines at level 10 and efficiency 100 give 1,200 +
    /// 120 = 1,320, and the level bonus of 0.2 makes a base_total of 1,584. Both bonus totals are
    /// then added together before they multiply it, and deductions come last.
    /// </summary>
    [Function("naqahdah_production_details")]
    object ProductionBreakdown()
    {
        var yield = new PlanetYield(World, WatchedPlanet());
        return Json.Merge(yield.ProductionBonuses, yield.StoreBonuses, new
        {
            intel_check = true,
            building_production = yield.MineOutput,
            naqahdah_mine_bonus = yield.MineEfficiency,
            location_level_bonus = yield.LevelBonus,
            base_total = yield.BaseProduction,
            bonus_total = yield.ProductionBonuses.Values.Sum(),
            store_bonus_total = yield.StoreBonuses.Values.Sum(),
            deductions = yield.ProductionDeductions,
            production_total = yield.Production,
        });
    }

    /// <summary>
    /// Unlike production, births have no level bonus in the base and no store bonuses.
    /// </summary>
    [Function("population_birth_rate_details")]
    object BirthRateBreakdown()
    {
        var yield = new PlanetYield(World, WatchedPlanet());
        return Json.Merge(yield.BirthBonuses, new
        {
            intel_check = true,
            building_birth_rate = yield.HomeBirths,
            home_bonus = yield.HomeEfficiency,
            base_total = yield.BaseBirths,
            bonus_total = yield.BirthBonuses.Values.Sum(),
            deductions_total = yield.BirthDeductions,
            birth_rate_total = yield.BirthRate,
        });
    }

    [Function("location_options")]
    object OwnerOptions() => new
    {
        intel_check = true,
        abandon_location_tokens = Me.Holds(StoreItems.AbandonToken),
        home_location = OwnLocation().Address == Me.HomeAddress,
    };

    [Function("change_name")]
    object Rename()
    {
        // Trimming comes before the check, so blanks at the ends are neither counted nor kept.
        var (planet, name) = (OwnLocation(), Form.Text("new_name").Trim());
        if (!Markup.IsName(name)) throw new Refusal("A name has 2 to 30 letters, digits or blanks.");
        planet.Name = name;
        return new { display = $"The planet is now called {name}." };
    }

    /// <summary>
    /// Later rewards, evacuated garrisons and resources collected without a planet of one's own
    /// selected go to the new home.
    /// </summary>
    [Function("change_home_location")]
    object MakeHome()
    {
        Me.HomeAddress = OwnLocation().Address;
        return new { error = false };
    }

    /// <summary>
    /// An iterator: nothing here runs until the answer's list is enumerated.
    /// </summary>
    IEnumerable<object> EffectsOn(Location planet)
    {
        var ledger = World.LedgerOf(planet);
        (string Picture, string Description, DateTimeOffset Until)[] timed =
        [
            ("Black Hole", "A black hole halts all building and trade.", planet.BlackHoleUntil),
            ("Plague", "A plague is thinning the population.", planet.PlagueUntil),
            ("Competency", "Production and births are 10% higher.", ledger.CompetencyUntil),
            ("Protection", "The planet cannot be attacked.", World.OwnerOf(planet)?.ProtectedUntil ?? default),
        ];
        foreach (var (picture, description, until) in timed)
        {
            // An end that was never set is the default date, long past, so it drops out here
            // without a null check.
            if (until > Now) yield return new { picture, description, time = LocalTime.Span(until - Now) };
        }
        // A siege has no end time, so it cannot stand among the timed effects.
        if (planet.IsSieged) yield return new { picture = "Siege", description = "Production is halved.", time = "Until lifted" };
    }
}
