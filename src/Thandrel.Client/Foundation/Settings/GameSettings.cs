/*
 * Prepares the client's global state at start-up, then hands over to the next scene. OnAwake
 * applies the developer rules, rebuilds the static addresses, sets the HTTP limits and restores
 * the stored volume and scroll speed; OnStart then leaves for the device check on mobile or the
 * language choice elsewhere. The results live in static fields, so they outlast the instance that
 * set them.
 */
namespace Thandrel.Client;

/// <summary>
/// The settings object, and the first real scene. Each time that scene loads it rebuilds the server's addresses;
/// the first one outlives its scene and plays the background music.
/// </summary>
public sealed partial class GameSettings : SceneObject
{
    const string ObjectName = "GameSettings";

    readonly AudioSource music;

    public GameSettings() =>
        music = this.Named(ObjectName).Attach(new AudioSource { Clip = Sounds.Music, Loop = true, Volume = 0.6f });

    /// <summary>
    /// DevOverride counts here, for the token and the host suffix, but ApplyDeveloperRules asks the
    /// device alone.
    /// </summary>
    static bool IsDeveloper => Engine.Device.IsDeveloper || Site.DevOverride;

    protected override void OnAwake()
    {
        ApplyDeveloperRules();
        AssembleAddresses();
        Engine.Http.Limits = new HttpLimits(30, TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(20));
        Engine.Mixer.MasterVolume = Setting.MainVolume.Load(1f);
        // The default of 0.5 sets the engine's scroll sensitivity to 25.
        ScrollSpeed = Setting.ScrollSpeed.Load(0.5f);
        // The object kept from the first load bears the same name, so a reload counts 2 and the
        // new instance is not kept with a second music source.
        if (MyFunctions.FindObjectsWithSameName(ObjectName).Count <= 1)
            Survive();
        StoredSettings.CreateIfMissing(SettingsFileName);
        StoredSettings.CreateIfMissing(LanguageFileName);
    }

    protected override void OnStart() => MyFunctions.ChangeScene(GameFunctions.IsMobile() ? Scenes.DeviceCheck : Scenes.Language);

    void Survive()
    {
        Engine.Stage.KeepAcrossScenes(this);
        BackgroundMusicAudioSource = music;
        GameFunctions.BackgroundMusicController(true);
    }

    static void ApplyDeveloperRules()
    {
        var screen = Engine.Stage.Pixels;
        if (Engine.Device.IsDeveloper)
        {
            CheckAlerts = Math.Max(1, CheckAlerts / 4);
            if (screen.Width != 1920 && screen.Height != 1080 && !Site.MobileLandScapeView)
            {
                ForceMobileView = true;
                Log.Warning("Force mobile is now on. (If this is a mistake make sure game view is full screen)");
            }
        }
        // This can only clear the flag, which stays on just for a Windows device in developer
        // mode.
        ForceMobileView &= Engine.Device is { IsDeveloper: true, System: DeviceSystem.Windows };
    }

    static void AssembleAddresses()
    {
        // The order matters: Host reads prefix and extenstion, and Page reads SiteLink, so each is
        // set before its first use.
        auto_login = IsDeveloper ? Site.DeveloperToken : "";
        extenstion = IsDeveloper ? Site.DeveloperSuffix : "com";
        prefix = extenstion == "com" ? "https://" : "http://";

        LPATH = Site.Server ?? Host(Site.ServerStem);
        // An empty stem falls back one step: the site to the game server, the forum to a folder of
        // the site.
        SiteLink = Site.SiteStem == "" ? LPATH : Host(Site.SiteStem);
        Forum = Site.ForumStem == "" ? SiteLink + "forum/" : Host(Site.ForumStem);
        GameLink = SiteLink + GameName.ToLowerInvariant().Replace(" ", "");
        (SupportLink, TermsOfUseAgreement, GameRules, Privacy) = (Page("contact"), Page("terms"), Page("rules"), Page("privacy"));
        (PaymentLink, SSLLink) = (Site.PaymentLink ?? Page("payment"), Site.SSLLink ?? Page("certificate"));
        (GooglePlayLink, AppleStoreLink) = (Site.GooglePlayLink ?? Page("app"), Site.AppleStoreLink ?? Page("app"));

        static string Host(string stem) => $"{prefix}{stem}{extenstion}/";
        static string Page(string name) => $"{SiteLink}page/{name}";
    }
}
