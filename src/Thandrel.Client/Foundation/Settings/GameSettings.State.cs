namespace Thandrel.Client;

// The client's global state. Fields that mirror a key of the server keep that key's spelling.
public sealed partial class GameSettings
{
    public const int Version = 29;
    public const string GameName = "Thandrel";
    public const string SettingsFileName = "Settings" + Platform.Storage.Store.Extension;
    public const string LanguageFileName = "Language" + Platform.Storage.Store.Extension;

    // Timings, in seconds.
    public const int CheckChatBuffer = 4, FileUploadTimeOut = 600;
    public static int CheckAlerts = 60;

    // Who is playing, and where.
    public static int user_id, alliance, admin_view, server_id, GuideVersion;
    public static string user_name = "", users_ip_address = "", session_id = "", auto_login = "", player_name = "";
    public static string CurrentServer = "", CurrentLanguage = "English";
    public static bool LoginCheck;
    public static LevelOfAccess Access = LevelOfAccess.None;

    /// <summary>Seconds east of UTC.</summary>
    public static int time_offset;

    /// <summary>What the operator configured; the addresses below are built from it.</summary>
    public static SiteSettings Site = new();

    /// <summary>The game server's base address; empty until the settings scene has run.</summary>
    public static string LPATH = "";

    /// <summary>The base address of the maker's site, ending in a slash.</summary>
    public static string SiteLink = "";

    public static string prefix = "", extenstion = "", GameLink = "", Forum = "", SupportLink = "", TermsOfUseAgreement = "";
    public static string GameRules = "", Privacy = "", PaymentLink = "", SSLLink = "", GooglePlayLink = "", AppleStoreLink = "";

    // The server's switches, from the route answer.
    public static bool Premium, Alerts, PremiumAccessBanner, TemporaryLogin, Claim, StockMarket, ServerPaused, WeeklyDeal;
    public static bool GameKick, GameReset;
    public static int PremiumDaysLeft, AlertsDaysLeft;
    public static string ServerTimeStartedFormat = "";

    /// <summary>The server plays with territories.</summary>
    public static bool Thandrel;

    /// <summary>The whole route answer.</summary>
    public static JsonNode return_data = JsonNode.Absent;

    public static JsonNode saved_locations = JsonNode.Absent, ignore_list = JsonNode.Absent;

    /// <summary>The address of the selected location.</summary>
    public static string Location = "";

    /// <summary>A player's name, an alliance's name or a report's id for the next window that opens, which empties it.</summary>
    public static string data = "";

    /// <summary>The addressee for the mail window's next opening.</summary>
    public static string SendMessagePlayerName = "";

    public static int UnspentAdvanceTechnology;
    public static bool AdvanceTechnologyAlert, CollectResourcesAlert, GameSceneLoaded, ForceMobileView, AdminMaintenanceByPass;
    public static bool AnimateBlinkingAlerts = true, LocationDoor = true, LocationSmoke = true, AnimateMovementToLocation = true;
    public static ScreenType CurrentScreenType = ScreenType.Unknown;
    public static AudioSource? BackgroundMusicAudioSource;

    /// <summary>From 0 to 1; it reaches every list at once.</summary>
    public static float ScrollSpeed
    {
        get => Engine.Input.ScrollSensitivity / 50;
        set => Engine.Input.ScrollSensitivity = value * 50;
    }

    public static AudioClip NegativeSound => Sounds.Negative;
    public static AudioClip ClickSound => Sounds.Click;
    public static AudioClip SelectSound => Sounds.Select;
    public static AudioClip ZoomSound => Sounds.Zoom;
    public static AudioClip CurrentPlanetSound => Sounds.CurrentPlanet;

    // In-text links at rest, under the pointer and while pressed.
    public static SKColor defaultColor => Theme.Link;
    public static SKColor hoverColor => Theme.Cyan;
    public static SKColor clickColor => Theme.Faint;

    /// <summary>Reads <see cref="data"/> and empties it.</summary>
    public static string TakeData()
    {
        (var handed, data) = (data, "");
        return handed;
    }
}
