namespace Thandrel.Sandbox;

/// <summary>
/// What a request takes from outside the world: random draws, and what it works out from secrets. While a request is
/// answered these are written down in order; while it is replayed from the journal the same results come back in the same
/// order, so the replay comes to the same world. A new token is never written down: its replay gets a stand-in, which is
/// enough because the world keeps tokens only as hashes, and those are written down.
/// </summary>
sealed class Recorded : IDisposable
{
    [ThreadStatic] static Recorded? current;

    readonly Recorded? outer = current;
    readonly List<string> results;
    readonly bool replaying;
    int taken;

    Recorded(List<string> results, bool replaying)
    {
        (this.results, this.replaying) = (results, replaying);
        current = this;
    }

    /// <summary>In the order they were taken; a token's place holds "".</summary>
    public IReadOnlyList<string> Results => results;

    /// <summary>The secrets that the request handled, which its journal entry must not hold.</summary>
    public HashSet<string> Secrets { get; } = [];

    /// <summary>The replay asked for more than the request had taken, so it went its own way.</summary>
    public bool Diverged { get; private set; }

    /// <summary>Records what the calling thread takes until the result is disposed.</summary>
    public static Recorded Record() => new([], replaying: false);

    public static Recorded Replay(List<string> results) => new(results, replaying: true);

    /// <param name="secret">The secret that the work starts from, if any.</param>
    public static string Value(Func<string> work, string? secret = null) =>
        current is { } scope ? scope.Take(work, secret, keep: true) : work();

    /// <summary>A new secret.</summary>
    public static string Secret(Func<string> draw) => current is { } scope ? scope.Take(draw, null, keep: false) : draw();

    public void Dispose()
    {
        if (current == this) current = outer;
    }

    string Take(Func<string> work, string? secret, bool keep)
    {
        if (replaying && taken < results.Count) return keep ? results[taken++] : $"replayed-{taken++}";
        Diverged |= replaying;
        var value = work();
        if (replaying) return value;
        results.Add(keep ? value : "");
        Secrets.Add(keep ? secret ?? "" : value);
        return value;
    }
}
