namespace Thandrel.Client;

/// <summary>Pulses the technology and collect buttons for as long as their flags are raised.</summary>
public sealed class WindowAlert(Toggle consoleToggle, AlertLamp AdvanceTechnology, AlertLamp CollectResources)
    : Component, IUpdated
{
    public void Update()
    {
        Follow(AdvanceTechnology, GameSettings.AdvanceTechnologyAlert && (!GameFunctions.IsMobile() || consoleToggle.IsOn));
        Follow(CollectResources, GameSettings.CollectResourcesAlert);
    }

    void Follow(AlertLamp lamp, bool raised)
    {
        if (raised && !lamp.IsRunning)
            lamp.Pulse(this);
        else if (!raised && lamp.IsRunning)
            lamp.Stop();
    }
}
