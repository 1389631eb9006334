namespace Thandrel.Sandbox;

/// <summary>The look-ups and checks that the social pages share.</summary>
abstract class SocialPage : Page
{
    /// <summary>The mail and forum windows keep ten check boxes, so no page of theirs may be longer.</summary>
    protected const int PageSize = 10;

    protected Alliance MyAlliance => World.AllianceOf(Me) ?? throw new Refusal("You are not in an alliance.");

    /// <summary>The caller's alliance, for what only its leader and co-leader may do.</summary>
    protected Alliance LedAlliance => MyRank > 0 ? MyAlliance : throw new Refusal("Only the leaders of an alliance can do that.");

    protected int MyRank => World.AllianceOf(Me)?.RankOf(Me.Id) ?? 0;

    protected Empire PlayerNamed(string name) =>
        World.FindEmpire(name) is { IsComputer: false } player ? player : throw new Refusal("That player doesn't exist.");

    /// <summary>The ids of the rows that the player ticked.</summary>
    protected HashSet<int> TickedIds() => [.. Form.List("array").Select(entry => int.TryParse(entry, out var id) ? id : 0)];

    protected string Required(string field, int maxLength, string whenEmpty) =>
        Form.Text(field, maxLength) is { Length: > 0 } text ? text : throw new Refusal(whenEmpty);

    protected string LastActive(Account account) =>
        account.IsOnline(Now) ? "Online now" : $"{LocalTime.Span(Now - account.LastSeen)} ago";

    protected static string Counted(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";
}
