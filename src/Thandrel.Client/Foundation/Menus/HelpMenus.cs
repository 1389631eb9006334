/*
 * Builds two short menus from MenuWindow's entries: Opens leads to another window of the game,
 * such as the rules menu from the help menu, while Entry runs an action of Game.
 */
namespace Thandrel.Client;

public sealed class HelpMenu() : MenuWindow(WindowNames.HelpMenu)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Opens("guide", WindowNames.Guide),
        Opens("tutorial", WindowNames.Tutorial),
        Entry("forum", "Forum", Game.ForumLink),
        Opens("shield", WindowNames.RulesAndTerms));
}

public sealed class RulesAndTermsMenu() : MenuWindow(WindowNames.RulesAndTerms)
{
    protected override SceneObject Build() => Panel(WindowSize.Menu,
        Entry("list", "Game Rules", Game.GameRulesLink),
        Entry("edit", "Terms of Use", Game.TermsOfUseAgreementLink),
        Entry("lock", "Privacy", Game.PrivacyLink));
}
