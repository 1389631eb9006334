using Thandrel.Client;
using Thandrel.Sandbox;

namespace Thandrel.Desktop;

/// <summary>The server to play on: the one that is named, or else a sandbox that runs until this is disposed.</summary>
sealed class ServerChoice : IDisposable
{
    readonly SampleGame? sandbox;
    readonly LoopbackServer? loopback;

    /// <exception cref="GalaxyUnavailableException">Another program holds the sample galaxy, or it cannot be made.</exception>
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
            // Beside the window rather than at the first request, so that a world that cannot be opened is told at once.
            Opened = Task.Run(sandbox.Open);
            loopback = LoopbackServer.Start(port: 0, sandbox.HandleAsync);
            (Site, DataFolder) = (Site with { Server = loopback.Address.AbsoluteUri }, home.SandboxData);
        }
    }

    public SiteSettings Site { get; }
    public string DataFolder { get; }

    /// <summary>Ends once the sample galaxy is open, or fails with <see cref="GalaxyUnavailableException"/>.</summary>
    public Task Opened { get; } = Task.CompletedTask;

    public void Dispose() => Close();

    /// <returns>False when the sample galaxy could not be saved as it stopped, which it has said.</returns>
    public bool Close()
    {
        loopback?.DisposeAsync().AsTask().Wait();
        Task.WhenAny(Opened).Wait();
        return sandbox?.Close() ?? true;
    }
}
