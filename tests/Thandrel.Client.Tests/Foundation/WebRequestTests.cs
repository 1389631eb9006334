/*
 * Sends requests to the driver's test server and checks the callback, the content and button tied
 * to a request, and the log. Request hides the content and disables the button at once; an answer
 * is decoded off the main thread, and a later step of the engine delivers it. Settle carries a
 * request through both stages, while AwaitServer followed by Step lets a test look between them.
 * Record collects delivered answers as text in order of arrival. The log tests first let the
 * client learn its secrets, then look for them in what it writes.
 */
namespace Thandrel.Client.Tests;

public sealed class WebRequestTests : IDisposable
{
    readonly List<string> answers = [];
    readonly SceneObject content = new();
    readonly Button button = new(Theme.Button);
    readonly Driver player;

    /// <summary>
    /// The developer flag makes successful answers appear in the log too, which the tests that look
    /// for a success entry depend on.
    /// </summary>
    public WebRequestTests() => player = Driver.Showing(
        () => new SceneObject(content, button), new() { Device = device => device with { IsDeveloper = true } });

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Being called back and being restored are separate outcomes. An empty 204 counts as success,
    /// a body of "Null" restores the content without a callback, and broken JSON or a 500 does
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(200, """{"a":1}""", 1, true, "Success! ")]
    [InlineData(204, "", 1, true, "Success! ")]
    [InlineData(200, "Null", 0, true, "JSON ERROR DETECTED! ")]
    [InlineData(200, """{"a":""", 0, false, "unbalanced")]
    [InlineData(500, "down", 0, false, "Status Code: 500-Internal Server Error Message: down")]
    public void The_outcome_decides_what_is_called_and_restored(int status, string body, int calls, bool restored, string logged)
    {
        player.Server.Answer("p", "f", body, status);
        WebRequest.Request("p", "f", Record, null, content, button);
        // Checked before settling, because hiding and disabling must happen as the request is sent
        // and not when its answer comes.
        Assert.Equal((false, false), (content.Shown, button.Interactable));
        player.Settle();

        Assert.Equal((calls, restored, restored), (answers.Count, content.Shown, button.Interactable));
        Assert.Contains(player.Log, entry => entry.Message.Contains(logged));
    }

    [Fact]
    public void The_sign_in_goes_first_or_not_at_all_and_never_into_the_log()
    {
        GameSettings.session_id = "s3cret";
        player.Server.Answer("p", "f",
            """{"session_id":"n3w","auto_login":"t0ken","temporary_account":"t3mp","echo":"s3cret"}""");
        WebRequest.Request("p", "f", Record, new() { ["n"] = 5, ["on"] = true });
        player.Settle();
        WebRequest.Request("p", "f", Record, Settings: RequestSettings.Poll);
        player.Settle();

        // The order of the fields is part of the check: the session id comes before the caller's
        // own. A poll carries ignore_sessions in its place, even though a session id is set.
        Assert.Equal([("session_id", "s3cret"), ("n", "5"), ("on", "true")], player.Server.Requests[0].Fields);
        Assert.Equal([("ignore_sessions", "true")], player.Server.Requests[1].Fields);
        Assert.DoesNotMatch("s3cret|n3w|t0ken|t3mp", Assert.Single(player.Log).Message);
    }

    /// <summary>
    /// A secret is recognised in two ways: by the name of its field, whatever the value, and by its
    /// value, wherever a known one turns up. The rows vary the disguise: nested JSON with escaped
    /// quotes, Unicode escapes, single and double percent-encoding, single quotes, arrays and
    /// objects as values. Neighbouring fields such as "n" must survive, so that hiding does not run
    /// past the end of the value.
    /// </summary>
    [Theory]
    [InlineData("""{"data":"{\"auto_login\":\"n3wt0ken\"}"}""", """{"data":"{\"auto_login\":\"[redacted]\"}"}""")]
    [InlineData("""{"data":"{\\\"session_id\\\":\\\"n3w\\u0035\\\"}"}""",
        """{"data":"{\\\"session_id\\\":\\\"[redacted]\\\"}"}""")]
    [InlineData("""{"session_id":["n3w5e55", "0ld5e55"],"ok":1}""", """{"session_id":[[redacted]],"ok":1}""")]
    [InlineData("""["auto_login","n3wt0ken"]""", """["auto_login","[redacted]"]""")]
    [InlineData("""{"cvc":"0123","Password" : "a\"b,c"}""", """{"cvc":"[redacted]","Password" : "[redacted]"}""")]
    [InlineData("""{"echo":"\u0035\u0065\u0035\u0035\u0031\u006F\u006e\u0031\u0064"}""", """{"echo":"[redacted]"}""")]
    [InlineData("""{"echo":"{\"e\":\"5e551\\u006fn1d\"}"}""", """{"echo":"{\"e\":\"[redacted]\"}"}""")]
    [InlineData("""note=pa%355w%6Frd&login_password=n3w&back=%3Fp%3Dt0k%2565nvalue""",
        "note=[redacted]&login_password=[redacted]&back=%3Fp%3D[redacted]")]
    [InlineData("""Card 4000123412341234 declined; password: hunter2""", "Card [redacted] declined; password: [redacted]")]
    [InlineData("""{'cvc': '012', 'card': '4000 1234', 'security_code' : "x"}""",
        """{'cvc': '[redacted]', 'card': '[redacted]', 'security_code' : "[redacted]"}""")]
    [InlineData("""{"auto\u005flogin":"n3wt0ken","n":1}""", """{"auto\u005flogin":"[redacted]","n":1}""")]
    [InlineData("""{"auto_login":{"value":"n3wt0ken"},"n":1}""", """{"auto_login":{[redacted]},"n":1}""")]
    [InlineData("""{"session_id":[{"id":"n3w5e55"},"]"],"n":1}""", """{"session_id":[[redacted]],"n":1}""")]
    [InlineData("""{"token":"n3wt0ken","echo":"n3wt0ken"}""", """{"token":"[redacted]","echo":"[redacted]"}""")]
    [InlineData("""auto%5Flogin=n3wt0ken&n=1""", "auto%5Flogin=[redacted]&n=1")]
    [InlineData("""{"password":"a\\","n":1}""", """{"password":"[redacted]","n":1}""")]
    public void A_failed_answer_is_logged_as_a_short_excerpt_without_any_secret(string body, string logged)
    {
        GameSettings.session_id = "5e551on1d";
        // This first request teaches the client the values to hide later. Its own log entry is
        // cleared, so the single entry checked at the end belongs to the failed answer.
        WebRequest.Request("p", "f", Record, new()
        {
            ["login_password"] = "pa55word",
            ["auto_login"] = "t0kenvalue",
            ["card_number"] = "4000123412341234",
        });
        player.Settle();
        player.Log.Clear();
        player.Server.Answer("p", "f", body, status: 500);
        WebRequest.Request("p", "f", Record);
        player.Settle();

        Assert.Equal("Request Finished Successfully, but the server sent an error. Status Code: 500-Internal Server Error Message: "
            + logged, Assert.Single(player.Log).Message);
    }

    [Fact]
    public void Only_the_start_of_a_failed_answer_is_logged_and_no_entry_holds_a_secret_that_the_client_keeps()
    {
        GameSettings.session_id = "5e551on1d";
        // The session id starts at character 195 and straddles the cut at 200. It is replaced
        // before the cut, so 195 characters and the first five of "[redacted]" remain; cutting
        // first would have left five characters of the secret.
        player.Server.Answer("p", "f", new string('x', 195) + "5e551on1d" + new string('y', 100_000), status: 500);
        WebRequest.Request("p", "f", Record);
        player.Settle();
        // Hiding is not limited to answers: a token kept in the settings and the session id are
        // also removed from a line that other code logs.
        Setting.TemporaryAccount.Save("t3mpt0ken");
        Log.Info("Again: 5e551on1d, t3mpt0ken");

        Assert.EndsWith($"Error Message: {new string('x', 195)}[reda…", player.Log[0].Message);
        Assert.Equal("Again: [redacted], [redacted]", player.Log[1].Message);
    }

    /// <summary>The excerpt is cut once its secrets are hidden: what follows a long one moves into view.</summary>
    [Fact]
    public void No_part_of_a_secret_reaches_the_log_however_far_into_a_failed_answer_it_stands()
    {
        // 1,500 characters, far longer than the excerpt, so replacing it pulls text into view that
        // stood well beyond the first 200 characters.
        var token = string.Concat(Enumerable.Repeat("t0k3n", 300));
        GameSettings.session_id = "5e551on1d";
        WebRequest.Request("p", "f", Record, new() { ["auto_login"] = token });
        player.Settle();
        player.Log.Clear();
        // The second answer wraps the first character of the session id in more than a thousand
        // layers of percent-encoding, followed by a plain copy. In the third, 13 + 32,745 + 7 =
        // 32,765 characters stand before the session id, which places the end of the part that is
        // read inside it.
        string[] answers =
        [
            $$"""{"a":"{{token}}","b":"{{token}}","c":1}""",
            "%" + string.Concat(Enumerable.Repeat("25", 1092)) + "35e551on1d 5e551on1d",
            // Past what the log reads of an answer, and the secret read only in part.
            $$"""{"password":"{{new string('p', 32_745)}}","s":"5e551on1d"}""",
        ];
        foreach (var answer in answers)
        {
            player.Server.Answer("p", "f", answer, status: 500);
            WebRequest.Request("p", "f", Record);
            player.Settle();
        }

        Assert.Equal(3, player.Log.Count);
        // The pattern looks for short fragments of the token, the session id and the password,
        // since a secret cut in half would slip past a search for the whole.
        Assert.All(player.Log, entry => Assert.DoesNotMatch("0k3|5e5|ppp", entry.Message));
    }

    /// <summary>In developer mode every answer is logged, before its callback keeps the token that it brings.</summary>
    [Fact]
    public void A_token_that_an_answer_brings_is_hidden_before_any_line_shows_it()
    {
        player.Server.Answer("p", "f", """[true,{"auto\u005flogin":"n3wt0ken","welcome":"Your code is n3wt0ken"}]""");
        // The callback logs the token itself, so two entries are expected: the client's own line
        // about the answer and this one.
        WebRequest.Request("p", "f", answer => Log.Info("Kept " + answer[1]["auto_login"].Text));
        player.Settle();

        Assert.Equal(2, player.Log.Count);
        Assert.All(player.Log, entry => Assert.DoesNotContain("n3wt0ken", entry.Message));
    }

    [Fact]
    public void Of_a_long_failed_answer_the_main_thread_reads_only_what_its_log_line_shows()
    {
        player.Server.Answer("p", "f", new string('x', 8 << 20), status: 500);
        WebRequest.Request("p", "f", Record);
        // Waits until the answer has been read but leaves its delivery to the Step below, so the
        // measurement covers just the main thread's share.
        player.AwaitServer();
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Step();

        // The body has 8,388,608 characters, which as one string would take about 16 MB. The bound
        // of 2 MB therefore fails if this thread ever builds the whole text.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
        Assert.EndsWith($"Message: {new string('x', 200)}…", Assert.Single(player.Log).Message);
    }

    [Fact]
    public async Task A_redirect_to_another_server_is_a_failure_that_logs_no_body()
    {
        var elsewhere = 0;
        // A second server that counts its visitors. The count is raised on a server thread, hence
        // the interlocked increment.
        await using var other = Sandbox.LoopbackServer.Start(0, _ =>
        {
            Interlocked.Increment(ref elsewhere);
            return Task.CompletedTask;
        });
        // A 307 asks the client to repeat the request with its method and body, so following it
        // would hand the password to the other server.
        player.Server.Script("p", "f", context =>
        {
            (context.Response.StatusCode, context.Response.Headers.Location) = (307, other.Address.AbsoluteUri);
            return context.Response.Body.WriteAsync("moved-body"u8.ToArray()).AsTask();
        });
        WebRequest.Request("p", "f", Record, new() { ["login_password"] = "pa55word" }, content, button);
        player.Settle();

        Assert.Equal((0, 0, false), (elsewhere, answers.Count, content.Shown));
        var logged = Assert.Single(player.Log).Message;
        Assert.StartsWith($"Request Finished with Error! The server redirected the request to {other.Address.AbsoluteUri[..^1]}, "
            + "another server; it went no further.", logged);
        Assert.DoesNotContain("moved-body", logged);
    }

    [Fact]
    public void A_cache_token_keeps_the_content_for_one_request_that_has_content()
    {
        WebRequest.AddCache("p", "f");
        // A request without content leaves the token unspent. The next one has content and uses it
        // up, which is why the content stays shown there and is hidden by the request after it.
        WebRequest.Request("p", "f", Record);
        WebRequest.Request("p", "f", Record, null, content);
        Assert.True(content.Shown);

        WebRequest.Request("p", "f", Record, null, content);
        Assert.False(content.Shown);
    }

    [Theory]
    [InlineData("older", "newer")]
    [InlineData("newer", "older")]
    public void A_content_asked_for_again_shows_only_the_answer_to_its_latest_request(string first, string second)
    {
        var earlier = new Button(Theme.Button);
        player.Server.Answer("p", "older", """{"rows":"older"}""");
        player.Server.Answer("p", "newer", """{"rows":"newer"}""");
        player.Server.Hold("p", "older");
        player.Server.Hold("p", "newer");
        // Both requests share the content but have a button each. The older answer is dropped in
        // either order of arrival, yet its button must be enabled again, or it would stay dead.
        WebRequest.Request("p", "older", Record, null, content, earlier);
        WebRequest.Request("p", "newer", Record, null, content, button);
        player.Server.Release("p", first);
        player.Settle();
        player.Server.Release("p", second);
        player.Settle();

        Assert.Equal(["""{"rows":"newer"}"""], answers);
        Assert.Equal((true, true, true), (content.Shown, earlier.Interactable, button.Interactable));
    }

    [Fact]
    public void A_button_that_the_callback_disables_stays_disabled()
    {
        player.Server.Answer("p", "f", "{}");
        // This fails if the button is enabled after the callback has run, as that would undo the
        // callback's choice.
        WebRequest.Request("p", "f", _ => button.Interactable = false, null, button);
        player.Settle();

        Assert.False(button.Interactable);
    }

    [Fact]
    public void An_answer_is_read_off_the_main_thread_and_handed_over_by_the_pump()
    {
        JsonNode? given = null;
        player.Server.Answer("p", "f", """{"a":1}""");
        var request = WebRequest.Request("p", "f", answer => given = answer);
        player.AwaitServer();

        // Between the two stages the decoded answer exists but has not been handed over. The step
        // then delivers that same node, so nothing is parsed a second time on the main thread.
        Assert.Equal(("""{"a":1}""", null), ($"{request.Decoded}", given));
        player.Step();
        Assert.Same(request.Decoded, given);
    }

    /// <summary>A few kilobytes that unpack into millions of rows.</summary>
    [Fact]
    public void A_compressed_answer_of_millions_of_rows_is_refused_logged_once_and_calls_nothing_back()
    {
        // The rows alone make 2,000,000 values; the list and the object around them push the count
        // over the limit. The packed body stays under 32,000 bytes, so its size on the wire gives
        // no warning.
        var rows = string.Join(',', Enumerable.Repeat("{}", 2_000_000));
        var body = Gzipped($$"""{"ranks_list":[{{rows}}]}""");
        player.Server.Script("p", "f", context =>
        {
            context.Response.Headers.ContentEncoding = "gzip";
            return context.Response.Body.WriteAsync(body).AsTask();
        });
        WebRequest.Request("p", "f", Record, null, content, button);
        player.Settle();

        Assert.True(body.Length < 32_000);
        Assert.Equal((0, false, false), (answers.Count, content.Shown, button.Interactable));
        Assert.Single(player.Log, entry => entry.Message.Contains("more than 2000000 values"));
    }

    /// <summary>Either answer alone is within bounds; together they are not, until the first has been delivered.</summary>
    [Fact]
    public void Answers_in_flight_that_would_hold_too_much_together_are_refused_one_by_one()
    {
        // Two equal answers must exceed these 6 MB together while one fits, so the outcome depends
        // on the first still being counted when the second is read.
        player.Engine.Http.Limits = player.Engine.Http.Limits with { AnswerMemory = 6 << 20 };
        player.Server.Answer("p", "f", $"[{string.Join(',', Enumerable.Repeat("0", 40_000))}]");
        player.Server.Hold("p", "f");
        WebRequest.Request("p", "f", Record);
        WebRequest.Request("p", "f", Record);
        // Both wait at the server before one of them is let go, and it has been read before the other comes.
        player.AwaitServer();
        player.Server.Release("p", "f", newestOnly: true);
        player.AwaitServer();
        player.Server.Release("p", "f");
        player.Settle();
        Assert.Single(answers);
        Assert.Single(player.Log, entry => entry.Message.Contains("The answers in flight would hold more than 6 MB"));

        // A third request succeeds because the delivered and the refused answer have both given
        // back their share; the count of bytes must end at zero.
        WebRequest.Request("p", "f", Record);
        player.Settle();
        Assert.Equal((2, 0), (answers.Count, player.Engine.Http.AnswerBytes));
    }

    static byte[] Gzipped(string text)
    {
        using var packed = new MemoryStream();
        // The inner block closes the compressor before the bytes are taken, since it writes the
        // end of its data when disposed.
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.SmallestSize))
            gzip.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    void Record(JsonNode answer) => answers.Add($"{answer}");
}
