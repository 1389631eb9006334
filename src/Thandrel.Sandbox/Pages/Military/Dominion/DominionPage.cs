/*
 * Shows the player's figures, production and kills, draws a chart for a chosen figure, and lets
 * the player change stance. Figures over planets go through Total, which sums over the empire's
 * locations at the time of the request. A change of stance is stored as its key on the empire,
 * where Stance.Of picks it up for strengths elsewhere, and starts a lock that both Stances and
 * ChangeStance check.
 */
namespace Thandrel.Sandbox;

/// <summary>The state of the player's whole empire, and its stance.</summary>
[Page("dominion")]
sealed class DominionPage : Page
{
    const int DaysCharted = 60;

    static readonly TimeSpan StanceLock = TimeSpan.FromMinutes(2);

    [Function("dominion")]
    object Summary() => DominionSummary.Own(World, Me);

    [Function("over_view")]
    object Overview() => new
    {
        race = Me.Race,
        naqahdah_production = Production(yield => (long)yield.Production),
        technology_production = Production(yield => yield.Technology),
        science_production = Production(yield => yield.Science),
        liquid_heavy_naqahdah = Me.LiquidHeavyNaqahdah.ToString("N0"),
        destroyed_soldiers = UnitKinds.All.ToDictionary(UnitKinds.Key, kind => Me.Destroyed.GetValueOrDefault(kind.Key())),
    };

    [Function("player_stance")]
    object Stances() => new
    {
        player_stance = Stance.Of(Me).Key,
        player_stance_timer = Me.StanceLockedUntil > Now,
        stance_list = Stance.All.Select(stance => stance.Key),
        format_name_list = Stance.All.ToDictionary(stance => stance.Key, stance => stance.Title),
        stat_list = Stance.All.ToDictionary(stance => stance.Key, Effects),
    };

    /// <summary>
    /// The name is checked before the lock. Choosing the stance already held counts as a change too
    /// and starts the lock anew.
    /// </summary>
    [Function("change_player_stance")]
    object ChangeStance()
    {
        var stance = Stance.Find(Form.Text("stance")) ?? throw new Refusal("There is no such stance.");
        if (Me.StanceLockedUntil > Now)
        {
            throw new Refusal($"You can change your stance again in {LocalTime.Span(Me.StanceLockedUntil - Now)}.");
        }
        (Me.Stance, Me.StanceLockedUntil) = (stance.Key, Now + StanceLock);
        return new { display = "Your stance has changed." };
    }

    /// <summary>No history is kept, so the past is drawn as an uneven climb to today's true figure.</summary>
    [Function("statistic_type")]
    object Statistic()
    {
        // An unknown type is charted as networth, the last case of Figure.
        var today = Figure(Catalogue.Key(Form.Text("type")));
        // The seed is the sum of the type's character codes, so the same type starts the dice from
        // the same state on each request.
        var chance = new Dice { State = (ulong)Form.Text("type").Sum(letter => letter) };
        // The list runs backwards in time: today comes first and each later point is a day older.
        // With a fraction from 0 to 1, a step multiplies by 0.93 to 1.02, so the past is mostly
        // lower. The loop ends at 61 points, today and 60 days before it.
        List<long> points = [today];
        while (points.Count <= DaysCharted) points.Add((long)(points[^1] * (0.93 + 0.09 * chance.Fraction())));
        // The top leaves a tenth of headroom: a highest point of 200 gives 221. The added 1 keeps
        // the scale from being empty when all points are 0.
        return new { current = today, points, low = 0, high = (long)(points.Max() * 1.1) + 1 };
    }

    /// <summary>
    /// The discount is negated because it lowers costs: "economic" reads -5% offence, -5% defence
    /// and -10% unit costs. Effects of zero are dropped, so "defensive" lists only -10% offence and
    /// +15% defence.
    /// </summary>
    public static IEnumerable<string> Effects(Stance stance)
    {
        (double Change, string Topic, string Subject)[] effects =
        [
            (stance.Offence, "attacking", "offence"),
            (stance.Defence, "battle", "defence"),
            (-stance.Discount, "units", "unit costs"),
        ];
        return effects
            .Where(effect => effect.Change != 0)
            .Select(effect => $"{effect.Change:+0%;-0%} {Markup.Link("guide", effect.Subject, effect.Topic)}")
            .DefaultIfEmpty("No bonuses and no penalties");
    }

    long Figure(string type) => type switch
    {
        "naqahdah" => Total(planet => planet.Naqahdah),
        "technology" => Total(planet => planet.Technology),
        "population" => Total(planet => planet.Population),
        "locations" => Total(_ => 1),
        "military" => World.ArmiesOf(Me).Sum(army => army.Forces.Strength),
        "kill_points" => Me.KillPoints,
        _ => World.Networth(Me),
    };

    /// <summary>
    /// Figures are whole numbers before they are summed, so two planets making 10.6 naqahdah each
    /// show 20, not 21.
    /// </summary>
    string Production(Func<PlanetYield, long> figure) => Total(planet => figure(new(World, planet))).ToString("N0");

    long Total(Func<Location, long> figure) => World.LocationsOf(Me).Sum(figure);
}
