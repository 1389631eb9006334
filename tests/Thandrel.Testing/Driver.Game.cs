using Thandrel.Client;
using Thandrel.Sandbox;

namespace Thandrel.Testing;

// Ways into the game.
public sealed partial class Driver
{
    public const string PlayerName = "Tester";

    Empire? empire;

    public Game Game => Game.Current;

    /// <summary>The sandbox's world, for arranging a situation. Change it only while the client is settled.</summary>
    internal World World => Server.World;

    internal Empire Me => empire ?? throw new DriverException("Only a driver that starts in the game has an empire at hand.");

    /// <summary>Starts the program with a fresh home, as a newcomer does.</summary>
    public static Driver Launch(DriverOptions? options = null)
    {
        var driver = new Driver(options);
        options?.Arrange?.Invoke(driver);
        driver.Start();
        return driver;
    }

    /// <summary>
    /// Signs a new player in behind the scenes, and enters the game scene with the console open and the tutorial done.
    /// </summary>
    public static Driver InGame(DriverOptions? options = null)
    {
        var driver = new Driver(options);
        driver.SignIn();
        options?.Arrange?.Invoke(driver);
        driver.Engine.Stage.Load(() => new SceneObject(new GameSettings(), new Detour(Scenes.GameRoute)));
        driver.Settle();
        driver.Run(2.5);
        driver.Settle();
        return driver;
    }

    public static Driver InGame(Action<Driver> arrange) => InGame(new DriverOptions { Arrange = arrange });

    /// <summary>Closes the program and starts it again with the same home and server.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = NewEngine();
        Start();
    }

    /// <summary>Selects a location, as following a link to it does.</summary>
    public void GoTo(string address)
    {
        Game.GoToLocation(address, closeWindow: true);
        Settle();
        Run(1.5);
    }

    /// <summary>Chooses an entry of the main menu.</summary>
    public void OpenFromMenu(string entry)
    {
        Press("Menu");
        Press(entry);
    }

    /// <summary>Presses a button of the console, raising the console first where the phone keeps it lowered.</summary>
    public void PressOnConsole(string words)
    {
        if (!Game.console.Visible)
            Press("Console");
        Press(words, within: Game.console);
    }

    void Start()
    {
        GameClient.Start(new SiteSettings { Server = TestServer.Address });
        Settle();
    }

    void SignIn()
    {
        var account = World.OpenAccount();
        (account.UserName, account.Credentials.Password) = ("tester", "a hash that no password has");
        var planet = World.Locations.First(near => near is { X: >= 17, Y: 17, HasGate: true } && NewEmpire.IsFree(World, near));
        empire = NewEmpire.Found(World, account, PlayerName, Catalogue.Races[1], Catalogue.Personalities[0], planet);
        AssignTerritories();

        GameSettings.Site = new SiteSettings { Server = TestServer.Address };
        (GameSettings.session_id, GameSettings.user_id, GameSettings.LoginCheck) =
            (World.StartSession(account), account.Id, true);
        (GameSettings.user_name, GameSettings.CurrentServer) = (account.UserName, "Aurelian Reach");
        GameSettings.Access = options.Staff ? LevelOfAccess.Admin : LevelOfAccess.Normal;
        GameSettings.CurrentScreenType = Enum.TryParse<ScreenType>($"{Layout.Device}", out var type) ? type : ScreenType.Unknown;
        Setting.Language.Save("English");
        Setting.Tutorial.Save(false);
    }

    /// <summary>Asks for its scene before the settings object can ask for the start-up scenes.</summary>
    sealed class Detour(Scenes scene) : SceneObject
    {
        protected override void OnAwake() => MyFunctions.ChangeScene(scene);
    }
}
