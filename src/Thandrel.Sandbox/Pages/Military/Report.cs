using System.Text.Json.Nodes;

namespace Thandrel.Sandbox;

/// <summary>The record of a battle, a bombardment or a covert mission, kept as the answer that it will be read as.</summary>
sealed class Report
{
    public const string Battle = "battle_report";
    public const string Bombardment = "bombard";

    public int Id { get; init; }

    /// <summary>The kind of in-text link that opens it.</summary>
    public string Kind { get; init; } = "";

    public int OwnerId { get; init; }

    /// <summary>Where it happened; empty for a battle of the battle tool.</summary>
    public string Address { get; init; } = "";

    public DateTimeOffset Time { get; init; }

    public JsonObject Content { get; init; } = [];

    public string Link => Markup.Link(Kind, "View the report", Id);
}

sealed partial class World
{
    public List<Report> Reports { get; init; } = [];

    public Report FileReport(string kind, int ownerId, string address, object content)
    {
        var answer = Json.Merge(content);
        Reports.Add(new() { Id = NextId(), Kind = kind, OwnerId = ownerId, Address = address, Time = Now, Content = answer });
        return Reports[^1];
    }

    public Report? FindReport(string kind, int id) => Reports.Find(report => report.Id == id && report.Kind == kind);

    /// <summary>A report that only its owner and the owner's allies may read.</summary>
    public Report? FindSecretReport(string kind, int id, Empire reader) =>
        FindReport(kind, id) is { } report && reader.IsFriendOf(FindEmpire(report.OwnerId)) ? report : null;
}
