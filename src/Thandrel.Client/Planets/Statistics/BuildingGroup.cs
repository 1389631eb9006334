namespace Thandrel.Client;

/// <summary>A group of buildings in a location's statistics.</summary>
/// <param name="Key">The group's key in the answer.</param>
/// <param name="Building">The key of its buildings, where that differs.</param>
/// <param name="Stargate">Set for a group that exists only with, or only without, a stargate.</param>
sealed record BuildingGroup(string Key, string? Building = null, bool? Stargate = null)
{
    public static readonly BuildingGroup[] Ordinary =
    [
        new("homes", "home"),
        new("ground_turrets", "ground_turret"),
        new("armories", "armory"),
        new("surveillance"),
        new("space_mines", "space_mine"),
        new("espionage_facility"),
        new("naqahdah_mines", "naqahdah_mine"),
        new("intelligence_operations"),
        new("stargate_operations", Stargate: true),
        new("laboratory", Stargate: false),
    ];

    /// <summary>The groups of which a location has one or none.</summary>
    public static readonly BuildingGroup[] Advance =
    [
        new("capital"), new("war_satellite"), new("monument"), new("space_station"), new("phlogiston"), new("ancient_outpost"),
        new("space_gate", Stargate: true), new("stargate_force_field", Stargate: true),
    ];

    public bool IsAdvance => Advance.Contains(this);

    public bool Suits(bool hasStargate) => Stargate == null || Stargate == hasStargate;

    public string Picture(string race) =>
        IsAdvance ? BuildingKeys.AdvancePicture(Key, race) : BuildingKeys.Picture(Building ?? Key, race);
}
