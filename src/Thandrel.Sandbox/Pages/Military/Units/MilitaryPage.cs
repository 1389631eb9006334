/*
 * Answers the military window's requests to show, order and recycle units, and to sort an army's
 * ships. Apart from sorting, each request opens a new Shipyard on the player's current planet,
 * which applies prices and limits and moves the funds, while the page reads the form and shapes
 * the reply. Sorting finds the army by its id instead, so it needs no planet.
 */
namespace Thandrel.Sandbox;

/// <summary>Ordering, recycling and reordering a planet's units.</summary>
[Page("military")]
sealed class MilitaryPage : Page
{
    /// <summary>
    /// Relies on UnitKinds.All following the enum's values. Flag ships and the kinds after them are
    /// cut off, as they have order functions of their own.
    /// </summary>
    static readonly UnitKind[] OrdinaryKinds = UnitKinds.All[..(int)UnitKind.FlagShips];

    [Function("military")]
    object Units()
    {
        const UnitKind Flag = UnitKind.FlagShips;
        var yard = OpenYard();
        var flagShips = new
        {
            total = yard.Owned(Flag),
            used = yard.Owned(Flag),
            max = Shipyard.Limit(Flag),
            max_amount_flag_ship = yard.MostToOrder(Flag),
        };
        return Json.Merge(
            yard.Heading,
            OrdinaryKinds.ToDictionary(UnitKinds.Key, kind => yard.Panel(kind, new { max = yard.MostToOrder(kind) })),
            new { naqahdah = yard.Planet.Naqahdah, flag_ships = yard.Panel(Flag, flagShips) });
    }

    [Function("order_military_units")]
    object OrderUnits()
    {
        var (yard, kind) = (OpenYard(), ChosenKind(OrdinaryKinds));
        // Must be worked out before Order, which uses up the room. With 58 of 60 owned and 5
        // wanted, the room is 2, so this is true and Order builds 2 at most.
        var overLimit = kind == UnitKind.MotherShips && Form.Long("amount") > yard.Room(kind);
        yard.Order(kind, Form.Long("amount"));
        return new { mother_ship_limit = overLimit, mother_ship_limit_setting = Shipyard.Limit(UnitKind.MotherShips) };
    }

    [Function("order_flag_ship")]
    object OrderFlagShips()
    {
        OpenYard().Order(UnitKind.FlagShips, Form.Long("amount"));
        return new { error = false };
    }

    [Function("recycle_units")]
    object RecyclableUnits()
    {
        // An unknown address gives a null owner, which also differs from the player's id and so
        // returns "1".
        if (World.FindLocation(Form.Text("address"))?.OwnerId != Me.Id) return new { @return = "1" };
        var yard = OpenYard();
        return Json.Merge(
            yard.Heading,
            UnitKinds.All.ToDictionary(UnitKinds.Key, kind => yard.Panel(kind, new { cost = Shipyard.Refund(kind) })),
            new { @return = "", recycle_items = Me.Holds(StoreItems.RecycleItem) });
    }

    [Function("destroy_unit")]
    object Recycle()
    {
        var (yard, kind) = (OpenYard(), ChosenKind(UnitKinds.All));
        // The client gets a code: "2" without a premium account, "0" when nothing was recycled,
        // "1" when it was.
        if (!Account.IsPremium(Now)) return new { display = "2" };
        var amount = Form.Amount("amount", yard.Army.Forces.Count(kind));
        // Spend stands last, so that no item is used up when the amount is zero or the planet is
        // closed.
        if (amount == 0 || yard.IsClosed || !Me.Spend(StoreItems.RecycleItem)) return new { display = "0" };
        yard.Recycle(kind, amount);
        return new { display = "1" };
    }

    /// <summary>Sorts the ships by hit points, the other way round each time. Ships leave an army from the front.</summary>
    [Function("fleet_rotate")]
    object RotateShips()
    {
        var army = World.ArmiesOf(Me).FirstOrDefault(army => army.Id == Form.Int("army_id"));
        // The form names the ship in the singular, while the keys are plural.
        var kind = UnitKinds.Parse(Form.Text("ship_type") + "s");
        // An unknown kind is null, which also counts as not true here.
        if (army is null || kind?.IsCapitalShip() != true) throw new Refusal("You have no such ships.");

        var ships = army.Forces.Ships(kind.Value);
        // The form carries the order now shown and the reply the new one. After "asort" the
        // strongest come first and the reply is "arsort"; any other value gives weakest first and
        // "asort".
        var weakestFirst = Form.Text("rotate_type") != "asort";
        // Sorts the army's own list in place, so the new order lasts beyond this reply.
        ships.Sort();
        if (!weakestFirst) ships.Reverse();
        return new { rotate_type = weakestFirst ? "asort" : "arsort", ships_array = ships };
    }

    Shipyard OpenYard() => new(World, Me, OwnLocation());

    /// <summary>
    /// The allowed list keeps a caller from ordering flag ships through the ordinary function.
    /// </summary>
    UnitKind ChosenKind(UnitKind[] allowed) =>
        UnitKinds.Parse(Form.Text("unit")) is { } kind && allowed.Contains(kind)
            ? kind
            : throw new Refusal("There is no such unit.");
}
