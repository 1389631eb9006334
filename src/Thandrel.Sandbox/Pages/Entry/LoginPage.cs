/*
 * Finds the account behind a password or token and hands the client what it needs to carry on.
 * LogIn and AutoLogIn end in Accept, which starts a session and keeps a site token, or in Decline.
 * CreateTemporary and PlatformLogIn start no session: they return a token that the client can then
 * send to AutoLogIn. Accounts hold only hashes of tokens, so the answer is where the client gets
 * the token itself.
 */
using System.Net;

namespace Thandrel.Sandbox;

/// <summary>Logging in and out, by password or by any of the tokens.</summary>
[Page("login")]
sealed class LoginPage : Page
{
    [Function("login", Caller.Anyone)]
    object LogIn()
    {
        var account = World.Accounts.Find(account => World.SameName(account.UserName, Form.Text("login_user_name")));
        return account is not null && Secrets.PasswordMatches(Form.Text("login_password"), account.Credentials.Password)
            ? Accept(account, Secrets.NewToken())
            : Decline("That user name and password do not match.");
    }

    [Function("auto_login", Caller.Anyone)]
    object AutoLogIn()
    {
        var (type, token) = (Form.Text("type"), Form.Text("auto_login"));
        // The empty token must be ruled out first, since the Temporary case opens an account for
        // any token it does not find. The last case treats every other type as a platform.
        var account = type switch
        {
            _ when token == "" => null,
            "Temporary" => World.AccountOfTemporaryToken(token) ?? OpenTemporary(token),
            "Site" => World.AccountOfSiteToken(token),
            _ => World.AccountOfPlatformToken(token),
        };
        // A site login keeps its token, which moves to the end of the account's list and so is
        // dropped later. Other types receive a new one.
        return account is null
            ? Decline("Your saved login is no longer valid. Please log in again.")
            : Accept(account, type == "Site" ? token : Secrets.NewToken());
    }

    [Function("create_temporary_account", Caller.Anyone)]
    object CreateTemporary()
    {
        var token = Secrets.NewToken();
        OpenTemporary(token);
        return new { auto_login = token };
    }

    [Function("platform_login", Caller.Anyone)]
    object PlatformLogIn()
    {
        var token = Form.Text("platform_auto_login");
        if (token == "") throw new Refusal("The platform did not say who you are.");
        // The order matters: an account already linked to this token wins over the current
        // visitor, so the same link never lands on a second account here. A new account is opened
        // only when nothing else matches.
        var account = World.AccountOfPlatformToken(token)
            ?? Visitor
            ?? World.AccountOfSiteToken(Form.Text("auto_login"))
            ?? World.AccountOfTemporaryToken(Form.Text("temporary_auto_login"))
            ?? World.OpenAccount();
        account.Credentials.Platform = Secrets.HashToken(token);
        return new { @return = "", type = "Site", auto_login = account.Credentials.KeepSiteToken(Secrets.NewToken()) };
    }

    [Function("unlink_platform", Caller.Account)]
    object UnlinkPlatform()
    {
        var linked = World.AccountOfPlatformToken(Form.Text("platform_auto_login"));
        // An unknown token gives null, which differs from the account and is refused too.
        if (linked != Account) throw new Refusal("That account is not linked.");
        Account.Credentials.Platform = "";
        return new { @return = "" };
    }

    [Function("log_out", Caller.Account)]
    object LogOut() => new { success = Account.Sessions.Remove(Secrets.HashToken(Form.Text("session_id"))) };

    [Function("delete_account", Caller.Account)]
    object Delete()
    {
        World.CloseAccount(Account);
        return new { success = true };
    }

    Account OpenTemporary(string token)
    {
        var account = World.OpenAccount();
        account.Credentials.Temporary = Secrets.HashToken(token);
        return account;
    }

    /// <summary>
    /// The answer has three places, success, user and reason, and Decline must keep to the same
    /// order.
    /// </summary>
    object[] Accept(Account account, string siteToken)
    {
        if (Form.Text("override_time_offset") != "") account.SetTimeOffset(Form.Int("override_time_offset"));
        var user = new
        {
            name = account.UserName,
            id = account.Id,
            users_ip_address = IPAddress.Loopback.ToString(),
            access_level = (int)Options.PlayerAccess,
            auto_login = account.Credentials.KeepSiteToken(siteToken),
            session_id = World.StartSession(account),
        };
        return [true, user, ""];
    }

    // The client takes an answer without a user object for a time-out, so a refusal carries an empty one.
    static object[] Decline(string reason) => [false, new { name = "", id = 0 }, reason];
}
