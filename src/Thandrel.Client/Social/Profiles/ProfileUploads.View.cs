namespace Thandrel.Client;

sealed partial class ProfileUploads
{
    readonly Button BannerButton = Kit.MenuEntry("image", "Upload Banner", look: Theme.Button);
    readonly Button AudioButton = Kit.MenuEntry("audio", "Upload Audio", look: Theme.Button);
    readonly Label BannerRequirements = Kit.Caption().Middle(), AudioRequirements = Kit.Caption().Middle();
    readonly Meter BannerProgressionFill = new();
    readonly Label BannerProgressionText = Kit.Number();

    protected override SceneObject Build() => Kit.Card(
        Kit.Grid(2, 220,
            Kit.Row(BannerButton.OnClick(SelectPicture).Wide(140), BannerRequirements.Grow()),
            Kit.Row(AudioButton.OnClick(SelectAudio).Wide(140), AudioRequirements.Grow())),
        UsesBrowser
            ? Kit.Caption("Uploads open in your browser. Come back to the game when yours has finished.")
            : Kit.Row(Kit.Caption("Upload progress"), BannerProgressionFill.Grow(), BannerProgressionText.Wide(40)).High(20));
}
