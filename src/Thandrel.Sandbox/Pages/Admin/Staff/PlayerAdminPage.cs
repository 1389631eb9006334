/*
 * Lets staff look into a player's account, ban or unban it, clear its links to other accounts, and
 * play it for a while. The request names the player, and Player and Subject resolve that id to an
 * empire and its account. Playing an account moves the staff member's session to it, and the world
 * remembers the borrower so that LogOut can move the session back.
 */
namespace Thandrel.Sandbox;

/// <summary>The staff panel of a player's profile.</summary>
[Page("misc")]
sealed class PlayerAdminPage : Page
{
    const Access MayLogIn = Access.Manager;
    const int BanDays = 30;

    /// <summary>
    /// LinkedRow picks a region by the remainder of the empire's id, so a player keeps the same
    /// one: id 6 gives index 2, Eastwold.
    /// </summary>
    static readonly string[] Regions = ["Northreach", "Saltmarch", "Eastwold", "Lowhaven"];

    string SessionId => Form.Text("session_id");

    /// <summary>
    /// Looked up again at each use. An unknown id and an empire run by the computer get the same
    /// refusal, which ends any handler that reads Player or Subject.
    /// </summary>
    Empire Player => World.FindEmpire(Form.Int("player_id")) is { IsComputer: false } player
        ? player
        : throw new Refusal("That player doesn't exist.");

    Account Subject => World.AccountOf(Player);

    [Function("multi_status", Needs = Access.Moderator)]
    object MultiStatus() => new
    {
        error = false,
        self_check = Subject == Account,
        banned = Subject.IsBanned(Now),
        banner = BannerOf(Subject)?.Name ?? "",
        banned_reason = Markup.Plain(Subject.BanReason),
        log_in_button = HasAccess(MayLogIn) && CanBePlayed,
        log_out_button = World.BorrowerOf(SessionId) is not null,
        multi_list = Subject.LinkedIds.Select(World.FindEmpire).OfType<Empire>().Select(LinkedRow),
    };

    [Function("sales", Needs = Access.Moderator)]
    object Sales() => new
    {
        error = false,
        total_sales = Subject.Sales.Sum(sale => sale.Dollars),
        sales_list = Subject.Sales.OrderByDescending(sale => sale.Time)
            .Select(sale => new { item = sale.Item, amount = sale.Dollars, device = sale.Device, time = Local.Date(sale.Time) }),
    };

    [Function("clear_user_log", Needs = Access.Moderator)]
    object ClearLog()
    {
        var subject = Subject;
        // Links are stored on both sides, so the subject's own list is emptied and its id is then
        // removed from every other account.
        subject.LinkedIds.Clear();
        World.Accounts.ForEach(account => account.LinkedIds.Remove(subject.Id));
        return new { @return = $"The log of {Player.Name} has been cleared." };
    }

    [Function("ban", Needs = Access.Moderator)]
    object Ban()
    {
        var reason = Form.Text("reason", maxLength: 200);
        // While a session is borrowed, Account is the player being played. The second comparison
        // therefore stops staff from banning their own account from there.
        if (Subject == Account || Subject == World.BorrowerOf(SessionId)) throw new Refusal("You cannot ban yourself.");
        if (reason == "") throw new Refusal("Choose a reason for the ban.");
        (Subject.BannedUntil, Subject.BanReason, Subject.BannedById) = (Now.AddDays(BanDays), reason, Account.Id);
        return new { @return = $"{Player.Name} is banned for {BanDays} days." };
    }

    [Function("unban", Needs = Access.Moderator)]
    object Unban()
    {
        if (!Subject.IsBanned(Now)) throw new Refusal($"{Player.Name} is not banned.");
        (Subject.BannedUntil, Subject.BanReason, Subject.BannedById) = (default, "", 0);
        return new { @return = $"{Player.Name} is no longer banned." };
    }

    [Function("log_in", Needs = MayLogIn)]
    object LogIn()
    {
        // MultiStatus uses CanBePlayed to offer the button, but the state may have changed since
        // then, so it is tested again here.
        if (!CanBePlayed) throw new Refusal("You cannot log in as that player.");
        World.MoveSession(SessionId, Account, Subject);
        return new { error = false };
    }

    // Needs no level: the account being played may have none, and only staff can have borrowed the session.
    [Function("log_out", Caller.Account)]
    object LogOut()
    {
        // The borrower is the staff account to return to. A session without one was never lent,
        // and the request is refused.
        var staff = World.BorrowerOf(SessionId) ?? throw new Refusal("You are logged in as yourself.");
        World.MoveSession(SessionId, Account, staff);
        Account.Access = Access.Normal;
        return new { error = false };
    }

    /// <summary>An account that is locked out would strand the staff member at the login screen.</summary>
    bool CanBePlayed => Subject != Account && !Subject.IsBanned(Now) && Player.VacationUntil <= Now;

    /// <summary>
    /// Gives null once a ban has run out, even if the details are still stored. BannedById is
    /// filled from an account's id and looked up as an empire's, so this relies on the two being
    /// the same.
    /// </summary>
    Empire? BannerOf(Account account) => account.IsBanned(Now) ? World.FindEmpire(account.BannedById) : null;

    object LinkedRow(Empire linked)
    {
        var account = World.AccountOf(linked);
        return new
        {
            name = Markup.Link(linked),
            location = Regions[linked.Id % Regions.Length],
            language = "English",
            last_active = account.IsOnline(Now) ? "Online" : $"{LocalTime.Span(Now - account.LastSeen)} ago",
            banner_name = BannerOf(account) is { } banner ? Markup.Link(banner) : "",
        };
    }
}
