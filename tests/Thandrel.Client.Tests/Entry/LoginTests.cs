/*
 * Covers the way into the game and out of it: temporary accounts, registration, login by password,
 * token or platform, refusals, and deleting or unlinking an account. A test launches at the start
 * or already in the game, walks the screens with the Driver and scripts the login answers that the
 * sandbox would not give. Tokens live in Setting and the session in GameSettings, so most checks
 * compare these with the scene reached. WillingSignIn takes the place of the platform's own
 * sign-in.
 */
namespace Thandrel.Client.Tests;

public sealed class LoginTests
{
    [Fact]
    public void A_newcomer_walks_into_the_game_and_after_a_restart_into_the_same_empire()
    {
        using var player = Driver.Launch().WalkIntoGame("Ilveth");
        var id = GameSettings.user_id;
        Assert.Equal(("Game", "Ilveth"), (player.SceneName, GameSettings.player_name));

        player.Restart();
        // The new name must have no effect, because the stored account is used; only one account
        // was ever created.
        player.WalkIntoGame("Somebody Else");
        Assert.Equal(("Game", "Ilveth", id), (player.SceneName, GameSettings.player_name, GameSettings.user_id));
        Assert.Single(player.Server.Sent("login", "create_temporary_account"));
    }

    [Fact]
    public void A_player_registers_and_logs_in_with_the_keyboard()
    {
        using var player = Driver.Launch().WalkToLogin().PressEach("Register");
        foreach (var text in (string[])["Ilveth", "secret1", "secret1", "i@example.org", "i@example.org"])
        {
            // Without a label the text goes to the field that has the focus, so the order of the
            // list must match the order of the form.
            player.Type(text);
            player.PressKey(Key.Tab);
        }

        // The last Tab of the loop has moved the focus on, so one step back is needed before Enter
        // submits the form.
        player.PressKey(Key.Tab, Key.Shift);
        player.PressKey(Key.Enter);
        player.Expect("You have to agree");
        Assert.Equal(
            "username=Ilveth&password=secret1&confirm_password=secret1&email=i@example.org&confirm_email=i@example.org"
            + "&agree_check_box=&verification=&temporary_account=", $"{player.Server.Last("login", "register")}");
        player.PressEach("I agree to the rules and terms", "Sign Up").Expect("Register is complete.");

        Setting.OverrideTimeOffsetToggle.Save(true);
        // The offset is set in hours and sent in seconds: -2 becomes -7200.
        Setting.TimeOffset.Save(-2);
        player.Type("Ilveth");
        // The password is still empty, so this Enter must not send a login; the single request
        // found below proves it.
        player.PressKey(Key.Enter);
        player.PressKey(Key.Tab);
        player.Type("secret1");
        player.PressKey(Key.Enter);
        Assert.Equal("login_user_name=Ilveth&login_password=secret1&override_time_offset=-7200",
            $"{Assert.Single(player.Server.Sent("login", "login"))}");
        Assert.Equal(("ServerSelect", "Ilveth"), (player.SceneName, GameSettings.user_name));
    }

    [Theory]
    [InlineData("desktop", "from-file", true)]
    [InlineData("phone", "stored", false)]
    public void A_refused_token_is_forgotten_and_closes_only_the_desktop_program(string layout, string token, bool quits)
    {
        using var player = Driver.Launch(new DriverOptions
        {
            Layout = layout == "phone" ? Layout.Phone : Layout.Desktop,
            Arrange = player =>
            {
                // Tokens lie ready in three places before the program starts. The desktop takes
                // the one from the file although another is stored, and the phone takes the stored
                // one.
                Setting.AutoLogin.Save("stored");
                Setting.PlatformAutoLogin.Save("platform");
                File.WriteAllText(Path.Combine(player.Engine.Store.Folder, "..", "auto_login.txt"), "from-file");
            },
        }).WalkToLogin();

        Assert.Equal($"type=Site&auto_login={token}&override_time_offset=", $"{player.Server.Last("login", "auto_login")}");
        player.Expect("no longer valid");
        // A refusal clears the platform's token as well, although it was not the one sent.
        Assert.Equal(("", ""), (Setting.AutoLogin.Load(""), Setting.PlatformAutoLogin.Load("")));
        Assert.Equal(quits, player.Host.HasQuit);
        Assert.Equal(quits, player.Host.Messages.Exists(text => text.Contains("no longer valid")));
    }

    /// <summary>
    /// An empty answer means the system is down. Valid JSON without a usable login counts as a
    /// time-out, while broken JSON and an error status count as no answer. Each case logs exactly
    /// one warning.
    /// </summary>
    [Theory]
    [InlineData("", 200, "System Down")]
    [InlineData("[true]", 200, "has timed out")]
    [InlineData("""{"error":true,"display":"No"}""", 200, "has timed out")]
    [InlineData("[true,{", 200, "did not answer")]
    [InlineData("", 503, "did not answer")]
    public void An_unusable_answer_logs_nobody_in_and_says_so(string answer, int status, string shown)
    {
        using var player = Driver.Launch().WalkToLogin();
        player.Server.Answer("login", "auto_login", answer, status);
        player.Press("Play Now");
        player.Expect(shown);
        Assert.Equal((false, false), (GameSettings.LoginCheck, player.Host.HasQuit));
        Assert.Single(player.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_failed_request_can_be_sent_again()
    {
        using var player = Driver.Launch().WalkToLogin();
        player.Server.Answer("login", "create_temporary_account", "", 500);
        player.Press("Play Now");
        // Lifts the failure, so that Try again repeats the request and gets a proper answer.
        player.Server.Unscript("login", "create_temporary_account");
        Assert.Equal("ServerSelect", player.PressEach("Try again").SceneName);
    }

    [Fact]
    public void A_kick_after_a_login_from_the_link_menu_shows_its_reason_once()
    {
        using var player = Driver.InGame();
        // The answer carries the current session_id, so this login continues the session that is
        // already running.
        player.Server.Answer("login", "login", $$"""[true,{"name":"tester","session_id":"{{GameSettings.session_id}}"}]""");
        // The menu entry and the form's button share a caption, so the second press picks the
        // button by its Name.
        player.PressEach("Menu", "Link Account", "Log In").Press(player.All<Button>().Single(button => button.Name == "Log In"));
        EntryScreens.Routed("""{"banned":true,"banned_reason":"Cheating","vacation":true,"vacation_time":"May 4"}""")(player);
        player.WalkToServer().Expect("You are still on vacation until May 4");
        // The flag must be cleared once the reason has been shown, or the next visit would show it
        // again.
        Assert.False(GameSettings.GameKick);
    }

    [Fact]
    public void Deleting_the_account_logs_out_and_leaves_the_link_menu()
    {
        using var player = Driver.InGame();
        player.PressEach("Menu", "Link Account", "Delete Account", "Delete").Expect("Play Now");
        Assert.Single(player.Server.Sent("login", "delete_account"));
        Assert.Equal((false, ""), (GameSettings.LoginCheck, GameSettings.session_id));
    }

    [Fact]
    public void A_platform_account_is_linked_and_once_unlinked_is_not_stored()
    {
        using var player = Driver.InGame(new DriverOptions
        {
            Layout = Layout.Tablet,
            Device = device => device with { System = DeviceSystem.IOS, SignIn = new WillingSignIn() },
        });
        player.PressEach("Menu", "Link Account", "Sign in with Apple", "Sign In");
        Assert.Equal(("ServerSelect", "maker-7"), (player.SceneName, Setting.PlatformAutoLogin.Load("")));

        // Signing in led back to the server selection, so the game has to be entered again before
        // the account can be unlinked.
        player.WalkIntoGame().PressEach("Menu", "Link Account", "Unlink your Apple Account").Expect("Sign in with Apple");
        Assert.Equal("type=Apple&platform_auto_login=maker-7", $"{player.Server.Last("login", "unlink_platform")}");
        Assert.Equal("", Setting.PlatformAutoLogin.Load(""));
    }

    /// <summary>The reason that a refusal gives is logged, but no more of it than of any answer.</summary>
    [Theory]
    [InlineData("r")]
    [InlineData(@"\\")]
    public void A_refused_platform_sign_in_logs_only_the_start_of_its_reason(string repeated)
    {
        using var player = Driver.InGame(new DriverOptions
        {
            Layout = Layout.Tablet,
            Device = device => device with { System = DeviceSystem.IOS, SignIn = new WillingSignIn() },
        });
        // The second case is two characters long, so it is repeated half as often and the raw
        // reason is 240,000 characters either way. In JSON the pair stands for one backslash,
        // which tests the limit on text full of escapes.
        var reason = string.Concat(Enumerable.Repeat(repeated, 240_000 / repeated.Length));
        player.Server.Answer("login", "platform_login", $$"""{"return":"{{reason}}"}""");
        player.PressEach("Menu", "Link Account", "Sign in with Apple", "Sign In");

        var logged = Assert.Single(player.Log, entry => entry.Level == LogLevel.Info).Message;
        Assert.InRange(logged.Length, 150, 201);
    }

    [Fact]
    public void An_activation_link_leads_to_the_mail_form_which_keeps_a_refused_address()
    {
        using var player = Driver.Launch(new DriverOptions { Layout = Layout.Phone }).WalkToLogin();
        // The first element refuses the login and the third is the message, whose link opens the
        // mail form.
        player.Server.Answer("login", "auto_login", """[false,{},"Please <link=activation>activate</link>."]""");
        player.PressEach("Play Now").PressLink("activate");
        var email = player.Find<InputField>("Email");
        player.Type("nobody", email);
        player.Press("Resend Activation Code");
        Assert.Equal("nobody", email.Text);

        // Typing replaces the refused address, as the request below contains only the new one. The
        // field is emptied once the server accepts it.
        player.Type("i@example.org", email);
        player.Press("Reset Your Password");
        Assert.Equal(("", "i@example.org"), (email.Text, player.Server.Last("login", "reset_password")["email"]));
    }

    sealed class WillingSignIn : IPlatformSignIn
    {
        public bool IsAvailable => true;

        /// <summary>
        /// Succeeds before SignIn returns and never calls failed; maker-7 is the token that the
        /// tests look for in storage and in requests.
        /// </summary>
        public void SignIn(Action<string> succeeded, Action<int, string> failed) => succeeded("maker-7");
    }
}
