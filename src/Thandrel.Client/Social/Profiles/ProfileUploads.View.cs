/*
 * Lays out the upload card: a button over its requirements line for the banner and another for the
 * audio, then the progress row or, where uploads go through the browser, a hint to come back.
 */
namespace Thandrel.Client;

sealed partial class ProfileUploads
{
    readonly Button BannerButton = Kit.Button("Upload Banner"), AudioButton = Kit.Button("Upload Audio");
    readonly Label BannerRequirements = Kit.Caption().Middle(), AudioRequirements = Kit.Caption().Middle();
    /// <summary>
    /// ResetProgress writes to the meter and its label even on a mobile device, where Build leaves
    /// them out.
    /// </summary>
    readonly Meter BannerProgressionFill = new();
    readonly Label BannerProgressionText = Kit.Number();

    protected override SceneObject Build() => Kit.Card(
        Kit.Grid(2, 130,
            Kit.Column(BannerButton.OnClick(SelectPicture), BannerRequirements).Gap(4),
            Kit.Column(AudioButton.OnClick(SelectAudio), AudioRequirements).Gap(4)),
        UsesBrowser
            ? Kit.Caption("Uploads open in your browser. Come back to the game when yours has finished.")
            : Kit.Row(Kit.Caption("Upload progress"), BannerProgressionFill.Grow(), BannerProgressionText.Wide(40)).High(20));
}
