/*
 * Lists gallery entries for the first start and for the game's own frame: menus, help, tutorial,
 * notices and messages. Start entries prepare saved settings or server answers through Arrange,
 * while game entries press buttons or hand a link or message straight to the client. Several walks
 * are empty, because the state after starting is itself the picture.
 */
namespace Thandrel.Client.Tests;

static class FoundationScreens
{
    static readonly DeviceKind[] Mobile = [DeviceKind.Phone, DeviceKind.Tablet];

    /// <summary>
    /// Range takes a start and a count, so this gives tutorial pages 1 to 6.
    /// </summary>
    public static Screen[] All =>
    [
        new("start-device", player => player.Press("Tablet")) { FromLaunch = true, Only = Mobile },
        new("start-language", player => ChooseDevice(player).Press("Hindi")) { FromLaunch = true, Untranslated = true },
        new("start-update", player => player.Expect("BROWSER")) { FromLaunch = true, Only = Mobile, Arrange = Outdated },
        new("start-failed", player => player.Run(3))
        {
            Arrange = player => player.Server.Answer("game_route", "game_route", "", 500),
        },
        new("game", _ => { }),
        new("game-notices", _ => { }) { Arrange = Newcomer },
        new("game-icons", player => player.Press("Notifications")) { Only = [DeviceKind.Phone] },
        new("game-paused", _ => { }) { Arrange = Paused },
        new("game-menu", player => player.Press("Menu")),
        new("game-help", player => player.OpenFromMenu("Help")),
        new("game-rules", player => Help(player).Press("Rules and Terms")),
        .. Enumerable.Range(1, 6).Select(page => new Screen($"game-tutorial-{page}", player => Tutorial(player, page))),
        new("game-tutorial-end", player => Tutorial(player, 1).Press("Skip")),
        new("game-player-menu", player => Follow(player, "profile_name#" + player.World.Rivals.First().Name)),
        new("game-social-menu", player => SocialMenu(player)) { Staff = true },
        new("game-ignore", player => SocialMenu(player).Press("Ignore Player")),
        new("game-forum-link", player =>
            Follow(player, "forum_link#https://forum.example/topics/1207-the-siege?page=2#reply-14#7")) { Staff = true },
        new("game-messages", Messages),
    ];

    /// <summary>
    /// Presses only when the device question is showing. Otherwise the player is returned as is,
    /// and the walk goes on to the language choice.
    /// </summary>
    static Driver ChooseDevice(Driver player) =>
        player.SceneName == "DeviceCheck" ? player.PressEach($"{player.Layout.Device}", "Choose") : player;

    /// <summary>
    /// Device and language are saved beforehand so that the start needn't stop to ask for them
    /// before the version check.
    /// </summary>
    static void Outdated(Driver player)
    {
        Setting.DeviceType.Save($"{player.Layout.Device}");
        Setting.Language.Save("English");
        player.Server.Answer("misc", "check_version", """{"version_check":false}""");
    }

    static void Newcomer(Driver player)
    {
        Setting.Tutorial.Save(true);
        player.Server.Amend("game_route", "game_route",
            route => (route["temporary_login"], route["premium_days_left"]) = (true, 2));
    }

    /// <summary>
    /// Both answers must say the same: the route tells of the pause on entry, and the check would
    /// otherwise still report its own value.
    /// </summary>
    static void Paused(Driver player)
    {
        player.Server.Amend("game_route", "game_route", route => route["server_paused"] = true);
        player.Server.Amend("check", "check", check => check["server_paused"] = true);
    }

    static Driver Help(Driver player) => player.PressEach("Menu", "Help");

    /// <summary>
    /// The tutorial opens on page 1, so page 1 needs no "Next" and page 4 needs three.
    /// </summary>
    static Driver Tutorial(Driver player, int page)
    {
        Help(player).Press("Tutorial");
        for (var shown = 1; shown < page; shown++)
            player.Press("Next");
        return player;
    }

    static Driver SocialMenu(Driver player) => Follow(player, $"chat_name#{player.World.Rivals.First().Name}#7");

    /// <summary>
    /// Hands the link to the game directly, so no text holding it has to be on show. Settle then
    /// lets the window it opens come to rest.
    /// </summary>
    static Driver Follow(Driver player, string link)
    {
        player.Game.Link(link);
        player.Settle();
        return player;
    }

    /// <summary>
    /// Raises several windows in a row and settles once at the end, so that the picture shows them
    /// together.
    /// </summary>
    static void Messages(Driver player)
    {
        player.Game.PlanetInformationWindow(JsonNode.Parse("""{"blackhole":true}"""));
        var place = GameFunctions.GameLink("location", "1", "Veshara");
        Windows.ReturnWindow($"Your agents are back from {place} with a full report.", false);
        Windows.FlashWindow("Mothership limit of 1,500 reached.");
        player.Settle();
    }
}
