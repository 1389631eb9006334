/*
 * Answers the store's requests for the calling empire: browsing, cart, checkout and free items.
 * The cart is kept in Me.Cart as amounts by key, and Lines joins it to the catalogue anew at each
 * read, so the totals follow every change. Priced items pass through Add and PlaceOrder, while
 * free ones skip the cart and go through CollectForFree. IsAvailable backs both the disabled state
 * shown to the client and the check in Add, so the two agree.
 */
namespace Thandrel.Sandbox;

/// <summary>A store that charges nothing. The order form's card fields are never read.</summary>
[Page("store")]
sealed class StorePage : Page
{
    const int MostOfAKind = 99;
    const string NoCharge = "The sandbox charges nothing and keeps no card data.";

    StoreItem Chosen => StoreItems.Find(Form.Text("item")) ?? throw new Refusal("The store has no such item.");

    /// <summary>
    /// Walks the catalogue rather than the cart, so lines come in catalogue order and a cart key
    /// that the catalogue lacks is left out. The result is a new list, which stays intact when the
    /// cart is cleared.
    /// </summary>
    List<(StoreItem Item, int Amount)> Lines =>
        [.. from item in StoreItems.All where Me.Cart.ContainsKey(item.Key) select (item, Me.Cart[item.Key])];

    decimal Total => Lines.Sum(line => line.Item.Price * line.Amount);

    [Function("store")]
    object Market() => new
    {
        shopping_cart_total = Total,
        item_list = StoreItems.All.Where(item => World.SameName(item.Tab, Form.Text("tab"))).Select(Describe),
    };

    [Function("item_window")]
    object ItemWindow() => Describe(Chosen);

    [Function("store_add_to_shopping_cart")]
    object Add()
    {
        var item = Chosen;
        // With 98 of an item in the cart one more is accepted, and at 99 the next is refused.
        if (item.IsFree || !IsAvailable(item)) throw new Refusal("That cannot be added to your cart.");
        Me.Cart[item.Key] = Me.Cart.GetValueOrDefault(item.Key) + 1;
        return new { display = "Item added to shopping cart" };
    }

    [Function("store_remove_from_shopping_cart")]
    object Remove()
    {
        var key = Chosen.Key;
        if (!Me.Cart.Remove(key, out var amount)) throw new Refusal("That is not in your cart.");
        // Remove has already taken out the whole entry, so only a remainder is put back: 3 becomes
        // 2, and 1 leaves no entry. The cart thus never holds a zero from here.
        if (amount > 1) Me.Cart[key] = amount - 1;
        return new { display = "Item removed from shopping cart" };
    }

    [Function("shopping_cart")]
    object Cart() => new
    {
        total = Total,
        shopping_cart_list = Lines.Select(line => new
        {
            item = line.Item.Key,
            price = Dollars(line.Item.Price * line.Amount),
            amount = line.Amount,
        }),
    };

    /// <summary>The total is shown large; the note goes on a line of its own in the body's size.</summary>
    [Function("store_buy")]
    object CheckOut() => new { total = $"{Dollars(Total)}\n<size=76%>{NoCharge}</size>" };

    [Function("place_store_order")]
    object PlaceOrder()
    {
        // Both are settled before anything is granted, so an unknown recipient leaves the cart
        // untouched. The answer below still needs these lines after the cart is cleared.
        var (lines, recipient) = (Lines, Recipient());
        if (lines.Count == 0) throw Declined("Your cart is empty.");
        if (recipient != Me && lines.Exists(line => line.Item.IsPersonal)) throw Declined("That cannot be sent as a gift.");

        // Grants once per unit, so two monthly bonuses extend the boost twice, by 60 days in all.
        foreach (var item in lines.SelectMany(line => Enumerable.Repeat(line.Item, line.Amount))) item.Grant(World, recipient);
        Me.Cart.Clear();
        if (recipient != Me) World.Tell(recipient, NewsKind.Misc, $"{Markup.Link(Me)} has sent you a gift from the store.");
        return new
        {
            state = "true",
            page_refresh = recipient == Me && lines.Exists(line => line.Item.Reenters),
            display = "Order delivered. Nothing was charged.",
        };
    }

    [Function("collect_for_free")]
    object CollectForFree()
    {
        var item = Chosen;
        if (!item.CanBeCollected(Me, Now)) throw new Refusal("That is not free to collect now.");
        item.Grant(World, Me);
        // The wait runs from the moment of collection and not from the old due time, so missed
        // days do not pile up.
        Me.FreeItemsDue[item.Key] = Now + item.Wait;
        return new { display = "Collected" };
    }

    object Describe(StoreItem item) => new
    {
        item = item.Key,
        price = item.Price,
        description = item.Description,
        notes = item.IsFree ? "It will wait among your resources to collect." : NoCharge,
        timer = item.WaitLeft(Me, Now) is { Ticks: > 0 } left ? LocalTime.Span(left) : "",
        disable = !IsAvailable(item),
    };

    /// <summary>
    /// The order of the cases matters, because the free case must come before the limit on amounts.
    /// Any personal item in the cart blocks every other one too: a race change keeps out a name
    /// change.
    /// </summary>
    bool IsAvailable(StoreItem item) => item switch
    {
        { IsFree: true } => item.CanBeCollected(Me, Now),
        { IsPersonal: true } => !Lines.Exists(line => line.Item.IsPersonal),
        _ => Me.Cart.GetValueOrDefault(item.Key) < MostOfAKind,
    };

    Empire Recipient()
    {
        // A blank name means the caller, and the name of a computer empire is declined like one
        // that does not exist.
        var name = Form.Text("gift_player").Trim();
        if (name == "") return Me;
        return World.FindEmpire(name) is { IsComputer: false } friend ? friend : throw Declined("No player has that name.");
    }

    /// <summary>
    /// Gives a refused order the same fields as a delivered one, with state as the string "false"
    /// where success has "true".
    /// </summary>
    static Refusal Declined(string display) => new(display) { Answer = new { state = "false", page_refresh = false, display } };

    /// <summary>
    /// The invariant culture keeps the format the same on every server: 1234.5 becomes $1,234.50.
    /// </summary>
    static string Dollars(decimal amount) => FormattableString.Invariant($"${amount:n2}");
}
