/*
 * Decides what the client shows after a player picks a server, and sends the data for it. Route
 * first answers early for a visitor without an account, an unknown server or one not yet open, and
 * changes nothing in those cases. After that it records the entry and merges three objects into
 * one answer: the account's standing, the server's switches, and either Setup or Game. The
 * empire's PendingSetup makes that last choice, and an account without an empire goes to Setup.
 */
namespace Thandrel.Sandbox;

sealed partial class Account
{
    /// <summary>
    /// Set by Game and not by Setup, so it stays false until the player first gets past setup.
    /// </summary>
    public bool HasEnteredGame { get; set; }
    public string? Language { get; set; }
}

/// <summary>Tells the client where a player goes next: back to the login, into setup, or into the game.</summary>
[Page("game_route")]
sealed class GameRoutePage : Page
{
    const int GuideVersion = 1;
    public const int TerritoryCount = 256;
    public const int TerritorySeed = 1_977;

    [Function("game_route", Caller.Anyone)]
    object Route()
    {
        if (Visitor is null) return new { login_check = false };
        // An id of 0 tells the client that the name matches no server.
        if (World.FindServer(Form.Text("server_name")) is not { } server) return new { login_check = true, server_id = 0 };
        if (server.Opens > Now) return new { login_check = true, server_id = server.Id, maintenance = true };

        // Entrants is a set, so entering through the same server again does not count an account
        // twice.
        server.Entrants.Add(Account.Id);
        if (Form.Has("device")) Account.Device = Form.Text("device", maxLength: 30);
        if (Form.Has("language")) Account.Language = PlayerText.ToLine(Form.Text("language", maxLength: 30));
        var empire = World.FindEmpire(Account.Id);
        // This has to come before the choice below, which reads PendingSetup again. An empire that
        // already has a setup pending is not razed a second time.
        if (empire?.PendingSetup == PendingSetup.None && World.IsDead(empire)) Colonies.Raze(World, empire, PendingSetup.Killed);
        var next = empire is { PendingSetup: PendingSetup.None } ? Game(empire) : Setup(empire);
        // The three objects share no property name, so none overwrites a value of another. Keep it
        // so when adding one.
        return Json.Merge(Standing(empire), Switches(server), next);
    }

    /// <summary>
    /// Works without an empire as well: comparing a missing VacationUntil with the time gives
    /// false, and race and personality fall back to those chosen on the account.
    /// </summary>
    object Standing(Empire? empire) => new
    {
        login_check = true,
        banned = Account.IsBanned(Now),
        banned_reason = Account.IsBanned(Now) ? $"Banned until {Local.Stamp(Account.BannedUntil)}. {Account.BanReason}" : "",
        cheat = Account.Cheat,
        vacation = empire?.VacationUntil > Now,
        vacation_time = empire?.VacationUntil > Now ? Local.Stamp(empire.VacationUntil) : "",
        premium = Account.IsPremium(Now),
        premium_days_left = DaysUntil(Account.PremiumUntil),
        alerts = Account.AlertsUntil > Now,
        alerts_days_left = DaysUntil(Account.AlertsUntil),
        premium_access_banner = !Account.IsPremium(Now),
        temporary_login = Account.IsTemporary,
        time_offset = Account.TimeOffset,
        admin_view = 0,
        name = empire?.Name ?? "",
        race = Catalogue.Title(empire?.Race ?? Account.ChosenRace),
        personality = Catalogue.Title(empire?.Personality ?? Account.ChosenPersonality),
        location_amount = empire is null ? 0 : World.LocationsOf(empire).Count(),
    };

    object Switches(GameServer server) => new
    {
        server_id = server.Id,
        maintenance = false,
        server_paused = false,
        server_time_started_format = Local.Stamp(World.Started),
        thandrel = true,
        stock_market = true,
        weekly_deal = false,
        game_reset = true,
        guide_version = GuideVersion,
        settings_map_x = Galaxy.Sectors,
        settings_map_y = Galaxy.Sectors,
        territories = TerritoryCount,
        territories_seed = TerritorySeed,
        calculate_territories = World.Locations.Any(location => location.Territory < 0),
    };

    object Setup(Empire? empire) => new
    {
        setup = true,
        change_stat = empire?.PendingSetup switch
        {
            PendingSetup.RaceChange => "race",
            PendingSetup.NameChange => "name",
            _ => "",
        },
        dead = empire?.PendingSetup == PendingSetup.Killed,
        killed = empire?.PendingSetup == PendingSetup.Killed ? World.OwnerOf(World.HomeOf(empire))?.Name ?? "" : "",
    };

    object Game(Empire empire)
    {
        var notices = Notices.For(World, empire);
        // Read before the flag is set on the next line; the other way round, patch_alert would
        // never be true.
        var returning = Account.HasEnteredGame;
        Account.HasEnteredGame = true;
        return new
        {
            setup = false,
            location = empire.HomeAddress,
            alliance = empire.AllianceId,
            claim = notices.Claim,
            forum_spam = returning && notices.ForumSpam,
            patch_alert = !returning,
            saved_locations = empire.SavedLocations,
            ignore_list = World.IgnoredNames(empire),
        };
    }

    /// <summary>
    /// Counts whole days, rounded down: 36 hours left give 1, 12 hours give 0, and so does a time
    /// already past. Premium can therefore still be active with 0 days left.
    /// </summary>
    int DaysUntil(DateTimeOffset end) => Math.Max(0, (int)(end - Now).TotalDays);
}
