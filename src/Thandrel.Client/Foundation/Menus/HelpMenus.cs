namespace Thandrel.Client;

public sealed class HelpMenu() : MenuWindow(WindowNames.HelpMenu)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Opens("guide", WindowNames.Guide),
        Opens("tutorial", WindowNames.Tutorial),
        Kit.MenuEntry("forum", "Forum", Game.ForumLink),
        Opens("shield", WindowNames.RulesAndTerms));
}

public sealed class RulesAndTermsMenu() : MenuWindow(WindowNames.RulesAndTerms)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Kit.MenuEntry("list", "Game Rules", Game.GameRulesLink),
        Kit.MenuEntry("edit", "Terms of Use", Game.TermsOfUseAgreementLink),
        Kit.MenuEntry("lock", "Privacy", Game.PrivacyLink));
}
