/*
 * Lists gallery entries for buildings, trade, stocks, the store and other economy windows. Walks
 * start either from a console button, through Console, or from a menu entry, through Menu; both
 * then hand the remaining words to Pressing, which presses them one after another. The helpers
 * return the player, so a walk can add a hover or let time run before its picture is taken.
 */
namespace Thandrel.Client.Tests;

static class EconomyScreens
{
    // Android and iOS devices have no shopping cart.
    static readonly DeviceKind[] WithCart = [DeviceKind.Desktop];

    /// <summary>
    /// The claim entry has an empty walk: its window has to come from the route answer that
    /// OfferClaim changes.
    /// </summary>
    public static Screen[] All =>
    [
        new("economy-buildings", player => Buildings(player)),
        new("economy-building", player => Buildings(player, "Naqahdah mine", "One more")),
        new("economy-building-destroy", player => Buildings(player, "Naqahdah mine", "Destroy")),
        new("economy-advance", player => Buildings(player, "Advance")),
        new("economy-capital", player => Buildings(player, "Capital")),
        new("economy-capital-deposit", player => Buildings(player, "Capital", "Deposit", "Max")),
        new("economy-capital-timer", player => Buildings(player, "Capital", "Withdraw", "Max", "Withdraw")),
        new("economy-operations", player => Buildings(player, "Location Operations")),
        new("economy-technology", player => Menu(player, "Advance Technology")),
        new("economy-technology-information", player => Menu(player, "Advance Technology", "Productivity")),
        new("economy-trade", player => Trade(player)),
        new("economy-trade-sources", player => Trade(player, "Select Planet")),
        new("economy-trade-source", player => TradeByGate(player).Run(4)),
        new("economy-trade-all", player => Trade(player, "Trade All")),
        new("economy-trade-enroute", player => Trade(player, "Shipments Enroute")),
        new("economy-stocks", player => Menu(player, "Stock Market")),
        new("economy-stock", player => HoverDay(Menu(player, "Stock Market", "Ancient Relics"), 5)),
        new("economy-stock-buy", player => Menu(player, "Stock Market", "Ancient Relics", "Buy")),
        new("economy-store", player => Menu(player, "Store")),
        new("economy-store-premium", player => Menu(player, "Store", "Premium")),
        new("economy-store-items", player => Menu(player, "Store", "Items")),
        new("economy-store-item", player => Menu(player, "Store", "Governor Chest")),
        new("economy-store-cart", player => Cart(player)) { Only = WithCart },
        new("economy-store-checkout", player => Cart(player, "Buy Now")) { Only = WithCart },
        new("economy-store-gift", player => Cart(player, "Buy Now", "Send As Gift")) { Only = WithCart },
        new("economy-premium", player => Menu(player, "Premium Access")),
        new("economy-collect", player => Menu(player, "Collect Resources")),
        new("economy-objectives", player => Menu(player, "Objectives")),
        new("economy-claim", _ => { }) { Arrange = OfferClaim },
        new("economy-take-over", player => TakeOver(player)),
    ];

    public static Driver Buildings(Driver player, params string[] presses) => Console(player, "Buildings", presses);

    public static Driver Trade(Driver player, params string[] presses) => Console(player, "Trade", presses);

    /// <summary>
    /// The entry is opened from the menu first, and only the later words are confined to the front
    /// window. With no further words, the entry's own window stays on show.
    /// </summary>
    public static Driver Menu(Driver player, string entry, params string[] presses)
    {
        player.OpenFromMenu(entry);
        return Pressing(player, presses);
    }

    /// <summary>
    /// Puts two items in the cart, opens it, then presses the caller's words. Cart(player, "Buy
    /// Now") thus makes seven presses after the store opens, the last being "Buy Now".
    /// </summary>
    public static Driver Cart(Driver player, params string[] presses) =>
        Menu(player, "Store", ["Governor Chest", "Add", "Resources", "Naqahdah Crate", "Add", "Cart", .. presses]);

    /// <summary>
    /// Picks a planet of the player's other than home that is neither under siege nor a black hole
    /// at the world's present time. First throws if none qualifies.
    /// </summary>
    public static Driver TradeByGate(Driver player)
    {
        var home = player.World.HomeOf(player.Me);
        var source = player.World.LocationsOf(player.Me)
            .First(planet => planet != home && !planet.IsSieged && !planet.IsBlackHole(player.World.Now));
        // Gives the source the same gate value as home, before the trade window opens, so that
        // "Use stargate" can be offered there.
        source.Gate = home.Gate;
        return Trade(player, "Select Planet", source.Name, "Use stargate");
    }

    /// <summary>
    /// Relies on the world holding a planet that the player besieges; First throws otherwise.
    /// </summary>
    public static Driver TakeOver(Driver player)
    {
        player.GoTo(player.World.Locations.First(planet => planet.BesiegerId == player.Me.Id).Address);
        return Console(player, "Take Over", []);
    }

    public static void OfferClaim(Driver player) =>
        player.Server.Amend("game_route", "game_route", route => route["claim"] = true);

    /// <summary>Rests the pointer on a point of the frontmost chart, which knows its points' places once it is drawn.</summary>
    public static void HoverDay(Driver player, int daysAgo)
    {
        player.Snapshot().Dispose();
        var chart = player.All<LineChart>().Last();
        // An index beyond the last point gives the default point, not an exception.
        player.PointAt(chart, chart.PlaceOf(chart.Points.ElementAtOrDefault(daysAgo)));
        player.Settle();
    }

    static Driver Console(Driver player, string button, string[] presses)
    {
        player.PressOnConsole(button);
        return Pressing(player, presses);
    }

    /// <summary>
    /// LastOpenWindow is read anew for each press, so when one press opens a window, the next looks
    /// inside it. This keeps a word that also stands in a window beneath, such as the second
    /// "Withdraw" of the timer entry, from being pressed there.
    /// </summary>
    static Driver Pressing(Driver player, string[] presses)
    {
        foreach (var words in presses)
            player.Press(words, within: Windows.LastOpenWindow);
        return player;
    }
}
