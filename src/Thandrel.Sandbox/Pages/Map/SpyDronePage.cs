/*
 * Launches spy drones, which give an empire an hour's watch on a planet for a price in
 * operativeness. Recover restores that operativeness in all empires as time passes.
 */
namespace Thandrel.Sandbox;

[Page("spy_drone")]
sealed class SpyDronePage : Page
{
    const double Cost = 10;
    /// <summary>
    /// At this rate one drone's cost is regained in five minutes.
    /// </summary>
    const double RecoveryPerMinute = 2;

    static readonly TimeSpan Watch = TimeSpan.FromHours(1);

    [Function("spy_drone")]
    object Launch()
    {
        var planet = AnyLocation();
        if (Me.Operativeness < Cost) return Outcome("Your operativeness is too low to launch a spy drone.");
        if (planet.IsBlackHole(Now)) return Outcome("No drone returns from a black hole.");
        // Charged after both objections, so a failed launch costs nothing.
        Me.Operativeness -= Cost;
        // A second drone restarts the hour and does not add to it.
        planet.SpiedUntil[Me.Id] = Now + Watch;
        return Outcome(objection: "");
    }

    object Outcome(string objection) =>
        new { error = objection != "", display = objection, operativeness_level_bar_fill = Me.Operativeness / 100 };

    [Settles]
    static void Recover(World world)
    {
        // Goes by elapsed time, so 3 minutes restore 6 points, up to the cap of 100.
        var regained = world.Elapsed.TotalMinutes * RecoveryPerMinute;
        foreach (var empire in world.Empires) empire.Operativeness = Math.Min(100, empire.Operativeness + regained);
    }
}
