namespace Thandrel.Sandbox;

// The coming and going of fleets.
sealed partial class World
{
    const int SecondsPerSector = 90;

    /// <summary>By ship. A stargate takes no time.</summary>
    public static TimeSpan FlightTime(Location from, Location to) =>
        TimeSpan.FromSeconds(Math.Ceiling(Math.Max(1, from.DistanceTo(to)) * SecondsPerSector));

    /// <summary>Whether the empire or one of its allies besieges the planet or, when nobody does, owns it.</summary>
    public bool IsHeldByFriends(Empire empire, Location planet) =>
        empire.IsFriendOf(planet.IsSieged ? FindEmpire(planet.BesiegerId) : OwnerOf(planet));

    /// <summary>Puts forces on their way. They come as enemies unless their friends hold the planet.</summary>
    public Army Launch(Empire empire, Forces forces, Location from, Location to)
    {
        var journey = new Journey
        {
            FromAddress = from.Address,
            Sent = Now,
            Arrives = Now + FlightTime(from, to),
            Hostile = !IsHeldByFriends(empire, to),
        };
        Armies.Add(new() { Id = NextId(), OwnerId = empire.Id, Address = to.Address, Forces = forces, Journey = journey });
        return Armies[^1];
    }

    /// <summary>Sends a fleet back to where it came from, which takes as long as it has flown, and at least a minute.</summary>
    public void TurnBack(Army fleet, DateTimeOffset time)
    {
        var outward = fleet.Journey!;
        var flown = TimeSpan.FromMinutes(Math.Max(1, (time - outward.Sent).TotalMinutes));
        var whole = outward.Arrives - outward.Sent;
        fleet.Journey = new()
        {
            FromAddress = fleet.Address,
            // Dated as if it had flown the whole way back, so that its marker turns on the spot.
            Sent = time + flown - (whole > flown ? whole : flown),
            Arrives = time + flown,
            Hostile = !IsHeldByFriends(OwnerOf(fleet), At(outward.FromAddress)),
            Reversed = !outward.Reversed,
            Unseen = outward.Unseen,
        };
        fleet.Address = outward.FromAddress;
    }

    /// <summary>Splits forces off a standing army. When the last of a besieger's leave, the siege is lifted.</summary>
    public Forces Detach(Army army, Func<UnitKind, long> amountOf)
    {
        var detached = Forces.Total(UnitKinds.All.Select(kind => army.Forces.Take(kind, amountOf(kind))));
        var planet = At(army.Address);
        if (army.Forces.IsEmpty && planet.BesiegerId == army.OwnerId) planet.BesiegerId = 0;
        return detached;
    }

    /// <summary>Why an empire may not strike at a planet, openly or covertly; null when it may.</summary>
    public string? ImmunityOf(Location planet) => OwnerOf(planet) switch
    {
        _ when planet.Hidden => "That planet has been destroyed.",
        _ when planet.IsBlackHole(Now) => "Nothing can reach a planet inside a black hole.",
        { } owner when owner.VacationUntil > Now => "That player is on vacation.",
        { } owner when owner.ProtectedUntil > Now => "That player is under protection.",
        _ => null,
    };
}
