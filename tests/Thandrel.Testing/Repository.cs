/*
 * Climbs from the running program's base folder through its parents until one holds Thandrel.slnx,
 * once per process.
 */
namespace Thandrel.Testing;

public static class Repository
{
    /// <summary>The folder that holds the solution.</summary>
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Thandrel.slnx")) ? folder.FullName : Above(folder.Parent!);
}
