namespace Thandrel.Client;

/// <summary>The bar under a paged list. It shows only while the list has more than one page.</summary>
public sealed class PaginationLinks : Row
{
    const int Slots = 5;

    public PaginationLinks() => this.Gap(4).Justified(Align.Center).Hidden();

    /// <summary>Fills the bar from a list's answer.</summary>
    /// <param name="load">Loads a page of that list.</param>
    public void SetPaginationLinks(JsonNode answer, Action<int> load)
    {
        MyFunctions.ClearContent(this);
        Shown = answer["pages"].Count > 1;
        if (!Shown)
            return;
        Add(DirectionButton("first", "First page", answer["first"].Int, load),
            DirectionButton("back", "Previous page", answer["previous"].Int, load));
        foreach (var page in answer["pages"].Children.Take(Slots))
            Add(PageButton(page, isCurrent: page.Text == answer["current_page"].Text, load));
        Add(DirectionButton("forward", "Next page", answer["next"].Int, load),
            DirectionButton("last", "Last page", answer["last"].Int, load));
    }

    static Button DirectionButton(string icon, string words, int page, Action<int> load) =>
        Kit.IconButton(icon, words, () => load(page)).With(button => button.Interactable = page > 0);

    static Button PageButton(JsonNode page, bool isCurrent, Action<int> load)
    {
        var number = Kit.Name(page.Text).Middle();
        var button = new Button(Theme.PageButton, number) { Caption = number, Selected = isCurrent, Interactable = !isCurrent };
        return button.Named(page.Text).Sized(Kit.ControlHeight).Pad(2, 0).OnClick(() => load(page.Int));
    }
}
