namespace Thandrel.Sandbox;

/// <summary>Times as a player reads them, that many seconds ahead of UTC.</summary>
readonly record struct LocalTime(int OffsetSeconds)
{
    /// <summary>"Dec 26, 16:40"</summary>
    public string Stamp(DateTimeOffset time) => Format(time, "MMM d, HH:mm");

    /// <summary>"Dec 26, 2026"</summary>
    public string Date(DateTimeOffset time) => Format(time, "MMM d, yyyy");

    /// <summary>"16:40"</summary>
    public string Clock(DateTimeOffset time) => Format(time, "HH:mm");

    /// <summary>"2d 4h", "3h 12m", "5m" or "40s"; what is past reads "0s".</summary>
    public static string Span(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"{span.Days}d {span.Hours}h",
        { TotalHours: >= 1 } => $"{span.Hours}h {span.Minutes}m",
        { TotalMinutes: >= 1 } => $"{span.Minutes}m",
        _ => $"{Math.Max(0, (int)span.TotalSeconds)}s",
    };

    string Format(DateTimeOffset time, string pattern) => time.UtcDateTime.AddSeconds(OffsetSeconds).ToString(pattern);
}
