/*
 * Turns moving fleets, and sample convoys that belong to no army, into what the map draws. All
 * joins the two kinds; a caller then filters with Touches and draws with Marker, both of which
 * work out the present place through PlaceAt. Convoys are not stored: each call derives them
 * afresh from the world's clock and the list of locations.
 */
namespace Thandrel.Sandbox;

/// <summary>A fleet as the map draws it.</summary>
sealed record Flight(long Id, string Race, UnitKind Ship, Location From, Location To, DateTimeOffset Sent, DateTimeOffset Arrives)
{
    /// <summary>Far above any id that the world hands out.</summary>
    const long FirstConvoyId = 1_000_000_000;

    static readonly UnitKind[] ConvoyShips = [UnitKind.Fighters, UnitKind.Bombers, UnitKind.MotherShips, UnitKind.FlagShips];

    /// <summary>
    /// Fleets with an Unseen journey are left out here, which is what hides a veiled attack from
    /// the map.
    /// </summary>
    public static IEnumerable<Flight> All(World world) =>
        world.Fleets.Where(fleet => !fleet.Journey!.Unseen).Select(fleet => Of(world, fleet)).Concat(Convoys(world));

    /// <summary>How far along a route a sample fleet stands most clear of planets and of other fleets.</summary>
    public static double ClearestShare(World world, Location from, Location to)
    {
        // Planets farther from the start than the route's length plus one are ignored. The fleets
        // are taken where they stand now, unseen ones included.
        var taken = world.Locations.Where(planet => planet.DistanceTo(from) <= from.DistanceTo(to) + 1)
            .Select(planet => (X: planet.MapX, Y: planet.MapY))
            .Concat(world.Fleets.Select(fleet => Of(world, fleet).PlaceAt(world.Now)))
            .ToList();
        // Tries the shares 0.20 to 0.80 in steps of 0.05, away from both ends, and takes the one
        // whose nearest neighbour is farthest off.
        return Enumerable.Range(4, 13).Select(twentieths => twentieths / 20.0).MaxBy(share => Room(Between(from, to, share)));

        double Room((double X, double Y) place) => taken.Min(other => double.Hypot(other.X - place.X, other.Y - place.Y));
    }

    /// <summary>Whether it starts in, is bound for or is now crossing one of the sectors.</summary>
    public bool Touches(HashSet<string> sectors, DateTimeOffset now)
    {
        var (x, y) = PlaceAt(now);
        return sectors.Contains(From.Sector) || sectors.Contains(To.Sector) || sectors.Contains(Galaxy.SectorAt(x, y));
    }

    /// <summary>
    /// The start fields hold the fleet's present place, while the attacker fields keep its origin.
    /// The ship's key loses its last character.
    /// </summary>
    public object Marker(DateTimeOffset now) => new
    {
        army_id = Id.ToString(),
        token = To.Sector,
        race = Race,
        ship = Ship.Key()[..^1],
        direction = To.MapX < From.MapX ? "left" : "right",
        size = Ship.IsCapitalShip() ? 0.6 : 0.45,
        start_bx = PlaceAt(now).X,
        start_by = PlaceAt(now).Y,
        finish_bx = To.MapX,
        finish_by = To.MapY,
        attacker_gbx = From.MapX,
        attacker_gby = From.MapY,
        defender_gbx = To.MapX,
        defender_gby = To.MapY,
        sent_time = Sent.ToUnixTimeSeconds(),
        arrived_time = Arrives.ToUnixTimeSeconds(),
    };

    static Flight Of(World world, Army fleet)
    {
        var journey = fleet.Journey!;
        // Picks the last kind in UnitKinds.All that has any units, passing over the first kind,
        // and falls back on fighters.
        var largest = UnitKinds.All.Skip(1).LastOrDefault(kind => fleet.Forces.Count(kind) > 0, UnitKind.Fighters);
        var race = world.FindEmpire(fleet.OwnerId)!.Race;
        var (from, to) = (world.At(journey.FromAddress), world.At(fleet.Address));
        return new(fleet.Id, race, largest, from, to, journey.Sent, journey.Arrives);
    }

    // Scenery: rivals shuttle for ever between their homes and a third of their colonies. The clock alone says where they are.
    static IEnumerable<Flight> Convoys(World world)
    {
        var rivals = world.Rivals.ToDictionary(rival => rival.Id);
        // Steps over every third location, whoever owns it. The index also goes into the convoy's
        // ship and id, so both depend on the order of the locations.
        for (var index = 0; index < world.Locations.Count; index += 3)
        {
            var colony = world.Locations[index];
            // A rival's home is passed over, since a convoy from there would have nowhere to go.
            if (rivals.TryGetValue(colony.OwnerId, out var rival) && rival.HomeAddress != colony.Address)
            {
                yield return Convoy(world, rival, colony, index);
            }
        }
    }

    static Flight Convoy(World world, Empire rival, Location colony, int index)
    {
        var home = world.HomeOf(rival);
        // Four minutes plus five for each unit of distance: a distance of 2 takes 840 seconds.
        var trip = TimeSpan.FromSeconds(240 + (int)(home.DistanceTo(colony) * 300));
        // Counts the whole trips since the world started. With trips of 840 seconds, second 2000
        // lies in leg 2, which set out at 1680 and arrives at 2520. Even legs lead out to the
        // colony and odd ones back home.
        var leg = (long)((world.Now - world.Started) / trip);
        var sent = world.Started + trip * leg;
        var (from, to) = leg % 2 == 0 ? (home, colony) : (colony, home);
        // The index is smaller than the number of locations, so no two convoys or legs share an
        // id. With 300 locations, leg 2 at index 9 gets 1,000,000,609.
        var id = FirstConvoyId + leg * world.Locations.Count + index;
        return new(id, rival.Race, ConvoyShips[index % ConvoyShips.Length], from, to, sent, sent + trip);
    }

    (double X, double Y) PlaceAt(DateTimeOffset now) =>
        Between(From, To, Arrives > Sent ? Math.Clamp((now - Sent) / (Arrives - Sent), 0, 1) : 1);

    /// <summary>
    /// A straight line on the map: share 0 is the start and 1 the destination. PlaceAt clamps to
    /// that range and treats a flight without duration as arrived.
    /// </summary>
    static (double X, double Y) Between(Location from, Location to, double share) =>
        (double.Lerp(from.MapX, to.MapX, share), double.Lerp(from.MapY, to.MapY, share));
}
