/*
 * Drives values from a start to an end over a number of frames, handing each one to a callback. A
 * call to Value or Move adds a tween to the running list, and the internal Step then moves each
 * one on by a frame. Curve shapes the elapsed fraction, and the callback made at the start blends
 * its two ends by the result. Stopping a tween only marks it; the list drops it at the end of a
 * step.
 */
using SkiaSharp;

namespace Thandrel.Platform.Timing;

public enum Ease { Linear, OutExpo, OutCubic, InOutSine }

/// <summary>A value on its way somewhere. It ends early, without completing, when its owner is destroyed.</summary>
public sealed class Tween
{
    readonly Behaviour owner;
    readonly int frames;
    readonly Action<float> step;
    Ease ease = Ease.OutExpo;
    Action? completed;
    int frame;
    bool stopped;

    internal Tween(Behaviour owner, float seconds, Action<float> step) =>
        (this.owner, frames, this.step) = (owner, Wait.Seconds(seconds).Frames, step);

    public string? Name { get; private set; }
    public bool IsRunning => !stopped && !owner.IsGone;

    public Tween Eased(Ease curve) => Configured(() => ease = curve);

    public Tween Named(string name) => Configured(() => Name = name);

    public Tween Then(Action action) => Configured(() => completed += action);

    public void Stop() => stopped = true;

    internal void Step()
    {
        if (!IsRunning)
            return;
        // Set before the callback, so IsRunning is already false on the last frame. That frame
        // passes exactly 1, which OutExpo would miss at about 0.999, and zero frames finish here
        // without dividing.
        stopped = ++frame >= frames;
        step(stopped ? 1 : Curve((float)frame / frames));
        // Asks the frame count, not the flag, so a callback that stops its tween early does not
        // complete it.
        if (frame >= frames)
            completed?.Invoke();
    }

    float Curve(float time) => ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * time),
        Ease.OutCubic => 1 - MathF.Pow(1 - time, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * time)) / 2,
        _ => time,
    };

    Tween Configured(Action change)
    {
        change();
        return this;
    }
}

/// <summary>Starts and steps tweens. They ease out exponentially unless told otherwise.</summary>
public sealed class Tweens
{
    readonly List<Tween> running = [];

    public Tween Value(Behaviour owner, float from, float to, float seconds, Action<float> step) =>
        Start(owner, seconds, time => step(float.Lerp(from, to, time)));

    public Tween Value(Behaviour owner, SKPoint from, SKPoint to, float seconds, Action<SKPoint> step) =>
        Start(owner, seconds, time => step(new SKPoint(float.Lerp(from.X, to.X, time), float.Lerp(from.Y, to.Y, time))));

    public Tween Value(Behaviour owner, SKColor from, SKColor to, float seconds, Action<SKColor> step) =>
        Start(owner, seconds, time => step(Colors.Mix(from, to, time)));

    /// <summary>
    /// Sets out from the offset held at the time of the call, and ends with its target.
    /// </summary>
    public Tween Move(SceneObject target, SKPoint offset, float seconds) =>
        Value(target, target.Offset, offset, seconds, value => target.Offset = value);

    public void Stop(string name) => running.FindAll(tween => tween.Name == name).ForEach(tween => tween.Stop());

    internal void Step()
    {
        // The count is taken first: a tween started by a callback joins the list but waits for the
        // next step.
        for (int i = 0, count = running.Count; i < count; i++)
            Log.Guard(running[i], static tween => tween.Step());
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    Tween Start(Behaviour owner, float seconds, Action<float> step)
    {
        running.Add(new Tween(owner, seconds, step));
        return running[^1];
    }
}
