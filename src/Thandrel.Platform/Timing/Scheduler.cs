namespace Thandrel.Platform.Timing;

/// <summary>What a routine yields: how long to sleep.</summary>
public readonly record struct Wait(int Frames)
{
    public static readonly Wait OneFrame = new(1);

    public static Wait Seconds(double seconds) =>
        new((int)Math.Clamp(Math.Round(seconds * Engine.StepsPerSecond), 1, int.MaxValue));
}

/// <summary>The handle of a timed routine.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Behaviour? owner;
    bool ended;
    long dueFrame;

    internal Routine(IEnumerable<Wait> steps, Behaviour? owner, string? tag) =>
        (this.steps, this.owner, Tag) = (steps.GetEnumerator(), owner, tag);

    public string? Tag { get; }
    public bool IsRunning => !(ended |= owner is { IsActive: false });

    public void Stop() => ended = true;

    internal void Step(long frame)
    {
        if (!IsRunning || frame < dueFrame)
            return;
        try
        {
            if (steps.MoveNext())
                dueFrame = frame + Math.Max(1, steps.Current.Frames);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}

/// <summary>Steps timed routines. A routine with an owner ends when that owner is hidden or destroyed.</summary>
public sealed class Scheduler
{
    readonly List<Routine> routines = [];

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public Routine Start(IEnumerable<Wait> steps, Behaviour? owner = null, string? tag = null)
    {
        var routine = new Routine(steps, owner, tag);
        routines.Add(routine);
        routine.Step(Engine.Current.Frame);
        return routine;
    }

    /// <returns>The running routine: the old one, or else the new one.</returns>
    public Routine StartUnlessRunning(Routine? handle, IEnumerable<Wait> steps, Behaviour? owner = null) =>
        handle is { IsRunning: true } ? handle : Start(steps, owner);

    public Routine After(Wait wait, Action action, Behaviour? owner = null, string? tag = null)
    {
        return Start(Delayed(), owner, tag);

        IEnumerable<Wait> Delayed()
        {
            yield return wait;
            action();
        }
    }

    public void Stop(string tag) => routines.FindAll(routine => routine.Tag == tag).ForEach(routine => routine.Stop());

    public void StopAll() => routines.ForEach(routine => routine.Stop());

    internal void Step()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Step(Engine.Current.Frame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
