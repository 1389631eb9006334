/*
 * Posts the form to the server, whose answer alone decides whether the account is made. After
 * success the way on depends on where the scene was opened: from the game it returns to the server
 * list, otherwise to the login panel with a word about activation. A refusal is shown above the
 * fields, which keep their contents.
 */
namespace Thandrel.Client;

/// <summary>Creates a site account, which takes over the device's temporary one.</summary>
sealed class Register(LoginManager loginManager) : View
{
    readonly InputField UsernameInputField = Kit.Input(), EmailInputField = Kit.Input(), ConfirmEmailInputField = Kit.Input();
    readonly InputField PasswordInputField = Kit.Password(), ConfirmPasswordInputField = Kit.Password();
    readonly Toggle TermsToggle = Kit.Check("I agree to the rules and terms");
    readonly Label return_register_text = EntryKit.Message();
    readonly Button SignUpButton = Kit.Primary("Sign Up");

    protected override SceneObject Build() => Kit.Window("Register", WindowSize.Wide,
        return_register_text,
        Field("User name", UsernameInputField),
        Kit.Grid(2, 200,
            Field("Password", PasswordInputField), Field("Confirm password", ConfirmPasswordInputField),
            Field("Email", EmailInputField), Field("Confirm email", ConfirmEmailInputField)),
        Kit.Row(TermsToggle.Grow(), Kit.Button("Rules and Terms", TermsLink)),
        Kit.Divider(),
        Kit.Actions(Kit.Button("Back to Log In", () => loginManager.ShowLoginPanel()), SignUpButton.OnClick(SignUp)))
        .OnClose(loginManager.ShowFirstPanel);

    /// <summary>
    /// Submitting any field clicks the button, so the key and a press take the same path.
    /// </summary>
    Column Field(string caption, InputField input) => Kit.Field(caption, input.OnSubmit(SignUpButton.Click));

    /// <summary>
    /// Switching hides this panel without destroying it, so what has been typed is still there
    /// after a look at the terms.
    /// </summary>
    void TermsLink() => loginManager.Panels.SwitchTo(loginManager.RulesAndTerms);

    /// <summary>
    /// The fields go out as typed. Passwords that differ are not caught here but left for the
    /// server to report. An unticked box is sent as an empty text, and so is the temporary account
    /// when none is stored.
    /// </summary>
    void SignUp() => loginManager.LoginFailed.Request("login", "register", register_response, new()
    {
        ["username"] = UsernameInputField.Text,
        ["password"] = PasswordInputField.Text,
        ["confirm_password"] = ConfirmPasswordInputField.Text,
        ["email"] = EmailInputField.Text,
        ["confirm_email"] = ConfirmEmailInputField.Text,
        ["agree_check_box"] = TermsToggle.IsOn ? "true" : "",
        ["verification"] = "",
        ["temporary_account"] = Setting.TemporaryAccount.Load(""),
    }, Button: SignUpButton, Shape: JsonKind.Array);

    void register_response(JsonNode answer)
    {
        // An answer that is not an array counts as a refusal, whatever it holds.
        var accepted = answer.IsArray && answer[0].Bool;
        // Success empties the label, which also hides the refusal of an earlier attempt.
        return_register_text.Text = accepted ? "" : answer[1].Text;
        if (accepted && LoginManager.AccountLinkMenu)
        {
            // No login follows, from which the account's new name would come.
            GameSettings.user_name = UsernameInputField.Text;
            LoginManager.ServerSelect();
        }
        else if (accepted)
            loginManager.ShowLoginPanel("Register is complete. You'll need to activate your account with in 7 days.");
    }
}
