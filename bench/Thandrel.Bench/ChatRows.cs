namespace Thandrel.Bench;

static class ChatRows
{
    public static IEnumerable<Figure> Measure() =>
    [
        new("Adding a chat line to 10,000 and drawing, against 50", LongAgainstShort(), 1.5, "x"),
        new("Adding a chat line of 100,000 characters and drawing", AddingLine(50, new string('W', 100_000)), 16, "ms"),
    ];

    // Times this short are easily disturbed, so the two take turns and the best of each counts.
    static double LongAgainstShort()
    {
        var turns = Enumerable.Range(0, 4).Select(_ => (Long: AddingLine(10_000), Short: AddingLine(50))).ToList();
        return turns.Min(turn => turn.Long) / turns.Min(turn => turn.Short);
    }

    static double AddingLine(int lines, string message = "Two mother ships are on the way, back before the next cycle.")
    {
        using var driver = Driver.InGame(Timing.FullHd);
        driver.Server.Hold("chat", "check_buffer");
        driver.Game.chat.RefreshChat();
        var log = Enumerable.Range(0, lines).Select(i => $"Line {i} of the log, as long as most are.");
        driver.Game.chat.check_buffer_response(Buffer(log));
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
        var entries = messages.Select(message => $$"""{"channel":"Galaxy","name":"Oru","message":"{{message}}"}""");
        return JsonNode.Parse($$"""{"chat_log_loaded":true,"display_buffer":[{{string.Join(',', entries)}}]}""");
    }
}
