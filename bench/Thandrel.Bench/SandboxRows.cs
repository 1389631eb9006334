/*
 * Loads the sample game through real HTTP and reports how many requests fail and how long the slow
 * ones take. Load founds an empire for each client, starts the server and lets the clients run
 * side by side, each sending its next request only after the last is answered. Both figures come
 * from that one run. The clients share a failure count and a list of times, which are guarded
 * because many threads write to them.
 */
using System.Diagnostics;
using Thandrel.Sandbox;

namespace Thandrel.Bench;

/// <summary>
/// The sample galaxy on loopback with a home, so that every answered change is on disk: each client polls and renames in
/// turn, all of them at once.
/// </summary>
static class SandboxRows
{
    const int Clients = 200, Requests = 200;

    public static IEnumerable<Figure> Measure()
    {
        var home = Directory.CreateTempSubdirectory("thandrel-bench-").FullName;
        try
        {
            var (failures, latencies) = Load(home);
            yield return new($"{Clients} clients × {Requests} requests, half of them writes: failures", failures, 0, "");
            yield return new("The same: the 99th percentile of an answer's time", Percentile(latencies, 0.99), 250, "ms");
        }
        finally
        {
            // Load has disposed of the game by now, so its home can go, even when the load has
            // thrown.
            Directory.Delete(home, recursive: true);
        }
    }

    static (int Failures, List<double> Latencies) Load(string home)
    {
        using var game = new SampleGame(new() { Home = home });
        // ToList makes the players join here, one after another and before the server starts. Join
        // looks for a free planet, so each must see the homes already taken.
        var players = Enumerable.Range(0, Clients).Select(_ => Join(game.World)).ToList();
        using var server = new Disposer(LoopbackServer.Start(0, game.HandleAsync));
        using var http = new HttpClient { BaseAddress = server.Value.Address };
        var latencies = new List<double>();
        var failures = 0;
        Task.WaitAll(players.Select(player => Task.Run(async () =>
        {
            for (var turn = 0; turn < Requests; turn++)
            {
                // Even turns poll and odd turns write, so each client sends 100 of each, 40,000
                // requests in all. The name changes with the turn, so no write repeats the one
                // before.
                var (function, fields) = turn % 2 == 0
                    ? ("check", new Dictionary<string, string> { ["user_id"] = $"{player.Id}" })
                    : ("change_category_name", new()
                    {
                        ["session_id"] = player.Session,
                        ["category"] = "2",
                        ["category_name"] = $"Turn {turn}",
                    });
                var page = function == "check" ? "check" : "saved_locations";
                var start = Stopwatch.GetTimestamp();
                try
                {
                    using var form = new FormUrlEncodedContent(fields);
                    using var answer = await http.PostAsync($"?page={page}&function={function}", form);
                    var body = await answer.Content.ReadAsStringAsync();
                    // An error can also arrive with a successful status, so the body is searched
                    // as well.
                    if (!answer.IsSuccessStatusCode || body.Contains("\"error\":true")) Interlocked.Increment(ref failures);
                }
                catch (HttpRequestException)
                {
                    // A broken connection counts as a failure and the client goes on. Other
                    // exceptions end its task and surface from WaitAll.
                    Interlocked.Increment(ref failures);
                }
                // Failed requests are timed too, so the list holds one entry per request.
                lock (latencies) latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        })));
        return (failures, latencies);
    }

    static (int Id, string Session) Join(World world)
    {
        var account = world.OpenAccount();
        var home = world.Locations.First(planet => planet.HasGate && NewEmpire.IsFree(world, planet));
        NewEmpire.Found(world, account, $"Bench {account.Id}", Catalogue.Races[1], Catalogue.Personalities[0], home);
        return (account.Id, world.StartSession(account));
    }

    /// <summary>
    /// Takes the value at a rank, without interpolating: of 40,000 times, the 99th percentile is
    /// index 39,599 in ascending order. The list must not be empty.
    /// </summary>
    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    /// <summary>
    /// Lets a server that is disposed of asynchronously stand in a plain using, by blocking until
    /// it has stopped. Load's usings end in reverse, so the client goes first, then the server,
    /// then the game it serves.
    /// </summary>
    sealed class Disposer(LoopbackServer server) : IDisposable
    {
        public LoopbackServer Value => server;

        public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
