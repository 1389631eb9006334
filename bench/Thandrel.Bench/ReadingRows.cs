namespace Thandrel.Bench;

/// <summary>What reading the longest answers costs a step: a list scrolled to its last row, and a huge mail.</summary>
static class ReadingRows
{
    const int Players = 100_000, MailBytes = 3_000_000;

    public static IEnumerable<Figure> Measure() =>
    [
        new($"Scrolling a list of {Players:n0} rows from its top to its last row, longest step", ScrollingToLastRow(), 50, "ms"),
        new($"Opening a mail of {MailBytes / 1_000_000} MB, longest step", OpeningMail(), 50, "ms"),
    ];

    /// <summary>
    /// The player holds the ranks list's bar at the bottom, step after step, until the last of its rows is in sight; every
    /// step puts in the rows that came near. Between steps the loop rests as the program's does, collecting young
    /// garbage in the time to spare, which is not part of a step.
    /// </summary>
    static double ScrollingToLastRow()
    {
        using var player = Driver.InGame(Timing.FullHd);
        AnswerRows.OpenRanking(player, Players);
        // The player takes in the list for a moment before scrolling.
        for (var step = 0; step < Engine.StepsPerSecond; step++)
            StepAndRest(player);

        var table = player.All<Table>(Client.Windows.LastOpenWindow).Single(table => table.Rows<TableRow>().Any());
        var slowest = 0.0;
        for (var steps = 0; table.List.Children[^1] is not TableRow { Name: var last } || last != $"Player {Players}"
            || !table.Scroll.IsAtBottom; steps++)
        {
            if (steps > Players)
                throw new InvalidOperationException("The list never reached its last row.");
            table.Scroll.Position = table.Scroll.Content.Frame.Height;
            slowest = Math.Max(slowest, StepAndRest(player));
        }
        return slowest;
    }

    /// <returns>How long the step took, drawing included.</returns>
    static double StepAndRest(Driver player)
    {
        var step = Timing.Once(player.Frame);
        player.Engine.Rest(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / Engine.StepsPerSecond - step)));
        return step;
    }

    /// <summary>From the press on a message in the inbox until its 3 MB text is drawn, and a second after.</summary>
    static double OpeningMail()
    {
        using var player = Driver.InGame(Timing.FullHd);
        player.Server.Amend("view", "inbox", answer => answer["message"] = "Short, so that the code is compiled.");
        Read(player);
        player.Press("Back");
        player.Server.Amend("view", "inbox", answer => answer["message"] = Letter());
        player.Server.Hold("view", "inbox");
        Read(player);
        GC.Collect();
        player.Server.Release("view", "inbox");
        return player.SlowestFrame(Wait.Seconds(1).Frames);
    }

    static void Read(Driver player)
    {
        player.OpenFromMenu("Messages");
        player.Press(player.All<ListRow>().First());
        player.Frame();
    }

    // Sentences and paragraphs, as a letter has them, many times over.
    static string Letter()
    {
        const string paragraph = "The fleet returns at dawn; hold the gate until the last ship is in. "
            + "Our scouts saw <b>three</b> carriers near the rim, and the traders will not wait.\n\n";
        return string.Concat(Enumerable.Repeat(paragraph, MailBytes / paragraph.Length));
    }
}
