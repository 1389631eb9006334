/*
 * Lets a besieging army bombard a planet a limited number of times, with a pause between runs, and
 * then sends it home. The check_bombard call decides which of these happens, from the siege, the
 * army's count of runs and its next permitted time. A run works out the spoils, reports them and
 * only then moves them. The location menu uses the same CanBombard test, so its label agrees with
 * what the call will do.
 */
namespace Thandrel.Sandbox;

/// <summary>Bombarding a besieged planet until nothing is left to gain, and then retreating from it.</summary>
[Page("location_controller")]
sealed class BombardPage : Page
{
    /// <summary>
    /// Counted in the army's Bombardments, which Landings sets back to 0 when an army occupies a
    /// planet.
    /// </summary>
    public const int RunsPerSiege = 3;

    static readonly TimeSpan Reloading = TimeSpan.FromMinutes(2);

    /// <summary>Whether the army besieges an inhabited planet and has bombs left for it.</summary>
    public static bool CanBombard(Army army, Location planet) =>
        planet.BesiegerId == army.OwnerId && planet.OwnerId != 0 && army.Bombardments < RunsPerSiege;

    /// <summary>
    /// Tells of the spoils without moving them. It works them out from the planet as it stands, so
    /// it must be called before they are deducted.
    /// </summary>
    public static Report ReportSpoils(World world, Empire empire, Location planet)
    {
        var spoils = SpoilsOf(planet);
        var report = world.FileReport(Report.Bombardment, empire.Id, planet.Address, new
        {
            naqahdah = spoils.Naqahdah,
            science = spoils.Science,
            status = spoils.Status,
            liquid_heavy_naqahdah = spoils.LiquidHeavyNaqahdah,
            relic = "None",
        });
        world.Tell(empire, NewsKind.News, $"Your forces bombarded {Markup.Link(planet)}. {report.Link}");
        return report;
    }

    [Function("check_bombard")]
    object BombardOrRetreat()
    {
        var planet = AnyLocation();
        // Without a siege by the player, or without an army there, nothing happens and no retreat
        // is announced.
        if (planet.BesiegerId != Me.Id || World.ArmyAt(Me, planet) is not { } army) return Outcome(bombard: false);
        if (!CanBombard(army, planet))
        {
            // Reached when the runs are used up or the planet has no owner. The whole army is
            // detached and launched home.
            World.Launch(Me, World.Detach(army, army.Forces.Count), planet, World.HomeOf(Me));
            return Outcome(bombard: false, retreat: true);
        }
        // Still reloading: the answer carries the time of the next run and changes nothing. A run
        // is allowed from that exact moment on.
        return army.NextBombardment > Now
            ? Outcome(bombard: true, until: Local.Stamp(army.NextBombardment))
            : Json.Merge(Outcome(bombard: true), Bombard(army, planet).Content);
    }

    /// <summary>
    /// The @ only lets a C# keyword serve as a name; the key sent is "return".
    /// </summary>
    [Function("bombard_link")]
    object EarlierRewards() => World.FindSecretReport(Report.Bombardment, Form.Int("id"), Me) is { } report
        ? new { @return = "", rewards = report.Content }
        : throw new Refusal("That bombardment is no longer on record.");

    [OffersActions]
    static void OfferRetreat(World world, Empire empire, Location location, List<string> menu)
    {
        // Replaces the entry in place to keep the menu's order; a menu without "Bombard" is left
        // alone.
        var place = menu.IndexOf("Bombard");
        if (place >= 0 && world.ArmyAt(empire, location) is { } army && !CanBombard(army, location)) menu[place] = "Retreat";
    }

    /// <summary>
    /// Division rounds down. A planet with 900 naqahdah and no income yields 300, 200 and 133 in
    /// three runs. At level 10 it also gives 400 science, 100 status and 50 liquid heavy naqahdah
    /// each time.
    /// </summary>
    static (long Naqahdah, int Science, int Status, int LiquidHeavyNaqahdah) SpoilsOf(Location planet) =>
        (planet.Naqahdah / 3, planet.Level * 40, planet.Level * 10, planet.Level * 5);

    Report Bombard(Army army, Location planet)
    {
        // Both are worked out before the planet loses anything, so the report shows the same
        // amounts as are booked below. Only naqahdah is taken from the planet; the other gains
        // depend on its level and cost it nothing.
        var (spoils, report) = (SpoilsOf(planet), ReportSpoils(World, Me, planet));
        planet.Naqahdah -= spoils.Naqahdah;
        World.HomeOf(Me).Naqahdah += spoils.Naqahdah;
        Me.Science += spoils.Science;
        Me.StatusPoints += spoils.Status;
        Me.LiquidHeavyNaqahdah += spoils.LiquidHeavyNaqahdah;
        (army.Bombardments, army.NextBombardment) = (army.Bombardments + 1, Now + Reloading);
        return report;
    }

    static object Outcome(bool bombard, bool retreat = false, string until = "") =>
        new { bombard_check = bombard, retreat_check = retreat, bombard_time = until };
}
