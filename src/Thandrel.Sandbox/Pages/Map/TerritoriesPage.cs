/*
 * Hands out planets that have no territory yet, takes the client's assignments back and sums up
 * who leads in a territory. A negative Territory marks a planet as unassigned;
 * calculate_territories and update_territories both go by it.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>The territories, which the first client to enter grows from the seed and hands back.</summary>
[Page("territories")]
sealed class TerritoriesPage : Page
{
    /// <summary>
    /// Empty once all planets are assigned.
    /// </summary>
    [Function("calculate_territories")]
    object Unassigned() => new
    {
        locations = World.Locations.Where(planet => planet.Territory < 0)
            .ToDictionary(planet => planet.Address, planet => new { address = planet.Address, x = planet.X, y = planet.Y }),
    };

    [Function("update_territories")]
    object Assign()
    {
        if (Form.Json("locations") is not JsonObject locations) throw new Refusal("No locations were sent.");
        foreach (var (address, entry) in locations)
        {
            // Unknown addresses, malformed entries and planets already assigned are passed over,
            // so the first assignment stands when a second client sends its own.
            if (World.FindLocation(address) is not { Territory: < 0 } planet || entry is not JsonObject keys) continue;
            // The value is read through its text, so a number and a numeric string both work, and
            // a missing one leaves the planet unassigned.
            if (int.TryParse($"{keys["territory"]}", out var territory)) planet.Territory = territory;
        }
        return new { error = false };
    }

    [Function("territory_pop_up_window")]
    object Summary()
    {
        var territory = Form.Int("territory");
        // Adds up planet levels by owner, without vacant planets and computer factions. Planets of
        // levels 3 and 2 give their owner 5 points.
        var points = World.Locations
            .Where(planet => planet.Territory == territory && World.OwnerOf(planet) is { IsComputer: false })
            .AggregateBy(planet => planet.OwnerId, 0, (sum, planet) => sum + planet.Level)
            .ToDictionary();
        // Without any holder this is the default pair, owner id 0 with 0 points.
        var (ownerId, most) = points.OrderByDescending(holder => holder.Value).FirstOrDefault();
        return new
        {
            territory,
            owner = World.FindEmpire(ownerId)?.Name ?? "",
            level_points = most,
            your_level_points = points.GetValueOrDefault(Me.Id),
            player_owned = ownerId == Me.Id,
        };
    }
}
