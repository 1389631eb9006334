/*
 * Builds the market card of one item, with its picture, description, price and, while it waits,
 * its timer, and passes the item's key to the given action when clicked.
 */
namespace Thandrel.Client;

/// <summary>An item on the market. The whole card opens the item window.</summary>
sealed class StoreRow : Button
{
    public StoreRow(StoreItem item, Action<string> open) : base(Theme.CardButton)
    {
        (Name, Interactable) = (item.Key, item.Timer == "" && !item.IsDisabled);
        var timer = Kit.Row(Kit.Icon("clock", 14).Tinted(Theme.Warning), Kit.Value(item.Timer).Colored(Theme.Warning)).Gap(4);
        // Interactable has to be set before this point, since the picture's opacity depends on it:
        // 1 for an available item, 0.45 for a waiting or disabled one.
        Add(Kit.Row(
            Kit.Picture(84, item.Key).At(Align.Auto, Align.Start).With(icon => icon.Opacity = Interactable ? 1 : 0.45f),
            Kit.Column(
                Kit.Text(item.Title).Bold(),
                item.Description(),
                Kit.Spacer(),
                Kit.Row(timer.ShownIf(item.Timer != ""), Kit.Spacer(), item.PriceLabel()))
                .Gap(4).Grow().At(Align.Auto, Align.Stretch)).Gap(12));
        this.Pad(12, 10).OnClick(() => open(Name));
    }
}
