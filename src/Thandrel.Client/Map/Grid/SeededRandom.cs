namespace Thandrel.Client;

/// <summary>
/// The generator behind the territories. Every client must agree on it, so it never changes: see docs/territories.md.
/// </summary>
public sealed class SeededRandom(int seed)
{
    const ulong Modulus = 1UL << 48, Multiplier = 0xB7E1_5162_8AED, Increment = 0x243F_6A88_85A3;

    ulong state = (uint)seed;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public int Next(int limit)
    {
        state = (state * Multiplier + Increment) % Modulus;
        // The low bits of such a sequence repeat quickly, so only the upper 32 are used.
        return (int)((state >> 16) * (ulong)limit >> 32);
    }
}
