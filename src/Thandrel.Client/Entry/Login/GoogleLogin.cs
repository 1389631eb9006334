namespace Thandrel.Client;

/// <summary>The sign-in panel on Android. The client has no sign-in there; only a token stored earlier is still used.</summary>
sealed class GoogleLogin(LoginManager loginManager) : View
{
    protected override SceneObject Build() => Kit.Window("Google", WindowSize.Small,
        Kit.Text("Signing in with Google is not available. Register an account to keep your empire."),
        Kit.Primary("Sign In").With(button => button.Interactable = false)).OnClose(loginManager.ShowLoginTypeMenu);
}
