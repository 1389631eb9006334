namespace Thandrel.Sandbox;

/// <summary>The keys of <see cref="Location.Buildings"/>, which are also the endings of the buildings' picture names.</summary>
static class Buildings
{
    public const string Home = "home";
    public const string NaqahdahMine = "naqahdah_mine";
    public const string Armory = "armory";
    public const string GroundTurret = "ground_turret";
    public const string SpaceMine = "space_mine";
    public const string Surveillance = "surveillance";
    public const string EspionageFacility = "espionage_facility";
    public const string IntelligenceOperations = "intelligence_operations";
    public const string Laboratory = "laboratory";
    public const string StargateOperations = "stargate_operations";

    public const string Capital = "capital";
    public const string WarSatellite = "war_satellite";
    public const string Monument = "monument";
    public const string SpaceStation = "space_station";
    public const string Phlogiston = "phlogiston";
    public const string AncientOutpost = "ancient_outpost";
    public const string SpaceGate = "space_gate";
    public const string StargateForceField = "stargate_force_field";

    public static readonly string[] Ordinary =
    [
        Home, NaqahdahMine, Armory, GroundTurret, SpaceMine, Surveillance, EspionageFacility, IntelligenceOperations,
        Laboratory, StargateOperations,
    ];

    public static readonly string[] Advance =
        [Capital, WarSatellite, Monument, SpaceStation, Phlogiston, AncientOutpost, SpaceGate, StargateForceField];

    /// <summary>A planet researches in stargate operations when it has a gate, and in laboratories when it has none.</summary>
    public static bool Suits(string building, Location location) =>
        building != (location.HasGate ? Laboratory : StargateOperations);
}
