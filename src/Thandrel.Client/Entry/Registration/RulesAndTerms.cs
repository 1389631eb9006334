/*
 * Lists the entries of TermsDocument.All, each with one button for TermsTypesPanel and one for the
 * browser. It also acts on the link ids that LoginManager passes on, even while another panel is
 * shown.
 */
namespace Thandrel.Client;

/// <summary>Offers each document in the scene's own reader and in the browser, and follows the scene's in-text links.</summary>
sealed class RulesAndTerms(LoginManager loginManager) : View, ILinkListener
{
    public void Link(string linkId)
    {
        // Splits at the first # only, so an address keeps its own: "external_link#page#part" gives
        // "page#part". "activation" matches with or without anything after it, and an unknown id
        // does nothing.
        switch (linkId.Split('#', 2))
        {
            case ["external_link", var address]: GameFunctions.ExternalLink(address); break;
            case ["activation", ..]: loginManager.CantLogin(); break;
        }
    }

    protected override SceneObject Build() => Kit.Window("Rules and Terms", WindowSize.Small,
        Kit.Column([.. TermsDocument.All.Select(Category)]),
        Kit.Actions(Kit.Button("Contact Support", ContactSupport), Kit.Primary("Back to Register", BackToRegister)))
        .OnClose(BackToRegister);

    Row Category(TermsDocument document) => Kit.Row(
        EntryKit.Option(document.Icon, document.Name, document.Subject, () => TermsButtons(document)).Grow(),
        Kit.IconButton("globe", "Open in the browser", () => SelectCategory(document)));

    void BackToRegister() => loginManager.RegisterButton();

    void TermsButtons(TermsDocument document) => loginManager.TermsTypesPanel.Open(document);

    static void SelectCategory(TermsDocument document) => Engine.OpenAddress(document.Address());

    static void ContactSupport() => GameFunctions.ExternalLink(GameSettings.SupportLink);
}
