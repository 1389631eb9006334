/*
 * Keeps each named file as a JSON object in memory: the first use reads it from disk, and later
 * loads and saves touch memory alone. Saving and deleting only mark the file as changed; Step,
 * called regularly, lets Flush write or delete the marked files. Files that the disk refused to
 * read are held in unread and left out of writing. Before the steps end, Flush must be called once
 * more, or the latest changes are lost.
 */
using System.Security.Cryptography;
using System.Text;

namespace Thandrel.Platform.Storage;

/// <summary>
/// Typed values under text keys, in named files of one folder. Changes reach the disk within half a second.
/// A file that cannot be read or written only means that values last until the program ends.
/// </summary>
public sealed class Store(string folder)
{
    public const string Extension = ".json";
    const int StepsBetweenWrites = 30;

    /// <summary>
    /// Null stands for a file without content. Each name in changed has an entry here, which Flush
    /// relies on.
    /// </summary>
    readonly Dictionary<string, JsonNode?> files = [];
    readonly HashSet<string> changed = [], unread = [];
    /// <summary>
    /// Starts full, so the first change is written on the next step instead of waiting for 30.
    /// </summary>
    int stepsSinceWrite = StepsBetweenWrites;

    public string Folder { get; } = folder;

    public bool FileExists(string file) => Open(file) != null;

    public string Load(string file, string key, string fallback) => Find(file, key, JsonKind.Text)?.Text ?? fallback;

    public int Load(string file, string key, int fallback) => Find(file, key, JsonKind.Number)?.Int ?? fallback;

    public float Load(string file, string key, float fallback) => Find(file, key, JsonKind.Number)?.Float ?? fallback;

    public bool Load(string file, string key, bool fallback) => Find(file, key, JsonKind.Flag)?.Bool ?? fallback;

    public void Save(string file, string key, JsonNode value)
    {
        (files[file] = Open(file) ?? JsonNode.NewObject())[key] = value;
        changed.Add(file);
    }

    /// <summary>Saves a token, encrypted for this user where the system offers that.</summary>
    public void SaveSecret(string file, string key, string secret) => Save(file, key, OperatingSystem.IsWindows() && secret != ""
        ? Convert.ToBase64String(ProtectedData.Protect(Encoding.UTF8.GetBytes(secret), null, DataProtectionScope.CurrentUser))
        : secret);

    public string LoadSecret(string file, string key)
    {
        var stored = Load(file, key, "");
        if (!OperatingSystem.IsWindows() || stored == "")
            return stored;
        try
        {
            var secret = ProtectedData.Unprotect(Convert.FromBase64String(stored), null, DataProtectionScope.CurrentUser);
            return Encoding.UTF8.GetString(secret);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            return "";
        }
    }

    public void DeleteKey(string file, string key)
    {
        Open(file)?.Remove(key);
        changed.Add(file);
    }

    public void DeleteFile(string file)
    {
        // The null entry stops Open from reading the old file again, and Flush turns it into a
        // deletion. Flush would skip the file if it stayed in unread.
        files[file] = null;
        unread.Remove(file);
        changed.Add(file);
    }

    public void Flush()
    {
        // A file that could not be read may hold tokens, which writing it would lose.
        foreach (var file in changed.Except(unread))
            OnDisk(file, path => Write(path, files[file]));
        // Names go even when their write failed, so such a file is tried again only after its next
        // change.
        changed.Clear();
        stepsSinceWrite = 0;
    }

    internal void Step()
    {
        if (++stepsSinceWrite >= StepsBetweenWrites && changed.Count > 0)
            Flush();
    }

    /// <summary>
    /// A value of another kind counts as missing: a number asked for as text gives the fallback.
    /// </summary>
    JsonNode? Find(string file, string key, JsonKind kind) => Open(file)?[key] is { } value && value.Kind == kind ? value : null;

    JsonNode? Open(string file)
    {
        // TryAdd succeeds only on the first use, so the disk is read once. Read leaves the null in
        // place when there is no such file.
        if (files.TryAdd(file, null) && !Read(file))
            unread.Add(file);
        return files[file];
    }

    bool Read(string file) => OnDisk(file, path =>
    {
        // A missing file counts as read. If moving a damaged one aside fails, OnDisk gives false,
        // Open marks the file unread, and its content is not overwritten.
        if (!File.Exists(path) || (files[file] = ParseObject(File.ReadAllText(path))) != null)
            return;
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        File.Move(path, aside, overwrite: true);
        Log.Warning($"{file} was damaged and has been set aside as {Path.GetFileName(aside)}.");
    });

    static JsonNode? ParseObject(string text)
    {
        try
        {
            // Valid JSON with another root, such as an array, counts as damaged too.
            return JsonNode.Parse(text) is { IsObject: true } content ? content : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static void Write(string path, JsonNode? content)
    {
        if (content != null)
            PrivateFile.Replace(path, Encoding.UTF8.GetBytes(content.ToString()));
        else if (File.Exists(path))
            File.Delete(path);
    }

    /// <returns>Whether the disk allowed the work.</returns>
    bool OnDisk(string file, Action<string> work)
    {
        try
        {
            work(Path.Combine(Folder, file));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {file}: {exception.Message}");
            return false;
        }
    }
}
