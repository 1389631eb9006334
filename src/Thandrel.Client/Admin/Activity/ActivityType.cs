/*
 * Describes each statistic by its titles, the server function that returns it and the keys of its
 * daily values. ActivityDetails fills its drop-down from All and turns the chosen position back
 * into a type through the same array, so the order of All is the order on screen. It also compares
 * types with these instances to choose how an answer is shown.
 */
namespace Thandrel.Client;

/// <summary>One of the statistics that managers can chart.</summary>
/// <param name="Series">The answer's object that holds the daily values.</param>
/// <param name="Days">That object's array of them, from today backwards.</param>
sealed record ActivityType(
    string Name, string Function, string LineGraphTitle, string ActivityChartTitle, string Series, string Days)
{
    /// <summary>
    /// Series and Days are both spelled out because neither follows from the other:
    /// "daily_new_players" goes with "days_new_player".
    /// </summary>
    public static readonly ActivityType
        OnlinePlayers = new("Online Players", "online_player_details", "Daily Online Players", "Online Players",
            "daily_online", "days_online"),
        NewPlayers = new("New Players", "new_player_details", "New Players", "New Players",
            "daily_new_players", "days_new_player"),
        PremiumAccess = new("Premium Access", "premium_access_details", "Premium Access", "Premium Access",
            "daily_premium_access", "days_premium_player"),
        Platforms = new("Platforms", "platform_details", "Player Platforms", "Platforms", "daily_platform", "days_platform"),
        Inactives = new("Inactives", "inactives_details", "Inactive Players", "Recently Inactives",
            "daily_inactives", "days_inactives"),
        PlayersGained = new("Players Gained", "players_gained_details", "Players Gained", "Recently Gained",
            "daily_players_gained", "days_gained"),
        Donations = new("Donations", "donations_details", "Donations", "Donations", "daily_donations", "days_donations");

    /// <summary>
    /// Has to stay below the instances. Static fields are initialised from top to bottom, so above
    /// them this array would hold nulls.
    /// </summary>
    public static readonly ActivityType[] All =
        [OnlinePlayers, NewPlayers, PremiumAccess, Platforms, Inactives, PlayersGained, Donations];

    /// <summary>
    /// When true, the six figures are sums by month with headings from the answer; otherwise they
    /// cover the fixed periods from 24 hours to 30 days.
    /// </summary>
    public bool IsSummedByMonth => this == PremiumAccess || this == Donations;

    /// <summary>What stands before each figure.</summary>
    public string Prefix => this == Donations ? "$" : "";
}
