namespace Thandrel.Bench;

static class ChatRows
{
    public static IEnumerable<Figure> Measure() =>
    [
        new("Adding a chat line to 10,000 and drawing, against 50", LongAgainstShort(), 1.5, "x"),
        new("Adding a chat line of 100,000 characters and drawing", AddingLine(50, new string('W', 100_000)), 16, "ms"),
    ];

    /// <summary>What a server that floods the chat costs: the longest step, and the memory that stays.</summary>
    public static IEnumerable<Figure> Flood() =>
    [
        new("A chat poll of 100,000 lines, longest step", LongestStepOfPoll(100_000), 50, "ms"),
        new("Memory kept after 50 chat polls of 2,000 lines", MemoryKeptByPolls(50, 2_000), 25, "MB"),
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
        driver.Game.chat.check_buffer_response(Buffer(Log(lines)));
        // A long log joins the list over a few steps.
        for (var frame = 0; frame < 60; frame++)
            driver.Frame();
        var answer = Buffer([message]);
        return Timing.Median(() =>
        {
            driver.Game.chat.check_buffer_response(answer);
            driver.Frame();
        }, runs: 40);
    }

    /// <summary>
    /// From the answer in hand until its lines have joined the chat, drawing each frame, with lines of every channel: the worst
    /// case. Reading the answer is a figure of its own.
    /// </summary>
    static double LongestStepOfPoll(int lines)
    {
        using var driver = Driver.InGame(Timing.FullHd);
        driver.Server.Hold("chat", "check_buffer");
        // The scene's art is drawn first, and what the answer's reading left behind is collected.
        for (var frame = 0; frame < Wait.Seconds(2).Frames; frame++)
            driver.Frame();
        JsonNode? flood = Buffer(Log(lines), channels: ["Galaxy", "Alliance", "Whisper", "System"]);
        GC.Collect();
        var arrival = Timing.Once(() =>
        {
            driver.Game.chat.check_buffer_response(flood);
            flood = null;
            driver.Frame();
        });
        return Math.Max(arrival, Enumerable.Range(0, Wait.Seconds(3).Frames).Max(_ => Timing.Once(driver.Frame)));
    }

    /// <summary>The growth of the memory in use from before the polls to after them.</summary>
    static double MemoryKeptByPolls(int polls, int lines)
    {
        using var driver = Driver.InGame(Timing.FullHd);
        driver.Server.Hold("chat", "check_buffer");
        driver.Frame();
        var before = Megabytes();
        for (var poll = 0; poll < polls; poll++)
        {
            driver.Game.chat.check_buffer_response(Buffer(Log(lines, from: poll * lines), firstId: 1 + poll * lines));
            driver.Run(1);
            driver.Frame();
        }
        return Megabytes() - before;
    }

    // The managed heap, which holds the rows, their texts and their layouts; what the process keeps reserved does not count.
    static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    static IEnumerable<string> Log(int lines, int from = 0) =>
        Enumerable.Range(from, lines).Select(i => $"Line {i} of the log, as long as most are.");

    static JsonNode Buffer(IEnumerable<string> messages, int firstId = 1, string[]? channels = null)
    {
        channels ??= ["Galaxy"];
        var entries = messages.Select((message, i) =>
            $$"""{"channel":"{{channels[i % channels.Length]}}","name":"Oru","chat_id":{{firstId + i}},"message":"{{message}}"}""");
        return JsonNode.Parse($$"""{"chat_log_loaded":true,"chat_id":1,"display_buffer":[{{string.Join(',', entries)}}]}""");
    }
}
