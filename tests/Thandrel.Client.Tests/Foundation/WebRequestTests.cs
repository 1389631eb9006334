namespace Thandrel.Client.Tests;

public sealed class WebRequestTests : IDisposable
{
    readonly List<string> answers = [];
    readonly SceneObject content = new();
    readonly Button button = new(Theme.Button);
    readonly Driver player;

    public WebRequestTests() => player = Driver.Showing(
        () => new SceneObject(content, button), new() { Device = device => device with { IsDeveloper = true } });

    public void Dispose() => player.Dispose();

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

        Assert.Equal([("session_id", "s3cret"), ("n", "5"), ("on", "true")], player.Server.Requests[0].Fields);
        Assert.Equal([("ignore_sessions", "true")], player.Server.Requests[1].Fields);
        Assert.DoesNotMatch("s3cret|n3w|t0ken|t3mp", Assert.Single(player.Log).Message);
    }

    [Fact]
    public void A_cache_token_keeps_the_content_for_one_request_that_has_content()
    {
        WebRequest.AddCache("p", "f");
        WebRequest.Request("p", "f", Record);
        WebRequest.Request("p", "f", Record, null, content);
        Assert.True(content.Shown);

        WebRequest.Request("p", "f", Record, null, content);
        Assert.False(content.Shown);
    }

    [Fact]
    public void A_button_that_the_callback_disables_stays_disabled()
    {
        player.Server.Answer("p", "f", "{}");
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

        Assert.Equal(("""{"a":1}""", null), ($"{request.Decoded}", given));
        player.Step();
        Assert.Same(request.Decoded, given);
    }

    /// <summary>A few kilobytes that unpack into millions of rows.</summary>
    [Fact]
    public void A_compressed_answer_of_millions_of_rows_is_refused_logged_once_and_calls_nothing_back()
    {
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

    static byte[] Gzipped(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.SmallestSize))
            gzip.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    void Record(JsonNode answer) => answers.Add($"{answer}");
}
