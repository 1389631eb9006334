using System.Text;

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
    /// </summary>
    static (double Step, double Megabytes) LongRanking()
    {
        using var player = Driver.InGame(Timing.FullHd);
        OpenRanking(player, Players, held: true);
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

    /// <summary>
    /// Opens the ranks window on a ranking of that many players, once it has shown a shorter one so that its code is
    /// compiled, as it is in a published build.
    /// </summary>
    /// <param name="held">The answer waits until the caller releases it.</param>
    public static void OpenRanking(Driver player, int players, bool held = false)
    {
        GameSettings.Thandrel = false;
        player.Server.Answer("ranks", "networth", Ranking(1_000));
        player.OpenFromMenu("Ranks");
        player.Engine.Draw(Timing.Canvas);
        player.Press("Close");
        player.Server.Answer("ranks", "networth", Ranking(players));
        if (held)
            player.Server.Hold("ranks", "networth");
        player.OpenFromMenu("Ranks");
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

    /// <summary>Shapes of answer that make the most of the memory for their size; "#" is each entry's number.</summary>
    static readonly (string Name, string Open, string Entry, string Close)[] Shapes =
    [
        ("[0,…]", "[", "0", "]"),
        ("[1,2,…]", "[", "#", "]"),
        ("[{},…]", "[", "{}", "]"),
        ("[[1],[2],…]", "[", "[#]", "]"),
        ("[[0,0,0,0,0],…]", "[", "[0,0,0,0,0]", "]"),
        ("""[{"":0},…]""", "[", """{"":0}""", "]"),
        ("""[{"a1":1},…]""", "[", """{"a#":#}""", "]"),
        ("""[{"a":1,"b":1},…]""", "[", """{"a":#,"b":#}""", "]"),
        ("""{"k1":1,…}""", "{", "\"k#\":#", "}"),
        ("""["…26 letters…1",…]""", "[", "\"abcdefghijklmnopqrstuvwxyz#\"", "]"),
        ("one text", "[\"", "a", "\"]"),
    ];

    public static IEnumerable<Figure> Memory()
    {
        var (shape, megabytes) = Shapes.Select(shape => (shape.Name, Kept(shape))).MaxBy(kept => kept.Item2);
        return [new($"Memory kept by the worst-shaped answer that the reader accepts, {shape}", megabytes, 150, "MB")];
    }

    /// <summary>The tree of the longest answer of that shape that the reader accepts, within the longest answer taken.</summary>
    static double Kept((string Name, string Open, string Entry, string Close) shape)
    {
        string Text(int entries)
        {
            var text = new StringBuilder(shape.Open);
            for (var i = 0; i < entries; i++)
                (shape.Entry == "a" || i == 0 ? text : text.Append(',')).Append(shape.Entry.Replace("#", $"{i}"));
            return text.Append(shape.Close).ToString();
        }
        bool Accepted(string text)
        {
            try
            {
                return Encoding.UTF8.GetByteCount(text) <= new HttpRequest("", _ => { }).LargestAnswer && JsonNode.Parse(text).Exists;
            }
            catch (FormatException)
            {
                return false;
            }
        }

        // Halves the range down to a fiftieth of the length: no shape takes more than that much less at the end.
        var (accepted, refused) = (1, shape.Entry == "a" ? 40_000_000 : 2_100_000);
        while (refused - accepted > accepted / 50 + 1)
        {
            var middle = accepted + (refused - accepted) / 2;
            (accepted, refused) = Accepted(Text(middle)) ? (middle, refused) : (accepted, middle);
        }
        var longest = Text(accepted);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var tree = JsonNode.Parse(longest);
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        GC.KeepAlive(tree);
        return kept / 1e6;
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
