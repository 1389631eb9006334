using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

/// <summary>A stand-in for the game server: one sample galaxy, served in the real protocol.</summary>
public sealed class SampleGame : IDisposable
{
    // Requests wait their turn without holding a thread, so that hundreds of them do not starve the server of threads.
    readonly SemaphoreSlim turn = new(1, 1);
    readonly SandboxOptions options;
    readonly DateTimeOffset started;
    readonly WorldFile? file;
    World? world;

    /// <summary>Takes the home's world for this process alone; the world itself is opened by <see cref="Open"/>.</summary>
    /// <exception cref="GalaxyUnavailableException">Another process holds the home, or it cannot be made.</exception>
    public SampleGame(SandboxOptions options)
    {
        this.options = options;
        started = options.Clock.GetUtcNow();
        try
        {
            file = options.Home is null ? null : new WorldFile(options.Home, Snapshot, message => Tell(message));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unavailable(failure);
        }
    }

    /// <summary>
    /// Opened at the first request, unless <see cref="Open"/> came first. One that could not be opened is tried again at the
    /// next, once the cause may be gone.
    /// </summary>
    internal World World => world ??= Open(started);

    /// <summary>Told of each bug in a page, and of each request that failed. The caller gets a refusal either way.</summary>
    internal Action<Exception> OnFault { get; set; } = fault => Console.Error.WriteLine($"Sandbox: {fault}");

    /// <summary>Told what became of the world's files, where the operator should know.</summary>
    internal Action<string> Tell { get; set; } = message => Console.Error.WriteLine($"Sandbox: {message}");

    /// <summary>Opens the world now, rather than at the first request.</summary>
    /// <exception cref="GalaxyUnavailableException">The world can be neither read nor begun.</exception>
    public void Open()
    {
        turn.Wait();
        try
        {
            _ = World;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unavailable(failure);
        }
        finally
        {
            turn.Release();
        }
    }

    public async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var route = Routes.Find(request.Path.Value ?? "/", $"{request.Query["page"]}", $"{request.Query["function"]}");
        if (route is null)
        {
            await Reply.NotFound.WriteAsync(context.Response);
            return;
        }
        Reply reply;
        try
        {
            var visit = await Visit.ReadAsync(request);
            await turn.WaitAsync();
            (reply, var saved) = Answer(route, visit);
            try
            {
                await saved;
            }
            catch (IOException)
            {
                reply = Reply.Unsaved;
            }
        }
        catch (Exception failure) when (!context.RequestAborted.IsCancellationRequested)
        {
            OnFault(failure);
            reply = Reply.Failed;
        }
        await reply.WriteAsync(context.Response);
    }

    public void Dispose() => Close();

    /// <summary>Saves the world whole, and stops.</summary>
    /// <returns>
    /// False when the world could not be saved, which has been told; its journal then keeps every change that was answered.
    /// </returns>
    public bool Close()
    {
        var saved = file?.Close() ?? true;
        turn.Dispose();
        return saved;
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
        file.Begin(saved, rewrite: replayed > 0, replayed);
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

    GalaxyUnavailableException Unavailable(Exception failure) =>
        new($"The sample galaxy in {options.Home} cannot be opened. {failure.Message}", failure);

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
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file of the page's own, such as an upload: answered as a full disk is wherever the world is written.
            Tell($"A file could not be written. {failure.Message}");
            return Reply.Unsaved;
        }
        catch (Exception fault)
        {
            OnFault(fault);
            return Reply.From(new Refusal("The sandbox could not answer that.").Answer);
        }
    }
}
