/*
 * Lays out the store window: a tab for each entry of the economy's StoreTabs, a cart button beside
 * the tabs and an item pop-up over the window. The tabs share one content object holding the
 * market, the cart and the checkout; the loading methods of the class choose which of the three is
 * visible and fill it from the server's answers. ItemDetails and ShoppingCartRow turn an item or a
 * cart line into controls when an answer arrives.
 */
namespace Thandrel.Client;

public sealed partial class Store
{
    static readonly TableColumn[] CartColumns =
    [
        TableColumn.Blank(40), TableColumn.Wide("Item"), TableColumn.Number("Amount", 60), TableColumn.Number("Price"),
        TableColumn.Blank(30),
    ];

    readonly Tabs Tabs = new();
    readonly SceneObject Content = new();
    readonly Button ShoppingCartPanel = new(Theme.Button);
    /// <summary>
    /// Two labels carry the cart's total, one on the cart button and one in the cart view. A cart
    /// answer sets both, a market answer just the first.
    /// </summary>
    readonly Label ShoppingCartTotal = Kit.Value(), CheckOutShoppingCartTotal = Kit.Value();
    readonly Table StoreContent = new("Nothing is on offer here");
    readonly PopUp ItemWindow = new();
    readonly SceneObject ItemWindowContent = new();
    readonly Column ShoppingCartContent = Kit.Column();
    readonly Table ShoppingCartListContent = new(CartColumns, "No items in your shopping cart");
    readonly Button ShoppingCartBuyNow = Kit.Primary("Buy Now");

    /// <summary>
    /// Created on first use, because a field initializer cannot refer to instance methods such as
    /// SubmitOrder.
    /// </summary>
    OrderForm CheckOutContent => field ??= new(SubmitOrder, back: LoadShoppingCart);

    protected override SceneObject Build()
    {
        ShoppingCartPanel.Add(
            Kit.Row(Kit.Icon("cart"), Kit.Text("Cart").OneLine(), ShoppingCartTotal.Bold().Colored(Theme.Brass)).Gap(6));
        ShoppingCartContent.Add(
            Kit.Heading("Shopping cart"),
            ShoppingCartListContent,
            Kit.Row(
                Kit.Button("Back", ShoppingCartBackButton), Kit.Spacer(), Kit.Figure("Total", CheckOutShoppingCartTotal),
                ShoppingCartBuyNow.OnClick(LoadCheckOut)).Gap(14));
        Content.Add(StoreContent, ShoppingCartContent, CheckOutContent);
        foreach (var tab in ServerValues.Economy.StoreTabs)
            Tabs.Tab(tab, () => LoadStore(tab), Content);

        return Kit.Window(Name, WindowSize.Large, Tabs)
            .Beside(ShoppingCartPanel.OnClick(LoadShoppingCart).High(26).Pad(10, 0))
            .Under(ItemWindow.Holding("Item", ItemWindowContent));
    }

    static Column ItemDetails(StoreItem item, Button action) => Kit.Column(
        Kit.Row(Kit.Picture(104, item.Key),
            Kit.Column(Kit.Text(item.Title).Styled(Theme.Large), item.Description()).Grow()).Gap(14),
        item.Notes == "" ? null : Kit.Rich(item.Notes).Translated().Pad(10, 8).On(Theme.Inset),
        Kit.Row(item.PriceLabel(), Kit.Spacer(), action.With(button => button.MinWidth = 90))).Gap(12);

    /// <summary>
    /// The remove button is named after the item's key, because PostItem reads the key from the
    /// pressed button's name.
    /// </summary>
    TableRow ShoppingCartRow(JsonNode line)
    {
        var item = line["item"].Text;
        return new TableRow(CartColumns,
            Kit.Picture(40, item),
            Kit.Text(MyFunctions.KeyToTitle(item)).Bold(),
            Kit.Number(line["amount"].Text),
            Kit.Number(line["price"].Text),
            Kit.IconButton("trash", "Remove").Named(item).OnClick(RemoveFromCart))
            .With(row => row.Clickable(() => LoadItemWindow(item)));
    }
}
