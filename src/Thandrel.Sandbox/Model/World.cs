using System.Text.Json.Serialization;

namespace Thandrel.Sandbox;

/// <summary>
/// All that the sandbox knows. Every public property with a setter is saved, here and in the classes below, so records
/// refer to each other by id or address. Each area of the game adds its own state in its own files.
/// </summary>
sealed partial class World
{
    Dictionary<string, Location>? byAddress;

    public DateTimeOffset Started { get; init; }

    /// <summary>The time of the request being answered.</summary>
    public DateTimeOffset Now { get; set; }

    /// <summary>The time since the request before, for whatever accrues.</summary>
    [JsonIgnore]
    public TimeSpan Elapsed { get; private set; }

    public Dice Dice { get; init; } = new();

    /// <summary>Counts the requests answered, so that a replay of the journal knows which of them the world already holds.</summary>
    public long RequestsAnswered { get; set; }

    public int LastId { get; set; }

    public List<Account> Accounts { get; init; } = [];

    public List<Empire> Empires { get; init; } = [];

    public List<Alliance> Alliances { get; init; } = [];

    /// <summary>Fixed once the galaxy is seeded.</summary>
    public List<Location> Locations { get; init; } = [];

    public List<Army> Armies { get; init; } = [];

    public List<NewsItem> News { get; init; } = [];

    public List<Mail> Mail { get; init; } = [];

    public List<ChatLine> Chat { get; init; } = [];

    public IEnumerable<Empire> Rivals => Empires.Where(empire => empire.Ruler == Ruler.Rival);

    /// <summary>Everyone with a profile and a rank: players and rivals.</summary>
    public IEnumerable<Empire> Players =>
        Empires.Where(empire => !empire.IsComputer && empire.PendingSetup != PendingSetup.Deleted);

    public IEnumerable<Army> Fleets => Armies.Where(army => army.Journey is not null);

    /// <summary>An id that no record of any kind has had.</summary>
    public int NextId() => ++LastId;

    public void AdvanceTo(DateTimeOffset time)
    {
        Elapsed = time > Now ? time - Now : TimeSpan.Zero;
        Now += Elapsed;
        Hooks.Settle?.Invoke(this);
    }

    public Account? AccountInSession(string sessionId)
    {
        var hash = Secrets.HashToken(sessionId);
        return Accounts.Find(account => account.Sessions.Contains(hash));
    }

    public Account AccountOf(Empire empire) => Accounts.First(account => account.Id == empire.Id);

    public Empire? FindEmpire(int id) => Empires.Find(empire => empire.Id == id);

    public Empire? FindEmpire(string name) => Empires.Find(empire => SameName(empire.Name, name));

    public Alliance? FindAlliance(int id) => Alliances.Find(alliance => alliance.Id == id);

    public Alliance? FindAlliance(string name) => Alliances.Find(alliance => SameName(alliance.Name, name));

    public Alliance? AllianceOf(Empire? empire) => FindAlliance(empire?.AllianceId ?? 0);

    public IEnumerable<Empire> MembersOf(Alliance alliance) => Empires.Where(empire => empire.AllianceId == alliance.Id);

    public Location? FindLocation(string address) =>
        (byAddress ??= Locations.ToDictionary(location => location.Address)).GetValueOrDefault(address);

    /// <summary>The location of an address that the world itself has stored.</summary>
    public Location At(string address) => FindLocation(address) ?? throw new Refusal("That location doesn't exist.");

    public Location HomeOf(Empire empire) => At(empire.HomeAddress);

    public Empire? OwnerOf(Location location) => location.OwnerId == 0 ? null : FindEmpire(location.OwnerId);

    public IEnumerable<Location> LocationsOf(Empire empire) => Locations.Where(location => location.OwnerId == empire.Id);

    /// <summary>The other planets that pass the test, nearest first.</summary>
    public IEnumerable<Location> Near(Location centre, Func<Location, bool> test) =>
        Locations.Where(location => location != centre && !location.Hidden && test(location)).OrderBy(centre.DistanceTo);

    /// <summary>The armies standing there, whoever owns them.</summary>
    public IEnumerable<Army> ArmiesAt(Location location) =>
        Armies.Where(army => army.Journey is null && army.Address == location.Address);

    /// <summary>The army that an empire has standing there; an empty one is raised when it has none.</summary>
    public Army Garrison(Empire empire, Location location)
    {
        if (ArmiesAt(location).FirstOrDefault(army => army.OwnerId == empire.Id) is { } standing) return standing;
        Armies.Add(new() { Id = NextId(), OwnerId = empire.Id, Address = location.Address });
        return Armies[^1];
    }

    /// <summary>Whether an empire may see a location's resources, armies and statistics.</summary>
    public bool HasIntel(Empire empire, Location location) =>
        empire.IsFriendOf(OwnerOf(location))
        || location.SpiedUntil.GetValueOrDefault(empire.Id) > Now
        || ArmiesAt(location).Any(army => army.OwnerId == empire.Id && !army.Forces.IsEmpty);

    /// <summary>Adds an item to an empire's news, dated now unless a time is given.</summary>
    public void Tell(Empire empire, NewsKind kind, string markup, DateTimeOffset? time = null) =>
        News.Add(new() { EmpireId = empire.Id, Kind = kind, Message = markup, Time = time ?? Now });

    /// <summary>Adds an item to the galaxy news.</summary>
    public void Announce(string markup, DateTimeOffset? time = null) =>
        News.Add(new() { Kind = NewsKind.Galaxy, Message = markup, Time = time ?? Now });

    public static bool SameName(string one, string other) => one.Equals(other.Trim(), StringComparison.OrdinalIgnoreCase);
}
