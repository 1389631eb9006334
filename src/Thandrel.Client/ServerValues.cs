namespace Thandrel.Client;

/// <summary>Values that travel to or from the server and that an operator may have to match to theirs.</summary>
/// <remarks>docs/server-values.md lists them.</remarks>
public static class ServerValues
{
    /// <summary>The labels of the console's action buttons. Each opens the window of that name.</summary>
    public static class ConsoleLabels
    {
        public const string Buildings = "Buildings", Military = "Military", Trade = "Trade", Attack = "Attack";
        public const string TakeOver = "Take Over", Infiltrate = "Infiltrate", Operations = "Operations";
        public const string RecoverFleet = "Recover Fleet", LocationLimit = "Location Limit", FlagShipLimit = "Flag Ship Limit";
    }

    /// <summary>Logging in and choosing a server.</summary>
    public static class Entry
    {
        /// <summary>The races as shown, in the order of their ring. They are sent in lower case, without apostrophes.</summary>
        public static readonly IReadOnlyList<string> Races = ["Goa'uld", "Asgard", "Onac", "Furling"];

        /// <summary>The personalities, likewise.</summary>
        public static readonly IReadOnlyList<string> Personalities =
            ["Architect", "Conqueror", "Infiltrator", "Merchant", "Navigator", "Tactician", "Scientist", "Psychopath"];

        /// <summary>The range of a new server's "player_limit", and the value first offered.</summary>
        public const int FewestPlayers = 10, MostPlayers = 1000, UsualPlayers = 250;
    }

    /// <summary>The galaxy map.</summary>
    public static class Galaxy
    {
        /// <summary>How many of the units of "g_b_x" and "g_b_y" span the whole grid, counted from its corner.</summary>
        public const float UnitsAcross = 1000;
    }

    /// <summary>Trade, stocks and the store.</summary>
    public static class Economy
    {
        /// <summary>The tab on which the store opens.</summary>
        public const string WeeklyDeals = "Weekly Deals";

        /// <summary>The store's tabs, each sent as "tab".</summary>
        public static readonly IReadOnlyList<string> StoreTabs = [WeeklyDeals, "Premium", "Resources", "Items"];

        /// <summary>Each stock's key in the overview, and the "name" by which it is viewed, bought and sold.</summary>
        public static readonly IReadOnlyList<(string Key, string Name)> Stocks =
            [("traditional", "traditional"), ("foreign", "foreign"), ("ancient", "ancient")];
    }

    /// <summary>Attacks and armies.</summary>
    public static class War
    {
        /// <summary>The lists of launch locations, sent as "type". The first is shown first.</summary>
        public static readonly string[] LaunchLocationTypes = ["All", "On World", "Off World", "Stargate"];
    }

    /// <summary>The dominion and covert missions.</summary>
    public static class Covert
    {
        /// <summary>The "type" of the list of planets that an infiltration or operation can leave from.</summary>
        public const string LaunchLocations = "All";

        /// <summary>The dominion's statistics: each is a button's caption and the "type" that it sends.</summary>
        public static readonly IReadOnlyList<string> Statistics =
            ["Networth", "Naqahdah", "Technology", "Population", "Locations", "Military", "Kill Points"];
    }

    /// <summary>Alliances and the chat.</summary>
    public static class Social
    {
        /// <summary>The observer's sub-tabs, each sent as "type". The first lists every kind of mission.</summary>
        public static readonly string[] ObserverTypes =
            ["All", "Survey Speculation", "Spy On Dominion", "Technology Espionage", "Scan Infiltration"];

        /// <summary>The "app_version" that goes with a chat post.</summary>
        public static readonly string AppVersion = $"{GameSettings.Version}";
    }

    /// <summary>Options and staff tools.</summary>
    public static class Admin
    {
        /// <summary>The vacation lengths in days, sent as "time". The extended ones need premium access.</summary>
        public static readonly IReadOnlyList<int> VacationDays = [2, 3, 7], ExtendedVacationDays = [14, 30];

        /// <summary>The ranges of the activity charts, sent as "days". The second is chosen at first.</summary>
        public static readonly IReadOnlyList<int> ActivityDays = [7, 30, 90, 180, 365];

        /// <summary>What staff may give as the "reason" of a ban.</summary>
        public static readonly IReadOnlyList<string> BanReasons =
            ["Multiple accounts", "Cheating", "Harassment", "Spam", "Offensive name or profile", "Payment fraud"];
    }
}
