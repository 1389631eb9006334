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

    static readonly SKSize PhoneCanvas = new(400, 720);

    // A tablet is held as close as a phone and has fewer pixels to the inch, so its text must not have fewer pixels than
    // the phone's: on a 3:4 tablet this canvas gives a unit as many pixels as the phone's canvas gives it on a 1:2 phone.
    static readonly SKSize TabletCanvas = new(640, 850);

    /// <summary>Gives the canvas the proportions of the layout in use before a scene is built on it.</summary>
    static SceneObject Staged(Func<SceneObject> scene)
    {
        var chosen = GameSettings.CurrentScreenType;
        var layout = chosen == ScreenType.Unknown ? MyFunctions.MobileScreenRatio() : chosen;
        Engine.Current.Stage.ReferenceSize = !GameFunctions.IsMobile() ? new SKSize(800, 600)
            : layout == ScreenType.Phone ? PhoneCanvas
            : TabletCanvas;
        return scene();
    }
}
