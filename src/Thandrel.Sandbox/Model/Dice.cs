namespace Thandrel.Sandbox;

/// <summary>
/// The world's randomness (SplitMix64). Its state is saved with the world, so the same requests give the same galaxy.
/// </summary>
sealed class Dice
{
    public ulong State { get; set; } = 2718;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Fraction()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return ((mixed ^ (mixed >> 31)) >> 11) / (double)(1UL << 53);
    }

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => least + (int)(Fraction() * (most - least + 1));

    public bool Chance(double probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];
}
