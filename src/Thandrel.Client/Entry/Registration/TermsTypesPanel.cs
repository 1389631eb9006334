/*
 * Uses one window for all the documents. Build lays it out, and Open replaces the title and the
 * cards before it switches to the panel.
 */
namespace Thandrel.Client;

/// <summary>Shows one of the documents inside the login scene.</summary>
sealed class TermsTypesPanel(LoginManager loginManager) : View
{
    readonly ScrollView Clauses = Kit.Scroll().With(scroll => scroll.MaxHeight = 340);
    readonly WindowFrame Reader = Kit.Window("", WindowSize.Wide);

    public void Open(TermsDocument document)
    {
        Reader.Title.Text = document.Name;
        // The cards of the last document go first, or the new ones would be added below them.
        Clauses.Content.DestroyChildren();
        Clauses.Content.Add([.. document.Clauses.Select(clause => Kit.Card(clause.Heading, Kit.Text(clause.Text)))]);
        // The scroll view is reused, and could otherwise open the next document partway down.
        Clauses.ScrollToTop();
        loginManager.Panels.SwitchTo(this);
    }

    protected override SceneObject Build()
    {
        Reader.Body.Add(
            Kit.Caption(TermsDocument.SampleNotice).Colored(Theme.Warning),
            Clauses,
            Kit.Actions(Kit.Button("Back", BackButtons)));
        return Reader.OnClose(BackButtons);
    }

    void BackButtons() => loginManager.Panels.SwitchTo(loginManager.RulesAndTerms);
}
