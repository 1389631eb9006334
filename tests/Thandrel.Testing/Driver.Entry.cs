namespace Thandrel.Testing;

// A newcomer's road from the first screen into the game, by presses alone. Each step walks whatever is left of those before it.
public sealed partial class Driver
{
    public const string ServerName = "Aurelian Reach";

    /// <summary>Longer than the camera's flight, and than a full turn of any carousel.</summary>
    const double LongestAnimation = 4.5;

    public Driver WalkToLogin()
    {
        if (SceneName == "DeviceCheck")
            PressEach($"{Layout.Device}", "Choose");
        if (SceneName == "Language")
            PressEach("English", "Choose");
        return this;
    }

    /// <summary>Plays on the temporary account, and waits for the camera to reach the station.</summary>
    public Driver WalkToCarousel()
    {
        if (WalkToLogin().SceneName == "Login")
            Press("Play Now");
        return WaitForRest();
    }

    /// <summary>Enters the first server, which leads to the setup while the player has no empire there.</summary>
    public Driver WalkToServer() => WalkToCarousel().PressEach("Choose a Server", ServerName).WaitForRest();

    /// <summary>Takes the race and personality that are offered first.</summary>
    public Driver WalkToPlanets()
    {
        if (SceneName != "Setup")
            WalkToServer();
        return PressEach("Select Race").WaitForRest().PressEach("Select Personality");
    }

    /// <summary>Walks all the way, and founds an empire if the player has none.</summary>
    public Driver WalkIntoGame(string empireName = PlayerName)
    {
        if (WalkToServer().SceneName != "Setup")
            return this;
        WalkToPlanets().Type(empireName, "Name your empire");
        return PressEach("Start to Rule").WaitForRest();
    }

    public Driver PressEach(params string[] words)
    {
        Array.ForEach(words, next => Press(next));
        return this;
    }

    /// <summary>Lets the camera arrive and every carousel come to a stop.</summary>
    public Driver WaitForRest()
    {
        Run(LongestAnimation);
        Settle();
        return this;
    }
}
