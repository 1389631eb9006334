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
    public async Task A_redirect_to_another_server_is_a_failure_that_logs_no_body()
    {
        var elsewhere = 0;
        await using var other = Sandbox.LoopbackServer.Start(0, _ =>
        {
            Interlocked.Increment(ref elsewhere);
            return Task.CompletedTask;
        });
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

    void Record(JsonNode answer) => answers.Add($"{answer}");
}
