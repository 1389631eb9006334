namespace Thandrel.Sandbox;

/// <summary>Bombarding a besieged planet until nothing is left to gain, and then retreating from it.</summary>
[Page("location_controller")]
sealed class BombardPage : Page
{
    public const int RunsPerSiege = 3;

    static readonly TimeSpan Reloading = TimeSpan.FromMinutes(2);
    static readonly string[] Relics = ["None", "Traditional Relic", "Foreign Relic", "Ancient Relic"];

    /// <summary>Whether the army besieges an inhabited planet and has bombs left for it.</summary>
    public static bool CanBombard(Army army, Location planet) =>
        planet.BesiegerId == army.OwnerId && planet.OwnerId != 0 && army.Bombardments < RunsPerSiege;

    /// <summary>Carries one bombardment out and reports it. The plunder goes to the besieger's home planet.</summary>
    public static Report Bombard(World world, Army army)
    {
        var (empire, planet) = (world.OwnerOf(army), world.At(army.Address));
        var rewards = new
        {
            naqahdah = planet.Naqahdah / 3,
            science = planet.Technology / 3,
            status = planet.Level * 10,
            liquid_heavy_naqahdah = planet.Level * 5,
            relic = world.Dice.Pick(Relics),
        };
        planet.Naqahdah -= rewards.naqahdah;
        planet.Technology -= rewards.science;
        world.HomeOf(empire).Naqahdah += rewards.naqahdah;
        world.HomeOf(empire).Technology += rewards.science;
        empire.StatusPoints += rewards.status;
        empire.LiquidHeavyNaqahdah += rewards.liquid_heavy_naqahdah;
        (army.Bombardments, army.NextBombardment) = (army.Bombardments + 1, world.Now + Reloading);

        var report = world.FileReport(Report.Bombardment, empire.Id, planet.Address, rewards);
        world.Tell(empire, NewsKind.News, $"Your forces bombarded {Markup.Link(planet)}. {report.Link}");
        return report;
    }

    [Function("check_bombard")]
    object BombardOrRetreat()
    {
        var planet = AnyLocation();
        if (planet.BesiegerId != Me.Id || World.ArmyAt(Me, planet) is not { } army) return Outcome(bombard: false);
        if (!CanBombard(army, planet))
        {
            World.Launch(Me, World.Detach(army, army.Forces.Count), planet, World.HomeOf(Me));
            return Outcome(bombard: false, retreat: true);
        }
        return army.NextBombardment > Now
            ? Outcome(bombard: true, until: Local.Stamp(army.NextBombardment))
            : Json.Merge(Outcome(bombard: true), Bombard(World, army).Content);
    }

    [Function("bombard_link")]
    object EarlierRewards() => World.FindSecretReport(Report.Bombardment, Form.Int("id"), Me) is { } report
        ? new { @return = "", rewards = report.Content }
        : throw new Refusal("That bombardment is no longer on record.");

    [OffersActions]
    static void OfferRetreat(World world, Empire empire, Location location, List<string> menu)
    {
        var place = menu.IndexOf("Bombard");
        if (place >= 0 && world.ArmyAt(empire, location) is { } army && !CanBombard(army, location)) menu[place] = "Retreat";
    }

    static object Outcome(bool bombard, bool retreat = false, string until = "") =>
        new { bombard_check = bombard, retreat_check = retreat, bombard_time = until };
}
