namespace Thandrel.Client;

/// <summary>A menu in the corner of the screen, under the button that opens it.</summary>
public abstract class MenuWindow(string name) : GameWindow(name)
{
    protected SceneObject Panel(WindowSize size, params SceneObject?[] entries) =>
        Kit.Window(Name, size, Kit.Scroll(entries).With(list => list.Content.Gap(size == WindowSize.Menu ? 2 : 6)))
            .At(Align.End, Kit.IsPhone ? Align.End : Align.Start);

    protected static Button Opens(string icon, string window, string? words = null)
    {
        var controller = new WindowController { OverRideWindowName = window };
        return Kit.MenuEntry(icon, words ?? window, () => windows.WindowOperator(controller)).With(controller);
    }

    protected static Button Browses(string icon, string words, Func<string> address) =>
        Kit.MenuEntry(icon, words, () => GameFunctions.ExternalLink(address()));
}

/// <summary>The way to every window that belongs to no location.</summary>
public sealed class MainMenu() : MenuWindow(WindowNames.Menu)
{
    protected override SceneObject Build() => Panel(WindowSize.Wide,
        Section("Empire",
            Opens("locations", WindowNames.Locations),
            Opens("bookmark", WindowNames.SavedLocations),
            Opens("grid", WindowNames.SectorMap),
            Opens("technology", WindowNames.AdvanceTechnology),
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
            Kit.MenuEntry("server", "Server Select", Game.ServerSelect),
            Kit.MenuEntry("log-out", "Log Out", Game.LogOut).ShownIf(GameFunctions.IsMobile() || !GameSettings.TemporaryLogin),
            Kit.MenuEntry("exit", "Exit Game", Game.ExitGame)),
        new Account());

    static Column Section(string heading, params SceneObject[] entries) =>
        Kit.Column(Kit.Row(Kit.Caption(heading), Kit.Divider().Grow()), Kit.Grid(3, 150, entries).Gap(2)).Gap(3);
}

public sealed class HelpMenu() : MenuWindow(WindowNames.HelpMenu)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Opens("guide", WindowNames.Guide),
        Opens("tutorial", WindowNames.Tutorial),
        Browses("forum", "Forum", () => GameSettings.Forum),
        Opens("shield", WindowNames.RulesAndTerms));
}

public sealed class RulesAndTermsMenu() : MenuWindow(WindowNames.RulesAndTerms)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Browses("list", "Game Rules", () => GameSettings.GameRules),
        Browses("edit", "Terms of Use", () => GameSettings.TermsOfUseAgreement),
        Browses("lock", "Privacy", () => GameSettings.Privacy));
}
