namespace Thandrel.Client;

/// <summary>The very first scene: asks for consent to tracking where the platform wants that.</summary>
public sealed class IOSTracking : View
{
    protected override SceneObject Build() => Kit.Starfield();

    protected override void OnStart()
    {
        if (!Engine.Device.Tracking.IsAvailable)
            Log.Info("The tracking status was not asked for: this platform has no such prompt.");
        Engine.Device.Tracking.Ask(ContinueApp);
    }

    static void ContinueApp() => MyFunctions.ChangeScene(Scenes.GameSettings);
}
