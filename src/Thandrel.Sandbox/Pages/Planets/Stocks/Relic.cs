namespace Thandrel.Sandbox;

/// <summary>A stock. Its price is a function of the day, so the market needs no state.</summary>
sealed record Relic(string Key, int Mean, double Swing, int Investors)
{
    const int DaysCharted = 30;

    public static readonly Relic[] All =
        [new("traditional", 420, 0.12, 21), new("foreign", 1_850, 0.25, 13), new("ancient", 7_600, 0.4, 6)];

    public string Title => Catalogue.Title(Key);

    public long PriceAt(DateTimeOffset time)
    {
        // The wider the swing, the slower the waves, so that no two charts look alike.
        var day = time.ToUnixTimeSeconds() / 86_400 * (1.3 - 1.5 * Swing);
        var wave = 0.6 * Math.Sin(day / 4.3) + 0.28 * Math.Sin(day / 1.4) + 0.12 * Math.Sin(day * 2.1);
        return (long)(Mean * (1 + Swing * wave));
    }

    /// <summary>
    /// Today's price first. Whatever their names suggest, "high_days" and "low" are the view's origin, and "low_days" and
    /// "high" its size; a negative width puts today on the right.
    /// </summary>
    public object Chart(DateTimeOffset now)
    {
        var data = Enumerable.Range(0, DaysCharted).Select(daysAgo => PriceAt(now.AddDays(-daysAgo))).ToList();
        var margin = Mean / 20;
        return new
        {
            data,
            current_value = data[0],
            old_value = data[1],
            low = data.Min() - margin,
            high = data.Max() - data.Min() + 2 * margin,
            high_days = DaysCharted - 1,
            low_days = 1 - DaysCharted,
        };
    }
}
