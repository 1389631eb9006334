/*
 * Holds the table of building kinds and answers which of them a planet can have. Ordinary and
 * advance buildings share the table and are told apart by AdvanceCost alone. Named and Total both
 * go through For, so a kind that doesn't suit the planet can be neither chosen nor counted.
 */
namespace Thandrel.Sandbox;

/// <param name="Group">Its key in a planet's statistics.</param>
/// <param name="Defense">What one adds to the planet's defence.</param>
/// <param name="AdvanceCost">In liquid heavy naqahdah; 0 for the ordinary buildings.</param>
sealed record BuildingKind(string Key, string Group, string Description, int Defense = 0, int AdvanceCost = 0)
{
    /// <summary>
    /// For yields the kinds in this order. A row without an AdvanceCost becomes an ordinary
    /// building: it is then priced by BuildingPrices and raises the planet's total.
    /// </summary>
    public static readonly BuildingKind[] All =
    [
        new(Buildings.Home, "homes", $"Each home raises the birth rate by {PlanetYield.PerHome} a cycle."),
        new(Buildings.NaqahdahMine, "naqahdah_mines", $"Each mine yields {PlanetYield.PerMine} naqahdah a cycle."),
        new(Buildings.Armory, "armories", "Arms and drills the planet's garrison.", Defense: 20),
        new(Buildings.GroundTurret, "ground_turrets", "Fires on any force that tries to land.", Defense: 120),
        new(Buildings.SpaceMine, "space_mines", "Lies in orbit, waiting for hostile ships.", Defense: 90),
        new(Buildings.Surveillance, "surveillance", "Watches the skies for fleets and drones."),
        new(Buildings.EspionageFacility, "espionage_facility", "Trains soldiers to work as agents."),
        new(Buildings.IntelligenceOperations, "intelligence_operations", "Yields technology and strengthens operations."),
        new(Buildings.Laboratory, "laboratory", "Yields science on a planet without a stargate."),
        new(Buildings.StargateOperations, "stargate_operations", "Runs the stargate, and yields science from its study."),
        new(Buildings.Capital, "capital", "Keeps the empire's bank and raises production by 10%.", AdvanceCost: 2_000),
        new(Buildings.WarSatellite, "war_satellite", "A gun platform in high orbit.", Defense: 4_000, AdvanceCost: 1_200),
        new(Buildings.Monument, "monument", "Draws settlers, raising the birth rate by 20%.", AdvanceCost: 1_000),
        new(Buildings.SpaceStation, "space_station", "A fortress and dock for the fleet.", Defense: 9_000, AdvanceCost: 3_500),
        new(Buildings.Phlogiston, "phlogiston", "Wraps the planet in a veil of cold fire.", Defense: 6_000, AdvanceCost: 5_000),
        new(Buildings.AncientOutpost, "ancient_outpost", "A restored bastion of old.", Defense: 20_000, AdvanceCost: 9_000),
        new(Buildings.SpaceGate, "space_gate", "An orbital gate, wide enough for ships.", AdvanceCost: 4_000),
        new(Buildings.StargateForceField, "stargate_force_field", "Seals the stargate while charged.", AdvanceCost: 1_500),
    ];

    public bool IsAdvance => AdvanceCost > 0;

    /// <summary>
    /// These two depend on the gate alone; the rest is left to Buildings.Suits.
    /// </summary>
    public bool Suits(Location planet) =>
        Key is Buildings.SpaceGate or Buildings.StargateForceField ? planet.HasGate : Buildings.Suits(Key, planet);

    /// <summary>The ordinary or the advance buildings that can stand on a planet.</summary>
    public static IEnumerable<BuildingKind> For(Location planet, bool advance) =>
        All.Where(kind => kind.IsAdvance == advance && kind.Suits(planet));

    /// <summary>
    /// An unknown key, a kind from the other group and a kind that doesn't suit the planet all end
    /// in the same refusal.
    /// </summary>
    public static BuildingKind Named(string key, Location planet, bool advance) =>
        For(planet, advance).FirstOrDefault(kind => kind.Key == key) ?? throw new Refusal("That cannot be built here.");

    /// <summary>
    /// Adds up buildings, not kinds: 10 homes and 5 mines make 15. BuildingPrices takes the
    /// ordinary total as the number standing, so it sets where the next price begins.
    /// </summary>
    public static int Total(Location planet, bool advance) => For(planet, advance).Sum(kind => planet.Count(kind.Key));
}
