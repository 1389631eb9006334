/*
 * Covers what is kept on disk: a key-value store over JSON files, and the log file. Each test
 * works in its own temporary folder, which is deleted afterwards. The store tests save, call Flush
 * to write, then open a second Store on the same folder to see what really reached the disk, since
 * the first one also answers from memory. Several tests damage, lock or block the file first and
 * check that existing content survives.
 */
namespace Thandrel.Platform.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("thandrel-store-").FullName;

    string FilePath => Path.Combine(folder, "s.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Typed_values_outlive_the_program_in_a_private_file()
    {
        var store = new Store(folder);
        store.Save("s.json", "volume", 0.85f);
        store.Save("s.json", "on", true);
        store.Save("s.json", "gone", 3);
        store.SaveSecret("s.json", "token", "abc");
        store.DeleteKey("s.json", "gone");
        store.Flush();

        var again = new Store(folder);
        // The deleted key gives the fallback 7, and so does a stored bool asked for as a string,
        // which gives "default".
        Assert.Equal((0.85f, true, 7, "abc", "default"), (again.Load("s.json", "volume", 0f), again.Load("s.json", "on", false),
            again.Load("s.json", "gone", 7), again.LoadSecret("s.json", "token"), again.Load("s.json", "on", "default")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void The_log_file_and_the_folders_made_for_it_are_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var (home, logs) = (Path.Combine(folder, "home"), Path.Combine(folder, "home", "logs"));
        var file = Path.Combine(logs, "thandrel.log");
        using (new LogOutput(logs))
            Log.Info("written");

        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d[+-]\d\d:\d\d INF written$", File.ReadAllText(file).TrimEnd());
        // Both folders that had to be created get read, write and enter rights for the owner
        // alone, and the file gets read and write.
        Assert.Equal([ReadWrite | UnixFileMode.UserExecute, ReadWrite | UnixFileMode.UserExecute, ReadWrite],
            [File.GetUnixFileMode(home), File.GetUnixFileMode(logs), File.GetUnixFileMode(file)]);
    }

    [Fact]
    public void Two_programs_at_once_keep_each_others_lines_in_a_log_that_an_earlier_version_left_open()
    {
        if (OperatingSystem.IsWindows())
            return;
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName, "thandrel.log");
        File.WriteAllText(file, "earlier\n");
        // Group and others may read the file at first (644); opening it as a log must narrow that
        // to the owner (600) and keep the line already in it.
        File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);
        using (new LogOutput(Path.GetDirectoryName(file)!))
        using (new LogOutput(Path.GetDirectoryName(file)!))
        {
            // Both outputs are attached to the same Log, so each message is written twice, and
            // neither output may overwrite the other's line.
            Log.Info("one");
            Log.Info("two");
        }

        Assert.Equal(["earlier", "one", "one", "two", "two"], File.ReadAllLines(file).Select(line => line.Split(' ')[^1]));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_not_overwritten()
    {
        File.WriteAllText(FilePath, """{"token":"ab""");
        var store = new Store(folder);
        store.Save("s.json", "a", 1);
        store.Flush();

        // The new content is in s.json, and the damaged text lives on under a name that sorts
        // after it.
        Assert.Equal(["""{"a":1}""", """{"token":"ab"""], Directory.GetFiles(folder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_neither_overwritten_nor_deleted()
    {
        File.WriteAllText(FilePath, """{"token":"abc"}""");
        var store = new Store(folder);
        // The exclusive handle makes the store's first read fail. From then on the store works in
        // memory only: it returns the saved 1, while a new Store still finds the old token on
        // disk.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store.DeleteKey("s.json", "a");
        store.Flush();
        store.Save("s.json", "a", 1);
        store.Flush();

        Assert.Equal((1, "abc"), (store.Load("s.json", "a", 0), new Store(folder).Load("s.json", "token", "")));
    }

    [Fact]
    public void A_save_that_never_finishes_leaves_the_stored_token()
    {
        File.WriteAllText(FilePath, """{"token":"abc"}""");
        // A folder of this name keeps a file from being created there, so the write fails before
        // s.json is touched.
        Directory.CreateDirectory(FilePath + ".new");
        var store = new Store(folder);
        store.Save("s.json", "a", 1);
        store.Flush();

        Assert.Equal((1, "abc"), (store.Load("s.json", "a", 0), new Store(folder).Load("s.json", "token", "")));
    }
}
