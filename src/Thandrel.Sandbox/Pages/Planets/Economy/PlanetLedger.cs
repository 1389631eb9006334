namespace Thandrel.Sandbox;

/// <summary>What an owner has done on a planet. It is kept apart from the planet because few planets need one.</summary>
sealed class PlanetLedger
{
    /// <summary>Unset for a planet that its empire started with.</summary>
    public DateTimeOffset? Conquered { get; set; }

    public int BuildingCredits { get; set; }

    /// <summary>The instalments paid towards each unfinished advance building.</summary>
    public Dictionary<string, long> Paid { get; init; } = [];

    public bool ForceFieldCharged { get; set; }

    public DateTimeOffset CompetencyUntil { get; set; }
}

sealed partial class World
{
    /// <summary>By address.</summary>
    public Dictionary<string, PlanetLedger> PlanetLedgers { get; init; } = [];

    public PlanetLedger LedgerOf(Location location) =>
        PlanetLedgers.TryGetValue(location.Address, out var ledger) ? ledger : PlanetLedgers[location.Address] = new();
}
