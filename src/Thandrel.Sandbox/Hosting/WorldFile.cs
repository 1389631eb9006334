using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thandrel.Sandbox;

/// <summary>
/// Keeps the world in "world.json" and, beside it, a journal of every request answered since the world was last written
/// whole. A request that changes more than the clock is answered only once its entry is on disk, so a kill loses nothing
/// that was answered; the entries of requests that arrive meanwhile share one flush. At start the journal is replayed over
/// the world, and now and then the world is written whole and the journal begun again.
/// </summary>
sealed class WorldFile : IDisposable
{
    /// <summary>The journal is folded into the world once it holds this many entries, or is this old.</summary>
    const int LongestJournal = 20_000;

    static readonly TimeSpan OldestJournal = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Polls change only the clock and what accrues, so they wait for the next write and leave the disk alone; this many
    /// are written without one.
    /// </summary>
    const int PollsHeld = 1_000;

    static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    static readonly byte[] NewLine = "\n"u8.ToArray();

    readonly string path, journalPath;
    readonly Lock state = new();
    readonly Func<byte[]> snapshot;
    readonly SemaphoreSlim signal = new(0, 1);
    readonly CancellationTokenSource stopping = new();
    // Under the state's lock: the entries not yet written, and the task that ends when they are.
    readonly MemoryStream pending = new();
    int pendingCount;
    TaskCompletionSource next = NewWaiter();
    // The committer's own, and Dispose's once it has stopped.
    FileStream? journal;
    Task committing = Task.CompletedTask;
    int journaled;
    long journalStarted;
    bool mustRewrite, stopped;
    string lastFailure = "";

    /// <param name="snapshot">Writes the world whole, while no request changes it.</param>
    public WorldFile(string home, Func<byte[]> snapshot)
    {
        path = Path.Combine(home, "world.json");
        journalPath = Path.Combine(home, "world.journal");
        this.snapshot = snapshot;
    }

    public static byte[] Serialize(World world) => JsonSerializer.SerializeToUtf8Bytes(world, Format);

    /// <summary>The saved world, or null when there is none. A damaged file is set aside, not overwritten.</summary>
    public World? Load()
    {
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize<World>(File.ReadAllBytes(path), Format) is { Locations.Count: > 0 } world
                ? world
                : throw new JsonException("It holds no galaxy.");
        }
        catch (JsonException damage)
        {
            var aside = $"{path}.damaged-{File.GetLastWriteTimeUtc(path):yyyyMMddHHmmss}";
            File.Move(path, aside, overwrite: true);
            // The journal goes on from that world, and from no other.
            if (File.Exists(journalPath)) File.Move(journalPath, aside + ".journal", overwrite: true);
            Console.Error.WriteLine($"Sandbox: the saved world is unreadable and was moved to {aside}. {damage.Message}");
            return null;
        }
    }

    /// <summary>The requests answered after the world was last written whole, up to the first that was never finished.</summary>
    public IEnumerable<JournalEntry> Entries(long after)
    {
        if (!File.Exists(journalPath)) yield break;
        foreach (var line in File.ReadLines(journalPath))
        {
            JournalEntry? entry;
            try
            {
                entry = JsonSerializer.Deserialize<JournalEntry>(line, Format);
            }
            catch (JsonException)
            {
                // The last entry of a kill mid-write; it was never answered.
                yield break;
            }
            if (entry is null) yield break;
            if (entry.Number > after) yield return entry;
        }
    }

    /// <summary>Starts the journal over the world as it stands, written whole first when the file lags behind it.</summary>
    public void Begin(World opened, bool rewrite)
    {
        if (rewrite || !File.Exists(path)) Replace(path, Serialize(opened));
        journal = OpenJournal();
        journalStarted = Stopwatch.GetTimestamp();
        committing = Task.Run(CommitAsync);
    }

    /// <summary>Called under the world's lock after each request.</summary>
    /// <returns>
    /// A task that ends when the entry is on disk, or at once for a poll; it fails when the entry could not be written.
    /// </returns>
    public Task Note(JournalEntry entry, bool urgent)
    {
        var line = JsonSerializer.SerializeToUtf8Bytes(entry, Format);
        lock (state)
        {
            if (stopped) return Task.CompletedTask;
            pending.Write(line);
            pending.Write(NewLine);
            pendingCount++;
            if ((urgent || pendingCount >= PollsHeld) && signal.CurrentCount == 0) signal.Release();
            return urgent ? next.Task : Task.CompletedTask;
        }
    }

    /// <summary>Writes the world whole, and stops.</summary>
    public void Dispose()
    {
        lock (state)
        {
            if (stopped) return;
            stopped = true;
        }
        stopping.Cancel();
        committing.Wait();
        try
        {
            if (journal is not null && (pendingCount > 0 || journaled > 0 || mustRewrite)) Fold(snapshot());
            next.TrySetResult();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Sandbox: the world could not be saved. {failure.Message}");
            next.TrySetException(new IOException("The world could not be saved.", failure));
        }
        journal?.Dispose();
        // The world written whole holds it all: a journal left behind would only be empty.
        if (journal is not null && !mustRewrite && journaled == 0) File.Delete(journalPath);
        stopping.Dispose();
        signal.Dispose();
    }

    async Task CommitAsync()
    {
        try
        {
            while (true)
            {
                await signal.WaitAsync(stopping.Token);
                Commit();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    void Commit()
    {
        byte[]? entries = null, whole = null;
        TaskCompletionSource served;
        int count;
        bool due;
        lock (state)
        {
            if (pendingCount == 0) return;
            (served, next, count) = (next, NewWaiter(), pendingCount);
            due = mustRewrite || journaled + count >= LongestJournal || Stopwatch.GetElapsedTime(journalStarted) >= OldestJournal;
            if (!due) entries = pending.ToArray();
            pending.SetLength(0);
            pendingCount = 0;
        }
        // The world holds every entry taken, so they need no journal of their own. It may hold some that came since, which
        // go into the journal as well and are passed over when it is replayed, by their numbers.
        if (due) whole = snapshot();
        try
        {
            if (whole is not null) Fold(whole);
            else Append(entries!, count);
            lastFailure = "";
            served.SetResult();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The journal now misses what the world holds, so only the world written whole can follow it.
            mustRewrite = true;
            if (lastFailure != failure.Message)
                Console.Error.WriteLine($"Sandbox: the world could not be saved. {failure.Message}");
            lastFailure = failure.Message;
            served.SetException(new IOException("The world could not be saved.", failure));
        }
    }

    void Append(byte[] entries, int count)
    {
        journal!.Write(entries);
        journal.Flush(flushToDisk: true);
        journaled += count;
    }

    /// <summary>Writes the world whole and empties the journal, whose entries it holds.</summary>
    void Fold(byte[] whole)
    {
        Replace(path, whole);
        journal!.SetLength(0);
        journal.Flush(flushToDisk: true);
        (journaled, journalStarted, mustRewrite) = (0, Stopwatch.GetTimestamp(), false);
    }

    FileStream OpenJournal()
    {
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(journalPath, creation);
    }

    static void Replace(string path, byte[] content)
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, creation))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    static TaskCompletionSource NewWaiter() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    static void DropComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var computed in type.Properties.Where(property => property.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
