using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>The shapes in which answers carry forces.</summary>
static class ForceKeys
{
    static readonly UnitKind[] CapitalShips = [.. UnitKinds.All.Where(kind => kind.IsCapitalShip())];

    /// <summary>"mother_ship_hit_points_setting" and its like.</summary>
    public static object HitPointSettings => HitPoints("_hit_points_setting");

    /// <summary>"mother_ship" for "mother_ships".</summary>
    public static string Singular(this UnitKind kind) => kind.Key()[..^1];

    /// <summary>The full hit points of each kind of ship, under its singular key with the given ending.</summary>
    public static object HitPoints(string ending) =>
        CapitalShips.ToDictionary(kind => kind.Singular() + ending, UnitKinds.HitPoints);

    /// <summary>The six counts, and each kind of ship's hit points under "mother_ships_array" and its like.</summary>
    public static JsonObject WithShips(this Forces forces) =>
        Json.Merge(forces.Counts(), CapitalShips.ToDictionary(kind => $"{kind.Key()}_array", forces.Ships));

    /// <summary>As a battle report has them: counts for the small units, and lists of hit points for the ships.</summary>
    public static JsonObject Block(this Forces forces) =>
        Json.Merge(forces.Counts(), CapitalShips.ToDictionary(UnitKinds.Key, forces.Ships));
}
