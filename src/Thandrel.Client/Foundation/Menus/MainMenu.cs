/*
 * Lays out the main menu as three headed sections and an Account element below them. Opens gives
 * an entry that hands its window to the window operator, while Entry runs an action directly, as
 * for logging out. Advance Technology is an Entry because it goes through the game object's reset
 * call.
 */
namespace Thandrel.Client;

/// <summary>The way to every window that belongs to no location.</summary>
public sealed class MainMenu() : MenuWindow(WindowNames.Menu)
{
    /// <summary>
    /// The ShownIf conditions are read when the menu is built. Log Out is left out only for a
    /// temporary login on the desktop; on mobile devices it is there for every login.
    /// </summary>
    protected override SceneObject Build() => Panel(WindowSize.Wide,
        Section("Empire",
            Opens("locations", WindowNames.Locations),
            Opens("bookmark", WindowNames.SavedLocations),
            Opens("grid", WindowNames.SectorMap),
            Entry("technology", WindowNames.AdvanceTechnology, game.ForceResetAdvanceTechnology),
            Opens("collect", WindowNames.CollectResources),
            Opens("objectives", WindowNames.Objectives),
            Opens("armies", WindowNames.Armies),
            Opens("alert", WindowNames.ArmyAlert),
            Opens("dominion", WindowNames.Dominion),
            Opens("stocks", WindowNames.Stocks).ShownIf(GameSettings.StockMarket)),
        Section("Community",
            Opens("mail", WindowNames.Messages),
            Opens("news", WindowNames.News),
            Opens("users", WindowNames.Friends),
            Opens("flag", WindowNames.Politics),
            Opens("forum", WindowNames.AllianceForum),
            Opens("ranks", WindowNames.Ranks),
            Opens("profile", WindowNames.PlayerProfile)),
        Section("Account",
            Opens("store", WindowNames.Store),
            Opens("crown", WindowNames.PremiumAccess),
            Opens("options", WindowNames.Options),
            Opens("help", WindowNames.HelpMenu),
            Entry("server", "Server Select", Game.ServerSelect),
            Entry("log-out", "Log Out", Game.LogOut).ShownIf(GameFunctions.IsMobile() || !GameSettings.TemporaryLogin),
            Entry("exit", "Exit Game", Game.ExitGame)),
        new Account());

    /// <summary>
    /// The divider grows to fill the rest of the heading's line.
    /// </summary>
    static Column Section(string heading, params SceneObject[] entries) =>
        Kit.Column(Kit.Row(Kit.Caption(heading), Kit.Divider().Grow()), Kit.Grid(3, 150, entries).Gap(2)).Gap(3);
}
