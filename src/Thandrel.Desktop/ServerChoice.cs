using Thandrel.Client;
using Thandrel.Sandbox;

namespace Thandrel.Desktop;

/// <summary>The server to play on: the one that is named, or else a sandbox that runs until this is disposed.</summary>
sealed class ServerChoice : IDisposable
{
    readonly SampleGame? sandbox;
    readonly LoopbackServer? loopback;

    public ServerChoice(LaunchOptions options, HomeFolder home)
    {
        Site = home.ReadSiteSettings();
        if ((options.Server?.GetLeftPart(UriPartial.Path) ?? Site.Server) is { } address)
        {
            Site = Site with { Server = address.TrimEnd('/') + "/" };
            DataFolder = home.DataFor(Site.Server);
        }
        else if (Site.ServerStem != "")
            DataFolder = home.DataFor(Site.ServerStem + (options.Developer || Site.DevOverride ? Site.DeveloperSuffix : "com"));
        else
        {
            sandbox = new SampleGame(new SandboxOptions { Home = home.SandboxWorld, Staff = options.Staff });
            loopback = LoopbackServer.Start(port: 0, sandbox.HandleAsync);
            (Site, DataFolder) = (Site with { Server = loopback.Address.AbsoluteUri }, home.SandboxData);
        }
    }

    public SiteSettings Site { get; }
    public string DataFolder { get; }

    public void Dispose()
    {
        loopback?.DisposeAsync().AsTask().Wait();
        sandbox?.Dispose();
    }
}
