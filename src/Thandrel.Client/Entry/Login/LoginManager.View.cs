/*
 * Builds the panels of the login scene once and moves between them through Panels, which shows one
 * at a time. The constructor makes the panels, Build puts them into the scene, and the small
 * methods between switch to them. The panels with a class of their own hold this manager and come
 * back through its internal members. AccountLinkMenu is read during construction, so it has to be
 * set before the scene is made.
 */
namespace Thandrel.Client;

public sealed partial class LoginManager
{
    internal readonly PanelSwitch Panels = new();
    /// <summary>
    /// Register and CantLoginPanel send their requests through this one too, so a single notice
    /// serves the scene. It offers the latest unanswered request again.
    /// </summary>
    internal readonly RetryNotice LoginFailed = new();
    internal readonly Register RegisterPanel;
    internal readonly RulesAndTerms RulesAndTerms;
    internal readonly TermsTypesPanel TermsTypesPanel;

    readonly AudioSource UIAudio = new();
    readonly InputField username_InputField = Kit.Input(), password_InputField = Kit.Password();
    readonly Label return_LogIn_text = EntryKit.Message();
    readonly Button LoginButton = Kit.Primary("Log In"), UnlinkPlatformButton = Kit.Button("Unlink Platform");
    readonly Button Skip = Kit.Primary("Play Now").High(40);
    readonly SceneObject PlatformSignInButtons = new();
    readonly PopUp DeletePopUp = new();
    readonly SceneObject AccountChoice, LoginPanel, LoginTypeMenu, LoggingIn, LoginSystemDown;
    readonly SceneObject CantLoginPanel, AppleLogin, GoogleLogin;

    public LoginManager()
    {
        // The order counts. BuildLoginTypeMenu hands AppleLogin and GoogleLogin to SignInOption,
        // whose click handlers keep the values they are given. Were the menu built first, they
        // would keep null, and SwitchTo would then show no panel at all.
        RegisterPanel = new Register(this);
        (RulesAndTerms, TermsTypesPanel) = (new RulesAndTerms(this), new TermsTypesPanel(this));
        (CantLoginPanel, AppleLogin, GoogleLogin) = (new CantLoginPanel(this), new AppleLogin(this), new GoogleLogin(this));
        (AccountChoice, LoginPanel, LoginTypeMenu) = (BuildAccountChoice(), BuildLoginPanel(), BuildLoginTypeMenu());
        (LoggingIn, LoginSystemDown) = (BuildLoggingIn(), BuildSystemDown());
    }

    /// <summary>Shows the panel that the others lead back to.</summary>
    internal void ShowFirstPanel()
    {
        // In a scene opened from the game the account menu takes the place of the welcome window,
        // so closing a panel leads back there.
        if (AccountLinkMenu)
            ShowLoginTypeMenu();
        else
            Panels.SwitchTo(AccountChoice);
    }

    internal void ShowLoginPanel(string message = "")
    {
        // Set on each call, so that an old refusal disappears when the panel is opened without a
        // message: an empty text hides the label.
        return_LogIn_text.Text = message;
        Panels.SwitchTo(LoginPanel);
    }

    internal void RegisterButton() => Panels.SwitchTo(RegisterPanel);

    internal void CantLogin() => Panels.SwitchTo(CantLoginPanel);

    /// <summary>
    /// A panel has to be listed in Holding, which adds it to the scene and hides it until SwitchTo
    /// shows it. The deletion pop-up and the retry notice stand outside the switch, so they can
    /// appear while a panel stays in place.
    /// </summary>
    protected override SceneObject Build() => Kit.Stack(
        Kit.TitleScene(Panels.Holding(
            AccountChoice, LoginPanel, LoginTypeMenu, LoggingIn, LoginSystemDown, CantLoginPanel, AppleLogin, GoogleLogin,
            RegisterPanel, RulesAndTerms, TermsTypesPanel)),
        DeletePopUp.Confirming("Delete Account",
            Kit.Text("Your account and all its empires will be deleted. This cannot be undone."),
            Kit.Danger("Delete").OnClick(DeleteAccount)),
        LoginFailed).With(UIAudio);

    /// <summary>
    /// This is the root of the ordinary login, with nothing to go back to, hence no close button
    /// but one that exits the game.
    /// </summary>
    WindowFrame BuildAccountChoice() => Kit.Window("Welcome", WindowSize.Small,
        Skip.OnClick(TempAccount),
        Kit.Caption("Play on this device's temporary account. You can register it later and keep your empire.").Middle(),
        Kit.Divider(),
        EntryKit.Option("user", "Log In", "Return to your registered empire", () => ShowLoginPanel()),
        EntryKit.Option("edit", "Register", "Create an account for all your devices", RegisterButton),
        EntryKit.Option("link", "Platform Sign-In", "With the account of this device", ShowLoginTypeMenu)
            .ShownIf(Engine.Device.IsMobile))
        .WithoutClose().Beside(EntryKit.ExitButton().With(it => it.Look = Theme.QuietButton));

    /// <summary>
    /// The two fields have no submit action here. Update watches for Enter instead, and logs in
    /// once both are filled.
    /// </summary>
    WindowFrame BuildLoginPanel() => Kit.Window("Log In", WindowSize.Small,
        return_LogIn_text,
        Kit.Field("User name", username_InputField),
        Kit.Field("Password", password_InputField),
        LoginButton.High(34).OnClick(Login),
        Kit.Grid(2, 0, Kit.Button("Can't log in?", CantLogin), Kit.Button("Register", RegisterButton))).OnClose(ShowFirstPanel);

    WindowFrame BuildLoginTypeMenu()
    {
        // ShowLoginTypeMenu compares the names of these children with its choice and hides those
        // that differ. A sign-in option is therefore named after its AccountType, and a changed
        // name would keep the child hidden.
        PlatformSignInButtons.Add(
            SignInOption(AccountType.Apple, AppleLogin),
            SignInOption(AccountType.Google, GoogleLogin),
            UnlinkPlatformButton.OnClick(UnlinkPlatform),
            Kit.Caption("This device has no platform account to link.").Named("Empty"));
        // AccountLinkMenu is read once, while the window is built. It decides whether the player's
        // name and the last two buttons appear, and whether closing leads to the server list or to
        // the first panel.
        return Kit.Window("Account", WindowSize.Small,
            AccountLinkMenu ? Kit.Stat("Logged in as", Kit.Name(GameSettings.user_name).Bold()) : null,
            PlatformSignInButtons,
            EntryKit.Option("edit", "Register", "Keep your empire under a name and password", RegisterButton),
            EntryKit.Option("user", "Log In", "Change to another account", () => ShowLoginPanel()),
            Kit.Grid(2, 0, Kit.Danger("Delete Account", DeletePopUp.Show), Kit.Primary("Server Select", ServerSelect))
                .ShownIf(AccountLinkMenu))
            .OnClose(AccountLinkMenu ? ServerSelect : ShowFirstPanel);
    }

    Button SignInOption(AccountType type, SceneObject panel) =>
        EntryKit.Option("link", $"Sign in with {type}", "With the account of this device", () => Panels.SwitchTo(panel))
            .Named($"{type}");

    /// <summary>
    /// Closing this window switches the panel but does not cancel the request, whose answer is
    /// still handled when it comes.
    /// </summary>
    WindowFrame BuildLoggingIn() =>
        Kit.Window("Logging In", WindowSize.Menu, Kit.Picture(96, "Gate/Ring").At(Align.Center)).OnClose(ShowFirstPanel);

    WindowFrame BuildSystemDown() => Kit.Window("System Down", WindowSize.Small,
        Kit.Row(
            Kit.Icon("server", 40).Tinted(Theme.Bad),
            Kit.Text("The log in system is down. Please try again later.").Grow()).Gap(14),
        Kit.Actions(EntryKit.ExitButton())).OnClose(ShowFirstPanel);
}
