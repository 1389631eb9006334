/*
 * Drives the profile editors through choosing a file, uploading it and seeing the result, against
 * a test server that can hold, script or amend its answers. Editing opens the right editor, and
 * Upload writes bytes to the temporary file in path, presses the button and completes the file
 * dialog with it. The cases cover the multipart body, size limits, failures, the phone's hand-over
 * to a browser and the playing of what was uploaded. Holds, scripts and amendments have to be in
 * place before the request they affect.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Thandrel.Client.Tests;

public sealed class UploadTests : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Theory]
    [InlineData("profile_banner_upload", "name=\"session_id\"|name=\"picture\"; filename=\"image.png\"", "image/png")]
    [InlineData("profile_audio_upload", "name=\"audio\"; filename=\"audio.mp3\"|name=\"session_id\"", "audio/mp3")]
    [InlineData("alliance_profile_banner_upload", "name=\"picture\"; filename=\"image.png\"|name=\"session_id\"", "image/png")]
    [InlineData("alliance_profile_audio_upload", "name=\"audio\"; filename=\"audio.mp3\"|name=\"session_id\"", "audio/mp3")]
    public void Each_endpoint_gets_its_parts_in_order_and_the_bar_fills(string function, string parts, string contentType)
    {
        using var player = Editing(alliance: function.StartsWith("alliance"));
        var body = "";
        player.Server.Script("uploads", function, async context =>
        {
            body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            await context.Response.WriteAsync("""{"display":"success"}""");
        });
        // Holding the answer keeps the upload unfinished, so the full bar and the disabled button
        // can be observed before success replaces them.
        player.Server.Hold("uploads", function);
        Upload(player, function.Contains("banner") ? "Upload Banner" : "Upload Audio", new byte[300_000]);
        player.Expect("100%");
        Assert.False(player.IsEnabled("Upload Banner"));
        player.Server.Release("uploads", function);
        player.Settle();

        player.Expect("Image has finshed uploading");
        // The pattern takes the rest of each line after "form-data; " up to its carriage return.
        // Joined with bars, the captures show both the names of the parts and their order.
        Assert.Equal(parts, string.Join('|', Regex.Matches(body, "form-data; (.*)\r").Select(part => part.Groups[1].Value)));
        var file = player.Server.Last("uploads", function).Files.Single();
        Assert.Equal((contentType, 300_000), (file.ContentType, file.Length));
    }

    [Fact]
    public async Task An_uploaded_gif_plays_on_the_profile_and_is_not_fetched_twice()
    {
        using var player = Editing(alliance: false);
        using var web = new HttpClient();
        // The server's address already ends in a slash, as the address expected in the phone test
        // shows, so the path's first character is cut off.
        var gif = await web.GetByteArrayAsync(TestServer.Address + Sandbox.SampleBanners.AmberPath[1..]);
        Upload(player, "Upload Banner", gif);

        var banner = player.All<AnimatedImage>().Single();
        var firstFrame = banner.Picture;
        player.Run(0.3);
        Assert.NotNull(firstFrame);
        Assert.NotSame(firstFrame, banner.Picture);
        player.ViewPlayer(Driver.PlayerName).ExpectNoWindowSays("Loading banner");
        // The upload itself goes to the page "uploads" without a slash, so this counts just the
        // fetches of stored files. Viewing the profile after the editor must not add a second.
        Assert.Single(player.Server.Requests, request => request.Page.StartsWith("uploads/"));
    }

    [Theory]
    [InlineData(false, "Upload Banner", 2560, "Banners can't be larger than 2MB. (Your file size was 2.5MB)")]
    [InlineData(false, "Upload Banner", 40, "Banners can't be smaller than 51KB. (Your file size was 40KB)")]
    [InlineData(false, "Upload Audio", 6144, "Audio can't be larger than 5MB. (Your file size was 6.0MB)")]
    [InlineData(true, "Upload Banner", 40, "Banners can't be smaller than 51KB. (Your file size was 40KB)")]
    [InlineData(true, "Upload Audio", 6144, "Audio can't be larger than 5MB. (Your file size was 6.0MB)")]
    public void A_file_outside_the_limits_is_not_sent(bool alliance, string button, int kilobytes, string refusal)
    {
        using var player = Driver.InGame(AllianceSteps.Lead);
        var (page, function) = alliance ? ("alliance_profile", "alliance_profile") : ("player_profile", "profile");
        // The limit is in megabytes: 0.05 * 1024 is 51.2, which the refusal shows as 51KB. It is
        // amended before the profile opens, because the editor gets it from that answer.
        player.Server.Amend(page, function, answer => answer["min_banner_size"] = 0.05);
        var editor = alliance ? player.Opening("Alliance", "Profile") : player.Opening("Player Profile");
        Upload(editor.Pressing("Edit Profile"), button, new byte[kilobytes * 1024]);

        player.Expect(refusal);
        Assert.DoesNotContain(player.Server.Requests, request => request.Page == "uploads");
    }

    /// <summary>
    /// Three separate ways to fail: an error status despite a body that claims success, JSON that
    /// is cut short, and a well-formed answer whose display is not "success".
    /// </summary>
    [Theory]
    [InlineData("""{"display":"success"}""", 500)]
    [InlineData("{\"display", 200)]
    [InlineData("""{"display":"refused"}""", 200)]
    public void An_upload_that_goes_wrong_says_so(string answer, int status)
    {
        using var player = Editing(alliance: false);
        player.Server.Answer("uploads", "profile_audio_upload", answer, status);
        Upload(player, "Upload Audio", [1, 2, 3]);

        player.Expect("File failed to upload");
    }

    [Fact]
    public void A_file_that_is_gone_is_a_failed_upload()
    {
        using var player = Editing(alliance: false);
        player.Press("Upload Banner");
        player.Host.FileDialog!.Value.Complete(path + ".gone");

        player.Expect("File failed to upload");
    }

    [Fact]
    public void A_phone_uploads_in_its_browser()
    {
        using var player = Driver.InGame(new DriverOptions { Layout = Layout.Phone });
        player.Opening("Player Profile", "Edit Profile", "Upload Audio");

        // The max field is the 5MB audio limit in bytes, 5 * 1024 * 1024 = 5242880.
        Assert.Equal(
            $"{TestServer.Address}pages/file_uploader.php?session_id={GameSettings.session_id}&type=profile_audio_upload"
            + "&max=5242880&name=audio&media=audio&extension=com&file_information=Only%20mp3%20is%20allowed",
            player.Host.OpenedAddresses.Single());
        Assert.False(Windows.CheckOpenWindow());
    }

    [Theory]
    [InlineData(DeviceKind.Browser, true)]
    [InlineData(DeviceKind.Desktop, false)]
    public void The_music_rests_only_while_the_uploaded_clip_plays(DeviceKind device, bool plays)
    {
        using var player = Driver.InGame(new DriverOptions { Device = _ => Device.Of(device), Arrange = AllianceSteps.Lead });
        // 77 frames of 26 ms last about 2 seconds. The check after 1.5 seconds therefore falls
        // within the clip, and the one a second later falls after its end, when the music must be
        // playing on either device.
        Upload(player.ViewAlliance("Amber Concord").Pressing("Edit Profile"), "Upload Audio", SilentMp3(frames: 77));
        player.Opening("Alliance").Run(1.5);

        Assert.Equal(!plays, GameSettings.BackgroundMusicAudioSource!.IsPlaying);
        player.Run(1);
        Assert.True(GameSettings.BackgroundMusicAudioSource.IsPlaying);
    }

    static Driver Editing(bool alliance)
    {
        var player = Driver.InGame(AllianceSteps.Lead);
        return (alliance ? player.Opening("Alliance", "Profile") : player.Opening("Player Profile")).Pressing("Edit Profile");
    }

    /// <summary>Frames of 26 ms at 128 kbit/s, each a header and no sound.</summary>
    static byte[] SilentMp3(int frames) =>
        [.. Enumerable.Repeat<byte[]>([0xFF, 0xFB, 0x90, 0x64, .. new byte[413]], frames).SelectMany(frame => frame)];

    /// <summary>
    /// Needs an open profile editor, since the dialog exists only once the button is pressed.
    /// Settling returns even while the server holds the answer, which lets a test look at an upload
    /// in progress.
    /// </summary>
    void Upload(Driver player, string button, byte[] content)
    {
        File.WriteAllBytes(path, content);
        player.Press(button);
        player.Host.FileDialog!.Value.Complete(path);
        player.Settle();
    }
}
