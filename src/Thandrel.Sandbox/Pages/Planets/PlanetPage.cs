namespace Thandrel.Sandbox;

/// <summary>A page that acts on the planet named by "address".</summary>
abstract class PlanetPage : Page
{
    protected PlanetLedger Ledger => World.LedgerOf(OwnLocation());

    /// <summary>The caller's own planet, provided that business can be done on it.</summary>
    protected Location WorkingPlanet() => OwnLocation() is var planet && !planet.IsBlackHole(Now)
        ? planet
        : throw new Refusal("Nothing can be done on a planet while a black hole is open over it.");

    /// <summary>A planet whose details the caller may see.</summary>
    protected Location WatchedPlanet() => AnyLocation() is var planet && World.HasIntel(Me, planet)
        ? planet
        : throw new Refusal("You have no intelligence on that location.");
}
