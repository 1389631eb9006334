namespace Thandrel.Sandbox;

/// <summary>The tabs of the news window.</summary>
enum NewsKind
{
    News,
    Missions,
    Misc,
    Galaxy,
}

sealed partial class NewsItem
{
    /// <summary>Whose news it is; 0 for galaxy news, which everyone reads.</summary>
    public int EmpireId { get; init; }

    public NewsKind Kind { get; init; }

    public DateTimeOffset Time { get; init; }

    /// <summary>Markup.</summary>
    public string Message { get; init; } = "";

    public bool Read { get; set; }
}
