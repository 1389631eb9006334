/*
 * Supplies the galaxy map with planets, flights, coloured rings and hover details, and the sector
 * overview with one colour per sector. Rings is the shared step: it gives each planet a ring as
 * the player sees it, and Borders sends these out singly while Overview groups them by sector.
 * Clients ask for map objects sector by sector, and flights are filtered by the same set of
 * sectors.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>What the galaxy map and the sector overview draw.</summary>
[Page("map")]
sealed class MapPage : Page
{
    [Function("load_map_objects", Caller.Poll)]
    object LoadSectors()
    {
        // A set, because each planet and flight is tested against it.
        var sectors = Form.List("sectors").ToHashSet();
        var planets = World.Locations.Where(planet => sectors.Contains(planet.Sector));
        var flights = Flight.All(World).Where(flight => flight.Touches(sectors, Now));
        return new
        {
            current_sector_loading = Form.Text("current_sector_loading"),
            map_objects = planets.Select(MapObject),
            moving_map_objects = flights.Select(flight => flight.Marker(Now)),
        };
    }

    [Function("borders_check", Caller.Poll)]
    object Borders() =>
        Rings().ToDictionary(ring => ring.Key.Address, ring => new { token = ring.Key.Sector, color = ring.Value });

    [Function("hover_over_map_object")]
    object Hover()
    {
        // Owner fields have a default for a vacant planet: an empty name and status, and "None" as
        // the alliance.
        var planet = AnyLocation();
        var owner = World.OwnerOf(planet);
        var details = World.Listed(planet, new
        {
            vacant = owner is null,
            computer_player = owner is { IsComputer: true },
            computer_player_name = owner is { IsComputer: true } ? owner.Name : "",
            owner = owner?.Name ?? "",
            alliance_name = World.AllianceOf(owner)?.Name ?? "None",
            status = owner is null ? "" : World.StatusOf(owner),
        });
        return new { details };
    }

    [Function("location_check")]
    object FindByName()
    {
        // A hidden planet is answered just like a name that does not exist, so a search does not
        // give it away.
        var found = World.Locations.Find(planet => !planet.Hidden && World.SameName(planet.Name, Form.Text("name")));
        return new { status = found is not null, address = found?.Address ?? "" };
    }

    [Function("sector_map")]
    object Overview()
    {
        var home = World.HomeOf(Me);
        // Saved locations ring white and are dropped before grouping, so a bookmark by itself
        // neither lists nor colours a sector. A group has at least one ring, which Min needs in
        // SectorColor.
        var sectors = Rings().Where(ring => ring.Value != Ring.White)
            .GroupBy(ring => (ring.Key.X, ring.Key.Y), ring => ring.Value);
        return new
        {
            settings_map_x = Galaxy.Sectors,
            settings_map_y = Galaxy.Sectors,
            current_x = home.X,
            current_y = home.Y,
            sector_list = sectors.Select(each => new { x = each.Key.X, y = each.Key.Y, background_color = SectorColor(each) }),
        };
    }

    JsonObject MapObject(Location planet) => World.Pictured(planet, new
    {
        address = planet.Address,
        name = planet.Name,
        x = planet.X,
        y = planet.Y,
        g_b_x = planet.MapX,
        g_b_y = planet.MapY,
        hidden = planet.Hidden,
    });

    Dictionary<Location, Ring> Rings()
    {
        var me = Me;
        // Counts armies that stand still and have units; one under way does not occupy its target.
        var occupied = World.Armies.Where(army => army.OwnerId == me.Id && army.Journey is null && !army.Forces.IsEmpty)
            .Select(army => army.Address)
            .ToHashSet();
        // Planets without a ring are left out, so the result holds just what is to be drawn.
        return World.Locations
            .Select(planet => KeyValuePair.Create(planet, RingOf(me, planet, occupied.Contains(planet.Address))))
            .Where(ring => ring.Value != Ring.None)
            .ToDictionary();
    }

    /// <summary>
    /// The order of the arms is the rule. Hidden planets get no ring whoever owns them, one's own
    /// come next and then friends'. A saved planet shows white even when its owner is at war with
    /// the player, because that arm stands before the one for war.
    /// </summary>
    Ring RingOf(Empire me, Location planet, bool occupied) => World.OwnerOf(planet) switch
    {
        _ when planet.Hidden => Ring.None,
        var owner when owner == me => planet.IsSieged ? Ring.Red : Ring.Green,
        var owner when me.IsFriendOf(owner) => Ring.Yellow,
        _ when occupied || planet.BesiegerId == me.Id => Ring.Orange,
        _ when me.HasSaved(planet) => Ring.White,
        { } owner when World.AtWar(me, owner) => Ring.Red,
        _ => Ring.None,
    };

    /// <summary>
    /// Min takes the ring declared first, so moving a member of Ring changes the colours here.
    /// Green with yellow gives green, and so does green with orange. Red, or orange without green,
    /// gives red.
    /// </summary>
    static string SectorColor(IEnumerable<Ring> rings) => rings.Min() switch
    {
        Ring.Green => "green",
        Ring.Yellow => "yellow",
        _ => "red",
    };

    /// <summary>In the order in which they claim a sector's colour.</summary>
    enum Ring
    {
        Red,
        Green,
        Orange,
        Yellow,
        White,
        None,
    }
}
