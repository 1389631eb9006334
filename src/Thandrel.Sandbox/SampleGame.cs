using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

/// <summary>A stand-in for the game server: one sample galaxy, served in the real protocol.</summary>
public sealed class SampleGame : IDisposable
{
    // Requests wait their turn without holding a thread, so that hundreds of them do not starve the server of threads.
    readonly SemaphoreSlim turn = new(1, 1);
    readonly SandboxOptions options;
    readonly WorldFile? file;
    readonly Lazy<World> world;

    public SampleGame(SandboxOptions options)
    {
        this.options = options;
        var started = options.Clock.GetUtcNow();
        file = options.Home is null ? null : new WorldFile(options.Home, Snapshot);
        // Whoever starts the sandbox should not wait for the galaxy; the first request does.
        world = new(() => Open(started));
    }

    internal World World => world.Value;

    /// <summary>Told of each bug in a page. The caller gets a refusal either way.</summary>
    internal Action<Exception> OnFault { get; set; } = fault => Console.Error.WriteLine($"Sandbox: {fault}");

    public async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var route = Routes.Find(request.Path.Value ?? "/", $"{request.Query["page"]}", $"{request.Query["function"]}");
        if (route is null)
        {
            await Reply.NotFound.WriteAsync(context.Response);
            return;
        }
        var visit = await Visit.ReadAsync(request);
        await turn.WaitAsync();
        var (reply, saved) = Answer(route, visit);
        try
        {
            await saved;
        }
        catch (IOException)
        {
            reply = Reply.Unsaved;
        }
        await reply.WriteAsync(context.Response);
    }

    public void Dispose()
    {
        file?.Dispose();
        turn.Dispose();
    }

    World Open(DateTimeOffset started)
    {
        if (file is null) return Galaxy.Seed(started);
        if (file.Load() is not { } saved)
        {
            var seeded = Galaxy.Seed(started);
            file.Begin(seeded, rewrite: true);
            return seeded;
        }
        var replayed = 0;
        foreach (var entry in file.Entries(after: saved.RequestsAnswered))
        {
            Replay(saved, entry);
            replayed++;
        }
        file.Begin(saved, rewrite: replayed > 0);
        return saved;
    }

    /// <returns>The reply, and the task that ends when the request is on disk.</returns>
    /// <remarks>Called in the request's turn, and gives it up.</remarks>
    (Reply Reply, Task Saved) Answer(Route route, Visit visit)
    {
        try
        {
            var current = World;
            var time = options.Clock.GetUtcNow();
            using var recorded = Recorded.Record();
            var reply = Run(current, route, visit, time);
            if (file is null) return (reply, Task.CompletedTask);
            var entry = JournalEntry.Of(++current.RequestsAnswered, time, visit, recorded);
            return (reply, file.Note(entry, urgent: !route.IsPoll));
        }
        finally
        {
            turn.Release();
        }
    }

    byte[] Snapshot()
    {
        turn.Wait();
        try
        {
            return WorldFile.Serialize(World);
        }
        finally
        {
            turn.Release();
        }
    }

    void Replay(World saved, JournalEntry entry)
    {
        var visit = entry.Visit;
        var query = visit.Form.Query;
        var route = Routes.Find(visit.Path, query.GetValueOrDefault("page", ""), query.GetValueOrDefault("function", ""));
        if (route is null) return;
        using var recorded = Recorded.Replay(entry.Results);
        Run(saved, route, visit, entry.At);
        saved.RequestsAnswered = entry.Number;
        if (recorded.Diverged) Console.Error.WriteLine($"Sandbox: request {entry.Number} of the journal replayed differently.");
    }

    Reply Run(World current, Route route, Visit visit, DateTimeOffset time)
    {
        try
        {
            current.AdvanceTo(time);
            return Reply.From(route.Run(current, visit, options));
        }
        catch (Refusal refusal)
        {
            return Reply.From(refusal.Answer);
        }
        catch (Exception fault)
        {
            OnFault(fault);
            return Reply.From(new Refusal("The sandbox could not answer that.").Answer);
        }
    }
}
