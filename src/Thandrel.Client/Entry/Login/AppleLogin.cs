/*
 * Runs the device's own sign-in and turns its result into a game login. On success the user id is
 * kept as the platform token before PlatformLogin is called, because that request sends the kept
 * token.
 */
namespace Thandrel.Client;

/// <summary>Signs in with the device maker's account on iPhone and iPad.</summary>
sealed class AppleLogin(LoginManager loginManager) : View
{
    readonly Label LoadingMessage = EntryKit.Message();

    protected override SceneObject Build() => Kit.Window("Apple", WindowSize.Small,
        Kit.Text("Your empire follows your Apple account. Neither your name nor your email address is asked for."),
        LoadingMessage,
        Kit.Primary("Sign In", SignIn)).OnClose(loginManager.ShowLoginTypeMenu);

    void SignIn()
    {
        if (Engine.Device.SignIn.IsAvailable)
            Engine.Device.SignIn.SignIn(Succeed, Fail);
        else
            Log.Warning("Platform not supported");
    }

    void Succeed(string userId)
    {
        LoadingMessage.Text = "Apple Log In Successful";
        LoginManager.KeepPlatformToken(userId);
        loginManager.PlatformLogin(AccountType.Apple);
    }

    void Fail(int code, string error)
    {
        LoadingMessage.Text = "Apple Log In Failed";
        // The token is emptied before the menu returns, since ShowLoginTypeMenu reads it to choose
        // between the sign-in and the unlink button.
        LoginManager.KeepPlatformToken("");
        Log.Warning($"Sign in with Apple failed {code} {error}");
        loginManager.ShowLoginTypeMenu();
    }
}
