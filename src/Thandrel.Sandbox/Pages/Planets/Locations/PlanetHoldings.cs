namespace Thandrel.Sandbox;

/// <summary>How many planets an empire may hold, and how they change hands.</summary>
static class PlanetHoldings
{
    const int BaseLimit = 4;

    public static int Limit(Empire empire) => BaseLimit + empire.LevelOf(AdvanceTechnologies.Outskirts);

    /// <summary>How many more planets it may take; below 0 when it is over its limit.</summary>
    public static int RoomFor(this World world, Empire empire) => Limit(empire) - world.LocationsOf(empire).Count();

    /// <summary>A planet's row in the lists of an empire, with the flags that tint it.</summary>
    public static object HeldRow(this World world, Empire empire, Location planet, object? more = null) => Json.Merge(
        world.Listed(planet, more),
        new
        {
            sieged = planet.IsSieged,
            bombard = planet.IsSieged && planet.OwnerId != 0,
            alliance_check = world.HostsAllyOf(empire, planet),
        });

    /// <summary>Whether another member of the empire's alliance owns the planet or has forces on it.</summary>
    public static bool HostsAllyOf(this World world, Empire empire, Location planet) => world.ArmiesAt(planet)
        .Select(army => army.OwnerId)
        .Append(planet.OwnerId)
        .Any(id => id != empire.Id && empire.IsFriendOf(world.FindEmpire(id)));

    /// <summary>Takes a planet from its owner, whose home moves to its best other planet if need be.</summary>
    public static void Vacate(this World world, Location planet)
    {
        var owner = world.OwnerOf(planet);
        planet.OwnerId = 0;
        planet.Buildings.Remove(Buildings.Capital);
        world.PlanetLedgers.Remove(planet.Address);
        if (owner is null || owner.HomeAddress != planet.Address) return;

        if (world.LocationsOf(owner).MaxBy(other => other.Level) is { } refuge) owner.HomeAddress = refuge.Address;
        else Colonies.Raze(world, owner, PendingSetup.Killed);
    }

    [OffersActions(Order = 1)]
    static void OfferLimitWindow(World world, Empire empire, Location planet, List<string> menu)
    {
        if (planet.OwnerId == empire.Id && world.RoomFor(empire) < 0) menu.Insert(0, "Location Limit");
    }
}
