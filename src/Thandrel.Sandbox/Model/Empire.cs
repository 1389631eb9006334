namespace Thandrel.Sandbox;

enum Ruler
{
    /// <summary>Someone who logs in.</summary>
    Player,

    /// <summary>A seeded empire that passes for a player.</summary>
    Rival,

    /// <summary>A computer faction: no profile, no alliance, no rank.</summary>
    Computer,
}

/// <summary>What an empire has to choose in the setup scene before it can play on.</summary>
enum PendingSetup
{
    None,
    Reset,
    Killed,
    RaceChange,
    NameChange,

    /// <summary>Its account is gone, so it never plays again.</summary>
    Deleted,
}

sealed partial class Empire
{
    /// <summary>Also the id of its account.</summary>
    public int Id { get; init; }

    public string Name { get; set; } = "";

    public Ruler Ruler { get; init; }

    public string Race { get; set; } = "";

    public string Personality { get; set; } = "";

    public PendingSetup PendingSetup { get; set; }

    /// <summary>0 outside any alliance.</summary>
    public int AllianceId { get; set; }

    public string HomeAddress { get; set; } = "";

    public DateTimeOffset Founded { get; set; }

    public DateTimeOffset ProtectedUntil { get; set; }

    public DateTimeOffset VacationUntil { get; set; }

    public long KillPoints { get; set; }

    public long LiquidHeavyNaqahdah { get; set; }

    /// <summary>How ready its agents are, from 0 to 100. Spy drones and covert missions spend it; it returns with time.</summary>
    public double Operativeness { get; set; } = 100;

    /// <summary>Advance technology levels, by key.</summary>
    public Dictionary<string, int> Technologies { get; init; } = [];

    /// <summary>Store items and tokens held, by key.</summary>
    public Dictionary<string, int> Items { get; init; } = [];

    /// <summary>The ids of the empires whose chat and mail it does not want.</summary>
    public List<int> Ignored { get; init; } = [];

    /// <summary>The ids of the empires it has declared war on.</summary>
    public List<int> Wars { get; init; } = [];

    public bool IsComputer => Ruler == Ruler.Computer;

    /// <summary>True for itself and the members of its alliance.</summary>
    public bool IsFriendOf(Empire? other) =>
        other is not null && (other.Id == Id || (AllianceId != 0 && other.AllianceId == AllianceId));
}
