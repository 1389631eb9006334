using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Thandrel.Sandbox;

/// <summary>
/// Holds the world's folder for this process alone until disposed, so that two programs never write one world, each losing
/// what the other wrote. The lock is the system's, so it ends with the process however that ends.
/// </summary>
sealed partial class HomeLock : IDisposable
{
    readonly IDisposable held;

    HomeLock(IDisposable held) => this.held = held;

    /// <returns>Null when another process holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be made or opened.</exception>
    public static HomeLock? TryTake(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        if (OperatingSystem.IsWindows()) return TakeLockFile(Path.Combine(folder, "world.lock"));
        // On the folder itself, which is never replaced, so that a stopped sandbox leaves no lock file behind.
        var descriptor = OpenFolder(folder, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecMac : CloseOnExecLinux));
        if (descriptor < 0) throw LastError(folder);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(descriptor, Exclusive | NonBlocking) == 0) return new(handle);
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == (OperatingSystem.IsMacOS() ? WouldBlockMac : WouldBlockLinux)
            ? null
            : throw new IOException($"{folder}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    public void Dispose() => held.Dispose();

    static HomeLock? TakeLockFile(string path)
    {
        try
        {
            return new(File.Open(path, new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
                Options = FileOptions.DeleteOnClose,
            }));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    static IOException LastError(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    const int ReadOnly = 0, CloseOnExecLinux = 0x80000, CloseOnExecMac = 0x1000000;
    const int Exclusive = 2, NonBlocking = 4, WouldBlockLinux = 11, WouldBlockMac = 35;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
