/*
 * Asks the server for one of two mails. Both buttons go through AskForMail and differ in the
 * function they name. The answer is an array: first whether the request was accepted, then the
 * text to show.
 */
namespace Thandrel.Client;

/// <summary>Asks for a mail that resets the password or activates the account.</summary>
sealed class CantLoginPanel(LoginManager loginManager) : View
{
    readonly InputField CantLogInEmailInput = Kit.Input();
    readonly Label return_cantLogIn_text = EntryKit.Message();
    readonly Button ResetButton = Kit.Primary("Reset Your Password");

    /// <summary>
    /// Submitting the address field clicks ResetButton, so it asks for the password mail and not
    /// for the activation code.
    /// </summary>
    protected override SceneObject Build() => Kit.Window("Can't log in?", WindowSize.Small,
        Kit.Text("Enter the address that you registered with, and we will send you a mail."),
        Kit.Field("Email", CantLogInEmailInput.OnSubmit(ResetButton.Click)),
        return_cantLogIn_text,
        ResetButton.OnClick(ResetYourPassword),
        Kit.Button("Resend Activation Code").OnClick(ResendActivationCode)).OnClose(() => loginManager.ShowLoginPanel());

    void ResetYourPassword(Button button) => AskForMail("reset_password", button);

    void ResendActivationCode(Button button) => AskForMail("send_activation", button);

    void AskForMail(string function, Button button) => loginManager.LoginFailed.Request(
        "login", function, mail_response, new() { ["email"] = CantLogInEmailInput.Text }, Button: button, Shape: JsonKind.Array);

    void mail_response(JsonNode answer)
    {
        return_cantLogIn_text.Text = answer[1].Text;
        // A refused address stays in the field, to be corrected and sent again.
        if (answer.IsArray && answer[0].Bool)
            CantLogInEmailInput.Text = "";
    }
}
