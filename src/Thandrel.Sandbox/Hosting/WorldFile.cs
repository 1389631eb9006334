using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thandrel.Sandbox;

/// <summary>Keeps the world in one JSON file, written a moment after it changes and never on a request's thread.</summary>
sealed class WorldFile : IDisposable
{
    static readonly TimeSpan Delay = TimeSpan.FromSeconds(3);

    static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    readonly Lock writing = new();
    readonly string path;
    readonly Func<byte[]> snapshot;
    readonly Timer timer;
    volatile bool changed;
    volatile bool scheduled;

    public WorldFile(string home, Func<byte[]> snapshot)
    {
        path = Path.Combine(home, "world.json");
        this.snapshot = snapshot;
        timer = new Timer(_ => Save());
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
            Console.Error.WriteLine($"Sandbox: the saved world is unreadable and was moved to {aside}. {damage.Message}");
            return null;
        }
    }

    /// <summary>
    /// A change that is not urgent waits for the next save, so that an idle client's polls leave the disk alone.
    /// </summary>
    public void NoteChange(bool urgent)
    {
        changed = true;
        if (!urgent || scheduled) return;
        scheduled = true;
        timer.Change(Delay, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        timer.Dispose();
        Save();
    }

    void Save()
    {
        lock (writing)
        {
            scheduled = false;
            if (!changed) return;
            changed = false;
            try
            {
                Replace(snapshot());
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
            {
                changed = true;
                Console.Error.WriteLine($"Sandbox: the world could not be saved. {failure.Message}");
            }
        }
    }

    void Replace(byte[] content)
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

    static void DropComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var computed in type.Properties.Where(property => property.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
