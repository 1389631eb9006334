/*
 * Runs the in-process game as one player while a second, Vurran, exists only as plain HTTP posts
 * to the same server. OtherPlayerSends builds those posts with a session for Vurran, and
 * OtherPlayerPolls uses it to read the chat log back. The tests check both directions: what Vurran
 * posts shows up in the player's window, and what the player types or sends is found in Vurran's
 * answers.
 */
namespace Thandrel.Client.Tests;

/// <summary>A second player on the same sandbox, who sends what their own client would.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    readonly Driver player = Driver.InGame();
    readonly HttpClient otherClient = new();

    public void Dispose()
    {
        otherClient.Dispose();
        player.Dispose();
    }

    [Fact]
    public void Their_chat_lines_arrive_once_even_when_they_cross_with_ours()
    {
        OtherPlayerSends("chat", "post", ("message", "anyone <size=99>awake?"), ("tab", "0"));
        OtherPlayerSends("chat", "post", ("message", "/w Tester psst"), ("tab", "0"));
        player.Type("good morning", player.Game.chat.ChatInput);
        player.PressKey(Key.Enter);
        // Two polling intervals give the player's own line the chance to come back from the server
        // as well, so a line shown both locally and by the poll would fail Assert.Single.
        player.Run(2 * GameSettings.CheckChatBuffer);

        foreach (var line in new[] { "Vurran: anyone <size=99>awake?", "From Vurran: psst", "Tester: good morning" })
            Assert.Single(player.Texts, text => text.EndsWith(line));

        player.Type("/w Vurran see you there", player.Game.chat.ChatInput);
        player.PressKey(Key.Enter);
        var theirs = JsonNode.Parse(OtherPlayerPolls())["display_buffer"].Children;
        Assert.Single(theirs, line => line["name"].Text == "Tester" && line["message"].Text == "good morning");
        Assert.Single(theirs, line => line["channel"].Text == "Whisper" && line["message"].Text == "see you there");
    }

    [Fact]
    public void Their_mail_arrives_and_an_answer_can_go_to_the_whole_alliance()
    {
        OtherPlayerSends("compose", "send", ("user", "Tester"), ("subject", "Muster"), ("message", "At dawn."));
        player.Opening("Messages", "Muster").Expect("At dawn.");
        player.Pressing("Reply", "Send to the whole alliance").Type("All of us.", into: "Message");
        player.Press("Send");

        var readers = player.World.Mail.Where(mail => mail.Subject == "RE: Muster")
            .Select(mail => player.World.FindEmpire(mail.RecipientId)!.Name);
        // Superset passes when the actual readers include these two names, so further members of
        // the alliance may receive the answer too.
        Assert.Superset(new HashSet<string> { "Vurran", "Ilvane" }, readers.ToHashSet());
        var inbox = JsonNode.Parse(OtherPlayerSends("inbox", "inbox", ("page", "0"), ("phone", "")))["message_list"];
        Assert.Contains(inbox.Children, mail => mail["subject"].Text == "RE: Muster" && mail["name"].Text == "Tester");
    }

    /// <returns>The answer.</returns>
    string OtherPlayerSends(string page, string function, params (string Name, string Value)[] fields)
    {
        var form = fields.ToDictionary();
        // A fresh session is started for each post, so calls need no login or order between them.
        // A session_id among the fields would be overwritten.
        form["session_id"] = player.World.StartSession(player.World.AccountOf(player.World.FindEmpire("Vurran")!));
        using var request = new HttpRequestMessage(HttpMethod.Post, WebRequest.Address(page, function));
        request.Content = new FormUrlEncodedContent(form);
        using var answer = otherClient.Send(request).EnsureSuccessStatusCode();
        return answer.Content.ReadAsStringAsync().Result;
    }

    /// <summary>Asks for the whole chat log, as their client does when it starts.</summary>
    string OtherPlayerPolls()
    {
        var them = player.World.FindEmpire("Vurran")!;
        // Zero for chat_id and chat_log_loaded asks from the beginning, so earlier lines are
        // returned too.
        return OtherPlayerSends("chat", "check_buffer", ("ignore_sessions", "true"), ("user_id", $"{them.Id}"),
            ("player_name", them.Name), ("chat_reply", ""), ("chat_id", "0"), ("chat_log_loaded", "0"));
    }
}
