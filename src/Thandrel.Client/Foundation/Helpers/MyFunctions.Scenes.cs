namespace Thandrel.Client;

/// <summary>Shared helpers for scenes, the screen, texts and lists.</summary>
public static partial class MyFunctions
{
    static Engine Engine => Engine.Current;

    /// <summary>Stops every timed routine, and replaces the scene at the end of the frame.</summary>
    public static void ChangeScene(Scenes scene)
    {
        if (Engine.Device.IsDeveloper)
            Log.Info("Loading Scene " + scene);
        Engine.Scheduler.StopAll();
        Engine.Stage.Load(() => GameClient.Build(scene));
    }

    /// <summary>Starts over when the client has no server address or, if one is needed, no player.</summary>
    /// <returns>Whether the scene may go on.</returns>
    public static bool GameReady(bool needLogin)
    {
        var ready = GameSettings.LPATH != "" && (!needLogin || GameSettings.LoginCheck);
        if (!ready)
            ChangeScene(Scenes.GameSettings);
        return ready;
    }

    public static float DeviceDiagonalSizeInInches() =>
        new SKPoint(Engine.Stage.Pixels.Width, Engine.Stage.Pixels.Height).Length / Engine.Host.Density;

    /// <summary>The layout that the screen's size and proportions suggest.</summary>
    public static ScreenType MobileScreenRatio()
    {
        var (width, height) = (Engine.Stage.Pixels.Width, Engine.Stage.Pixels.Height);
        var ratio = Math.Max(width, height) / Math.Min(width, height);
        return DeviceDiagonalSizeInInches() > 6.5f && ratio <= 1 ? ScreenType.Tablet : ScreenType.Phone;
    }

    public static bool IsPointerOverObject() => Engine.Input.IsPointerOverInterface;

    public static long UnixTimeStamp() => Engine.Now.ToUnixTimeSeconds();

    /// <summary>The device's seconds east of UTC.</summary>
    public static int GetClientTimeOffset() => (int)Engine.Host.Clock.LocalTimeZone.GetUtcOffset(Engine.Now).TotalSeconds;

    public static List<SceneObject> FindObjectsWithSameName(string name) =>
        [.. Engine.Stage.Root.Descendants().Where(found => found.Name == name)];

    /// <summary>Destroys a list's rows; they go at the end of the frame.</summary>
    public static void ClearContent(SceneObject Content, bool SkipFirst = false)
    {
        foreach (var row in Content.Children.Skip(SkipFirst ? 1 : 0))
            row.Destroy();
    }

    public static void ScrollToTop(ScrollView scrollRect) => scrollRect.ScrollToTop();

    public static void ScrollToBottom(ScrollView scrollRect) => scrollRect.ScrollToBottom();
}
