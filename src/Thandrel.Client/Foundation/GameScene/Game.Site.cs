namespace Thandrel.Client;

// The pages of the maker's site that the menus lead to.
public sealed partial class Game
{
    public static void ForumLink() => GameFunctions.ExternalLink(GameSettings.Forum);

    public static void GameRulesLink() => GameFunctions.ExternalLink(GameSettings.GameRules);

    public static void TermsOfUseAgreementLink() => GameFunctions.ExternalLink(GameSettings.TermsOfUseAgreement);

    public static void PrivacyLink() => GameFunctions.ExternalLink(GameSettings.Privacy);
}
