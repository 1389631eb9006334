/*
 * Follows a player from the first login through setup into an empire, and out again by logging
 * out, deleting the account or being conquered. Login answers are arrays: element 0 says whether
 * it worked, and element 1 holds the user with its id, session and token. Tests about accounts
 * post these raw requests on the game, while the others start from Join, which yields a player
 * with an empire. The game is new for each test case.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class EntryTests : IDisposable
{
    static readonly object Server = new { server_name = "Aurelian Reach" };

    /// <summary>
    /// Built with the same device token that the registration test logs in with, which ties the
    /// form to that temporary account.
    /// </summary>
    static readonly object Registration = Forms.Registration("device-token");

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_goes_through_setup_into_an_empire()
    {
        // The new account yields a token, the token a session, and the session id has to accompany
        // the requests that follow.
        var token = game.Post("login", "create_temporary_account").Text("auto_login");
        var session = AutoLogIn("Temporary", token)[1]!.Text("session_id");
        JsonNode Post(string page, string function, object fields) =>
            game.Post(page, function, Json.Merge(fields, new { session_id = session }));
        var server = Post("server_settings", "server_list", new { server_type = "Revovova Zididora" }).Rows("servers")[0];
        var route = new { server_name = server.Text("name") };
        // The same route is posted again at the end: it asks for setup as long as there is no
        // empire, and enters the game afterwards.
        Assert.True(Post("game_route", "game_route", route).Flag("setup"));

        Assert.True(Post("setup", "choose_personality", new { race = "goauld", personality = "merchant" }).Flag("return"));
        var planets = Post("setup", "select_locations", new { }).AsArray();
        var address = planets[3]!.Text("address");
        // Refusals arrive as text in display, and an empty display means success. A taken name and
        // one with markup fail without using up the planet, which the third attempt then gets.
        Assert.Equal("That name is taken.", Post("setup", "start_game", new { address, player_name = "ilvane" }).Text("display"));
        Assert.NotEmpty(Post("setup", "start_game", new { address, player_name = "<b>Ada" }).Text("display"));
        Assert.Empty(Post("setup", "start_game", new { address, player_name = "Ada" }).Text("display"));
        // Once the empire exists, a second start on another planet is refused; the address checked
        // below is still that of planets[3].
        Assert.NotEmpty(Post("setup", "start_game", new { address = planets[7]!.Text("address"), player_name = "Ada" })
            .Text("display"));

        var entered = Post("game_route", "game_route", route);
        Assert.Equal((address, "Ada", "Goa'uld"), (entered.Text("location"), entered.Text("name"), entered.Text("race")));
        Assert.All(["premium", "temporary_login", "login_check"], key => Assert.True(entered.Flag(key), key));
        Assert.All(["setup", "claim", "weekly_deal", "premium_access_banner", "forum_spam"],
            key => Assert.False(entered.Flag(key), key));
    }

    [Fact]
    public void Registering_puts_a_temporary_account_behind_its_password()
    {
        // This id identifies the account in the rest of the test: later logins must lead to it or,
        // with the old device token, away from it.
        var id = AutoLogIn("Temporary", "device-token")[1]!.Number("id");

        // The form without agreement has to come before the complete one, since any registration
        // after that is refused anyway, as the next check shows.
        Assert.False((bool)game.Post("login", "register", Json.Merge(Registration, new { agree_check_box = "" }))[0]!);
        Assert.True((bool)game.Post("login", "register", Registration)[0]!);

        Assert.False((bool)game.Post("login", "register", Registration)[0]!);
        Assert.False((bool)game.Post("login", "login", new { login_user_name = "Ada", login_password = "six moons" })[0]!);
        Assert.False((bool)game.Post("login", "login", new { login_user_name = "Ilvane", login_password = "" })[0]!);
        var user = game.Post("login", "login", new { login_user_name = "ada", login_password = "seven moons" })[1]!;
        Assert.Equal(id, user.Number("id"));
        Assert.Equal(id, AutoLogIn("Site", user.Text("auto_login"))[1]!.Number("id"));
        // The device token still logs in, but no longer into the registered account, which now
        // needs its password or the token handed out at login.
        Assert.NotEqual(id, AutoLogIn("Temporary", "device-token")[1]!.Number("id"));
        Assert.False((bool)AutoLogIn("Site", "guessed")[0]!);
        // The saved world is searched as text, so a password stored in the clear would be found.
        Assert.DoesNotContain("seven moons", System.Text.Encoding.UTF8.GetString(WorldFile.Serialize(game.World)));
    }

    [Fact]
    public void A_platform_token_opens_the_account_only_while_it_is_linked()
    {
        var player = game.Join();
        var link = new { type = "Apple", platform_auto_login = "platform-user" };

        player.Post("login", "platform_login", link);
        Assert.Equal(player.Empire.Id, AutoLogIn("Apple", "platform-user")[1]!.Number("id"));

        // Another player naming the same link gets a message and changes nothing; the owner gets
        // an empty text, and the token stops working.
        Assert.NotEmpty(game.Join("Other").Post("login", "unlink_platform", link).Text("return"));
        Assert.Empty(player.Post("login", "unlink_platform", link).Text("return"));
        Assert.False((bool)AutoLogIn("Apple", "platform-user")[0]!);
    }

    [Theory]
    [InlineData("log_out", false)]
    [InlineData("delete_account", true)]
    public void Leaving_ends_the_session_and_the_polls(string function, bool losesAll)
    {
        var player = game.Join();
        // Joining an alliance first makes the last check meaningful: log_out must keep the
        // membership and delete_account must end it.
        player.Empire.AllianceId = game.World.Alliances[0].Id;

        player.Post("login", function);

        Assert.False(player.Post("game_route", "game_route", Server).Flag("login_check"));
        Assert.True(player.Post("check", "check").Flag("error"));
        Assert.Equal((losesAll, losesAll), (game.World.IsDead(player.Empire), player.Empire.AllianceId == 0));
    }

    [Fact]
    public void A_conquered_player_is_told_by_whom_and_starts_over_under_the_same_name()
    {
        var player = game.Join();
        var victor = game.World.Rivals.First();
        // ToList fixes the set of planets before their owner changes, so the loop does not alter
        // the sequence it is walking.
        foreach (var planet in game.World.LocationsOf(player.Empire).ToList()) planet.OwnerId = victor.Id;

        Assert.True(player.Post("check", "check").Flag("dead"));
        Assert.Equal(victor.Name, player.Post("game_route", "game_route", Server).Text("killed"));
        player.Post("setup", "choose_personality", new { race = "onac", personality = "tactician" });
        // No player_name is sent, so the new empire has to take over the name Tester from the
        // conquered one.
        player.Post("setup", "start_game", new { address = player.Post("setup", "select_locations")[0]!.Text("address") });

        var route = player.Post("game_route", "game_route", Server);
        Assert.Equal((false, "Tester", "Onac"), (route.Flag("setup"), route.Text("name"), route.Text("race")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_staff_create_servers(bool staff)
    {
        // The shared game is not used here, because staff rights are set in the constructor.
        using var sandbox = new TestGame(staff);
        var player = sandbox.Join();
        var order = new { server_type = "Tournament", server_name = "Spring Cup", player_limit = 50, map_size = "Small" };

        player.Post("server_settings", "create_server", order);

        // The order doubles as the query: its server_type picks the list in which the new server
        // should appear.
        var list = player.Post("server_settings", "server_list", order);
        Assert.Equal(staff, list.Flag("add_server_permission"));
        Assert.Equal(staff, list.Rows("servers").Any(row => row.Text("name") == "Spring Cup" && row.Flag("server_load")));
    }

    [Fact]
    public void Every_news_picture_is_served_as_a_png()
    {
        var articles = game.Join().Post("login", "load_news").AsArray();

        var paths = articles.SelectMany(article => new[] { article!.Text("image_link"), article!.Text("image_thumb_nail_link") });

        // The last chunk of every PNG file, with its checksum.
        byte[] ending = [.. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];
        // Assert.All passes on an empty sequence, so this check keeps the next one from succeeding
        // without a picture.
        Assert.NotEmpty(paths);
        // The IEND chunk carries no data, so its type and checksum, the last eight bytes, are the
        // same in any complete PNG.
        Assert.All(paths, path => Assert.Equal(ending, game.Send(path).Body[^8..]));
    }

    JsonNode AutoLogIn(string type, string token) => game.Post("login", "auto_login", new { type, auto_login = token });
}
