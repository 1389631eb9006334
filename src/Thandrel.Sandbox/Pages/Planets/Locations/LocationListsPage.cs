/*
 * Lists the caller's planets, the foreign planets where its armies stand, and its holdings by
 * territory. Both planet lists pass through Sorted, which reads the order from the request, and
 * take their rows from HeldRow with extra keys merged in.
 */
namespace Thandrel.Sandbox;

[Page("locations")]
sealed class LocationListsPage : Page
{
    /// <summary>The "order" field is an index into this. Planets that tie are sorted by name.</summary>
    static readonly (string Name, Func<Location, long> Rank)[] Orders =
    [
        ("Level", planet => -planet.Level),
        ("Name", _ => 0),
        ("Sector", planet => planet.X * 1_000 + planet.Y),
        ("Naqahdah", planet => -planet.Naqahdah),
        ("Technology", planet => -planet.Technology),
        ("Buildings", planet => -BuildingKind.Total(planet, advance: false)),
    ];

    /// <summary>
    /// A planet without a conquest time shows the empire's founding instead.
    /// </summary>
    [Function("locations_owned")]
    object Owned()
    {
        var planets = Sorted(World.LocationsOf(Me));
        return new
        {
            order_list = Orders.Select(order => order.Name),
            location_count = planets.Count,
            location_list = planets.Select(planet => World.HeldRow(Me, planet, new
            {
                conquered_time = Local.Stamp(World.LedgerOf(planet).Conquered ?? Me.Founded),
                naqahdah = planet.Naqahdah,
                technology = planet.Technology,
                buildings = BuildingKind.Total(planet, advance: false),
                advance_buildings = BuildingKind.Total(planet, advance: true),
            })),
        };
    }

    [Function("off_world_locations")]
    object OffWorld()
    {
        // Armies on a journey or without forces hold no station. Several may stand on one planet,
        // hence the Distinct below.
        var stations = World.Armies
            .Where(army => army.OwnerId == Me.Id && army.Journey is null && !army.Forces.IsEmpty)
            .Select(army => World.At(army.Address));
        return new
        {
            location_list = Sorted(stations.Where(planet => planet.OwnerId != Me.Id).Distinct())
                .Select(planet => World.HeldRow(Me, planet, OwnerKeys(planet))),
        };
    }

    /// <summary>
    /// Negative territories are counted under 0.
    /// </summary>
    [Function("territories")]
    object Territories() => new
    {
        territory_list =
            from planet in World.LocationsOf(Me)
            group planet by Math.Max(0, planet.Territory) into held
            orderby held.Key
            select new { territory = held.Key, level_points = held.Sum(planet => planet.Level), total_locations = held.Count() },
    };

    // The client takes the ids from 1 to 8 for computer factions, which have no profile to link to.
    object OwnerKeys(Location planet)
    {
        // An unowned planet gets 0 and a computer's gets 1, while a player's id is raised to at
        // least 9: 3 becomes 9, and 12 stays 12.
        const int FirstPlayerId = 9;
        var owner = World.OwnerOf(planet);
        return new
        {
            location_owner_id = owner is null ? 0 : owner.IsComputer ? 1 : Math.Max(FirstPlayerId, owner.Id),
            location_owner_name = owner?.Name ?? "",
        };
    }

    /// <summary>
    /// Ranks sort ascending, so the entries negate what should come highest first: level 12 ranks
    /// as -12, ahead of -3. An index out of range is clamped to the nearest entry. New orders
    /// belong at the end, since inserting one shifts the indexes after it.
    /// </summary>
    List<Location> Sorted(IEnumerable<Location> planets) =>
        [.. planets.OrderBy(Orders[Math.Clamp(Form.Int("order"), 0, Orders.Length - 1)].Rank).ThenBy(planet => planet.Name)];
}
