namespace Thandrel.Sandbox;

/// <summary>Someone who can log in. Rivals have accounts too, without any way into them.</summary>
sealed partial class Account
{
    /// <summary>Also the id of the account's empire.</summary>
    public int Id { get; init; }

    public string UserName { get; set; } = "";

    public string Email { get; set; } = "";

    public Access Access { get; set; }

    public DateTimeOffset Created { get; set; }

    public DateTimeOffset LastSeen { get; set; }

    /// <summary>The platform last logged in from, such as "LinuxPlayer".</summary>
    public string Device { get; set; } = "";

    /// <summary>Seconds ahead of UTC.</summary>
    public int TimeOffset { get; set; }

    public DateTimeOffset PremiumUntil { get; set; }

    public DateTimeOffset AlertsUntil { get; set; }

    public DateTimeOffset BannedUntil { get; set; }

    public string BanReason { get; set; } = "";

    /// <summary>Locked out for running several accounts.</summary>
    public bool Cheat { get; set; }

    /// <summary>The hashes of the session identifiers that are logged in.</summary>
    public List<string> Sessions { get; init; } = [];

    public void SetTimeOffset(int seconds) => TimeOffset = Math.Clamp(seconds, -14 * 3600, 14 * 3600);

    public bool IsBanned(DateTimeOffset now) => BannedUntil > now;

    public bool IsPremium(DateTimeOffset now) => PremiumUntil > now;

    public bool IsOnline(DateTimeOffset now) => now - LastSeen < TimeSpan.FromMinutes(5);
}
