using Thandrel.Client;

namespace Thandrel.Testing;

public sealed class DriverException(string message) : Exception(message);

/// <summary>A screen to run on.</summary>
public sealed record Layout(string Name, DeviceKind Device, int Width, int Height, float Density = 96)
{
    public static readonly Layout
        Desktop = new("desktop", DeviceKind.Desktop, 1280, 720),
        FullHd = new("desktop-1080", DeviceKind.Desktop, 1920, 1080),
        Narrow = new("desktop-4x3", DeviceKind.Desktop, 1024, 768),
        Phone = new("phone", DeviceKind.Phone, 480, 960, 180),
        Tablet = new("tablet", DeviceKind.Tablet, 768, 1024, 130);
}

public sealed record DriverOptions
{
    public Layout Layout { get; init; } = Layout.Desktop;

    /// <summary>The sandbox makes the player an administrator.</summary>
    public bool Staff { get; init; }

    /// <summary>Changes the device: its system, developer mode or services.</summary>
    public Func<Device, Device> Device { get; init; } = device => device;

    /// <summary>Runs before the client starts, to store settings, script answers or change the sandbox's world.</summary>
    public Action<Driver>? Arrange { get; init; }

    /// <summary>
    /// Collects garbage as the program does: once each new scene has settled, and young garbage while an answer is on
    /// its way. Tests leave it off: it is slow.
    /// </summary>
    public bool CollectsGarbage { get; init; }
}

/// <summary>
/// Runs the real client without a window and acts on it as a player does. Every action is followed by all the answers
/// it leads to. An error in the log fails the test when the driver is disposed.
/// </summary>
public sealed partial class Driver : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DriverOptions options;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("thandrel-test-");

    Driver(DriverOptions? options)
    {
        this.options = options ?? new DriverOptions();
        Server = new TestServer(Clock, this.options.Staff);
        Host = new HeadlessHost(Clock, Layout.Density);
        Platform.Log.Written += Record;
        Engine = NewEngine();
    }

    public Engine Engine { get; private set; }
    public HeadlessHost Host { get; }
    public TestServer Server { get; }
    public ManualClock Clock { get; } = new();
    public Layout Layout => options.Layout;

    /// <summary>Everything logged. A test that expects an error takes it out.</summary>
    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public string SceneName => Engine.Stage.Scene?.Name ?? "";

    /// <summary>Shows one object as a scene of its own, with the server's address set.</summary>
    public static Driver Showing(Func<SceneObject> scene, DriverOptions? options = null)
    {
        var driver = new Driver(options);
        GameSettings.LPATH = TestServer.Address;
        options?.Arrange?.Invoke(driver);
        driver.Engine.Stage.Load(scene);
        driver.Settle();
        return driver;
    }

    /// <summary>Runs that many steps, without waiting for the server.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Engine.StepsPerSecond));
            Engine.Step();
        }
    }

    /// <summary>Lets time pass; the server answers each request before the next step.</summary>
    public void Run(double seconds)
    {
        for (var steps = Wait.Seconds(seconds).Frames; steps > 0; steps--)
        {
            AwaitServer();
            Step();
        }
    }

    /// <summary>Steps until no answer is outstanding, but for those that the server holds, and no scene is changing.</summary>
    public void Settle()
    {
        for (int quiet = 0, steps = 0; quiet < 3; steps++)
        {
            if (steps > 500)
                throw new DriverException("The client keeps sending requests or changing scenes.");
            AwaitServer();
            var (scene, busy) = (Engine.Stage.Scene, Engine.Http.Undelivered > Server.HeldCount);
            Step();
            quiet = busy || scene != Engine.Stage.Scene || Engine.Http.Undelivered > Server.HeldCount ? 0 : quiet + 1;
        }
    }

    /// <summary>Draws the screen.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Engine.Stage.Pixels.Width, Engine.Stage.Pixels.Height));
        Engine.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Writes the screen to artifacts/screens/, under the layout's name.</summary>
    public void Screenshot(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "screens", Layout.Name));
        using var image = Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.ToArray());
    }

    public void Dispose()
    {
        Engine.Dispose();
        SpinWait.SpinUntil(() => Engine.Http.InFlight == 0, Patience);
        Server.Dispose();
        Platform.Log.Written -= Record;
        home.Delete(recursive: true);
        var errors =
            Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).Concat(Server.Faults).ToList();
        if (errors.Count > 0)
            throw new DriverException("The log has errors:\n" + string.Join("\n", errors.Distinct().Take(3)));
    }

    Engine NewEngine()
    {
        ClientStatics.Reset();
        var engine = new Engine(Host, options.Device(Device.Of(Layout.Device)), Theme.Skin, Path.Combine(home.FullName, "data"));
        engine.Stage.Resize(new SKSizeI(Layout.Width, Layout.Height));
        if (options.CollectsGarbage)
            engine.SceneSettled += () => GC.Collect();
        return engine;
    }

    internal void AwaitServer()
    {
        if (Engine.Http.Undelivered == 0)
            return;
        // The program's loop waits between steps as long as an answer is on its way.
        if (options.CollectsGarbage)
            Engine.Rest(TimeSpan.FromMilliseconds(1000.0 / Engine.StepsPerSecond));
        if (!SpinWait.SpinUntil(() => Engine.Http.InFlight == Server.HeldCount, Patience))
            throw new DriverException("The server did not answer.");
    }

    void Record(LogLevel level, string message) => Log.Add((level, message));
}
