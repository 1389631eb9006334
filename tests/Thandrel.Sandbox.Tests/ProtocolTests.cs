/*
 * Checks the layer between raw requests and the game: routing, form parsing, error answers, paging
 * and markup. Bad input to a known function must come back as an ordinary JSON answer, while an
 * unknown route gets a 404. Most tests hand requests straight to a game object, and one goes
 * through a real HTTP server on the loopback address. Each test creates and disposes of its own
 * game, as there is no shared base class.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class ProtocolTests
{
    /// <summary>
    /// Junk reaches only the fields named here, so a field that a function newly reads has to be
    /// added to be covered.
    /// </summary>
    static readonly string[] FieldNames =
    [
        "address", "agree", "alias_name", "alliance_id", "alliance_name", "amount", "army_id", "array", "bio",
        "build_amount", "building", "category", "category_name", "chat_id", "days", "defender_level", "description",
        "friend_id", "from_address", "from_location", "gift_player", "id", "item", "language", "locations", "message",
        "mission", "name", "naqahdah", "new_name", "note", "order", "page", "personality", "phrase_keys", "player_id",
        "player_name", "post_id", "race", "reason", "sectors", "server_name", "ship_type", "soldiers", "stance", "stat",
        "tab", "technology", "territory", "time", "time_offset", "type", "unit", "user", "version",
    ];

    /// <summary>
    /// The null case sends no fields at all. The others are an empty text, a negative number, a
    /// number too large for a long, and JSON of unexpected shapes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("-1")]
    [InlineData("99999999999999999999")]
    [InlineData("[null,{\"a\":[1]},-7,\"<link=\\\"x\\\">\"]")]
    [InlineData("{\"17171\":[],\"17172\":{\"territory\":{}}}")]
    public void Junk_in_any_field_of_any_function_is_answered_in_band(string? junk)
    {
        using var game = new TestGame(staff: true);
        var fields = junk is null ? [] : FieldNames.ToDictionary(name => name, _ => junk);
        var player = game.Join();
        foreach (var (page, function) in Routes.Functions.Keys)
        {
            // Each function is called three times: without a player, as a player with junk
            // throughout, and as a player with a valid address, which lets the junk get past the
            // address check. Nothing is asserted, so a failure has to surface as an exception from
            // these calls.
            game.Post(page, function, fields);
            player.Post(page, function, fields);
            player.Post(page, function, Json.Merge(fields, new { address = player.Home.Address }));
            // Logging out, resetting or leaving on vacation would spare every later function its junk.
            if (!IsPlaying(player)) player = game.Join($"Tester {game.World.LastId}");
        }
    }

    [Theory]
    [InlineData("/?page=nowhere&function=check")]
    [InlineData("/?page=check&function=nothing")]
    [InlineData("/page/nothing")]
    [InlineData("/news/../world.json")]
    public void What_does_not_exist_is_a_404(string target)
    {
        using var game = new TestGame();

        Assert.Equal(404, game.Send(target, new StringContent("")).Status);
    }

    [Fact]
    public void A_torn_body_is_refused_in_band()
    {
        using var game = new TestGame();
        // The body breaks off inside its first part header and has no closing boundary. The
        // content type is still valid, so the parser does start on it.
        var torn = new StringContent("--edge\r\nContent-Disposition: form-da");
        torn.Headers.ContentType = new("multipart/form-data") { Parameters = { new("boundary", "edge") } };

        Assert.True(JsonNode.Parse(game.Send("/?page=map&function=sector_map", torn).Body)!.Flag("error"));
    }

    [Fact]
    public async Task The_server_takes_a_multipart_form_the_moment_it_is_started()
    {
        using var game = new SampleGame(new());
        // Port 0 lets the system pick a free port, which the client then learns from
        // server.Address. Disposal runs in reverse order, so the server stops before the game it
        // calls goes away.
        await using var server = LoopbackServer.Start(0, game.HandleAsync);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        using var form = new MultipartFormDataContent
        {
            { new StringContent("German"), "language" },
            { new StringContent(",Close,Unheard Of,Back"), "phrase_keys" },
        };

        using var response = await client.PostAsync("?page=check&function=translate_list", form);

        var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        // The empty entry before the leading comma is dropped, and a phrase without a translation
        // comes back unchanged.
        Assert.Equal(["Schließen", "Unheard Of", "Zurück"], answer.Rows("translations").Select(text => $"{text}"));
        Assert.Equal(IPAddress.Loopback.ToString(), server.Address.Host);
        Assert.Contains("<h1>Privacy</h1>", await client.GetStringAsync("page/privacy"));
    }

    /// <summary>
    /// 75 items at 10 a page make 8 pages. The page asked for is held to 1 to 8, and 0 as previous
    /// or next means there is none. Around page 8 the slots would be 6 to 10, so they shift back to
    /// 4 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 0, 2, "1,2,3,4,5")]
    [InlineData(5, "5", 4, 6, "3,4,5,6,7")]
    [InlineData(99, "8", 7, 0, "4,5,6,7,8")]
    public void The_page_bar_keeps_five_slots_around_the_page(int asked, string current, int previous, int next, string slots)
    {
        var bar = Json.Node(Enumerable.Range(0, 75).Paged(asked, size: 10).Bar)!;

        Assert.Equal((current, previous, next), (bar.Text("current_page"), bar.Number("previous"), bar.Number("next")));
        Assert.Equal(slots, string.Join(',', bar.Rows("pages")));
    }

    /// <summary>
    /// The quote and the bracket are removed from the id, while the bracket in the text is wrapped
    /// so that it shows as typed.
    /// </summary>
    [Fact]
    public void A_players_words_cannot_break_out_of_a_link() => Assert.Equal(
        "<link=\"location#ab\"><noparse><</noparse>/link></link>", Markup.Link("location", "</link>", "a\">b"));

    /// <summary>
    /// The session is looked up first because the ban check needs its account; a missing account
    /// ends the chain at once.
    /// </summary>
    static bool IsPlaying(TestPlayer player) =>
        player.Game.World.AccountInSession(player.Session) is { } account
        && !account.IsBanned(player.Game.World.Now)
        && player.Empire.PendingSetup == PendingSetup.None
        && player.Empire.VacationUntil <= player.Game.World.Now
        && player.Home.OwnerId == player.Empire.Id;
}
