/*
 * Checks the paged lists a player sees and the two-sided friend listing. Each test starts its own
 * TestGame, joins one or two players and reads the answers through the Answers helpers, which
 * throw when a key is missing.
 */
namespace Thandrel.Sandbox.Tests;

public sealed class SocialListTests
{
    [Theory]
    [InlineData("inbox", "inbox", "message_list")]
    [InlineData("news", "news", "news_list")]
    [InlineData("news", "events_news", "news_list")]
    [InlineData("alliance_forum", "topics", "topic_list")]
    [InlineData("ranks", "networth", "ranks_list")]
    public void A_newcomer_has_a_full_page_and_a_next_one(string page, string function, string list)
    {
        using var game = new TestGame();

        var answer = game.Join().Post(page, function, new { page = 0, type = "news" });

        Assert.Equal((10, 2), (answer.Rows(list).Count, answer.Number("next")));
    }

    [Fact]
    public void Ranks_are_searched_through_the_page_field_and_filtered_by_index()
    {
        using var game = new TestGame();
        var me = game.Join();
        // Zero kill points fix where the player ranks, so the search below can expect a certain
        // page and the last row on it.
        me.Empire.KillPoints = 0;

        // The page field takes either a number or a text to search for; "test" finds "Tester" and
        // answers with the page that name is on.
        var found = me.Post("ranks", "kill_points", new { page = "test", race = "" });
        var kin = me.Post("ranks", "kill_points", new { page = 0, race = 2 }).Rows("ranks_list");

        Assert.Equal(("4", "Tester"), (found.Text("current_page"), found.Rows("ranks_list")[^1].Text("name")));
        // Comparing with a list of one race also fails when the filter returns no rows.
        Assert.Equal([Catalogue.Races[2]], kin.Select(row => game.World.FindEmpire(row.Text("name"))!.Race).Distinct());
    }

    [Fact]
    public void A_friend_shares_activity_once_the_listing_is_mutual()
    {
        using var game = new TestGame();
        TestPlayer ann = game.Join("Ann"), bob = game.Join("Bob");
        bool Shared() => ann.Post("social", "friends_list").Rows("friends_list")
            .Single(row => row.Text("player_name") == "Bob").Flag("shared");

        Assert.Equal("", ann.Post("social", "add_friend", new { name = "Bob" }).Text("return"));
        Assert.False(Shared());
        Assert.False(ann.Post("social", "player_menu", new { name = "Bob" }).Flag("friend"));
        // Bob lists Ann through a chat command, which makes the listing mutual.
        bob.Post("chat", "post", new { message = "/add Ann" });

        Assert.True(Shared());
    }
}
