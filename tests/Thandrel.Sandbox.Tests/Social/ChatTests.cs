/*
 * Checks the chat: delivery, whispers, ignoring, moderation and the markup made from typed text.
 * Most tests talk through ChatClient, which carries the server's tokens from one request to the
 * next as a real client would. Its constructor reads the existing log, so a later Poll returns
 * only what is new. A player's own line comes back in the answer to Post and not in Poll.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class ChatTests
{
    [Fact]
    public void Each_line_arrives_once_even_when_posts_cross()
    {
        using var game = new TestGame();
        ChatClient ann = new(game.Join("Ann")), bob = new(game.Join("Bob"));

        bob.Post("first");
        Assert.Equal("second", ann.Post("second").At("message").Text("message"));

        // Ann's own post moved her chat_id past "first", which she had not yet seen. It must
        // arrive all the same, so chat_id alone cannot decide what is new.
        Assert.Contains("first", ann.Poll());
        Assert.Empty(ann.Poll());
        Assert.Equal(["second"], bob.Poll());
    }

    [Fact]
    public void Whispers_and_alliance_lines_reach_only_their_audience()
    {
        using var game = new TestGame();
        // One name begins with the other, so "/w bob junior psst" has to match the longer one;
        // otherwise Bob would receive "junior psst".
        TestPlayer[] players = [game.Join("Ann"), game.Join("Bob"), game.Join("Bob Junior")];
        players[1].Post("politics", "leave_alliance");
        ChatClient ann = new(players[0]), bob = new(players[1]), junior = new(players[2]);

        var echo = ann.Post("/w bob junior psst").At("message");
        // No name is given: the line follows the last whisper to Bob Junior, helped by the
        // chat_continue token from that answer.
        ann.Post("and again", tab: "w");
        ann.Post("/a rally");

        Assert.Equal(("Ann", "Ann", "Bob Junior"), (echo.Text("name"), echo.Text("player_name"), echo.Text("whisper")));
        Assert.Equal(["psst", "and again", "rally"], junior.Poll());
        Assert.Empty(bob.Poll());
        Assert.Equal("important", bob.Post("/a let me in").At("message").Text("command"));
    }

    [Fact]
    public void Ignoring_hides_a_player_until_it_is_undone()
    {
        using var game = new TestGame();
        TestPlayer[] players = [game.Join("Ann"), game.Join("Bob")];
        ChatClient ann = new(players[0]), bob = new(players[1]);
        var line = bob.Post("noise").At("message").Number("chat_id");

        Assert.Equal("Bob", ann.Post("/ignore bob").Text("update_ignore_list"));
        Assert.Empty(ann.Poll());
        // This returns the ids of lines already shown, so that the client can take them off the
        // screen.
        var hidden = players[0].Post("chat", "delete_ignore_messages", new { name = "Bob" });
        Assert.Equal(line, (long)hidden.Rows("chat_ids").Single());

        Assert.Empty(ann.Post("/unignore Bob").Rows("ignore_list"));
        bob.Post("sorry");
        // The line hidden earlier is not delivered late; only the new one arrives.
        Assert.Equal(["sorry"], ann.Poll());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_staff_delete_and_ban(bool staff)
    {
        using var game = new TestGame(staff);
        var judge = game.Join("Ann");
        ChatClient ann = new(judge), bob = new(game.Join("Bob"));
        var chat_id = bob.Post("rude").At("message").Number("chat_id");

        judge.Post("chat", "delete_message", new { chat_id });
        ann.Post("/ban Bob");

        // Bob still receives the deletion after his ban. Without staff rights neither command has
        // any effect, and his next line goes to the Galaxy channel as usual.
        Assert.Equal(staff ? [$"delete {chat_id}"] : [], bob.Poll());
        Assert.Equal(staff ? "System" : "Galaxy", bob.Post("hello?").At("message").Text("channel"));
    }

    /// <summary>
    /// The chat id 7 ends up in the link made from a web address. Plain tags such as b are kept,
    /// while a typed link tag has its bracket wrapped and so stays text.
    /// </summary>
    [Theory]
    [InlineData("see b#12", "see <link=\"battle_report#12\">Battle Report</link>")]
    [InlineData("at ^Aelath^ ", "at <link=\"location_name#Aelath\">Aelath</link> ")]
    [InlineData("http://a.test/#x", "<link=\"forum_link#http://a.test/#x#7\">http://a.test/#x</link>")]
    [InlineData("<b>hi</b><link=\"alliance\">", "<b>hi</b><noparse><</noparse>link=\"alliance\">")]
    public void Markers_become_links_and_typed_links_do_not(string typed, string shown) =>
        Assert.Equal(shown, PlayerText.ToMarkup(typed, chatId: 7));

    /// <summary>Keeps the tokens as the client does, starting with the log already read.</summary>
    sealed class ChatClient
    {
        readonly TestPlayer player;
        /// <summary>
        /// The field names match those of the request, because the anonymous objects below take
        /// their property names from them.
        /// </summary>
        string chat_reply = "", chat_continue = "";
        long chat_id;

        public ChatClient(TestPlayer player)
        {
            this.player = player;
            Assert.NotEmpty(Poll(chat_log_loaded: 0));
        }

        public List<string> Poll(int chat_log_loaded = 1)
        {
            var answer = player.Post("chat", "check_buffer", new { chat_reply, chat_id, chat_log_loaded });
            (chat_id, chat_reply) = (answer.Number("chat_id"), answer.Text("chat_reply"));
            // Deletions are turned into text such as "delete 12", so a test can compare lines and
            // commands in one list.
            return answer.Rows("display_buffer")
                .ConvertAll(line => line.Text("command") == "delete" ? $"delete {line.Text("data_id")}" : line.Text("message"));
        }

        public JsonNode Post(string message, string tab = "0")
        {
            // Only Poll renews chat_reply. Math.Max keeps chat_id from going back when the answer
            // carries a lower id.
            var answer = player.Post("chat", "post", new { message, tab, chat_reply, chat_continue });
            (chat_id, chat_continue) = (Math.Max(chat_id, answer.At("message").Number("chat_id")), answer.Text("chat_continue"));
            return answer;
        }
    }
}
