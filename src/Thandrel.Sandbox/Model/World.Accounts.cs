namespace Thandrel.Sandbox;

sealed partial class World
{
    const int SessionsKept = 8;

    /// <summary>Every new account is premium, so that all windows can be tried.</summary>
    public Account OpenAccount()
    {
        var account = new Account { Id = NextId(), Created = Now, LastSeen = Now };
        account.UserName = $"Guest ({account.Id})";
        account.PremiumUntil = account.AlertsUntil = Now.AddDays(365);
        Accounts.Add(account);
        return account;
    }

    /// <summary>Leaves only a nameless record, for the mail and reports that refer to it.</summary>
    public void CloseAccount(Account account)
    {
        var record = new Account { Id = account.Id, UserName = $"Departed ({account.Id})", Created = account.Created };
        Accounts[Accounts.IndexOf(account)] = record;
        if (FindEmpire(account.Id) is not { } empire) return;
        Colonies.Raze(this, empire, PendingSetup.Deleted);
        if (AllianceOf(empire) is { } alliance) Release(alliance, empire, "left");
        empire.Name = record.UserName;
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
