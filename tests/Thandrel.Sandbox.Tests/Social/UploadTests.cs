/*
 * Uploads banners and audio as multipart forms and checks what is stored, served and refused. Send
 * builds the form and returns the raw reply, while Upload parses that reply as JSON and returns
 * its "display" text. Tests that look at the disk give TestGame a temporary home and delete it
 * only after the game is disposed.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class UploadTests
{
    [Fact]
    public void A_banner_is_served_back_in_its_real_format_replaces_the_one_before_and_only_its_owner_can_read_it()
    {
        var parent = Directory.CreateTempSubdirectory();
        // The home does not exist yet, so the sandbox has to create it and the modes checked below
        // are its own choice.
        var home = new DirectoryInfo(Path.Combine(parent.FullName, "home"));
        using (var game = new TestGame(home: home.FullName))
        {
            var me = game.Join();
            byte[] still = game.Send(SampleBanners.DuskPath).Body, animated = game.Send(SampleBanners.AmberPath).Body;

            Upload(me, "profile_banner_upload", "picture", still);
            // Read before the second upload, because the profile gives only the current banner's
            // address.
            var former = me.Post("player_profile", "profile").Text("banner");
            Assert.Equal("success", Upload(me, "profile_banner_upload", "picture", animated));

            var banner = me.Post("player_profile", "profile").Text("banner");
            // The ending follows the content, as the form names the file "../image.png" whatever
            // it holds.
            Assert.EndsWith(".gif", banner);
            Assert.Equal(animated, game.Send(banner).Body);
            Assert.Equal(404, game.Send(former).Status);
            var uploads = home.GetDirectories("uploads").Single();
            var file = Assert.Single(uploads.GetFiles());
            if (!OperatingSystem.IsWindows())
            {
                const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                // In octal these are 700 for both directories and 600 for the file.
                Assert.Equal([ReadWrite | UnixFileMode.UserExecute, ReadWrite | UnixFileMode.UserExecute, ReadWrite],
                    [home.UnixFileMode, uploads.UnixFileMode, file.UnixFileMode]);
            }
        }
        parent.Delete(recursive: true);
    }

    /// <summary>
    /// The two sizes refused for a GIF lie just outside the limits: 1,023 is one byte under 1 KiB,
    /// and the other is one byte over 2 MiB. The alliance row has a good format and size, so it is
    /// the newcomer's rank that refuses it.
    /// </summary>
    [Theory]
    [InlineData("profile_audio_upload", "audio", "ID3", 5_000, true)]
    [InlineData("profile_audio_upload", "audio", "GIF89a", 5_000, false)]
    [InlineData("profile_banner_upload", "picture", "<html>", 5_000, false)]
    [InlineData("profile_banner_upload", "picture", "GIF89a", 1_023, false)]
    [InlineData("profile_banner_upload", "picture", "GIF89a", 2 * 1024 * 1024 + 1, false)]
    [InlineData("alliance_profile_banner_upload", "picture", "GIF89a", 5_000, false)]
    public void Format_size_and_rank_are_checked(string function, string field, string opening, int length, bool accepted)
    {
        using var game = new TestGame();

        // Spaces fill the content up to the length, so "ID3" is followed by 4,997 of them and only
        // the opening bytes tell the format.
        var outcome = Upload(game.Join(), function, field, Encoding.ASCII.GetBytes(opening.PadRight(length)));

        Assert.Equal(accepted, outcome == "success");
    }

    [Fact]
    public void The_phone_page_offers_a_form_to_a_signed_in_player_only()
    {
        using var game = new TestGame();
        string Page(string session) =>
            Encoding.UTF8.GetString(game.Send($"/pages/file_uploader.php?session_id={session}&type=profile_audio_upload").Body);

        Assert.Contains("function=profile_audio_upload", Page(game.Join().Session));
        Assert.DoesNotContain("<form", Page("guess"));
    }

    [Fact]
    public void An_upload_that_cannot_be_stored_is_answered_as_a_full_disk_is()
    {
        var home = Directory.CreateTempSubdirectory();
        using (var game = new TestGame(home: home.FullName))
        {
            var me = game.Join();
            var banner = me.Post("player_profile", "profile").Text("banner");
            // Where the uploads are kept, a file stands in the way.
            File.WriteAllText(Path.Combine(home.FullName, "uploads"), "");

            // Send is used because this refusal is plain text, which Upload could not parse as
            // JSON.
            var refused = Send(me, "profile_banner_upload", "picture", game.Send(SampleBanners.DuskPath).Body);

            Assert.Equal((503, "The sandbox could not save the world."), (refused.Status, Encoding.UTF8.GetString(refused.Body)));
            Assert.StartsWith("A file could not be written.", Assert.Single(game.Said));
            // The refused upload must leave the profile pointing at the banner it had before.
            Assert.Equal(banner, me.Post("player_profile", "profile").Text("banner"));
        }
        home.Delete(recursive: true);
    }

    static string Upload(TestPlayer player, string function, string field, byte[] content) =>
        JsonNode.Parse(Send(player, function, field, content).Body)!.Text("display");

    /// <summary>
    /// The session travels as a form part beside the file, while page and function stay in the
    /// query.
    /// </summary>
    static Reply Send(TestPlayer player, string function, string field, byte[] content)
    {
        var form = new MultipartFormDataContent
        {
            { new ByteArrayContent(content), field, "../image.png" },
            { new StringContent(player.Session), "session_id" },
        };
        return player.Game.Send($"/?page=uploads&function={function}", form);
    }
}
