/*
 * Checks that ServerChoice derives a separate data folder from each server's scheme, host and
 * path, apart from the sandbox's own.
 */
using Thandrel.Platform.Hosting;

namespace Thandrel.Desktop.Tests;

public sealed class ServerChoiceTests
{
    [Fact]
    public void Each_server_keeps_its_tokens_in_a_folder_of_its_own()
    {
        var home = new HomeFolder(Path.Combine(Path.GetTempPath(), "thandrel-unused"));
        string[] folders =
        [
            Chosen("https://play.example/game/?page=login"), Chosen("https://play.example/other/"),
            Chosen("http://play.example/game/"), Chosen("https://play-example/game/"), home.SandboxData,
        ];

        // The query and the closing slash do not count, so both spellings share one folder and its
        // tokens.
        Assert.Equal(folders[0], Chosen("https://play.example/game"));
        Assert.Equal(folders.Length, folders.Distinct().Count());

        string Chosen(string server)
        {
            using var choice = new ServerChoice(new(new Uri(server), "", DeviceKind.Desktop, null, false, false, false), home);
            return choice.DataFolder;
        }
    }
}
