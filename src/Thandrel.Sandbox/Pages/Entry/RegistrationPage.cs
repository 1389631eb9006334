/*
 * Turns a visitor into a registered account and answers the two mail requests with a note, sending
 * nothing. It shares the page name login with LoginPage. Register changes or opens an account only
 * after Objection has found nothing wrong, so a refused form leaves no trace.
 */
using System.Net.Mail;

namespace Thandrel.Sandbox;

/// <summary>Registering, and the two requests for help by mail.</summary>
[Page("login")]
sealed class RegistrationPage : Page
{
    const int ShortestPassword = 6;

    string UserName => Form.Text("username").Trim();

    string Email => Form.Text("email", maxLength: 254);

    [Function("register", Caller.Anyone)]
    object[] Register()
    {
        if (Objection() is { } objection) return [false, objection];
        // A visitor without a password is registered in place and keeps the same account.
        // Otherwise the account of the device's temporary token is used, and a new one is opened
        // only if there is none.
        var account = Visitor is { Credentials.Password: "" } unregistered
            ? unregistered
            : World.AccountOfTemporaryToken(Form.Text("temporary_account")) ?? World.OpenAccount();
        (account.UserName, account.Email) = (UserName, Email);
        account.Credentials.Password = Secrets.HashPassword(Form.Text("password"));
        // The device's token would otherwise stay a way past the new password.
        account.Credentials.Temporary = "";
        return [true, "Your account is registered."];
    }

    [Function("reset_password", Caller.Anyone)]
    object[] ResetPassword() =>
        AnswerMailRequest("The sandbox sends no mail. A real server would now send a link to reset your password.");

    [Function("send_activation", Caller.Anyone)]
    object[] SendActivation() => AnswerMailRequest("The sandbox sends no mail. Its accounts are active from the start.");

    object[] AnswerMailRequest(string note) => IsEmail(Email) ? [true, note] : [false, "Enter a valid email address."];

    /// <summary>
    /// Returns the first complaint, in the order of the checks, or null when the form is
    /// acceptable.
    /// </summary>
    string? Objection()
    {
        if (!Markup.IsName(UserName)) return "A user name has 2 to 30 letters, digits or blanks.";
        if (World.Accounts.Any(other => World.SameName(other.UserName, UserName))) return "That user name is taken.";
        if (Form.Text("password").Length < ShortestPassword) return $"A password has at least {ShortestPassword} characters.";
        if (Form.Text("password") != Form.Text("confirm_password")) return "The passwords do not match.";
        if (!IsEmail(Email)) return "Enter a valid email address.";
        if (!World.SameName(Email, Form.Text("confirm_email"))) return "The email addresses do not match.";
        return Form.Flag("agree_check_box") ? null : "You have to agree to the terms.";
    }

    /// <summary>
    /// The parser also accepts a display name around the address; comparing the parsed address with
    /// the whole text rejects that form.
    /// </summary>
    static bool IsEmail(string text) => MailAddress.TryCreate(text, out var address) && address.Address == text;
}
