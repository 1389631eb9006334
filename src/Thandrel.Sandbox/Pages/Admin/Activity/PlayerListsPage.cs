/*
 * Answers two player-list requests: who is online now, and whose empire was founded within the
 * last day. Both select empires from the world and hand them to Rows, which sorts them by name
 * without regard to case. The online list also weighs the caller's surveillance against each
 * player's espionage, and reports those left out as a number.
 */
namespace Thandrel.Sandbox;

/// <summary>Who is online, and who joined today.</summary>
[Page("players_activity")]
sealed class PlayerListsPage : Page
{
    [Function("players_online")]
    object Online()
    {
        var online = World.Players.Where(player => World.AccountOf(player).IsOnline(Now)).ToList();
        var strength = Total(Me, Buildings.Surveillance);
        // At most twice the caller's strength is still seen: with 5 surveillance buildings, a
        // player with 10 espionage facilities is listed, while one with 11 adds to players_hidden
        // unless they are a friend.
        var seen = online.FindAll(player => Me.IsFriendOf(player) || Total(player, Buildings.EspionageFacility) <= 2 * strength);
        return new
        {
            players_strength = strength.ToString("n0"),
            players_hidden = (online.Count - seen.Count).ToString("n0"),
            players_online_list = Rows(seen),
            total_online = online.Count,
            global_online = World.Accounts.Count(account => account.IsOnline(Now)),
        };
    }

    [Function("daily_new_players")]
    object NewToday() => new { daily_new_players = Rows(World.Players.Where(player => player.Founded > Now.AddDays(-1))) };

    int Total(Empire empire, string building) => World.LocationsOf(empire).Sum(location => location.Count(building));

    IEnumerable<object> Rows(IEnumerable<Empire> players) => players
        .OrderBy(player => player.Name, StringComparer.OrdinalIgnoreCase)
        .Select(player => new { name = player.Name, alliance_check = Me.AllianceId != 0 && Me.IsFriendOf(player) });
}
