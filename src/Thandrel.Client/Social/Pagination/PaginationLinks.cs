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
        if (!(Shown = answer["pages"].Count > 1))
            return;
        Add(Direction("first", "first", "First page"), Direction("previous", "back", "Previous page"));
        Add([.. answer["pages"].Children.Take(Slots).Select(Slot)]);
        Add(Direction("next", "forward", "Next page"), Direction("last", "last", "Last page"));

        Button Direction(string key, string icon, string words) =>
            Kit.IconButton(icon, words, () => load(answer[key].Int)).With(button => button.Interactable = answer[key].Int > 0);

        Button Slot(JsonNode page)
        {
            var (label, isCurrent) = (Kit.Name(page.Text).Middle(), page.Text == answer["current_page"].Text);
            return new Button(isCurrent ? Theme.PrimaryButton : Theme.Button, label) { Selected = isCurrent, Interactable = !isCurrent }
                .With(slot => slot.Caption = label).Named(page.Text).Sized(Kit.ControlHeight).Pad(2, 0).OnClick(() => load(page.Int));
        }
    }
}
