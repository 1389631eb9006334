/*
 * Lists gallery entries for what a player meets before the game proper: login, the server choice
 * and the setup of a new empire. Most start from launch through Launched and walk forward from the
 * login, the carousel or the server. Where a picture depends on what the server says, Answered
 * replaces a whole login answer and Routed changes keys in the route answer.
 */
namespace Thandrel.Client.Tests;

static class EntryScreens
{
    /// <summary>
    /// Limits the platform sign-in and rating entries to phones and tablets.
    /// </summary>
    static readonly DeviceKind[] Mobile = [DeviceKind.Phone, DeviceKind.Tablet];

    public static Screen[] All => [.. Login, .. Servers, .. Setup];

    /// <summary>
    /// The kicked entry uses the ordinary walk to the server; only the ban put into the route
    /// answer makes its picture differ.
    /// </summary>
    static Screen[] Login =>
    [
        Launched("welcome", player => player.WalkToLogin()),
        Launched("login", player => player.WalkToLogin().PressEach("Log In").Type("Ilveth")),
        Launched("cant-log-in", player => player.WalkToLogin().PressEach("Log In", "Can't log in?", "Reset Your Password")),
        Launched("register", player => player.WalkToLogin().PressEach("Register", "Sign Up")),
        Launched("terms", player => player.WalkToLogin().PressEach("Register", "Rules and Terms")),
        Launched("terms-reader", player => player.WalkToLogin().PressEach("Register", "Rules and Terms", "Game Rules")),
        Launched("platform", player => player.WalkToLogin().PressEach("Platform Sign-In", "Sign in with Google"))
            with { Only = Mobile },
        Answered("system-down", "auto_login", ""),
        Answered("no-answer", "auto_login", "", 503),
        Launched("kicked", player => player.WalkToServer(), Routed("""{"banned":true,"banned_reason":"Banned for spam."}""")),
        new("entry-link-menu", player => player.OpenFromMenu("Link Account")),
        new("entry-delete", player => player.PressEach("Menu", "Link Account", "Delete Account")),
    ];

    /// <summary>
    /// The two flight entries press the same button and differ only in how long the game then runs,
    /// 0.6 against 1.7, which catches two moments of one movement. Changing the flight's timing in
    /// the client therefore changes what they show. Elsewhere WaitForRest lets movement end before
    /// the picture.
    /// </summary>
    static Screen[] Servers =>
    [
        Launched("flight-start", player => player.WalkToLogin().PressEach("Play Now").Run(0.6)),
        Launched("flight", player => player.WalkToLogin().PressEach("Play Now").Run(1.7)),
        Launched("carousel", player => player.WalkToCarousel()),
        Launched("coming-soon", player => player.WalkToCarousel().PressEach("Next").WaitForRest()) with { Staff = true },
        Launched("servers", player => player.WalkToCarousel().Press("Choose a Server")),
        new("entry-servers-staff", player => ServerList(player)) { Staff = true },
        new("entry-server-create", player => ServerList(player).PressEach("Add Server").Type("Far Shore", "Server name"))
            { Staff = true },
        new("entry-server-edit", player => ServerList(player).Press("Edit Server")) { Staff = true },
        Launched("levels", player => player.WalkToCarousel().PressEach("Previous", "View the Levels")),
        Launched("level-servers", player => player.WalkToCarousel().PressEach("Previous", "View the Levels", "2")),
        Answered("news", "check_news", """{"news_check":true}"""),
        Answered("rating", "check_news", """{"rating_check":true}""") with { Only = Mobile },
        Answered("maintenance", "grab_server_maintenance", """
            {"maintenance_check":true,
             "information":{"end_time":9,"end_time_format":"2 hours","description":"New stars are being lit."}}
            """),
    ];

    /// <summary>
    /// The last three entries share the walk to the server, and the keys given to Routed decide
    /// which screen answers it.
    /// </summary>
    static Screen[] Setup =>
    [
        Launched("race", player => player.WalkToServer().PressEach("Asgard").WaitForRest()),
        Launched("personality", player => player.WalkToServer().PressEach("Select Race").WaitForRest()),
        Launched("planet", player => player.WalkToPlanets()),
        Launched("name-refused", player => player.WalkToPlanets().PressEach("Previous").WaitForRest().Press("Start to Rule")),
        Launched("killed", player => player.WalkToServer(), Routed("""{"dead":true,"killed":"Tamsin"}""")),
        Launched("race-change", player => player.WalkToServer(), Routed("""{"location_amount":3,"change_stat":"race"}""")),
        Launched("name-only", player => player.WalkToServer().Press("Choose"),
            Routed("""{"location_amount":3,"change_stat":"name","name":"Ilveth"}""")),
    ];

    /// <summary>Puts these keys into the route answer.</summary>
    public static Action<Driver> Routed(string json) => player => player.Server.Amend("game_route", "game_route", route =>
    {
        // Only the keys named in the text are written and the rest of the route stays. For
        // {"dead":true,"killed":"Tamsin"} two keys are set, replacing values already there.
        var changes = JsonNode.Parse(json);
        foreach (var key in changes.Keys)
            route[key] = changes[key];
    });

    /// <summary>
    /// Waits for the scene to come to rest after the menu presses, because "Choose a Server"
    /// belongs to the scene they lead to.
    /// </summary>
    public static Driver ServerList(Driver player) =>
        player.PressEach("Menu", "Server Select").WaitForRest().PressEach("Choose a Server");

    /// <summary>
    /// Adds the "entry-" prefix, so callers pass the bare name: "flight" becomes entry-flight.
    /// Entries made with new must write the prefix themselves.
    /// </summary>
    static Screen Launched(string name, Action<Driver> reach, Action<Driver>? arrange = null) =>
        new("entry-" + name, reach) { FromLaunch = true, Arrange = arrange };

    /// <summary>
    /// Every such entry walks to the carousel, whatever the answer, so what it pictures must have
    /// appeared by the end of that walk. The status is 200 unless given, as the 503 of no-answer
    /// is.
    /// </summary>
    static Screen Answered(string name, string function, string answer, int status = 200) =>
        Launched(name, player => player.WalkToCarousel(), player => player.Server.Answer("login", function, answer, status));
}
