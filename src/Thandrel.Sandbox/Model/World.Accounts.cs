namespace Thandrel.Sandbox;

sealed partial class World
{
    const int SessionsKept = 8;

    /// <summary>Every new account is premium, so that all windows can be tried.</summary>
    public Account OpenAccount()
    {
        Accounts.Add(new() { Id = NextId(), Created = Now, LastSeen = Now, PremiumUntil = Now.AddDays(365), AlertsUntil = Now.AddDays(365) });
        return Accounts[^1];
    }

    /// <summary>Logs an account in and returns the session identifier.</summary>
    public string StartSession(Account account)
    {
        var session = Secrets.NewToken();
        account.Sessions.Add(Secrets.HashToken(session));
        if (account.Sessions.Count > SessionsKept) account.Sessions.RemoveAt(0);
        account.LastSeen = Now;
        return session;
    }
}
