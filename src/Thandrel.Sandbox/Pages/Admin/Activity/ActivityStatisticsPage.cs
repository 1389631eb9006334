namespace Thandrel.Sandbox;

/// <summary>The managers' charts. The sample galaxy has no past, so their figures are made up.</summary>
[Page("players_activity")]
sealed class ActivityStatisticsPage : Page
{
    const int MostDays = 730;

    static readonly (string Key, int Days)[] Periods =
        [("24_hours", 1), ("48_hours", 2), ("3_days", 3), ("4_days", 4), ("7_days", 7), ("30_days", 30)];

    static readonly string[] Months =
        ["current_month", "last_month", "2_months_ago", "3_months_ago", "4_months_ago", "5_months_ago"];

    static readonly Dictionary<string, DailyFigure> Platforms = new()
    {
        ["WindowsPlayer"] = new(Seed: 11, 50, 90),
        ["WebGLPlayer"] = new(Seed: 12, 15, 35),
        ["Android"] = new(Seed: 13, 35, 70),
        ["IPhonePlayer"] = new(Seed: 14, 20, 45),
        ["Steam"] = new(Seed: 15, 10, 30),
        ["Facebook"] = new(Seed: 16, 2, 10),
    };

    DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    /// <summary>Today and the days asked for before it, so that the line reaches both edges of the chart.</summary>
    int Points => Math.Clamp(Form.Int("days"), 0, MostDays) + 1;

    // The same players return day after day, so a period has its busiest day and not a sum.
    [Function("online_player_details", Needs = Access.Manager)]
    object Online() => ByDay("daily_online", "days_online", new(Seed: 1, 14, 36), Enumerable.Max);

    [Function("new_player_details", Needs = Access.Manager)]
    object NewPlayers() => ByDay("daily_new_players", "days_new_player", new(Seed: 2, 0, 9), Enumerable.Sum);

    [Function("inactives_details", Needs = Access.Manager)]
    object Inactives() => ByDay("daily_inactives", "days_inactives", new(Seed: 3, 0, 6), Enumerable.Sum);

    [Function("players_gained_details", Needs = Access.Manager)]
    object Gained() => ByDay("daily_players_gained", "days_gained", new(Seed: 4, 0, 5), Enumerable.Sum);

    [Function("premium_access_details", Needs = Access.Manager)]
    object Premium() => ByMonth("daily_premium_access", "days_premium_player", new(Seed: 5, 0, 7));

    [Function("donations_details", Needs = Access.Manager)]
    object Donations() => ByMonth("daily_donations", "days_donations", new(Seed: 6, 5, 180));

    [Function("platform_details", Needs = Access.Manager)]
    object PlatformShares() => new
    {
        current_platform = SharesOn(Today),
        daily_platform = new { days_platform = Enumerable.Range(0, Points).Select(age => SharesOn(Today.AddDays(-age))) },
    };

    object ByDay(string series, string array, DailyFigure figure, Func<IEnumerable<int>, int> summarise) => Chart(
        series,
        array,
        figure,
        Periods.ToDictionary(period => $"activity_{period.Key}", period => summarise(figure.Back(Today, period.Days))));

    object ByMonth(string series, string array, DailyFigure figure)
    {
        var activity = new Dictionary<string, object>();
        var lastDay = Today;
        foreach (var month in Months)
        {
            activity[month] = figure.Back(lastDay, lastDay.Day).Sum();
            activity[$"{month}_name"] = lastDay.ToString("MMMM");
            lastDay = lastDay.AddDays(-lastDay.Day);
        }
        return Chart(series, array, figure, activity);
    }

    Dictionary<string, object> Chart(string series, string array, DailyFigure figure, object activity)
    {
        var values = figure.Back(Today, Points);
        // "low" is the chart's bottom and "high" its height. A tenth to spare at either side keeps the lowest and highest
        // days off the chart's edges, and a count's chart never starts below nought.
        var margin = Math.Max(1, (values.Max() - values.Min()) / 10);
        var low = Math.Max(0, values.Min() - margin);
        return new()
        {
            [series] = new Dictionary<string, object> { ["low"] = low, ["high"] = values.Max() + margin - low, [array] = values },
            ["activity"] = activity,
        };
    }

    static Dictionary<string, double> SharesOn(DateOnly day)
    {
        var total = Platforms.Values.Sum(figure => figure.On(day));
        return Platforms.ToDictionary(share => share.Key, share => Math.Round(100.0 * share.Value.On(day) / total, 1));
    }
}
