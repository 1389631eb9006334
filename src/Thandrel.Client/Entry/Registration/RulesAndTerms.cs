namespace Thandrel.Client;

/// <summary>Offers each document in the scene's own reader and in the browser, and follows the scene's in-text links.</summary>
sealed class RulesAndTerms(LoginManager loginManager) : View, ILinkListener
{
    public void Link(string linkId)
    {
        switch (linkId.Split('#', 2))
        {
            case ["external_link", var address]: GameFunctions.ExternalLink(address); break;
            case ["activation", ..]: loginManager.CantLogin(); break;
        }
    }

    protected override SceneObject Build() => Kit.Window("Rules and Terms", WindowSize.Small,
        Kit.Column([.. TermsDocument.All.Select(Category)]),
        Kit.Actions(Kit.Button("Contact Support", ContactSupport), Kit.Primary("Back to Register", loginManager.RegisterButton)))
        .OnClose(loginManager.RegisterButton);

    Row Category(TermsDocument document) => Kit.Row(
        EntryKit.Option(document.Icon, document.Name, document.Subject, () => loginManager.TermsTypesPanel.Open(document)).Grow(),
        Kit.IconButton("globe", "Open in the browser", () => Engine.OpenAddress(document.Address())));

    static void ContactSupport() => GameFunctions.ExternalLink(GameSettings.SupportLink);
}
