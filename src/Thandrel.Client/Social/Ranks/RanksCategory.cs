namespace Thandrel.Client;

/// <summary>One of the rankings, and how it is asked for.</summary>
/// <param name="Operation">The name by which an answer's "type" and the filter's categories choose it.</param>
/// <param name="Stat">Tells apart the alliance rankings that share a function.</param>
sealed record RanksCategory(string Operation, string Tab, string Function, string Title, string? Stat = null)
{
    public const string LeadersTab = "Thandrel", PlayersTab = "Players", AllianceTab = "Alliance";

    public static readonly RanksCategory
        Leaders = new("LoadThandrel", LeadersTab, "thandrel", "Amount"),
        PlayerNetworth = new("PlayerNetworth", PlayersTab, "networth", "Networth"),
        PlayerHighestBuildingType = new("PlayerHighestBuildingType", PlayersTab, "highest_building_type", "Buildings"),
        AllianceNetworth = new("AllianceNetworth", AllianceTab, "alliance_ranks", "Networth", "networth");

    static readonly RanksCategory[] All =
    [
        Leaders,
        PlayerNetworth,
        new("PlayerStatus", PlayersTab, "status", "Status"),
        new("PlayerKillPoints", PlayersTab, "kill_points", "Kill Points"),
        new("PlayerMostPlanetBuildings", PlayersTab, "most_planet_buildings", "Most Planet Buildings"),
        new("PlayerTotalBuildings", PlayersTab, "total_buildings_count", "Total Buildings"),
        new("PlayerTotalAdvanceBuildings", PlayersTab, "total_advance_buildings_count", "Total Advance Buildings"),
        new("PlayerTotalPlanetLevels", PlayersTab, "total_planet_levels", "Total Planet Levels"),
        new("PlayerHighestPlanetLevel", PlayersTab, "highest_planet_level", "Highest Planet Level"),
        PlayerHighestBuildingType,
        AllianceNetworth,
        new("AllianceStatus", AllianceTab, "alliance_ranks", "Status", "status"),
        new("AllianceKillPoints", AllianceTab, "alliance_kill_points", "Kill Points"),
    ];

    /// <summary>What follows each amount.</summary>
    public string Unit => this == PlayerNetworth || this == AllianceNetworth ? "gc" : "";

    /// <summary>Servers spell a name in two ways: "PlayerNetworth" and "players_networth" are the same ranking.</summary>
    public static RanksCategory? Named(string name)
    {
        var joined = name.Replace("players_", "player").Replace("_", "").Replace(" ", "");
        return Array.Find(All, category => category.Operation.Equals(joined, StringComparison.OrdinalIgnoreCase));
    }
}
