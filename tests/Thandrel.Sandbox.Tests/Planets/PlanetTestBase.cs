namespace Thandrel.Sandbox.Tests;

/// <summary>A new player in a fresh sandbox.</summary>
public abstract class PlanetTestBase : IDisposable
{
    protected PlanetTestBase() => Me = Game.Join();

    private protected TestGame Game { get; } = new();

    private protected TestPlayer Me { get; }

    private protected string Home => Me.Home.Address;

    /// <summary>The player's best planet after the home.</summary>
    private protected Location Colony =>
        Game.World.LocationsOf(Me.Empire).Where(planet => planet != Me.Home).MaxBy(planet => planet.Level)!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
