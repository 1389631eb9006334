namespace Thandrel.Bench;

/// <summary>Answers far beyond what a game server sends, as a hostile one might.</summary>
static class AnswerRows
{
    const int Players = 100_000;

    public static IEnumerable<Figure> Measure()
    {
        var (step, kept) = LongRanking();
        return
        [
            new($"A list answer of {Players:n0} rows, longest step", step, 50, "ms"),
            new("The same answer, memory kept while the list is open", kept, 100, "MB"),
            new($"Redacting a text of {Backslashes >> 20} MB of backslashes, {KnownSecrets} secrets known",
                RedactingBackslashes(), 50, "ms"),
        ];
    }

    /// <summary>
    /// The ranks window's answer arrives, its list fills and the player scrolls it to the middle, the end and back.
    /// The window has shown a shorter ranking before, so that its code is compiled, as it is in a published build.
    /// </summary>
    static (double Step, double Megabytes) LongRanking()
    {
        using var player = Driver.InGame(Timing.FullHd);
        GameSettings.Thandrel = false;
        player.Server.Answer("ranks", "networth", Ranking(1_000));
        player.OpenFromMenu("Ranks");
        player.Engine.Draw(Timing.Canvas);
        player.Press("Close");
        player.Server.Answer("ranks", "networth", Ranking(Players));
        player.Server.Hold("ranks", "networth");
        player.OpenFromMenu("Ranks");
        player.Frame();
        var before = GC.GetTotalMemory(forceFullCollection: true);

        player.Server.Release("ranks", "networth");
        var slowest = player.SlowestFrame(30);
        var list = player.All<ScrollView>(Client.Windows.LastOpenWindow).MaxBy(view => view.Content.Frame.Height)!;
        foreach (var share in (float[])[0.5f, 1, 0])
        {
            list.Position = share * list.Content.Frame.Height;
            slowest = Math.Max(slowest, player.SlowestFrame(10));
        }
        return (slowest, (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6);
    }

    static string Ranking(int players)
    {
        var rows = Enumerable.Range(1, players)
            .Select(rank => $$"""{"rank":{{rank}},"name":"Player {{rank}}","amount":{{(players - rank) * 7_919L}}}""");
        return $$"""
            {"type":"players_networth","search_results":"","first":0,"previous":0,"next":2,"last":{{players / 10}},
             "current_page":"1","pages":[1,2,3,4,5],"ranks_list":[{{string.Join(',', rows)}}]}
            """;
    }

    const int Backslashes = 1 << 20, KnownSecrets = 64;

    /// <summary>A run of backslashes is what once made every escaped spelling of every secret be tried at every place.</summary>
    static double RedactingBackslashes()
    {
        var random = new Random(7);
        for (var i = 0; i < KnownSecrets; i++)
            Redaction.Hide(string.Concat(Enumerable.Range(0, 32).Select(_ => (char)random.Next('a', 'z' + 1))));
        var text = new string('\\', Backslashes);
        return Timing.Median(() => Redaction.Apply(text), runs: 3);
    }
}
