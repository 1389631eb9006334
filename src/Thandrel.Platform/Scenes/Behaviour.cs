namespace Thandrel.Platform.Scenes;

/// <summary>Implemented by objects and components that want a call on every step while they are active.</summary>
public interface IUpdated
{
    void Update();
}

/// <summary>
/// Implemented by what places itself by where everything else stands: called at the end of each step while it is
/// active, once that step's changes are laid out, and whatever it moves is laid out again in the same step.
/// </summary>
public interface IPlacedAfterLayout
{
    void AfterLayout();
}

/// <summary>The lifecycle that objects and their components share.</summary>
public abstract class Behaviour
{
    /// <summary>Shown, under shown parents, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed, by itself or with its parent or scene.</summary>
    public bool IsGone { get; private set; }

    public bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsListedForUpdates { get; set; }
    internal bool IsListedAfterLayout { get; set; }

    protected static Engine Engine => Engine.Current;

    /// <summary>Runs once, when first shown, just before the first <see cref="OnActivated"/>.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, before the first update and after the wakes of that frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    internal void MarkActive(bool active) => IsActive = active;

    internal void Activate()
    {
        if (!IsAwake)
        {
            IsAwake = true;
            Log.Guard(this, static self => self.OnAwake());
        }
        if (!IsActive)
            return;
        Engine.Stage.Enlist(this);
        Log.Guard(this, static self => self.OnActivated());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Deactivate() => Log.Guard(this, static self => self.OnDeactivated());

    internal void End()
    {
        IsGone = true;
        if (IsAwake)
            Log.Guard(this, static self => self.OnDestroyed());
    }
}
