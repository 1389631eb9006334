using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>The keys by which the client draws a location, which many answers share.</summary>
static class LocationKeys
{
    /// <summary>The keys that choose the location's picture, plus those of <paramref name="more"/>.</summary>
    public static JsonObject Pictured(this World world, Location location, object more) => Json.Merge(
        new
        {
            destroyed = location.Hidden,
            blackhole = location.IsBlackHole(world.Now),
            plague = location.HasPlague(world.Now),
            ancient_outpost = location.Has(Buildings.AncientOutpost),
            space_station = location.Has(Buildings.SpaceStation),
            war_satellite = location.Has(Buildings.WarSatellite),
            special_building = location.Has(Buildings.Phlogiston) ? Buildings.Phlogiston : "",
            race = world.OwnerOf(location)?.Race ?? Catalogue.Races[0],
            picture = location.Picture,
        },
        more);

    /// <summary>A location as lists show it: picture, name and whereabouts, plus the keys of <paramref name="more"/>.</summary>
    public static JsonObject Listed(this World world, Location location, object? more = null) => Json.Merge(
        world.Pictured(location, new
        {
            address = location.Address,
            location_name = location.Name,
            location_level = location.Level,
            sector = location.Sector,
            x = location.X,
            y = location.Y,
            territory = location.Territory,
            stargate = location.HasGate,
            stargate_address = location.Gate,
        }),
        more ?? new { });
}
