/*
 * Lists and runs the missions that a planet carries out on itself, paid for in the planet's
 * technology and the empire's operativeness. Send passes the planet to Launch, which finds the
 * mission by name, checks and takes the payment, runs it and files the news. Each mission method
 * changes the world itself and returns an Outcome with the text for both the news and the reply.
 */
namespace Thandrel.Sandbox;

/// <summary>The missions that a planet runs on itself.</summary>
[Page("location_operation")]
sealed class LocationOperationPage : PlanetPage
{
    /// <summary>
    /// Operativeness that each mission takes. From 35, three missions leave 5 and a fourth is
    /// refused.
    /// </summary>
    const int Effort = 10;

    sealed record Outcome(bool Success, string Report);

    sealed record PlanetMission(string Name, int Cost, Func<Location, Outcome> Run);

    /// <summary>
    /// Built anew on each read, as the entries point to methods of this page instance. The name is
    /// both what the list shows and what Send gets back, so the two must match exactly.
    /// </summary>
    PlanetMission[] Missions =>
    [
        new("Excavate", 800, Excavate),
        new("Repair Ship", 1_500, RepairShips),
        new("Cure Plague", 2_500, CurePlague),
        new("Competency", 4_000, RaiseCompetency),
        new("Perquisition Worlds", 30_000, SearchForWorlds),
    ];

    [Function("location_operation")]
    object List() => new
    {
        error = false,
        race = Me.Race,
        mission_list = Missions.Select(mission => new { name = mission.Name, cost = mission.Cost }),
        operativeness_level_bar_percent = Me.Operativeness,
        operativeness_level_bar_fill = Me.Operativeness / 100,
        technology = OwnLocation().Technology,
        strength = 150 * OwnLocation().Count(Buildings.IntelligenceOperations),
    };

    [Function("send_location_operation")]
    object Send()
    {
        // Refusals from WorkingPlanet and from Launch both land in the catch, so the client gets
        // them in its own reply format.
        try
        {
            var (succeeded, report) = Launch(WorkingPlanet());
            return new { display = "", success = report, mission_success = succeeded, update_map = succeeded };
        }
        catch (Refusal refusal)
        {
            // Here "success" is the report's text, and only an empty one lets "display" show.
            return new { display = refusal.Message, success = "", mission_success = false, update_map = false };
        }
    }

    Outcome Launch(Location planet)
    {
        var mission = Array.Find(Missions, known => known.Name == Form.Text("mission")) ?? throw new Refusal("Choose a mission.");
        if (planet.Technology < mission.Cost) throw new Refusal($"That mission takes {mission.Cost:n0} technology.");
        if (Me.Operativeness < Effort) throw new Refusal("Your operatives need to rest.");

        // Paid after all checks but before the run, so a mission that finds nothing still costs:
        // curing a planet without plague takes 2,500 technology and 10 operativeness.
        planet.Technology -= mission.Cost;
        Me.Operativeness -= Effort;
        var outcome = mission.Run(planet);
        World.Tell(Me, NewsKind.Missions, $"{mission.Name} on {Markup.Link(planet)}: {outcome.Report}");
        return outcome;
    }

    Outcome Excavate(Location planet)
    {
        // Whole thousands, from 20,000 up.
        var found = World.Dice.Between(20, 60) * 1_000;
        planet.Naqahdah += found;
        return new(true, $"The dig uncovered {found:n0} naqahdah.");
    }

    Outcome RepairShips(Location planet)
    {
        var forces = World.Garrison(Me, planet).Forces;
        var repaired = 0;
        foreach (var (kind, ships) in forces.Listed)
        {
            // Damaged ships are taken out and as many whole ones added, so the number stays the
            // same. With full hit points of 500, the list 300, 500, 400 becomes 500, 500, 500 and
            // counts 2 repaired.
            var damaged = ships.RemoveAll(hitPoints => hitPoints < kind.HitPoints());
            ships.AddRange(Enumerable.Repeat(kind.HitPoints(), damaged));
            repaired += damaged;
        }
        return repaired > 0 ? new(true, $"Ships repaired: {repaired}.") : new(false, "The crews found no damaged ship.");
    }

    Outcome CurePlague(Location planet)
    {
        if (!planet.HasPlague(Now)) return new(false, "The physicians found no plague to cure.");
        planet.PlagueUntil = default;
        return new(true, "The plague is over.");
    }

    Outcome RaiseCompetency(Location planet)
    {
        // Sets the end instead of adding to it, so a second mission an hour later gains one hour,
        // not another day.
        World.LedgerOf(planet).CompetencyUntil = Now.AddDays(1);
        return new(true, "Production and births rise by 10% for a day.");
    }

    Outcome SearchForWorlds(Location planet)
    {
        // The list is fixed before any world is marked. A query run again for the report could
        // skip the worlds just marked and name others.
        var found = World.Near(planet, other => !World.HasIntel(Me, other)).Take(3).ToList();
        found.ForEach(other => other.SpiedUntil[Me.Id] = Now.AddDays(1));
        return new(true, $"Your scouts report on {string.Join(", ", found.Select(Markup.Link))}.");
    }
}
