/*
 * Follows an order from shopping cart to payment, with the store's refusals, its phone layout and
 * its advertisements. FillCard brings a game to the order form with card number and security code
 * typed, and returns both fields so that they can be read after the form has closed. OnPhone
 * starts a game whose device shows advertisements through Adverts, which lets a test decide how
 * one ends. Several tests check what must not happen to card data: staying in the fields, or
 * reaching the log.
 */
using static Thandrel.Client.Tests.EconomyScreens;

namespace Thandrel.Client.Tests;

public sealed class StoreTests
{
    [Fact]
    public void An_order_sends_all_five_fields_and_the_card_is_forgotten_once_it_is_accepted()
    {
        using var player = Driver.InGame();
        var (card, code) = FillCard(player);
        player.Type("04", "MM");
        player.Type("2031", "YYYY");
        player.Press("Send As Gift");
        player.Type("Nobody", "Player who receives the gift");
        // A false state and an error are both refusals. The card is not typed again between the
        // three attempts, so the complete last request also proves that a refusal keeps the form
        // filled.
        player.Server.Answer("store", "place_store_order", """{"state":false,"display":"Declined"}""");
        player.Press("Submit Order");
        player.Expect("Declined");
        player.Server.Answer("store", "place_store_order", """{"error":true,"display":"Closed today"}""");
        player.Press("Submit Order");
        player.Expect("Closed today");

        // The state comes as the string "true" here, not as a JSON boolean, and must still count
        // as accepted.
        player.Server.Answer("store", "place_store_order", """{"state":"true","display":"Thanks"}""");
        player.Press("Submit Order");
        // The code 012 and the month 04 keep their leading zeros because they are sent as text.
        Assert.Equal("gift_player=Nobody&card_number=4000123412341234&cvv=012&expiration_month=04&expiration_year=2031",
            $"{player.Server.Last("store", "place_store_order")}");
        Assert.Equal(("", "", InputKind.Masked), (card.Text, code.Text, code.Kind));
        player.Expect("Thanks", "Technology Crate");
    }

    [Fact]
    public void A_card_is_not_sent_in_the_clear_and_is_forgotten_on_closing()
    {
        using var player = Driver.InGame();
        var (card, code) = FillCard(player);
        // Changed only after the game has been entered and the form filled, so that just the order
        // meets an address without encryption.
        GameSettings.LPATH = "http://store.invalid/";
        player.Press("Submit Order");
        player.Expect("not encrypted");
        player.Press("Close");

        Assert.Equal(("", ""), (card.Text, code.Text));
    }

    [Fact]
    public void A_server_error_that_repeats_the_card_leaves_it_out_of_the_log()
    {
        using var player = Driver.InGame();
        FillCard(player);
        // The answer repeats the card as a faulty server might, and status 500 makes the client
        // log it. The names of the keys stay in the log, but their values are replaced.
        player.Server.Answer("store", "place_store_order",
            """{"card_number":"4000123412341234","cvv":"012","expiration_month":"04","expiration_year":"2031"}""", status: 500);
        player.Press("Submit Order");

        var logged = string.Join("\n", player.Log.Select(entry => entry.Message));
        Assert.Contains("\"cvv\":\"[redacted]\",\"expiration_month\":\"[redacted]\",\"expiration_year\":\"[redacted]\"", logged);
        Assert.DoesNotContain("4000123412341234", logged);
    }

    [Fact]
    public void An_order_that_changes_the_account_enters_the_game_anew()
    {
        using var player = Driver.InGame();
        Menu(player, "Store", "Premium", "Premium Access", "Add", "Cart", "Buy Now", "Submit Order");

        // One request comes from entering the game at the start, the other from entering it again
        // after the order.
        Assert.Equal(2, player.Server.Sent("game_route", "game_route").Count);
    }

    [Fact]
    public void The_cart_holds_an_item_under_a_dollar_offers_no_action_on_it_and_can_be_emptied()
    {
        using var player = Driver.InGame();
        Cart(player, "Naqahdah Crate").Expect("$10.98", "250,000 naqahdah");
        Assert.DoesNotContain(player.Texts, text => text is "Add" or "Collect" or "FREE!");
        // Remove is pressed twice because the cart holds two items, and only an empty cart shows
        // the notice and disables Buy Now.
        player.PressEach("Close", "Remove", "Remove");

        player.Expect("No items in your shopping cart", "Item removed from shopping cart");
        Assert.False(player.IsEnabled("Buy Now"));
    }

    /// <summary>
    /// The values after the function name are gathered into presses, the path to the button that is
    /// refused. Removing needs an item in the cart first, hence the longer path.
    /// </summary>
    [Theory]
    [InlineData("store_add_to_shopping_cart", "Governor Chest", "Add")]
    [InlineData("store_remove_from_shopping_cart", "Governor Chest", "Add", "Cart", "Remove")]
    [InlineData("collect_for_free", "Daily Bonus", "Collect")]
    public void A_refusal_is_not_flashed_as_a_success(string function, params string[] presses)
    {
        using var player = Driver.InGame();
        player.Server.Answer("store", function, """{"error":true,"display":"Not today"}""");
        Menu(player, "Store", presses).Expect("Not today");
    }

    [Theory]
    [InlineData(DeviceSystem.Android, true)]
    [InlineData(DeviceSystem.IOS, false)]
    public void A_phone_has_no_cart_and_an_iPhone_no_item_over_the_highest_price(DeviceSystem system, bool listed)
    {
        // The with expression changes a copy of the device, so everything but the system stays as
        // the driver set it up.
        var options = new DriverOptions { Layout = Layout.Phone, Device = device => device with { System = system } };
        using var player = Driver.InGame(options);
        Menu(player, "Store", "Resources").ExpectNo("Cart");

        Assert.Equal("tab=Resources&is_mobile=true", $"{player.Server.Last("store", "store")}");
        Assert.Equal(listed, player.Sees("$119.99"));
    }

    [Fact]
    public void Every_item_of_the_sandbox_has_a_picture_of_its_own() =>
        Assert.All(Sandbox.StoreItems.All, item => Assert.NotNull(Client.Art.Pictures.Find(item.Key)));

    [Fact]
    public void On_a_phone_without_premium_a_free_item_needs_a_whole_advertisement()
    {
        var adverts = new Adverts();
        using var player = OnPhone(adverts);
        // Set after entering the game, so that entering cannot overwrite it.
        GameSettings.Premium = false;
        Menu(player, "Store", "Daily Bonus", "Collect").Expect("You must watch the entire advertisement");
        // The advertisement ended early, so the client must not even ask for the item.
        Assert.Empty(player.Server.Sent("store", "collect_for_free"));

        adverts.Watched = true;
        player.Press("Collect");
        player.Expect("Naqahdah instantly sent");
        Assert.False(player.IsEnabled("Daily Bonus"));
    }

    [Fact]
    public void The_chat_draft_survives_an_advertisement()
    {
        var adverts = new Adverts();
        using var player = OnPhone(adverts);
        player.Game.chat.ChatInput.Text = "half a line";
        player.Game.advertising.ShowAdvertisement();
        // Empties the field while the advertisement is open. The draft can then come back only
        // from what was kept when it started.
        player.Game.chat.ChatInput.Text = "";
        // Close is null until an interstitial has been shown, so the test fails here if none was.
        adverts.Close!("advertiser");
        player.Settle();

        Assert.Equal("half a line", player.Game.chat.ChatInput.Text);
        Assert.Single(player.Server.Sent("misc", "advertisement_timer_update"));
    }

    /// <summary>
    /// Leaves the expiry date empty; a test that needs it types it itself.
    /// </summary>
    static (InputField Card, InputField Code) FillCard(Driver player)
    {
        Cart(player, "Buy Now").Type("4000123412341234", "Card number");
        player.Type("012", "Security code");
        return (player.Find<InputField>("Card number"), player.Find<InputField>("Security code"));
    }

    static Driver OnPhone(Adverts adverts) =>
        Driver.InGame(new DriverOptions { Layout = Layout.Phone, Device = device => device with { Advertising = adverts } });

    /// <summary>
    /// The two kinds end differently. An interstitial stays open until the test calls Close, while
    /// a rewarded video reports back before ShowRewardedVideo returns, with Watched telling whether
    /// it was seen to the end.
    /// </summary>
    sealed class Adverts : IAdvertisingService
    {
        public bool IsAvailable => true;
        public bool Watched { get; set; }
        public Action<string>? Close { get; private set; }

        public void Start(bool userConsent) { }

        public void ShowInterstitial(Action<string> closed) => Close = closed;

        public void ShowRewardedVideo(Action<bool, string> completed) => completed(Watched, "advertiser");
    }
}
