namespace Thandrel.Client;

/// <summary>Downloads pictures and sounds for its scene. Of two downloads for one target, the newer wins.</summary>
public sealed class PublicFunctions : Component
{
    readonly Dictionary<Behaviour, HttpRequest> running = [];

    /// <summary>The image stays transparent, and the loading text shown, unless the download succeeds.</summary>
    public void LoadImage(Image image, string ImageUrl, SceneObject? LoadingText = null)
    {
        LoadingText?.Show();
        image.Tint = SKColors.White.WithAlpha(0);
        Replace(image, Downloads.Picture(ImageUrl, image, picture =>
        {
            (image.Picture, image.Tint) = (picture, SKColors.White);
            LoadingText?.Hide();
        }));
    }

    /// <param name="started">Runs once the clip plays, and so never for a download that fails.</param>
    public void LoadAudio(AudioSource audio, string url, Action? started = null) =>
        Replace(audio, Downloads.Mp3(url, this, clip =>
        {
            audio.Play(clip);
            started?.Invoke();
        }));

    /// <summary>Gives up the download for an image or audio source that is about to show or play something else.</summary>
    public void Cancel(Behaviour target)
    {
        if (running.Remove(target, out var download))
            download.Abort();
    }

    /// <summary>Makes the button clickable only while the field holds a whole number above 0.</summary>
    public static void NumberInputFieldValidation(InputField inputField, Button button) =>
        button.Interactable = long.TryParse(inputField.Text, out var number) && number > 0;

    void Replace(Behaviour target, HttpRequest download)
    {
        foreach (var stale in running.Keys.Where(other => other == target || other.IsGone).ToList())
            Cancel(stale);
        running[target] = download;
    }
}
