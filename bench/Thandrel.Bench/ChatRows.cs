namespace Thandrel.Bench;

static class ChatRows
{
    public static IEnumerable<Figure> Measure() =>
    [
        new("Adding a chat line to 10,000 and drawing, against 50", AddingLine(10_000) / AddingLine(50), 1.5, "x"),
        new("Adding a chat line of 100,000 characters and drawing", AddingLine(50, new string('W', 100_000)), 16, "ms"),
    ];

    static double AddingLine(int lines, string message = "Two mother ships are on the way, back before the next cycle.")
    {
        using var driver = Driver.InGame(Timing.FullHd);
        driver.Server.Hold("chat", "check_buffer");
        driver.Game.chat.RefreshChat();
        driver.Game.chat.check_buffer_response(Buffer(Enumerable.Range(0, lines).Select(i => $"Line {i} of the log, as long as most are.")));
        driver.Frame();
        var answer = Buffer([message]);
        return Timing.Median(() =>
        {
            driver.Game.chat.check_buffer_response(answer);
            driver.Frame();
        }, runs: 40);
    }

    static JsonNode Buffer(IEnumerable<string> messages)
    {
        var entries = messages.Select(message => $$"""{"channel":"Galaxy","name":"Oru","time":"14:02","message":"{{message}}"}""");
        return JsonNode.Parse($$"""{"chat_log_loaded":true,"display_buffer":[{{string.Join(',', entries)}}]}""");
    }
}
