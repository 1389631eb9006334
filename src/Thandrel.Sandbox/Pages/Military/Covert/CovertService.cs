namespace Thandrel.Sandbox;

/// <summary>An empire's infiltrators or its intelligence service, whose strength comes from one kind of building.</summary>
sealed record CovertService(string Building)
{
    const int OffencePerBuilding = 100;
    const int DefencePerBuilding = 250;
    const double EndurancePerMinute = 2;

    public static CovertService Infiltration { get; } = new(Buildings.EspionageFacility);

    public static CovertService Intelligence { get; } = new(Buildings.IntelligenceOperations);

    /// <summary>All of an empire's buildings count towards its missions, but each planet has to watch over itself.</summary>
    public long Offence(World world, Empire empire) =>
        Strength(world.LocationsOf(empire), Building, OffencePerBuilding * (1 + Stance.Of(empire).Offence));

    public static long Defence(Empire owner, params IEnumerable<Location> planets) =>
        Strength(planets, Buildings.Surveillance, DefencePerBuilding * (1 + Stance.Of(owner).Defence));

    /// <summary>A mission's prospects in percent. It succeeds at 100, and only then.</summary>
    public static int Prospects(double offence, double defence, double difficulty) =>
        (int)Math.Min(100, 100 * offence / Math.Max(1, defence * difficulty));

    /// <summary>The two keys of a meter, such as "endurance_level_bar_percent" and "endurance_level_bar_fill".</summary>
    public static Dictionary<string, double> Meter(string name, double percent) => new()
    {
        [$"{name}_level_bar_percent"] = Math.Floor(percent),
        [$"{name}_level_bar_fill"] = Math.Floor(percent) / 100,
    };

    [Settles]
    static void Rest(World world)
    {
        var regained = world.Elapsed.TotalMinutes * EndurancePerMinute;
        foreach (var empire in world.Empires) empire.Endurance = Math.Min(100, empire.Endurance + regained);
    }

    static long Strength(IEnumerable<Location> planets, string building, double each) =>
        (long)Math.Round(planets.Sum(planet => (long)planet.Count(building)) * each);
}
