/*
 * Keeps the login tokens in static fields, which outlast a single login scene, and in the saved
 * settings. ReadTokens fills the fields at the start of the login route, and TokenOf picks the one
 * that a login sends. LogOut and a refused login clear the site's and the platform's.
 */
namespace Thandrel.Client;

// The tokens that log a player in without a password.
public sealed partial class LoginManager
{
    const string TokenFileName = "auto_login.txt";

    /// <summary>The site's token, the device maker's, and that of the device's temporary account.</summary>
    public static string auto_login = "", platform_auto_login = "", temporary_login = "";

    public static AccountType GetPlatformAccountType() => Engine.Device.System switch
    {
        DeviceSystem.IOS => AccountType.Apple,
        DeviceSystem.Android => AccountType.Google,
        _ => AccountType.Site,
    };

    /// <summary>The temporary account's token stays: it is the only way into that account.</summary>
    public static void LogOut()
    {
        (GameSettings.LoginCheck, GameSettings.user_id, GameSettings.session_id) = (false, 0, "");
        ForgetTokens();
    }

    /// <summary>
    /// The inner assignment gives the field and the saved setting the same value.
    /// </summary>
    internal static void KeepPlatformToken(string token) => Setting.PlatformAutoLogin.Save(platform_auto_login = token);

    static void ForgetTokens()
    {
        Setting.AutoLogin.Save(GameSettings.auto_login = auto_login = "");
        KeepPlatformToken("");
    }

    /// <summary>
    /// The types without a line of their own, such as Apple and Google, share the one platform
    /// token.
    /// </summary>
    static string TokenOf(AccountType type) => type switch
    {
        AccountType.Temporary => temporary_login,
        AccountType.Site => auto_login,
        _ => platform_auto_login,
    };

    static void ReadTokens()
    {
        // A developer's device goes on with the token that GameSettings holds. Any other desktop
        // takes it from the file and does not consult the saved setting.
        auto_login = Engine.Device.IsDeveloper ? GameSettings.auto_login
            : Engine.Device.Kind == DeviceKind.Desktop ? ReadTokenFile()
            : Setting.AutoLogin.Load("");
        if (Engine.Device.IsMobile)
            platform_auto_login = Setting.PlatformAutoLogin.Load("");
        temporary_login = Setting.TemporaryAccount.Load("");
    }

    static string ReadTokenFile()
    {
        // The file lies one folder above the store's own.
        var path = Path.GetFullPath(Path.Combine(Engine.Store.Folder, "..", TokenFileName));
        try
        {
            // A missing file counts as having no token, and so does an unreadable one below, so
            // the login route goes on to its next choice.
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{TokenFileName} is ignored: {failure.Message}");
            return "";
        }
    }
}
