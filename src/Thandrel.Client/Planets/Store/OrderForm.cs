/*
 * Collects what a checkout needs: card details, expiry date and, for a gift, the receiving player.
 * The form sends nothing itself; its owner passes in the submit and back actions, writes the total
 * and reads the input through Fields. The owner also calls SetWaiting around the request and
 * ForgetCard to empty the card fields. MayCarryCard tells whether a server address may receive a
 * card: it must parse, and either use https or point to this machine.
 */
namespace Thandrel.Client;

/// <summary>The checkout: the card to charge, and whom the order is for. What is typed here is never logged or stored.</summary>
sealed class OrderForm : Column
{
    /// <summary>
    /// The limits count characters as typed, including any separators in the card number.
    /// </summary>
    readonly InputField CardNumber = Limited(Kit.Input(), 23), CVV = Limited(Kit.Password(), 4);
    readonly InputField Month = Limited(Kit.Amount("MM"), 2), Year = Limited(Kit.Amount("YYYY"), 4), GiftPlayerName = Kit.Input();
    readonly Button SendAsGiftButton = Kit.MenuEntry("gift", "Send As Gift", look: Theme.Button);
    readonly Button DateButton = Kit.MenuEntry("card", "Expiry Date", look: Theme.Button);
    readonly Button SubmitOrderButton = Kit.Primary("Submit Order");
    readonly Label SubmitOrderPleaseWait = Kit.Text("Please wait…").Colored(Theme.Warning).OneLine();
    /// <summary>
    /// Kept as fields because GiftSwitch shows and hides these whole groups, captions included.
    /// </summary>
    readonly SceneObject expiry, gift;

    /// <summary>
    /// The submit action receives the pressed button, while back takes nothing.
    /// </summary>
    public OrderForm(Action<Button> submit, Action back)
    {
        expiry = Kit.Row(Kit.Field("Expiry month", Month).Grow(), Kit.Field("Expiry year", Year).Grow());
        gift = Kit.Field("Player who receives the gift", GiftPlayerName);
        var card = Kit.Card("Payment card",
            // The two boxes stand on one line even where one caption takes two.
            new Row(Kit.Field("Card number", CardNumber).Grow(), Kit.Field("Security code", CVV).Wide(110)) { Across = Align.End },
            expiry,
            gift,
            Kit.Actions(SendAsGiftButton.OnClick(() => GiftSwitch(true)), DateButton.OnClick(() => GiftSwitch(false))));
        Add(
            Kit.Scroll(Kit.Column(
                Kit.Row(Kit.Picture(72, "naqahdah_crate"), Kit.Field("Total", CheckOutTotal).Grow()).Gap(14),
                card.Gap(10),
                Kit.Flow(
                    Kit.MenuEntry("card", "About the payment provider", PaymentLink, Theme.QuietButton),
                    Kit.MenuEntry("lock", "Security certificate", SSLLink, Theme.QuietButton)).Justified(Align.Center))
                .Gap(12).Pad(0, 16).Wide(460).At(Align.Center)),
            Kit.Row(Kit.Button("Back", back), Kit.Spacer(), SubmitOrderPleaseWait, SubmitOrderButton.OnClick(submit)));
        // Starts with the expiry date in view and the gift field hidden; until this call both
        // groups would be shown.
        GiftSwitch(false);
    }

    /// <summary>
    /// Set by the owner of the form. Its initialiser runs before the constructor's body, which
    /// already places it.
    /// </summary>
    public Label CheckOutTotal { get; } = Kit.Value().Styled(Theme.Large).Wrapped();

    /// <summary>A card's details travel encrypted, or do not leave this machine.</summary>
    public static bool MayCarryCard(string server) =>
        WebAddress.TryParse(server, out var uri) && (uri.Scheme == "https" || uri.IsLoopback);

    /// <summary>All five fields, whichever of them are in view.</summary>
    public RequestFields Fields() => new()
    {
        ["gift_player"] = GiftPlayerName.Text,
        ["card_number"] = CardNumber.Text,
        ["cvv"] = CVV.Text,
        ["expiration_month"] = Month.Text,
        ["expiration_year"] = Year.Text,
    };

    /// <summary>
    /// Waiting puts the text in place of the button and also disables the button, so that an order
    /// under way is not submitted twice. Passing false restores both.
    /// </summary>
    public void SetWaiting(bool waiting) =>
        (SubmitOrderPleaseWait.Shown, SubmitOrderButton.Shown, SubmitOrderButton.Interactable) = (waiting, !waiting, !waiting);

    /// <summary>
    /// Empties the card number and the security code. The expiry date and the gift's receiver keep
    /// their text.
    /// </summary>
    public void ForgetCard()
    {
        CardNumber.SetSilently("");
        CVV.SetSilently("");
    }

    /// <summary>
    /// The expiry date and the gift field take turns in one place. True shows the gift field and
    /// the button back to the date; false shows the date and the gift button. Neither call clears a
    /// field.
    /// </summary>
    void GiftSwitch(bool asGift) =>
        (gift.Shown, DateButton.Shown, expiry.Shown, SendAsGiftButton.Shown) = (asGift, asGift, !asGift, !asGift);

    static void PaymentLink() => GameFunctions.ExternalLink(GameSettings.PaymentLink);

    static void SSLLink() => GameFunctions.ExternalLink(GameSettings.SSLLink);

    /// <summary>
    /// Returns the field it was given, so the limit can be set inside a field initialiser.
    /// </summary>
    static InputField Limited(InputField field, int characters) => field.With(it => it.CharacterLimit = characters);
}
