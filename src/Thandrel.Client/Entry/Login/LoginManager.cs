/*
 * Finds a way into the game for the player and acts on the server's answer. OnAwake settles
 * whether the scene may proceed, and OnStart opens the account menu or follows LoginRoute, which
 * tries the stored tokens before it asks the player. Typed, token and temporary logins all end in
 * login_response, which accepts, refuses or reports an unusable answer. Accept fills GameSettings
 * and moves on to the server list. The static AccountLinkMenu carries the scene's mode in from
 * outside.
 */
namespace Thandrel.Client;

/// <summary>The login scene. Opened from the game, it is the menu for linking, registering or deleting the account.</summary>
public sealed partial class LoginManager : View, IUpdated, ILinkListener
{
    /// <summary>The scene was opened to link an account.</summary>
    public static bool AccountLinkMenu;

    /// <summary>
    /// Set in OnAwake for OnStart, which opens no panel while it is false.
    /// </summary>
    bool isReady;

    public void Update()
    {
        // A focused button answers the key itself.
        if (Engine.Input.WentDown(Key.Enter) && Engine.Input.Focused is not Button && LoginPanel.Shown
            && username_InputField.Text != "" && password_InputField.Text != "")
            Login();
    }

    public void Link(string linkId) => RulesAndTerms.Link(linkId);

    public static void ServerSelect()
    {
        // The flag is static and would outlive the scene: left set, it would open the next login
        // as the account menu.
        AccountLinkMenu = false;
        MyFunctions.ChangeScene(Scenes.ServerSelect);
    }

    /// <summary>
    /// A scene opened to link an account skips the GameReady check.
    /// </summary>
    protected override void OnAwake() => isReady = AccountLinkMenu || MyFunctions.GameReady(needLogin: false);

    protected override void OnStart()
    {
        if (AccountLinkMenu)
            ShowLoginTypeMenu();
        else if (isReady)
            LoginRoute();
    }

    void LoginRoute()
    {
        // Has to come first, as the branches below test the tokens that it loads.
        ReadTokens();
        // The notice goes before the tokens. Otherwise a stored token would log a kicked player in
        // again before the reason was shown.
        if (GameSettings.GameKick)
            ShowKickNotice(GameSettings.return_data);
        else if (auto_login != "")
            AutoLogin(AccountType.Site);
        else if (platform_auto_login != "")
            AutoLogin(GetPlatformAccountType());
        else
            ShowFirstPanel();
    }

    void ShowKickNotice(JsonNode route)
    {
        // Cleared at once, so that the next visit to this scene takes the ordinary route.
        GameSettings.GameKick = false;
        PlayNegativeSound();
        // The first flag that is set wins: a player both on vacation and banned reads about the
        // vacation. With none set, the panel opens without a message.
        ShowLoginPanel(
            route["vacation"].Bool ? "You are still on vacation until " + route["vacation_time"].Text
            : route["cheat"].Bool ? "Your connection has been detected as unsafe. Contact Support"
            : route["banned"].Bool ? route["banned_reason"].Text
            : "");
    }

    void Login() => LoginFailed.Request("login", "login", login_response, new()
    {
        ["login_user_name"] = username_InputField.Text,
        ["login_password"] = password_InputField.Text,
        ["override_time_offset"] = TimeOffsetOverride(),
    }, Button: LoginButton);

    /// <summary>
    /// The "auto_login" field carries the token of whichever type is given, so a new token has to
    /// be stored before this is called.
    /// </summary>
    void AutoLogin(AccountType type)
    {
        Panels.SwitchTo(LoggingIn);
        LoginFailed.Request("login", "auto_login", login_response, new()
        {
            ["type"] = type,
            ["auto_login"] = TokenOf(type),
            ["override_time_offset"] = TimeOffsetOverride(),
        });
    }

    /// <summary>
    /// Multiplying by 3600 turns hours into seconds: 2 is sent as 7200 and -5 as -18000. While the
    /// toggle is off the text is empty.
    /// </summary>
    static string TimeOffsetOverride() =>
        Setting.OverrideTimeOffsetToggle.Load(false) ? $"{Setting.TimeOffset.Load(0) * 3600L}" : "";

    /// <summary>
    /// An empty or absent answer is tested first, as it would otherwise pass for a time-out, like
    /// any other answer that is not an array of at least two. Entry 0 is the verdict, entry 1 the
    /// user and entry 2 the reason: [false, null, "Wrong password"] reaches Refuse with that text.
    /// </summary>
    void login_response(JsonNode answer)
    {
        if (answer is { Kind: JsonKind.Text or JsonKind.Absent, Text: "" })
            ShowSystemDown();
        else if (!answer.IsArray || answer.Count < 2)
            ShowTimeOut();
        else if (answer[0].Bool)
            Accept(answer[1]);
        else
            Refuse(answer[2].Text);
    }

    void ShowSystemDown()
    {
        Log.Warning("The log in server gave an empty answer.");
        Panels.SwitchTo(LoginSystemDown);
        PlayNegativeSound();
    }

    void ShowTimeOut()
    {
        Log.Warning("The log in server's answer is not a login answer.");
        // The saved token is left alone, because an unusable answer says nothing about it; a
        // refusal does clear it.
        GameSettings.auto_login = "";
        PlayNegativeSound();
        ShowLoginPanel("The log in server has timed out. Contact "
            + GameFunctions.GameLink("external_link", GameSettings.SupportLink, "Support") + " if you keep having issues.");
    }

    static void Accept(JsonNode user)
    {
        // Compared before user_id is overwritten below. The same player logging in again keeps
        // what the game already holds.
        if (user["id"].Int != GameSettings.user_id)
            Game.ForgetPlayer();
        GameSettings.user_name = user["name"].Text;
        GameSettings.user_id = user["id"].Int;
        GameSettings.users_ip_address = user["users_ip_address"].Text;
        GameSettings.LoginCheck = true;
        GameSettings.Access = GameFunctions.SetLevelOfAccess(user["access_level"].Int);
        GameSettings.auto_login = user["auto_login"].Text;
        GameSettings.session_id = user["session_id"].Text;
        Redaction.Hide(GameSettings.session_id);
        Setting.AutoLogin.Save(GameSettings.auto_login);
        ServerSelect();
    }

    void Refuse(string reason)
    {
        // The temporary account's token is spared, so "Play Now" can still send it.
        ForgetTokens();
        ShowLoginPanel(reason);
        // Only a desktop that is not a developer's goes on to close the game. Elsewhere the login
        // panel stays open with the reason.
        if (Engine.Device is not { Kind: DeviceKind.Desktop, IsDeveloper: false })
            return;
        // Relies on ShowLoginPanel having put the reason into the label, from which it is read
        // back as plain text for the host's message box.
        var refusal = reason == "" ? "The login was refused." : return_LogIn_text.PlainText;
        Engine.Host.ShowMessage(GameSettings.GameName, refusal + "\nThe game will now close. Start it again to log in.");
        Engine.Host.Quit();
    }

    /// <summary>
    /// A stored token is reused, since asking for a new one would create another account.
    /// </summary>
    void TempAccount()
    {
        temporary_login = Setting.TemporaryAccount.Load("");
        if (temporary_login == "")
            LoginFailed.Request("login", "create_temporary_account", create_temp_account_response, Button: Skip);
        else
            AutoLogin(AccountType.Temporary);
    }

    void create_temp_account_response(JsonNode answer)
    {
        // A missing or null token becomes empty and counts as a failure: nothing is saved, and the
        // button can be pressed again.
        temporary_login = answer["auto_login"] is { IsNull: false } token ? token.Text : "";
        if (temporary_login == "")
        {
            Log.Info("The Server is having connection issues. Try back later or contact support.");
            return;
        }

        // Saved before the login is tried, so that the new account can still be reached if that
        // login fails.
        Setting.TemporaryAccount.Save(temporary_login);
        AutoLogin(AccountType.Temporary);
    }

    void PlayNegativeSound() => GameFunctions.PlayAudioClip(GameSettings.NegativeSound, UIAudio);
}
