/*
 * Links a platform account, unlinks it and deletes the account, each by a request whose answer
 * returns to a callback here. A platform login takes two requests: platform_login trades the
 * tokens for a site token, and AutoLogin then opens the session. The callbacks change the static
 * tokens first and the panel or scene afterwards.
 */
namespace Thandrel.Client;

// Linking, unlinking and deleting an account.
public sealed partial class LoginManager
{
    internal void PlatformLogin(AccountType type)
    {
        Panels.SwitchTo(LoggingIn);
        LoginFailed.Request("login", "platform_login", platform_login_response, new()
        {
            ["type"] = type,
            ["auto_login"] = auto_login,
            ["temporary_auto_login"] = temporary_login,
            ["platform_auto_login"] = platform_auto_login,
        }, Shape: JsonKind.Object);
    }

    internal void ShowLoginTypeMenu()
    {
        var own = GetPlatformAccountType();
        // A logged-in player with a platform token is offered the unlink button. Otherwise the
        // button named after the device's account type is chosen, such as Apple on iOS. A
        // desktop's type is Site, which no button is named after, so the caption "Empty" appears.
        var offered = GameSettings.LoginCheck && platform_auto_login != "" ? "Unlink Platform"
            : PlatformSignInButtons.Children.Any(button => button.Name == $"{own}") ? $"{own}"
            : "Empty";
        UnlinkPlatformButton.Text = "Unlink your " + own + " Account";
        foreach (var button in PlatformSignInButtons.Children)
            button.Shown = button.Name == offered;
        Panels.SwitchTo(LoginTypeMenu);
    }

    void platform_login_response(JsonNode answer)
    {
        if (IsRefusal(answer))
            return;
        auto_login = answer["auto_login"].Text;
        // The answer's type decides which token AutoLogin sends. Site, also the fallback for an
        // unknown name, sends the one just stored.
        AutoLogin(Enum.GetValues<AccountType>().FirstOrDefault(type => $"{type}" == answer["type"].Text, AccountType.Site));
    }

    void UnlinkPlatform() => LoginFailed.Request("login", "unlink_platform", unlink_platform_response, new()
    {
        ["type"] = GetPlatformAccountType(),
        ["platform_auto_login"] = platform_auto_login,
    }, Shape: JsonKind.Object);

    void unlink_platform_response(JsonNode answer)
    {
        if (IsRefusal(answer))
            return;
        KeepPlatformToken("");
        ShowLoginTypeMenu();
    }

    /// <summary>
    /// An answer is a refusal when its "return" entry holds text; a null or empty entry lets the
    /// caller go on.
    /// </summary>
    static bool IsRefusal(JsonNode answer)
    {
        if (answer["return"] is not { IsNull: false, Text: not "" } reason)
            return false;
        Log.Info(RequestLog.Excerpt(reason.Text));
        return true;
    }

    void DeleteAccount(Button button) => LoginFailed.Request("login", "delete_account", DeleteAccount_response, Button: button);

    static void DeleteAccount_response(JsonNode answer)
    {
        LogOut();
        // Reset before the scene changes, because the login scene reads it while it is being
        // built.
        AccountLinkMenu = false;
        MyFunctions.ChangeScene(Scenes.Login);
    }
}
