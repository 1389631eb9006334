namespace Thandrel.Sandbox;

/// <summary>A planet.</summary>
sealed partial class Location
{
    public string Address { get; init; } = "";

    public string Name { get; set; } = "";

    /// <summary>The sector's column.</summary>
    public int X { get; init; }

    /// <summary>The sector's row.</summary>
    public int Y { get; init; }

    /// <summary>Its place on the map, in the units of <see cref="Galaxy.SectorSize"/>.</summary>
    public double MapX { get; init; }

    public double MapY { get; init; }

    /// <summary>-1 until a client has grown the territories and uploaded them.</summary>
    public int Territory { get; set; } = -1;

    public string Picture { get; init; } = "";

    /// <summary>Six symbols, or none on a planet without a stargate.</summary>
    public int[] Gate { get; set; } = [];

    /// <summary>0 when vacant.</summary>
    public int OwnerId { get; set; }

    /// <summary>The empire that lays siege to it, or 0.</summary>
    public int BesiegerId { get; set; }

    public int Level { get; set; } = 1;

    public long Population { get; set; }

    public long Naqahdah { get; set; }

    public long Technology { get; set; }

    /// <summary>How many of each building stand here, by the keys of <see cref="Sandbox.Buildings"/>.</summary>
    public Dictionary<string, int> Buildings { get; init; } = [];

    /// <summary>Until when each empire that has spied on it may see its resources and armies.</summary>
    public Dictionary<int, DateTimeOffset> SpiedUntil { get; init; } = [];

    public DateTimeOffset PlagueUntil { get; set; }

    public DateTimeOffset BlackHoleUntil { get; set; }

    /// <summary>Destroyed: it keeps its address but is gone from the map.</summary>
    public bool Hidden { get; set; }

    public string Sector => $"{X}-{Y}";

    public bool HasGate => Gate.Length > 0;

    public bool IsSieged => BesiegerId != 0;

    public int Count(string building) => Buildings.GetValueOrDefault(building);

    public bool Has(string building) => Count(building) > 0;

    public bool HasPlague(DateTimeOffset now) => PlagueUntil > now;

    public bool IsBlackHole(DateTimeOffset now) => BlackHoleUntil > now;

    /// <summary>In sectors.</summary>
    public double DistanceTo(Location other) => double.Hypot(MapX - other.MapX, MapY - other.MapY) / Galaxy.SectorSize;
}
