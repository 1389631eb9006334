namespace Thandrel.Sandbox;

sealed record ResourceBundle(long Naqahdah = 0, long Technology = 0, long Science = 0, long LiquidHeavyNaqahdah = 0)
{
    public bool IsEmpty => this == new ResourceBundle();

    public static ResourceBundle operator +(ResourceBundle one, ResourceBundle other) => new(
        one.Naqahdah + other.Naqahdah,
        one.Technology + other.Technology,
        one.Science + other.Science,
        one.LiquidHeavyNaqahdah + other.LiquidHeavyNaqahdah);

    /// <summary>The four amounts by their keys, which also name their pictures.</summary>
    public Dictionary<string, long> Amounts() => new()
    {
        ["naqahdah"] = Naqahdah,
        ["technology"] = Technology,
        ["science"] = Science,
        ["liquid_heavy_naqahdah"] = LiquidHeavyNaqahdah,
    };

    /// <summary>Naqahdah and technology are stored on the planet; the rest belongs to the whole empire.</summary>
    public void Deliver(Empire empire, Location location)
    {
        location.Naqahdah += Naqahdah;
        location.Technology += Technology;
        empire.Science += Science;
        empire.LiquidHeavyNaqahdah += LiquidHeavyNaqahdah;
    }
}
