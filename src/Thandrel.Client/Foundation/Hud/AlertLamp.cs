namespace Thandrel.Client;

/// <summary>A light that blinks or pulses until it is stopped. Starting it while it runs changes nothing.</summary>
public sealed class AlertLamp : SceneObject
{
    Routine? handle;

    public AlertLamp(Plate look) => this.On(look).Hidden();

    public bool IsRunning => handle is { IsRunning: true };

    public void Pulse(Behaviour owner) => Run(Windows.Pulse(this), owner);

    public void Blink(Behaviour owner) => Run(Windows.Blink(this, 1), owner);

    public void Stop()
    {
        handle?.Stop();
        Hide();
    }

    void Run(IEnumerable<Wait> steps, Behaviour owner) => handle = Engine.Scheduler.StartUnlessRunning(handle, steps, owner);
}
