namespace Thandrel.Sandbox;

/// <summary>The population at which a planet reaches each level.</summary>
static class PopulationLadder
{
    public const int TopLevel = 30;

    const long Step = 9_000;

    public static long Threshold(int level) => level * Step;

    public static int LevelOf(long population) => (int)Math.Min(TopLevel, population / Step);

    /// <summary>How far the planet is on the way to its next level, from 0 to 1.</summary>
    public static double Progress(Location planet) =>
        Math.Clamp((planet.Population - Threshold(planet.Level)) / (double)Step, 0, 1);
}
