namespace Thandrel.Client;

/// <summary>What an operator configures. No default names a host; links that are not given lead to the server.</summary>
public sealed record SiteSettings
{
    /// <summary>The game server's whole base address, ending in a slash. It replaces <see cref="ServerStem"/>.</summary>
    public string? Server { get; init; }

    // Host names without their last label, each ending in a dot.
    public string ServerStem { get; init; } = "";
    public string SiteStem { get; init; } = "";
    public string ForumStem { get; init; } = "";

    public string? PaymentLink { get; init; }
    public string? SSLLink { get; init; }
    public string? GooglePlayLink { get; init; }
    public string? AppleStoreLink { get; init; }

    /// <summary>The one account that is offered Greek.</summary>
    public int GreekUserId { get; init; } = -1;

    /// <summary>Uses the developer's token and host suffix outside developer mode too.</summary>
    public bool DevOverride { get; init; }

    /// <summary>Keeps the desktop layout in developer mode whatever the window's size.</summary>
    public bool MobileLandScapeView { get; init; } = true;

    public string DeveloperSuffix { get; init; } = "com";
    public string DeveloperToken { get; init; } = "";
}
