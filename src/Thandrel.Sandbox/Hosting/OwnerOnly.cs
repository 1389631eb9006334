namespace Thandrel.Sandbox;

/// <summary>What the sandbox keeps on disk only its owner can read, as with the player's own files.</summary>
static class OwnerOnly
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The folders that it makes above the folder are owner-only too.</summary>
    public static void CreateFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (Directory.Exists(full)) return;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(full);
            return;
        }
        if (Path.GetDirectoryName(full) is { } parent) CreateFolder(parent);
        Directory.CreateDirectory(full, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Writes the file whole, or else leaves none: what a full disk took of it is given back at once.
    /// </summary>
    /// <exception cref="IOException">It could not be written, past a file-size limit too.</exception>
    public static void Write(string path, byte[] content, bool flushToDisk = false)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = ReadWrite;
        var stream = new FileStream(path, creation);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk);
            }
        }
        catch (IOException)
        {
            File.Delete(path);
            throw;
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            File.Delete(path);
            throw TooLarge(tooLarge);
        }
    }

    /// <summary>
    /// A write past the file-size limit, which the framework reports as a length out of range; it is met as a full disk is.
    /// </summary>
    public static IOException TooLarge(ArgumentOutOfRangeException failure) =>
        new("A file would pass the largest size that this process may write.", failure);
}
