/*
 * Sends a banner or an audio file to the server for one kind of profile. Each button leads either
 * to an upload page in the browser, which also closes the window, or to the file dialog, a size
 * check and a form sent over HTTP. TakeLimits has to run first, since the size checks and the
 * browser's address both use its limits. A request disables both buttons, and its answer enables
 * them again, announces the outcome and reloads the profile.
 */
namespace Thandrel.Client;

/// <summary>Uploads a profile's banner and audio: through the file dialog, or in the browser on a mobile device.</summary>
/// <param name="finished">Reloads the profile.</param>
sealed partial class ProfileUploads(ProfileKind kind, Action finished) : GamePanel
{
    /// <summary>
    /// As a float it keeps fractions when a length in bytes is divided by it twice: 1,572,864 bytes
    /// become 1.5 megabytes.
    /// </summary>
    const float Kilo = 1024;

    // In megabytes.
    float MaxBannerSize, MinBannerSize, MaxAudioSize;

    static bool UsesBrowser => Engine.Device.IsMobile;

    /// <summary>
    /// Until this has run the limits are 0, and a file with anything in it is refused as too large.
    /// </summary>
    public void TakeLimits(JsonNode profile)
    {
        (MaxBannerSize, MinBannerSize) = (profile["max_banner_size"].Float, profile["min_banner_size"].Float);
        MaxAudioSize = profile["max_audio_size"].Float;
        BannerRequirements.Text = kind.Requirements(ProfileBanner.BannerResolution, MaxBannerSize);
        AudioRequirements.Text = kind.Requirements("MP3", MaxAudioSize);
    }

    protected override void OnActivated()
    {
        // Send disables the button until the answer comes, so a disabled one means an upload is
        // under way, and its progress must stay on show.
        if (BannerButton.Interactable)
            ResetProgress();
    }

    void SelectPicture()
    {
        if (UsesBrowser)
            OpenUploadPage(kind.BannerUpload, MaxBannerSize, "picture", "image", ProfileBanner.BannerResolution);
        else
            ChooseFile("Select a image for your banner", new FileFilter("Images", "gif", "jpg", "png"), UploadBanner);
    }

    void SelectAudio()
    {
        if (UsesBrowser)
            OpenUploadPage(kind.AudioUpload, MaxAudioSize, "audio", "audio", "Only mp3 is allowed");
        else
            ChooseFile("Select an MP3 file for your profile", new FileFilter("Audio", "mp3"), UploadAudio);
    }

    // The address carries the sign-in identifier, so it must never be logged.
    void OpenUploadPage(string type, float megabytes, string name, string media, string information)
    {
        (string Key, string Value)[] query =
        [
            ("session_id", GameSettings.session_id), ("type", type), ("max", $"{megabytes * Kilo * Kilo}"), ("name", name),
            ("media", media), ("extension", GameSettings.extenstion), ("file_information", information),
        ];
        // The values are escaped because some hold spaces, such as the note on allowed files, and
        // a stray & or = would split the query. The "max" field is in bytes, so a limit of 2
        // megabytes goes out as 2097152.
        Engine.OpenAddress(GameSettings.LPATH + "pages/file_uploader.php?"
            + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}")));
        // The panel must stand inside a GameWindow, as the ancestor is used without a check.
        Ancestor<GameWindow>()!.Close();
    }

    void ChooseFile(string title, FileFilter filter, Action<string, float> upload) =>
        Engine.Host.ChooseFile(title, filter, path => OnOpenFilesCompleted(path, upload));

    /// <summary>
    /// The path is null when no file was chosen. The panel may have gone while the dialog was open,
    /// and then the choice is dropped.
    /// </summary>
    void OnOpenFilesCompleted(string? path, Action<string, float> upload)
    {
        if (path == null)
            Log.Warning("Nothing selected!");
        else if (!IsGone)
            OpenFile(path, upload);
    }

    static void OpenFile(string path, Action<string, float> upload)
    {
        // Covers the upload call too, because that reads the file's bytes after its length was
        // taken. A file deleted in between raises an IOException and ends as a failed upload.
        try
        {
            upload(path, new FileInfo(path).Length / Kilo / Kilo);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(unreadable.Message);
            FlashOutcome(succeeded: false);
        }
    }

    /// <summary>
    /// A size equal to either limit is accepted. The innermost call adds its field first, so
    /// SessionBeforeBanner puts session_id ahead of the picture, and otherwise it follows the
    /// picture.
    /// </summary>
    void UploadBanner(string path, float size)
    {
        // The lower limit is worded in kilobytes because a small one would round away: 0.05
        // megabytes would read as 0MB but shows as 51KB.
        var (leastKilobytes, kilobytes) = (MinBannerSize * Kilo, size * Kilo);
        if (size > MaxBannerSize)
            Windows.FlashWindow($"Banners can't be larger than {MaxBannerSize:n0}MB. (Your file size was {size:n1}MB)");
        else if (size < MinBannerSize)
            Windows.FlashWindow($"Banners can't be smaller than {leastKilobytes:n0}KB. (Your file size was {kilobytes:n0}KB)");
        else if (kind.SessionBeforeBanner)
            Send(kind.BannerUpload, WithPicture(WithSession(new Form())));
        else
            Send(kind.BannerUpload, WithSession(WithPicture(new Form())));

        // The server expects this name and type whatever the picture's format.
        Form WithPicture(Form form) => form.AddFile("picture", File.ReadAllBytes(path), "image.png", "image/png");
    }

    void UploadAudio(string path, float size)
    {
        if (size > MaxAudioSize)
            Windows.FlashWindow($"Audio can't be larger than {MaxAudioSize:n0}MB. (Your file size was {size:n1}MB)");
        else
            Send(kind.AudioUpload, WithSession(new Form().AddFile("audio", File.ReadAllBytes(path), "audio.mp3", "audio/mp3")));
    }

    static Form WithSession(Form form) => form.Add("session_id", GameSettings.session_id);

    void Send(string function, Form form)
    {
        // Both buttons go dead whichever was pressed, since the two kinds of upload share one
        // meter.
        BannerButton.Interactable = AudioButton.Interactable = false;
        Engine.Http.Send(new HttpRequest(WebRequest.Address("uploads", function), on_upload_finished_response)
        {
            Form = form,
            Owner = this,
            UploadProgress = OnUploadProgress,
            Decode = WebRequest.Decode,
            Timeout = TimeSpan.FromSeconds(GameSettings.FileUploadTimeOut),
        });
    }

    void OnUploadProgress(long uploaded, long length)
    {
        // The cast comes before the division, or whole numbers would give 0 until the very end.
        // With 512 of 2048 bytes sent, the meter stands at 0.25 and the text at 25%.
        BannerProgressionFill.FillAmount = (float)uploaded / length;
        BannerProgressionText.Text = $"{BannerProgressionFill.FillAmount * 100:n0}%";
    }

    void ResetProgress() => (BannerProgressionFill.FillAmount, BannerProgressionText.Text) = (0, "");

    void on_upload_finished_response(HttpRequest request)
    {
        BannerButton.Interactable = AudioButton.Interactable = true;
        // The answer is read only if the error check passes. A missing answer, or any "display"
        // other than "success", counts as a failure.
        FlashOutcome(WebRequest.HttpErrorControl(request) && WebRequest.Read(request)?["display"].Text == "success");
        // Runs after a failed upload as well.
        finished();
    }

    static void FlashOutcome(bool succeeded) =>
        Windows.FlashWindow(succeeded ? "Image has finshed uploading" : "File failed to upload", FlashTimerLength.Short);
}
