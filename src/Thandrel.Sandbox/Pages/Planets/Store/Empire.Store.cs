namespace Thandrel.Sandbox;

sealed partial class Empire
{
    /// <summary>How many of each store item, by key.</summary>
    public Dictionary<string, int> Cart { get; init; } = [];

    /// <summary>When each free item can be collected again, by key.</summary>
    public Dictionary<string, DateTimeOffset> FreeItemsDue { get; init; } = [];

    public DateTimeOffset WeeklyBoostUntil { get; set; }

    public DateTimeOffset MonthlyBoostUntil { get; set; }
}
