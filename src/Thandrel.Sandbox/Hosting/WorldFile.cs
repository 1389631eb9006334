using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thandrel.Sandbox;

/// <summary>
/// Keeps the world in "world.json" and, beside it, a journal of every request answered since the world was last written
/// whole. A request that changes more than the clock is answered only once its entry is on disk, so a kill loses nothing
/// that was answered; the entries of requests that arrive meanwhile share one flush. At start the journal is replayed over
/// the world, and now and then the world is written whole and the journal begun again. The folder is held for this process
/// alone while it lasts.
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

    /// <summary>An entry must have every member: one that lacks any was damaged, and cannot be replayed.</summary>
    static readonly JsonSerializerOptions EntryFormat = new(Format) { RespectRequiredConstructorParameters = true };

    static readonly byte[] NewLine = "\n"u8.ToArray();

    /// <summary>
    /// Past a file-size limit the system would end the process at once, answered or not; ignored, the write fails instead,
    /// and is answered as on a full disk.
    /// </summary>
    static readonly Lazy<PosixSignalRegistration?> FileSizeLimit = new(() => OperatingSystem.IsWindows()
        ? null
        : PosixSignalRegistration.Create((PosixSignal)FileSizeExceeded, signal => signal.Cancel = true));

    const int FileSizeExceeded = 25;

    readonly string path, draftPath, journalPath;
    readonly Lock state = new();
    readonly Func<byte[]> snapshot;
    readonly Action<string> say;
    readonly HomeLock held;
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
    JournalReading? reading;

    /// <param name="snapshot">Writes the world whole, while no request changes it.</param>
    /// <param name="say">Tells the operator what became of the files.</param>
    /// <exception cref="GalaxyUnavailableException">Another process holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or opened.</exception>
    public WorldFile(string home, Func<byte[]> snapshot, Action<string> say)
    {
        path = Path.Combine(home, "world.json");
        draftPath = path + ".new";
        journalPath = Path.Combine(home, "world.journal");
        (this.snapshot, this.say) = (snapshot, say);
        _ = FileSizeLimit.Value;
        held = HomeLock.TryTake(home)
            ?? throw new GalaxyUnavailableException($"The sample galaxy in {home} is in use by another program.");
    }

    public static byte[] Serialize(World world) => JsonSerializer.SerializeToUtf8Bytes(world, Format);

    /// <summary>The saved world, or null when there is none. A damaged file is set aside, not overwritten.</summary>
    public World? Load()
    {
        // A world that was being written when the sandbox stopped: the world and its journal hold all that it held.
        if (File.Exists(draftPath)) File.Delete(draftPath);
        if (!File.Exists(path))
        {
            // Without the world that it goes on from, a journal cannot be replayed; but it may still be read.
            if (new FileInfo(journalPath) is { Exists: true, Length: > 0 })
                say($"{journalPath} has no world.json to go on from, so a new galaxy is begun. The journal is kept in"
                    + $" {SetAside(journalPath)}.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<World>(File.ReadAllBytes(path), Format) is { Locations.Count: > 0 } world
                ? world
                : throw new JsonException("It holds no galaxy.");
        }
        catch (JsonException damage)
        {
            var aside = SetAside(path);
            // The journal goes on from that world, and from no other.
            if (File.Exists(journalPath)) File.Move(journalPath, aside + ".journal");
            say($"The saved world is unreadable and was moved to {aside}. {damage.Message}");
            return null;
        }
    }

    /// <summary>
    /// The requests answered after the world was last written whole, in order, up to the first that is missing. Each
    /// request was answered over the world that those before it made: the accounts, planets and numbers that it names, and
    /// the draws that it took, follow from theirs. So a damaged line is passed over only where the requests on either side of
    /// it follow each other, and it held none; after a missing request nothing more is replayed, as it would build a galaxy
    /// that never was.
    /// </summary>
    public IEnumerable<JournalEntry> Entries(long after)
    {
        var found = reading = new();
        if (!File.Exists(journalPath)) yield break;
        var next = after + 1;
        foreach (var (line, finished) in Lines(journalPath))
        {
            found.Lines++;
            if (found.MissingAt > 0) continue;
            var entry = Parse(line);
            // From before the world was last written whole, which holds it.
            if (entry is not null && entry.Number <= after && next == after + 1) continue;
            if (entry is not null && entry.Number == next)
            {
                next++;
                yield return entry;
            }
            else if (entry is not null && entry.Number > next) found.MissingAt = found.Lines;
            else found.Damage(found.Lines, finished);
        }
    }

    static JournalEntry? Parse(byte[] line)
    {
        try
        {
            return JsonSerializer.Deserialize<JournalEntry>(line, EntryFormat);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Each line of the file, and whether it was ended, as each entry is once it is wholly written.</summary>
    static IEnumerable<(byte[] Line, bool Finished)> Lines(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var buffer = new byte[1 << 16];
        var line = new MemoryStream();
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            for (var start = 0; start < read;)
            {
                var end = Array.IndexOf(buffer, (byte)'\n', start, read - start);
                if (end < 0)
                {
                    line.Write(buffer, start, read - start);
                    break;
                }
                line.Write(buffer, start, end - start);
                yield return (line.ToArray(), true);
                line.SetLength(0);
                start = end + 1;
            }
        }
        if (line.Length > 0) yield return (line.ToArray(), false);
    }

    /// <summary>Starts the journal over the world as it stands, written whole first when the file lags behind it.</summary>
    /// <param name="replayed">How many entries of the journal the world holds now.</param>
    public void Begin(World opened, bool rewrite, int replayed = 0)
    {
        if (rewrite || !File.Exists(path)) Replace(Serialize(opened));
        // The journal moves aside only once the world holds all that was replayed from it.
        if (reading is { Whole: false } found)
            say(found.Describe(opened.RequestsAnswered, replayed, SetAside(journalPath)));
        reading = null;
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

    public void Dispose() => Close();

    /// <summary>Writes the world whole, and stops.</summary>
    /// <returns>
    /// False when the world could not be written whole, which has been said; then the journal stays, with every change
    /// that was answered, to be replayed at the next start.
    /// </returns>
    public bool Close()
    {
        lock (state)
        {
            if (stopped) return true;
            stopped = true;
        }
        stopping.Cancel();
        committing.Wait();
        var saved = journal is null || (pendingCount == 0 && journaled == 0 && !mustRewrite) || TryFold();
        journal?.Dispose();
        // The world written whole holds it all: a journal left behind would only be empty.
        if (journal is not null && saved) File.Delete(journalPath);
        stopping.Dispose();
        signal.Dispose();
        held.Dispose();
        return saved;
    }

    bool TryFold()
    {
        try
        {
            Fold(snapshot());
            next.TrySetResult();
            return true;
        }
        catch (Exception failure)
        {
            // What was taken since the last write goes into the journal, which then holds every change, if it can.
            var kept = !mustRewrite && TryAppend();
            say($"The world could not be saved as the sandbox stopped. {failure.Message} Its journal is kept in"
                + $" {journalPath}, and is replayed over the world at the next start.");
            if (kept) next.TrySetResult();
            else next.TrySetException(new IOException("The world could not be saved.", failure));
            return false;
        }
    }

    bool TryAppend()
    {
        try
        {
            if (pendingCount > 0) Append(pending.ToArray(), pendingCount);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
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
        try
        {
            // The world holds every entry taken, so they need no journal of their own. It may hold some that came since,
            // which go into the journal as well and are passed over when it is replayed, by their numbers.
            if (due) whole = snapshot();
            if (whole is not null) Fold(whole);
            else Append(entries!, count);
            lastFailure = "";
            served.SetResult();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The journal now misses what the world holds, so only the world written whole can follow it.
            mustRewrite = true;
            if (lastFailure != failure.Message) say($"The world could not be saved. {failure.Message}");
            lastFailure = failure.Message;
            served.SetException(new IOException("The world could not be saved.", failure));
        }
        catch (Exception fault)
        {
            // A fault of the sandbox's own: the requests that wait are told of it, and the next are served as ever.
            mustRewrite = true;
            served.SetException(fault);
        }
    }

    void Append(byte[] entries, int count)
    {
        // What a failed write took of the disk is given back, and the journal ends with its last whole entry.
        var end = journal!.Position;
        try
        {
            journal.Write(entries);
            journal.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            Truncate(end);
            throw;
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            Truncate(end);
            throw OwnerOnly.TooLarge(tooLarge);
        }
        journaled += count;
    }

    void Truncate(long end)
    {
        try
        {
            journal!.SetLength(end);
        }
        catch (IOException)
        {
            // Then the journal's last line is torn, as a kill while writing leaves it, and is read as such.
        }
    }

    /// <summary>Writes the world whole and empties the journal, whose entries it holds.</summary>
    void Fold(byte[] whole)
    {
        Replace(whole);
        journal!.SetLength(0);
        journal.Flush(flushToDisk: true);
        (journaled, journalStarted, mustRewrite) = (0, Stopwatch.GetTimestamp(), false);
    }

    FileStream OpenJournal()
    {
        // Unbuffered: each batch is written whole at once, and one that fails leaves nothing behind to be written later.
        var creation = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.Read,
            BufferSize = 0,
        };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(journalPath, creation);
    }

    /// <summary>Writes the world whole beside the old one, which it then takes the place of.</summary>
    void Replace(byte[] content)
    {
        OwnerOnly.Write(draftPath, content, flushToDisk: true);
        try
        {
            File.Move(draftPath, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            File.Delete(draftPath);
            throw;
        }
    }

    /// <summary>Moves a file that cannot be used out of the way, under a name that no earlier one has.</summary>
    /// <returns>Its new path.</returns>
    static string SetAside(string file)
    {
        var stem = $"{file}.damaged-{File.GetLastWriteTimeUtc(file):yyyyMMddHHmmss}";
        var aside = stem;
        for (var count = 2; File.Exists(aside) || File.Exists(aside + ".journal"); count++) aside = $"{stem}-{count}";
        File.Move(file, aside);
        return aside;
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
