namespace Thandrel.Sandbox;

/// <summary>
/// What ordinary buildings cost on one planet. The steps are single-precision, as the client's preview is, so that the player
/// pays exactly what was shown.
/// </summary>
sealed class BuildingPrices(Empire owner, Location planet, int credits)
{
    public const int BaseCost = 40;
    public const float Increase = 0.05f;
    public const float RefundShare = 0.25f;

    const int MostAtOnce = 10_000;

    public int Standing { get; } = BuildingKind.Total(planet, advance: false);

    public float Reduction { get; } = owner.Personality == "architect" ? 0.1f : 0;

    public int Affordable()
    {
        var left = planet.Naqahdah;
        return Upcoming().Take(MostAtOnce).TakeWhile(price => (left -= price) >= 0).Count();
    }

    public long CostOf(int amount) => Upcoming().Take(amount).Sum();

    public long RefundFor(int amount) => (long)(RefundShare * Prices().Take(Standing).TakeLast(amount).Sum());

    IEnumerable<long> Upcoming() => Prices().Skip(Standing).Select((price, index) => index < credits ? 0 : price);

    /// <summary>The price of the planet's first building, its second, and so on without end.</summary>
    IEnumerable<long> Prices()
    {
        for (long steps = 0, price = 0; ; steps += BaseCost)
        {
            var rise = MathF.Truncate(Increase * steps + BaseCost);
            price += (long)MathF.Ceiling(rise - Reduction * rise);
            yield return price;
        }
    }
}
