/*
 * Loads the market, the cart and the checkout from the server and posts the player's choices back.
 * LoadView makes one of the three views visible and sends its request, and the matching response
 * method fills it. PostItem sends cart changes and free collections with the pressed button's name
 * as the item key; their responses load a view again instead of changing it locally. currentTab
 * remembers the market tab to return to. The card is forgotten once an order is accepted and when
 * the window is deactivated.
 */
namespace Thandrel.Client;

/// <summary>The market's tabs and the shopping cart. Prices, contents and the cart itself are the server's.</summary>
public sealed partial class Store() : GameWindow(WindowNames.Store)
{
    const string Page = "store";
    /// <summary>
    /// Applies on iOS alone, where dearer items are left off the market. An item at exactly 99.99
    /// stays, since the comparison is inclusive.
    /// </summary>
    const double HighestApplePrice = 99.99;

    string currentTab = "";

    static bool IsAndroidOrIOS => Engine.Device.System is DeviceSystem.Android or DeviceSystem.IOS;

    protected override void OnActivated()
    {
        ShoppingCartPanel.Shown = !IsAndroidOrIOS;
        LoadStore(ServerValues.Economy.WeeklyDeals);
    }

    protected override void OnDeactivated() => CheckOutContent.ForgetCard();

    void LoadStore(string tab)
    {
        Windows.SwitchWindow(Tabs, currentTab = tab);
        LoadView(StoreContent, "store", store_response, new() { ["tab"] = tab, ["is_mobile"] = IsAndroidOrIOS });
    }

    void ReloadStore() => LoadStore(currentTab);

    /// <summary>Turns to the market, the cart or the checkout, which appears with its answer.</summary>
    void LoadView(SceneObject view, string function, Action<JsonNode> response, RequestFields? fields = null)
    {
        // This also dismisses the pop-up after an item is added, removed or collected, because
        // each of those responses ends up here.
        ItemWindow.Close();
        foreach (var other in Content.Children)
            other.Shown = other == view;
        ShoppingCartPanel.Selected = view != StoreContent;
        WebRequest.Request(Page, function, response, fields, Content);
    }

    void store_response(JsonNode answer)
    {
        ShoppingCartTotal.Text = StoreItem.Dollars(answer["shopping_cart_total"].Double);
        StoreContent.FillTiles(2, 260, phoneSpacers: 4, tiles: answer["item_list"].Children
            .Select(entry => new StoreItem(entry))
            .Where(item => Engine.Device.System != DeviceSystem.IOS || item.Price <= HighestApplePrice)
            .Select(item => new StoreRow(item, LoadItemWindow)));
    }

    void LoadItemWindow(string item)
    {
        ItemWindow.Show();
        WebRequest.Request(Page, "item_window", item_window_response, new() { ["item"] = item }, ItemWindowContent);
    }

    void item_window_response(JsonNode answer)
    {
        var item = new StoreItem(answer);
        var AddButton = item.IsFree ? Kit.Primary("Collect").OnClick(CollectForFree) : Kit.Primary("Add").OnClick(AddToCart);
        // The button is hidden while the cart is in view, so an item opened from a cart row is
        // described but cannot be added again from there. It is named because AddToCart and
        // CollectForFree post that name.
        AddButton.Named(item.Key).Shown = !item.IsDisabled && !ShoppingCartContent.Shown;
        MyFunctions.ClearContent(ItemWindowContent);
        ItemWindowContent.Add(ItemDetails(item, AddButton));
    }

    void AddToCart(Button button) => PostItem("store_add_to_shopping_cart", button, answer =>
    {
        ReloadStore();
        Windows.FlashOutcome(answer, "Item added to shopping cart", FlashTimerLength.Short);
    });

    void RemoveFromCart(Button button) => PostItem("store_remove_from_shopping_cart", button, answer =>
    {
        LoadShoppingCart();
        Windows.FlashOutcome(answer, "Item removed from shopping cart", FlashTimerLength.Short);
    });

    void CollectForFree(Button button)
    {
        // A video is required on a phone or a mobile build without Premium. Everyone else counts
        // as having watched, so a Premium player on Android goes straight to the request.
        if ((IsAndroidOrIOS || GameFunctions.IsMobile()) && !GameSettings.Premium)
            Engine.Device.Advertising.ShowRewardedVideo((watched, _) => CollectIf(watched, button));
        else
            CollectIf(watched: true, button);
    }

    void CollectIf(bool watched, Button button)
    {
        // The video's callback can come after the window has gone. A watched video is still posted
        // then, while the reminder is shown only if the window is there.
        if (watched)
            PostItem("collect_for_free", button, collect_for_free_response);
        else if (!IsGone)
            Windows.FlashWindow("You must watch the entire advertisement to be rewarded.");
    }

    void collect_for_free_response(JsonNode answer)
    {
        // An error keeps the store alert alive; the reload and the message follow in both cases.
        if (!answer["error"].Bool)
            alerts.StopAlert(GameAlert.Store);
        ReloadStore();
        Windows.FlashOutcome(answer, "Naqahdah instantly sent to your collect resources.", FlashTimerLength.Short);
    }

    static void PostItem(string function, Button button, Action<JsonNode> response) =>
        WebRequest.Request(Page, function, response, new() { ["item"] = button.Name }, button);

    void LoadShoppingCart() => LoadView(ShoppingCartContent, "shopping_cart", shopping_cart_response);

    void shopping_cart_response(JsonNode answer)
    {
        // The total, not the number of rows, decides the state of the cart: 0 shows the empty text
        // and disables Buy Now, 0.01 does the reverse.
        var total = answer["total"].Double;
        CheckOutShoppingCartTotal.Text = ShoppingCartTotal.Text = StoreItem.Dollars(total);
        ShoppingCartListContent.Fill(answer["shopping_cart_list"].Children, ShoppingCartRow, phoneSpacers: 4);
        (ShoppingCartListContent.EmptyText.Shown, ShoppingCartBuyNow.Interactable) = (total <= 0, total > 0);
    }

    void ShoppingCartBackButton() => ReloadStore();

    void LoadCheckOut()
    {
        // SubmitOrder sets the waiting state and an accepted order does not reset it directly, so
        // it is cleared before the form is shown again.
        CheckOutContent.SetWaiting(false);
        LoadView(CheckOutContent, "store_buy", answer => CheckOutContent.CheckOutTotal.Text = answer["total"].Text);
    }

    void SubmitOrder(Button button)
    {
        // Checked before the waiting state is set and before the card fields are read, so a
        // blocked order sends nothing and leaves the form usable.
        if (!OrderForm.MayCarryCard(GameSettings.LPATH))
        {
            Windows.FlashWindow("Order not sent: the connection to this server is not encrypted.", FlashTimerLength.Long);
            return;
        }
        CheckOutContent.SetWaiting(true);
        WebRequest.Request(Page, "place_store_order", place_store_order_response, CheckOutContent.Fields(), button);
    }

    void place_store_order_response(JsonNode answer)
    {
        // Either sign means refusal: a state of "false" in any letter case, or a true error flag.
        // The checkout then stays in view.
        if (answer["state"].Text.Equals("false", StringComparison.OrdinalIgnoreCase) || answer["error"].Bool)
        {
            CheckOutContent.SetWaiting(false);
        }
        else
        {
            CheckOutContent.ForgetCard();
            ReloadStore();
        }

        // Runs after acceptance and refusal alike. When the server asks for a page refresh the
        // scene changes and its display text is not flashed.
        if (answer["page_refresh"].Bool)
            MyFunctions.ChangeScene(Scenes.GameRoute);
        else
            Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
    }
}
