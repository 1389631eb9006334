namespace Thandrel.Sandbox;

/// <summary>A made-up statistic. It depends on the date alone, so every chart and total agrees and nothing is stored.</summary>
sealed record DailyFigure(int Seed, int Least, int Most)
{
    const double DaysPerSwell = 23;

    /// <summary>A slow swell with some noise on it.</summary>
    public int On(DateOnly day)
    {
        var swell = (1 + Math.Sin(Seed + day.DayNumber * Math.Tau / DaysPerSwell)) / 2;
        var noise = new Dice { State = (ulong)(day.DayNumber * 100 + Seed) }.Fraction();
        return Least + (int)Math.Round((Most - Least) * (swell + noise) / 2);
    }

    /// <summary>That many days' values, from the given day backwards.</summary>
    public List<int> Back(DateOnly from, int days) => [.. Enumerable.Range(0, days).Select(age => On(from.AddDays(-age)))];
}
