using SkiaSharp;
using Thandrel.Client;
using Thandrel.Client.Art;
using Thandrel.Platform;
using Thandrel.Platform.Hosting;
using Thandrel.Platform.Pictures;
using Thandrel.Platform.Text;
using Thandrel.Platform.Widgets;
using Thandrel.Sandbox;

namespace Thandrel.Desktop;

/// <summary>Wires the window, the engine, the game and its server.</summary>
static class Launcher
{
    /// <summary>Loads on other cores, while the window opens, what the first frames will need.</summary>
    public static void WarmUp()
    {
        _ = Task.Run(() => PictureCache.Rasterise(Pictures.Find("Map/Starfield")!, 16, 9).Dispose());
        _ = Task.Run(NativeWindow.Preload);
        _ = Task.Run(Fonts.Preload);
    }

    public static int Play(LaunchOptions options)
    {
        var home = new HomeFolder(options.Home);
        using var log = new LogOutput(home.Logs);
        var choosing = Task.Run(() => new ServerChoice(options, home));
        var played = false;
        try
        {
            using var window = new NativeWindow(WindowFor(options));
            if (Unavailable(choosing) is { } failure)
            {
                Refuse(window, failure);
                return 1;
            }
            Run(options, window, choosing.Result);
            played = choosing.Result.Opened.IsCompletedSuccessfully;
        }
        catch (NoDisplayException failure)
        {
            System.Console.Error.WriteLine($"thandrel: cannot open a window: {failure.Message}");
        }
        finally
        {
            // It may still be starting the sample galaxy, which must stop once started.
            Task.WhenAny(choosing).Wait();
            // A sample galaxy that could not be saved at the end has said so, and kept its journal.
            if (choosing.IsCompletedSuccessfully) played &= choosing.Result.Close();
        }
        return played ? 0 : 1;
    }

    static GalaxyUnavailableException? Unavailable(Task<ServerChoice> choosing)
    {
        try
        {
            choosing.Wait();
            return null;
        }
        catch (AggregateException failure) when (failure.InnerException is GalaxyUnavailableException unavailable)
        {
            return unavailable;
        }
    }

    /// <summary>Says in the window why the game cannot be played, as a refused login is said, and closes it.</summary>
    static void Refuse(NativeWindow window, Exception failure)
    {
        System.Console.Error.WriteLine($"thandrel: {failure.Message}");
        window.ShowMessage(GameSettings.GameName, failure.Message + "\nThe game will now close.");
        window.Quit();
    }

    static void Run(LaunchOptions options, NativeWindow window, ServerChoice server)
    {
        var device = Device.Of(options.Device) with { IsDeveloper = options.Developer };
        using var engine = new Engine(window, device, Theme.Skin, server.DataFolder);
        // What the old scene left and the new scene's first answers are collected while the screen changes anyway,
        // rather than carried through the collections that come in the middle of play, each a pause in some frame.
        engine.SceneSettled += () => GC.Collect();
        window.Presented += FinishStarting;
        server.Opened.ContinueWith(
            opening => window.Post(() => Refuse(window, opening.Exception!.InnerException!)),
            TaskContinuationOptions.OnlyOnFaulted);
        window.Run(engine, () => GameClient.Start(server.Site));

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
