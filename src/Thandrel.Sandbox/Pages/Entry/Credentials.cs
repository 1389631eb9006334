namespace Thandrel.Sandbox;

sealed partial class Account
{
    public Credentials Credentials { get; set; } = new();

    /// <summary>Neither registered nor linked to a platform.</summary>
    public bool IsTemporary => Credentials is { Password: "", Platform: "" };
}

/// <summary>The ways into an account. Each is a hash, or empty when the account has no such way.</summary>
sealed class Credentials
{
    const int SiteTokensKept = 16;

    public string Password { get; set; } = "";

    public string Temporary { get; set; } = "";

    public string Platform { get; set; } = "";

    /// <summary>The one used last comes last.</summary>
    public List<string> SiteTokens { get; init; } = [];

    public string KeepSiteToken(string token)
    {
        var hash = Secrets.HashToken(token);
        SiteTokens.Remove(hash);
        SiteTokens.Add(hash);
        if (SiteTokens.Count > SiteTokensKept) SiteTokens.RemoveAt(0);
        return token;
    }
}

sealed partial class World
{
    public Account? AccountOfSiteToken(string token) => AccountWith(token, (keys, hash) => keys.SiteTokens.Contains(hash));

    public Account? AccountOfTemporaryToken(string token) => AccountWith(token, (keys, hash) => keys.Temporary == hash);

    public Account? AccountOfPlatformToken(string token) => AccountWith(token, (keys, hash) => keys.Platform == hash);

    Account? AccountWith(string token, Func<Credentials, string, bool> holds)
    {
        var hash = Secrets.HashToken(token);
        return Accounts.Find(account => holds(account.Credentials, hash));
    }
}
