/*
 * Shows one banner out of several stacked layers: the default picture, a downloaded image or an
 * animation, with a loading label on top. Display first clears whatever the previous address left
 * running, then starts the layer that suits the new one. It may therefore be called again at any
 * time, as happens when another profile loads.
 */
namespace Thandrel.Client;

/// <summary>The banner of a player or an alliance: the default picture, a downloaded one, or an animated GIF.</summary>
sealed class ProfileBanner : GamePanel
{
    public const string BannerResolution = "728x210";

    /// <summary>
    /// Must agree with the size in BannerResolution.
    /// </summary>
    const float Aspect = 728f / 210;

    readonly Image DefaultBanner, Banner = new();
    readonly AnimatedImage animatedImage = new();
    readonly Label LoadingBanner = Kit.Caption("Loading banner...").Centered();
    Routine? loadingCheck;

    public ProfileBanner(string defaultPicture) => DefaultBanner = new(Pictures.Named(defaultPicture)) { Fit = ImageFit.Cover };

    /// <param name="address">Empty for the default banner.</param>
    public void Display(string address)
    {
        Clear();
        if (address == "")
            DefaultBanner.Show();
        else if (address.EndsWith("gif", StringComparison.Ordinal))
            Animate(address);
        else
            game.publicFunctions.LoadImage(Banner.ShownIf(true), address, LoadingBanner);
    }

    protected override SceneObject Build() =>
        Kit.Stack(DefaultBanner, Banner.Hidden(), animatedImage, LoadingBanner.Hidden())
            .On(Theme.Inset with { Radius = 2 }).Pad(1);

    /// <summary>
    /// Takes the full width and derives the height from it: a width of 364 gives 105. With
    /// unlimited room there is no width to work from, so the size is empty.
    /// </summary>
    protected override SKSize MeasureContent(float room) => float.IsFinite(room) ? new SKSize(room, room / Aspect) : SKSize.Empty;

    protected override void OnDeactivated() => loadingCheck?.Stop();

    /// <summary>
    /// Runs before a new banner so that the earlier check, animation or download does not act on
    /// layers the new one uses.
    /// </summary>
    void Clear()
    {
        loadingCheck?.Stop();
        animatedImage.Stop();
        game.publicFunctions.Cancel(Banner);
        DefaultBanner.Shown = Banner.Shown = LoadingBanner.Shown = false;
    }

    void Animate(string address)
    {
        animatedImage.Play(address);
        // An animation that already has frames needs no label; otherwise a routine watches for
        // them with the label in hand, and its handle is kept so that Clear and OnDeactivated can
        // stop it.
        LoadingBanner.Shown = !animatedImage.HasFrames;
        if (LoadingBanner.Shown)
            loadingCheck = Engine.Scheduler.Start(GameFunctions._LoadingBannerCheck(0.001f, animatedImage, LoadingBanner));
    }
}
