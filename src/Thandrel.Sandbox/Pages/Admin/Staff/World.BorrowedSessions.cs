namespace Thandrel.Sandbox;

// A staff member who logs in as a player keeps the same session identifier; only the account behind it changes.
sealed partial class World
{
    /// <summary>The staff account to return to, by the hash of the session that plays as someone else.</summary>
    public Dictionary<string, int> BorrowedSessions { get; init; } = [];

    public Account? BorrowerOf(string sessionId) =>
        BorrowedSessions.TryGetValue(Secrets.HashToken(sessionId), out var id) ? Accounts.Find(staff => staff.Id == id) : null;

    public void MoveSession(string sessionId, Account from, Account to)
    {
        var hash = Secrets.HashToken(sessionId);
        from.Sessions.Remove(hash);
        to.Sessions.Add(hash);
        if (BorrowerOf(sessionId) == to) BorrowedSessions.Remove(hash);
        else BorrowedSessions.TryAdd(hash, from.Id);
    }
}
