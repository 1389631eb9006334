namespace Thandrel.Client.Art;

/// <summary>A hash that, unlike <see cref="string.GetHashCode()"/>, is the same in every run and on every machine.</summary>
public static class StableHash
{
    /// <summary>FNV-1a, folded so that the low bits depend on the whole text. Never negative.</summary>
    public static int Of(string text)
    {
        var hash = 2166136261;
        foreach (var letter in text)
            hash = (hash ^ letter) * 16777619;
        return (int)((hash ^ (hash >> 15)) & int.MaxValue);
    }
}
