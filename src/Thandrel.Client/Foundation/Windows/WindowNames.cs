/*
 * Holds the texts that tie a window to whatever opens it. A window passes its name to the
 * GameWindow constructor, as Tutorial does, and a WindowController gives the name to open as its
 * WindowName, taken from its override or else from its object's name. The two sides meet only as
 * text, so using the constant on both keeps them equal when a name changes.
 */
namespace Thandrel.Client;

/// <summary>The names by which menus and links open windows. The server's own are in <see cref="ServerValues"/>.</summary>
public static class WindowNames
{
    public const string Menu = "Menu", HelpMenu = "Help", RulesAndTerms = "Rules and Terms", Tutorial = "Tutorial";
    public const string PlayerMenu = "Player Menu", SocialMenu = "Social Menu", ForumLinkMenu = "Forum Link Menu";

    public const string SectorMap = "Sector Overview", SavedLocations = "Saved Locations";

    public const string Locations = "Locations", LocationStatistics = "Location Statistics";
    public const string AdvanceTechnology = "Advance Technology";
    public const string CollectResources = "Collect Resources", Objectives = "Objectives", Stocks = "Stock Market";
    public const string Store = "Store", PremiumAccess = "Premium Access", Claim = "Claim";
    public const string PopulationLevels = "Population Levels", ScienceLevels = "Science Levels";

    public const string Armies = "Armies", ArmyAlert = "Army Alert", Dominion = "Dominion", SpyOnDominion = "Spy On Dominion";
    public const string ScanInfiltration = "Scan Infiltration", SurveySpeculation = "Survey Speculation";
    public const string TechnologyEspionage = "Technology Espionage";

    public const string Messages = "Messages", Friends = "Friends", News = "News";
    public const string PlayerProfile = "Player Profile", Ranks = "Ranks";
    /// <summary>
    /// Politics stands for the text "Alliance". Constant and text differ here, as they do for
    /// HelpMenu ("Help") and Stocks ("Stock Market"), so look for both when tracing a window.
    /// </summary>
    public const string Politics = "Alliance", AllianceProfile = "Alliance Profile", AllianceForum = "Alliance Forum";

    public const string Options = "Options", Guide = "Guide", ForumSpam = "Forum Spam";
    public const string PlayersOnline = "Players Online", DailyNewPlayers = "Daily New Players";
}
