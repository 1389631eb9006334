using SkiaSharp;

namespace Thandrel.Platform;

/// <summary>Everything a running program shares, stepped sixty times a second on one thread.</summary>
public sealed class Engine : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    static readonly TimeSpan ArtPerFrame = TimeSpan.FromMilliseconds(8);

    // A new scene has settled once nothing has been in flight for a moment, or at the latest after a few seconds.
    const int LeastStepsToSettle = StepsPerSecond / 2, MostStepsToSettle = 5 * StepsPerSecond;

    // Young garbage is collected while the loop would wait anyway, once there is this much of it, so that a
    // collection seldom falls in a busy frame such as the one that opens a window.
    const long YoungBytesToCollectAtRest = 2 << 20;
    static readonly TimeSpan LeastRestToCollect = TimeSpan.FromMilliseconds(4);

    static Engine? current;

    (int Count, long Allocated) lastCollection;

    long? sceneChangedAt;

    public Engine(IHost host, Device device, Skin skin, string dataFolder)
    {
        current = this;
        (Host, Device, Skin) = (host, device, skin);
        Store = new Store(dataFolder);
        Stage = new Stage();
        Input = new InputRouter(Stage, host);
        Stage.SceneChanged += () => sceneChangedAt = Frame;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public IHost Host { get; }
    public Device Device { get; }
    public Skin Skin { get; }
    public Stage Stage { get; }
    public InputRouter Input { get; }
    public Store Store { get; }
    public Scheduler Scheduler { get; } = new();
    public Tweens Tweens { get; } = new();
    public HttpPump Http { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>
    /// Raised once after each scene change, when the new scene has had its first answers. It is the moment for work
    /// that would be a pause in the middle of play, such as collecting what the old scene left behind.
    /// </summary>
    public event Action? SceneSettled;

    /// <summary>The number of steps taken so far.</summary>
    public long Frame { get; private set; }

    public float Seconds => Frame * StepSeconds;
    public DateTimeOffset Now => Host.Clock.GetUtcNow();
    public Random Random => Host.Random;

    public void Step()
    {
        Frame++;
        Http.Pump();
        Stage.Update();
        Scheduler.Step();
        Tweens.Step();
        Stage.EndFrame();
        Input.EndFrame();
        Mixer.Step();
        Store.Step();
        Settle();
    }

    /// <summary>Draws the whole screen with all its art, however long that takes.</summary>
    public void Draw(SKCanvas canvas)
    {
        Stage.Damage.AddAll();
        Stage.Draw(canvas, Skin.Backdrop, budget: null);
    }

    /// <summary>Draws what changed onto a canvas that still holds the previous frame. New art may take a few frames.</summary>
    public void DrawChanges(SKCanvas canvas) => Stage.Draw(canvas, Skin.Backdrop, new ArtBudget(ArtPerFrame));

    /// <summary>Opens a web page in the player's browser. Other kinds of address are refused.</summary>
    public void OpenAddress(string address)
    {
        if (WebAddress.TryParse(address, out var uri))
            Host.OpenAddress(uri);
        else
            Log.Warning("Refused to open an address that is not http or https.");
    }

    /// <summary>Uses time that the loop has to spare before the next step.</summary>
    public void Rest(TimeSpan spare)
    {
        var (count, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        if (count != lastCollection.Count)
            lastCollection = (count, allocated);
        else if (spare >= LeastRestToCollect && allocated - lastCollection.Allocated >= YoungBytesToCollectAtRest)
        {
            GC.Collect(0);
            lastCollection = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    void Settle()
    {
        if (Frame - sceneChangedAt is not { } waited
            || waited < LeastStepsToSettle || (waited < MostStepsToSettle && Http.InFlight > 0))
            return;
        sceneChangedAt = null;
        Log.Guard(SceneSettled);
    }

    public void Dispose()
    {
        Stage.Clear();
        Http.Dispose();
        Store.Flush();
    }
}
