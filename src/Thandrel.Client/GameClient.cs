namespace Thandrel.Client;

/// <summary>Starts the game on an engine, and knows what each scene is made of.</summary>
public static class GameClient
{
    public static void Start(SiteSettings site)
    {
        GameSettings.Site = site;
        DragCorrector.Apply();
        Engine.Current.Stage.Load(() => Staged(() => new IOSTracking()));
    }

    internal static SceneObject Build(Scenes scene) => Staged(() => scene switch
    {
        Scenes.GameSettings => new SceneObject(Kit.Starfield(), new GameSettings()),
        Scenes.DeviceCheck => new DeviceCheck(),
        Scenes.Language => new LanguageSelection(),
        Scenes.VersionCheck => new VersionCheck(),
        Scenes.Login => new LoginManager(),
        Scenes.ServerSelect => new ServerSelect(),
        Scenes.GameRoute => new SceneObject(new GameRoute()),
        Scenes.Setup => new SetupView(),
        _ => new Game(),
    }).Named($"{scene}");

    /// <summary>Gives the canvas the proportions of the layout in use before a scene is built on it.</summary>
    static SceneObject Staged(Func<SceneObject> scene)
    {
        var chosen = GameSettings.CurrentScreenType;
        var layout = chosen == ScreenType.Unknown ? MyFunctions.MobileScreenRatio() : chosen;
        Engine.Current.Stage.ReferenceSize = !GameFunctions.IsMobile() ? new SKSize(800, 600)
            : layout == ScreenType.Phone ? new SKSize(400, 720)
            : new SKSize(700, 900);
        return scene();
    }
}
