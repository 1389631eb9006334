namespace Thandrel.Sandbox;

sealed partial class Empire
{
    public string Stance { get; set; } = "";

    public DateTimeOffset StanceLockedUntil { get; set; }

    /// <summary>How rested its infiltrators are, from 0 to 100.</summary>
    public double Endurance { get; set; } = 100;

    /// <summary>Won by bombarding planets.</summary>
    public long StatusPoints { get; set; }

    /// <summary>The enemy units it has destroyed, by their keys.</summary>
    public Dictionary<string, long> Destroyed { get; init; } = [];

    /// <summary>The order to send does not say that it is a call-back, so the window's last question is remembered.</summary>
    public string CallingBackFrom { get; set; } = "";

    public DateTimeOffset NextDetection { get; set; }

    public void CountKills(Forces destroyed)
    {
        KillPoints += destroyed.Strength;
        foreach (var (kind, count) in destroyed.Counts()) Destroyed[kind] = Destroyed.GetValueOrDefault(kind) + count;
    }
}

sealed partial class Location
{
    public bool HasAccelerator { get; set; }

    public bool AcceleratorCharged { get; set; }

    /// <summary>A force field that an accelerator is draining bars the gate until then.</summary>
    public DateTimeOffset ForceFieldFalls { get; set; }
}

sealed partial class Army
{
    /// <summary>How often it has bombarded the planet it besieges.</summary>
    public int Bombardments { get; set; }

    public DateTimeOffset NextBombardment { get; set; }
}

sealed partial class Journey
{
    /// <summary>An unseen fleet that its target's sensors have found.</summary>
    public bool Detected { get; set; }

    public DateTimeOffset RerouteFrom { get; set; }
}

sealed partial class World
{
    /// <summary>Scattered forces, each waiting at one of its owner's planets to be recovered.</summary>
    public List<Army> LostFleets { get; init; } = [];

    public IEnumerable<Army> ArmiesOf(Empire empire) => Armies.Where(army => army.OwnerId == empire.Id && !army.Forces.IsEmpty);

    /// <summary>The army that an empire has standing there, unless it is empty.</summary>
    public Army? ArmyAt(Empire empire, Location? location) =>
        ArmiesOf(empire).FirstOrDefault(army => army.Journey is null && army.Address == location?.Address);

    public long CountUnits(Empire empire, UnitKind kind) => ArmiesOf(empire).Sum(army => army.Forces.Count(kind));

    public Empire OwnerOf(Army army) => Empires.First(empire => empire.Id == army.OwnerId);
}
