/*
 * Defines the advance technologies and works out what an empire has spent on them and has left.
 * Only levels and science are stored, in Empire.Technologies and Empire.Science; points owned come
 * from ScienceLadder and points spent from the levels, so no balance can drift. The technology
 * page reads these results and changes the levels itself. The attributed methods at the end give
 * rivals and newcomers their first levels and then set science high enough to pay for them.
 */
namespace Thandrel.Sandbox;

/// <param name="Points">What one level costs: 1 or 10.</param>
/// <param name="Step">What one level adds, in the unit of <paramref name="Unit"/>.</param>
sealed record AdvanceTechnologyKind(string Key, int Points, string Text, int Step = 1, string Unit = "%")
{
    /// <summary>
    /// Grows in a straight line with the level: explosives at level 3 read "+6%", and outskirts at
    /// level 5 "+5 to the limit".
    /// </summary>
    public string EffectAt(int level) => $"+{level * Step}{Unit}";
}

static class AdvanceTechnologies
{
    public const string Productivity = "productivity";
    public const string Efficiency = "efficiency";
    public const string Amelioration = "amelioration";
    public const string Hyperdrive = "hyperdrive";
    public const string Outskirts = "outskirts";

    /// <summary>
    /// Step and Unit only shape the text shown to the player. CargoLines applies hyperdrive's 2%
    /// per level in a formula of its own, so a new Step there needs a change in both places.
    /// </summary>
    public static readonly AdvanceTechnologyKind[] All =
    [
        new("enriched_naqahdah", 1, "Purer fuel gives your weapons more power."),
        new("proximity", 1, "Space mines strike from further away.", Step: 2),
        new("explosives", 1, "Bombers do more damage.", Step: 2),
        new(Productivity, 1, "Your mines yield more naqahdah."),
        new("persuade", 1, "More of a conquered people stay to work for you.", Step: 2),
        new(Efficiency, 1, "Every planet works more efficiently."),
        new("plunder", 1, "Victories bring home more naqahdah.", Step: 2),
        new(Hyperdrive, 1, "Your ships cross hyperspace faster.", Step: 2),
        new("semblance", 1, "Illusionary forces are harder to see through.", Step: 3),
        new(Amelioration, 1, "Better living raises the birth rate."),
        new("despoil", 1, "Bombardment yields more spoils.", Step: 2),
        new("barricade", 1, "Ground turrets hold out longer.", Step: 2),
        new("covert", 1, "Your agents are harder to catch."),
        new("dragnet", 1, "Foreign agents are caught more often."),
        new("disguise", 1, "Veiled fleets stay hidden for longer.", Step: 3),
        new(Outskirts, 1, "Your government can hold more planets.", Unit: " to the limit"),
        new("peculate", 1, "Thieves carry off more supplies.", Step: 2),
        new("alert", 1, "Hostile fleets are detected sooner.", Step: 3),
        new("obelisk", 10, "Ancient wards strengthen every planet's defence.", Step: 10),
        new("knowledge", 10, "Your commanders learn more from each battle.", Step: 10),
        new("development", 10, "Capital ships are built with heavier hulls.", Step: 8),
        new("proficiency", 10, "Operations succeed more often.", Step: 8),
        new("resourceful", 10, "Recycling returns more of a unit's cost.", Step: 12),
        new("contingency", 10, "More of a lost fleet can be recovered.", Step: 15),
        new("dexterity", 10, "Your forces avoid more harm.", Step: 5),
    ];

    /// <summary>
    /// A technology without an entry is at level 0, which is why a reset can simply clear the
    /// dictionary.
    /// </summary>
    public static int LevelOf(this Empire empire, string technology) => empire.Technologies.GetValueOrDefault(technology);

    /// <summary>
    /// Sums over the catalogue, so a stored key that is not in All costs nothing.
    /// </summary>
    public static int Spent(Empire empire) => All.Sum(kind => kind.Points * empire.LevelOf(kind.Key));

    /// <summary>
    /// Stops at 0 when the levels cost more than the science has earned.
    /// </summary>
    public static int Unspent(Empire empire) => Math.Max(0, ScienceLadder.PointsFor(empire.Science) - Spent(empire));

    /// <summary>An empire's science and both its lists, as the technology window shows them.</summary>
    public static object Overview(Empire empire)
    {
        // The point after the last one owned sets the next goal: at 700 science an empire owns 2
        // points (200 and 600), and the next comes at 1,200.
        var owned = ScienceLadder.PointsFor(empire.Science);
        return new
        {
            advance_tech_owned = owned,
            advance_tech_spent = Spent(empire),
            next_advance_tech = ScienceLadder.Threshold(owned + 1),
            science_bar = ScienceLadder.Progress(empire.Science),
            total_science = empire.Science,
            technology_list_one_points = Levels(empire, points: 1),
            technology_list_ten_points = Levels(empire, points: 10),
        };
    }

    /// <summary>
    /// Lists every kind of that cost, including those still at level 0.
    /// </summary>
    static IEnumerable<object> Levels(Empire empire, int points) =>
        All.Where(kind => kind.Points == points).Select(kind => new { name = kind.Key, amount = empire.LevelOf(kind.Key) });

    [Seeds]
    static void EducateRivals(World world)
    {
        foreach (var empire in world.Empires)
        {
            foreach (var kind in All) empire.Technologies[kind.Key] = world.Dice.Between(0, kind.Points == 1 ? 4 : 1);
            // Needs the levels set above, since Spent reads them. Even 4 levels in all 18 cheap
            // kinds and 1 in all 7 dear ones cost 142 points, within the ladder's 150.
            empire.Science = ScienceLadder.Threshold(Spent(empire)) + world.Dice.Between(0, 2_000);
        }
    }

    [Furnishes]
    static void EducateNewcomer(World world, Empire empire)
    {
        (string, int)[] known = [(Outskirts, 5), (Productivity, 3), (Hyperdrive, 2), (Amelioration, 1), ("obelisk", 1)];
        foreach (var (technology, level) in known) empire.Technologies[technology] = level;
        // The levels above cost 21 points, so science starts from the threshold of point 34, which
        // is 119,000. The extra 2,600 stays short of point 35 at 126,000, which leaves 13 points
        // to spend and the bar a little over a third full.
        empire.Science = ScienceLadder.Threshold(Spent(empire) + 13) + 2_600;
        empire.Items[StoreItems.TechnologyReset] = 1;
    }

    [Notifies]
    static void ReportUnspent(World world, Empire empire, Notices notices) => notices.UnspentAdvanceTechnology = Unspent(empire);
}
