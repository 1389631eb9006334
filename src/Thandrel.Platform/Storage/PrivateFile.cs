using System.Runtime.InteropServices;

namespace Thandrel.Platform.Storage;

/// <summary>Files that only their owner can read.</summary>
public static partial class PrivateFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>The folders that it makes above the folder are owner-only too.</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        var full = Path.GetFullPath(folder);
        if (Directory.Exists(full))
            return;
        if (Path.GetDirectoryName(full) is { } parent)
            CreateFolder(parent);
        Directory.CreateDirectory(full, OwnerOnlyFolder);
    }

    /// <summary>From now on, every file and folder that this program makes without naming a mode is the owner's alone.</summary>
    public static void MakeNewFilesPrivate()
    {
        if (!OperatingSystem.IsWindows())
            _ = SetCreationMask(0b000_111_111);
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial uint SetCreationMask(uint mask);

    /// <summary>Takes back from everyone else a file of ours that was made open to all.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>Leaves either the old content or the new, whenever the program is killed.</summary>
    public static void Replace(string path, byte[] content)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
