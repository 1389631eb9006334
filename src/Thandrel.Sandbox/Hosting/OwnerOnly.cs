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

    public static void Write(string path, byte[] content)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var creation = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = ReadWrite;
        using var stream = new FileStream(path, creation);
        stream.Write(content);
    }
}
