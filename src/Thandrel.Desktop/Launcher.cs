using SkiaSharp;
using Thandrel.Client;
using Thandrel.Client.Art;
using Thandrel.Platform;
using Thandrel.Platform.Hosting;
using Thandrel.Platform.Text;
using Thandrel.Platform.Widgets;
using Thandrel.Sandbox;

namespace Thandrel.Desktop;

/// <summary>Wires the window, the engine, the game and, where no server is named, the sandbox.</summary>
static class Launcher
{
    public static int Play(LaunchOptions options)
    {
        _ = Task.Run(Fonts.Preload);
        try
        {
            using var window = new NativeWindow(WindowFor(options));
            Play(options, window);
            return 0;
        }
        catch (NoDisplayException failure)
        {
            System.Console.Error.WriteLine($"thandrel: cannot open a window: {failure.Message}");
            return 1;
        }
    }

    static void Play(LaunchOptions options, NativeWindow window)
    {
        var home = new HomeFolder(options.Home);
        using var log = new LogOutput(home.Logs);
        var site = home.ReadSiteSettings();
        if ((options.Server?.GetLeftPart(UriPartial.Path) ?? site.Server) is { } address)
            site = site with { Server = address.TrimEnd('/') + "/" };

        if (site.Server != null || site.ServerStem != "")
        {
            var suffix = options.Developer || site.DevOverride ? site.DeveloperSuffix : "com";
            Run(options, window, site, home.DataFor(site.Server ?? site.ServerStem + suffix));
            return;
        }

        using var sandbox = new SampleGame(new SandboxOptions { Home = home.SandboxWorld, Staff = options.Staff });
        var server = LoopbackServer.Start(port: 0, sandbox.HandleAsync);
        Run(options, window, site with { Server = server.Address.AbsoluteUri }, home.SandboxData);
        server.DisposeAsync().AsTask().Wait();
    }

    static void Run(LaunchOptions options, NativeWindow window, SiteSettings site, string dataFolder)
    {
        using var engine = new Engine(window, Device.Of(options.Device) with { IsDeveloper = options.Developer }, Theme.Skin, dataFolder);
        window.Presented += FinishStarting;
        window.Run(engine, () => GameClient.Start(site));

        // Whatever the first frame can do without comes after it.
        void FinishStarting()
        {
            window.Presented -= FinishStarting;
            window.SetIcon(Pictures.Find("Logo")!);
            _ = Task.Run(() => LineChart.Preload(Theme.Skin));
        }
    }

    static WindowOptions WindowFor(LaunchOptions options)
    {
        var (size, density) = options.Device switch
        {
            DeviceKind.Phone => (new SKSizeI(440, 880), 160f),
            DeviceKind.Tablet => (new SKSizeI(720, 960), 120f),
            _ => (new SKSizeI(1280, 720), (float?)null),
        };
        return new WindowOptions(GameSettings.GameName, options.Size ?? size, options.Software, density);
    }
}
