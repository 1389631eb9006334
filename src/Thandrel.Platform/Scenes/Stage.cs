using SkiaSharp;

namespace Thandrel.Platform.Scenes;

/// <summary>The root of all objects: the current scene, the objects kept across scenes, and pop-ups over both.</summary>
public sealed class Stage
{
    readonly ZoomBox root;
    readonly SceneObject scenes = new(), kept = new();
    readonly List<Behaviour> starting = [], updated = [], placedAfterLayout = [];
    readonly List<SceneObject> doomed = [];
    readonly Painter painter = new();
    Func<SceneObject>? nextScene;

    internal Stage()
    {
        root = new ZoomBox(scenes, kept, PopUps);
        Root = new SceneObject(root);
    }

    /// <summary>The top of the tree. Its units are window pixels.</summary>
    public SceneObject Root { get; }

    public SceneObject? Scene { get; private set; }

    /// <summary>The layer for drop-down lists and tooltips.</summary>
    public SceneObject PopUps { get; } = new();

    public Damage Damage { get; } = new();

    /// <summary>
    /// Whether the window can be seen. While it cannot (minimised or hidden), nothing is drawn and nothing can be
    /// under the pointer; coming back into sight redraws the whole screen.
    /// </summary>
    public bool InSight
    {
        get;
        set
        {
            if (value && !field)
                Damage.AddAll();
            field = value;
        }
    } = true;

    /// <summary>The window's size in pixels.</summary>
    public SKSizeI Pixels { get; private set; }

    /// <summary>The window's size in canvas units.</summary>
    public SKSize Size => new(Pixels.Width / PixelsPerUnit, Pixels.Height / PixelsPerUnit);

    public float PixelsPerUnit => root.Zoom;

    /// <summary>The smallest canvas, in units, that the window must hold. The canvas grows on the other axis.</summary>
    public SKSize ReferenceSize
    {
        get;
        set
        {
            field = value;
            Resize(Pixels);
        }
    } = new(800, 600);

    public void Resize(SKSizeI pixels)
    {
        Pixels = new SKSizeI(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        Damage.Screen = SKRectI.Create(Pixels);
        Damage.AddAll();
        root.Zoom = MathF.Min(Pixels.Width / ReferenceSize.Width, Pixels.Height / ReferenceSize.Height);
    }

    /// <summary>Raised when a new scene has replaced the old one.</summary>
    public event Action? SceneChanged;

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the first holds.</summary>
    public void Load(Func<SceneObject> scene) => nextScene ??= scene;

    /// <summary>Lets the object outlive its scene. It is drawn over the scenes that follow.</summary>
    public void KeepAcrossScenes(SceneObject survivor) => kept.Add(survivor);

    /// <summary>Hands a kept object back to the current scene, to end with it.</summary>
    public void ReturnToScene(SceneObject survivor) => Scene?.Add(survivor);

    /// <summary>Brings every frame up to date. The engine does this on each step; call it to read sizes sooner.</summary>
    public void Layout() => Log.Guard(this, static stage => stage.Root.SetFrame(SKRect.Create(stage.Pixels)));

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            starting.Add(behaviour);
        if (behaviour is IUpdated && !behaviour.IsListedForUpdates)
        {
            behaviour.IsListedForUpdates = true;
            updated.Add(behaviour);
        }
        if (behaviour is IPlacedAfterLayout && !behaviour.IsListedAfterLayout)
        {
            behaviour.IsListedAfterLayout = true;
            placedAfterLayout.Add(behaviour);
        }
    }

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Add(target);

    internal void Update()
    {
        StartNewcomers();
        for (int i = 0, count = updated.Count; i < count; i++)
        {
            if (updated[i] is { IsActive: true, HasStarted: true } and IUpdated behaviour)
                Log.Guard(behaviour, static it => it.Update());
        }
        updated.RemoveAll(static behaviour => !(behaviour.IsListedForUpdates = behaviour.IsActive));
    }

    internal void EndFrame()
    {
        StartNewcomers();
        DestroyDoomed();
        if (nextScene != null)
            Log.Guard(this, static stage => stage.ChangeScene());
        Layout();
        PlaceAfterLayout();
    }

    /// <summary>What places itself by the others sees them where this step has put them, and is laid out in it too.</summary>
    void PlaceAfterLayout()
    {
        if (placedAfterLayout.Count == 0)
            return;
        for (int i = 0, count = placedAfterLayout.Count; i < count; i++)
        {
            if (placedAfterLayout[i] is { IsActive: true, HasStarted: true } and IPlacedAfterLayout behaviour)
                Log.Guard(behaviour, static it => it.AfterLayout());
        }
        placedAfterLayout.RemoveAll(static behaviour => !(behaviour.IsListedAfterLayout = behaviour.IsActive));
        Layout();
    }

    internal void Draw(SKCanvas canvas, SKColor backdrop, ArtBudget? budget)
    {
        Layout();
        (painter.Canvas, painter.Budget) = (canvas, budget);
        for (var i = 0; i < Damage.Areas.Count; i++)
        {
            canvas.Save();
            canvas.ClipRect(Damage.Areas[i]);
            canvas.Clear(backdrop);
            Root.DrawTree(painter, Damage.Areas[i]);
            canvas.Restore();
        }
        if (budget is not { HasPostponed: true })
            Damage.Clear();
    }

    internal void Clear()
    {
        Damage.AddAll();
        root.EndTree();
    }

    void StartNewcomers()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { IsActive: true, HasStarted: false } behaviour)
                behaviour.Start();
        }
        starting.Clear();
    }

    void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].EndTree();
        foreach (var parent in doomed.Select(target => target.Parent).Distinct())
            parent?.RemoveGoneChildren();
        doomed.Clear();
    }

    void ChangeScene()
    {
        var build = nextScene!;
        Damage.AddAll();
        scenes.DestroyChildren();
        PopUps.DestroyChildren();
        DestroyDoomed();
        nextScene = null;
        Wake();
        Scene = build();
        scenes.Add(Scene);
        SceneChanged?.Invoke();
    }

    void Wake()
    {
        if (Root.IsActive)
            return;
        Root.MarkActive(true);
        Root.Add(root);
    }
}
