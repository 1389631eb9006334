/*
 * Lists the covert missions and does the work of those that succeed. CovertPage finds a mission by
 * name, checks and charges it, and calls Succeed with a Raid only if it got through, so the
 * functions here don't check the target or the cost again. Each returns a sentence of markup that
 * becomes part of the player's news. Some only gather information, while others change the target
 * and may credit the planet the mission came from.
 */
namespace Thandrel.Sandbox;

/// <summary>A mission that has got through: who sent it from where, and against whom.</summary>
sealed record Raid(World World, Empire Spy, Location From, Empire Victim, Location Target);

/// <param name="Cost">In soldiers for an infiltration, in technology for an operation.</param>
/// <param name="Succeed">Does the mission's work and tells of it, in markup.</param>
sealed record CovertMission(string Name, int Difficulty, int Cost, Func<Raid, string> Succeed, bool ChangesMap = false)
{
    /// <summary>
    /// The form sends a mission's name, and the first exact match is taken, so names must be unique
    /// within a list.
    /// </summary>
    public static CovertMission[] Infiltrations { get; } =
    [
        new("Survey Speculation", 1, 50, Reporting(CovertReports.Survey)),
        new("Spy On Dominion", 1, 50, Reporting(CovertReports.Dominion)),
        new("Technology Espionage", 2, 75, Reporting(CovertReports.Technology)),
        new("Destroy Infrastructure", 3, 200, DestroyInfrastructure),
        new("Pillage Supplies", 2, 150, PillageSupplies),
        new("Sabotage Shipments", 2, 100, SabotageShipments),
        new("Disable Ships", 3, 250, DisableShips),
        new("Thieves", 2, 100, StealTechnology),
    ];

    /// <summary>
    /// The missions marked ChangesMap put a lasting condition on the target; the mark makes the
    /// answer ask for a new map.
    /// </summary>
    public static CovertMission[] Operations { get; } =
    [
        new("Scan Infiltration", 1, 200, Reporting(CovertReports.Scan)),
        new("Perquisition Worlds", 1, 400, ListWorlds),
        new("Tamper Supplies", 2, 800, TamperSupplies),
        new("Brainwash", 2, 1_500, Brainwash),
        new("Bio Weapon", 3, 4_000, SpreadPlague, ChangesMap: true),
        new("Black Hole", 3, 12_000, OpenBlackHole, ChangesMap: true),
    ];

    /// <summary>
    /// Returns a function rather than a report, so that the report is filed when a mission succeeds
    /// and not when the lists are built.
    /// </summary>
    static Func<Raid, string> Reporting(string kind) =>
        raid => $"Your agents are back with their findings. {CovertReports.File(raid.World, raid.Spy, raid.Target, kind).Link}";

    static string DestroyInfrastructure(Raid raid)
    {
        // Picks the most numerous ordinary building. MaxBy names one even if all the counts are 0,
        // so the check below is needed before the count is lowered.
        var building = Buildings.Ordinary.MaxBy(raid.Target.Count)!;
        if (!raid.Target.Has(building)) return "Nothing was left standing to destroy.";
        raid.Target.Buildings[building]--;
        return $"One building lies in ruins: {Catalogue.Title(building)}.";
    }

    /// <summary>
    /// Moves a tenth, rounded down, from the target to the launch planet: 1,005 naqahdah loses 100,
    /// and fewer than 10 lose nothing. The sum of both planets stays the same.
    /// </summary>
    static string PillageSupplies(Raid raid)
    {
        var loot = raid.Target.Naqahdah / 10;
        raid.Target.Naqahdah -= loot;
        raid.From.Naqahdah += loot;
        return $"Your soldiers carried off {loot:N0} naqahdah.";
    }

    /// <summary>
    /// A fifth is destroyed, not moved: of 1,000 naqahdah 200 are gone, and the launch planet gains
    /// none.
    /// </summary>
    static string SabotageShipments(Raid raid)
    {
        var spoilt = raid.Target.Naqahdah / 5;
        raid.Target.Naqahdah -= spoilt;
        return $"{spoilt:N0} naqahdah burned on the loading docks.";
    }

    static string StealTechnology(Raid raid)
    {
        var loot = raid.Target.Technology / 10;
        raid.Target.Technology -= loot;
        raid.From.Technology += loot;
        return $"Your thieves made off with {loot:N0} technology.";
    }

    /// <summary>
    /// The number told is what was really taken from the garrison, so it can be 0.
    /// </summary>
    static string DisableShips(Raid raid) => $"{TakeTenth(raid, UnitKind.Fighters):N0} fighters will never fly again.";

    static string TamperSupplies(Raid raid) =>
        $"Spoilt rations drove {TakeTenth(raid, UnitKind.Soldiers):N0} soldiers to desert.";

    /// <summary>
    /// One in twenty people moves to the launch planet, rounded down: 1,000 lose 50, and fewer than
    /// 20 lose nobody.
    /// </summary>
    static string Brainwash(Raid raid)
    {
        var converts = raid.Target.Population / 20;
        raid.Target.Population -= converts;
        raid.From.Population += converts;
        return $"{converts:N0} people have left for {Markup.Link(raid.From)}.";
    }

    /// <summary>
    /// The fallback keeps the sentence whole when the search finds no other planet.
    /// </summary>
    static string ListWorlds(Raid raid) =>
        $"{Markup.Link(raid.Victim)} also holds {string.Join(", ", OtherWorlds(raid).DefaultIfEmpty("no other planet"))}.";

    /// <summary>
    /// Names five planets at most, in the order in which Near gives them.
    /// </summary>
    static IEnumerable<string> OtherWorlds(Raid raid) =>
        raid.World.Near(raid.Target, planet => planet.OwnerId == raid.Victim.Id).Take(5).Select(Markup.Link);

    /// <summary>
    /// The end is set from the present moment and not added to an earlier one, so a second plague
    /// restarts the six hours instead of lengthening them.
    /// </summary>
    static string SpreadPlague(Raid raid)
    {
        raid.Target.PlagueUntil = raid.World.Now.AddHours(6);
        return "A plague has broken out and will rage for six hours.";
    }

    /// <summary>
    /// As with the plague, a repeated mission starts the hour anew.
    /// </summary>
    static string OpenBlackHole(Raid raid)
    {
        raid.Target.BlackHoleUntil = raid.World.Now.AddHours(1);
        return "A black hole cuts the planet off for an hour.";
    }

    /// <summary>
    /// Takes from the victim's own garrison on the target. The tenth is rounded down, so fewer than
    /// ten units lose none. Take removes the units and returns them, and counting those gives the
    /// number for the message.
    /// </summary>
    static long TakeTenth(Raid raid, UnitKind kind)
    {
        var garrison = raid.World.Garrison(raid.Victim, raid.Target).Forces;
        return garrison.Take(kind, garrison.Count(kind) / 10).Count(kind);
    }
}
