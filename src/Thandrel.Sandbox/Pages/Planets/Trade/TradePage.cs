/*
 * Moves naqahdah and technology between planets, either at once through a pair of stargates or by
 * a cargo ship that CargoLines unloads later. Destination and Source read the addresses from the
 * form at each use and apply the rules on who may ship where. Send moves a chosen amount from one
 * planet, and SendFromAll gathers the naqahdah of all open ones. Both make every check first and
 * then call Ship, which checks nothing itself. Ships under way are in World.Shipments, where
 * EnRoute lists them and Reroute turns them back.
 */
namespace Thandrel.Sandbox;

/// <summary>Ships resources from one of the caller's planets ("from_address") to the selected one ("address").</summary>
[Page("trade")]
sealed class TradePage : Page
{
    /// <summary>The client knows a success by these very words.</summary>
    const string Sent = "Shipment Sent";

    static readonly TimeSpan TradeAllPause = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The var pattern always matches and only names the planet, so the friendship test alone
    /// decides.
    /// </summary>
    Location Destination => AnyLocation() is var planet && Me.IsFriendOf(World.OwnerOf(planet))
        ? planet
        : throw new Refusal("You can only ship to your own and your allies' planets.");

    /// <summary>
    /// Sieged planets stay in, because the list shows them with a flag; Source and SendFromAll
    /// leave them out.
    /// </summary>
    IEnumerable<Location> Sources =>
        World.LocationsOf(Me).Where(planet => planet.Address != Form.Text("address") && !planet.IsBlackHole(Now));

    /// <summary>
    /// Null when the address is missing, sieged or not among the sources. Terms then answers with
    /// blanks, while Send refuses.
    /// </summary>
    Location? Source => Sources.FirstOrDefault(planet => planet.Address == Form.Text("from_address") && !planet.IsSieged);

    /// <summary>
    /// Shows terms even before a source is chosen, so each field drawn from it has an empty or zero
    /// fallback.
    /// </summary>
    [Function("trade")]
    object Terms()
    {
        var (from, to) = (Source, Destination);
        return new
        {
            error = false,
            address = from?.Address ?? "",
            name = from?.Name ?? "",
            naqahdah = from?.Naqahdah ?? 0,
            technology = from?.Technology ?? 0,
            stargate_status = from is not null && GatesConnect(from, to) ? "ready" : "unavailable",
            stargate_address = from?.Gate ?? [],
            distance = from is null ? "" : $"{from.DistanceTo(to):n1} sectors",
            distance_time = from is null ? "" : LocalTime.Span(CargoLines.TravelTime(Me, from, to)),
            hide_trade_all = to.OwnerId != Me.Id,
            trade_all_timer_check = Me.NextTradeAll > Now,
            trade_all_timer = LocalTime.Span(Me.NextTradeAll - Now),
        };
    }

    [Function("trading_locations")]
    object SourceList() => Sources.OrderByDescending(planet => planet.Naqahdah).Select(planet => new
    {
        address = planet.Address,
        name = planet.Name,
        sieged = planet.IsSieged,
        stargate = planet.HasGate,
        naqahdah = planet.Naqahdah,
        technology = planet.Technology,
    });

    [Function("send_trade")]
    object Send()
    {
        var to = OpenDestination();
        var from = Source ?? throw new Refusal("Choose a planet to ship from.");
        var cargo = new ResourceBundle(Form.Amount("naqahdah", long.MaxValue), Form.Amount("technology", long.MaxValue));
        var byGate = Form.Flag("stargate");
        // These checks must come before Ship, which subtracts the cargo without looking at the
        // stock.
        if (cargo.IsEmpty) throw new Refusal("Enter an amount to ship.");
        if (cargo.Naqahdah > from.Naqahdah || cargo.Technology > from.Technology) throw new Refusal("Not enough in store.");
        if (byGate && !GatesConnect(from, to)) throw new Refusal("Both planets need a stargate.");

        return Receipt(Ship(from, to, cargo, byGate));
    }

    [Function("send_trade_all")]
    object SendFromAll()
    {
        var to = OpenDestination();
        // Only naqahdah is gathered, so a planet that has nothing but technology is passed over
        // and keeps it.
        var stocked = Sources.Where(planet => !planet.IsSieged && planet.Naqahdah > 0).ToList();
        if (to.OwnerId != Me.Id) throw new Refusal("You can only gather naqahdah on a planet of your own.");
        if (Me.NextTradeAll > Now) throw new Refusal($"You can trade all again in {LocalTime.Span(Me.NextTradeAll - Now)}.");
        if (stocked.Count == 0) throw new Refusal("Your other planets have no naqahdah.");

        // Set only after every check has passed, so a refused attempt does not start the pause.
        Me.NextTradeAll = Now + TradeAllPause;
        var arrived = new ResourceBundle();
        // Each planet uses the gates if it can and a ship if not, and only gate cargo counts as
        // arrived. With 5,000 sent by gate and 3,000 by ship, the receipt says 5,000.
        foreach (var from in stocked) arrived += Ship(from, to, new(from.Naqahdah), GatesConnect(from, to));
        return Receipt(arrived);
    }

    [Function("trade_enroute")]
    object EnRoute() =>
        from shipment in World.Shipments
        where shipment.OwnerId == Me.Id
        orderby shipment.Arrives
        select new
        {
            id = shipment.Id.ToString(),
            from_location = World.At(shipment.From).Name,
            to_location = World.At(shipment.To).Name,
            time = LocalTime.Span(shipment.Arrives - Now),
            naqahdah = shipment.Cargo.Naqahdah,
            technology = shipment.Cargo.Technology,
            reroute = shipment.Rerouted,
        };

    [Function("reroute")]
    object Reroute()
    {
        // The owner is part of the search, so the number of another empire's shipment gets the
        // same answer as one already unloaded.
        var shipment = World.Shipments.Find(shipment => shipment.Id == Form.Int("id") && shipment.OwnerId == Me.Id)
            ?? throw new Refusal("That shipment is no longer under way.");
        // A ship turns back only once. TurnBack sets this flag, and the third of a newcomer's
        // first freighters starts with it set.
        if (shipment.Rerouted) throw new Refusal("That shipment has already turned back.");
        shipment.TurnBack(Now);
        return new { display = "Shipment Re-routed" };
    }

    /// <summary>
    /// Kept apart from Destination so that Terms can still describe a black hole, while both ways
    /// of sending refuse it.
    /// </summary>
    Location OpenDestination() =>
        Destination.IsBlackHole(Now) ? throw new Refusal("Nothing can be shipped into a black hole.") : Destination;

    /// <summary>Returns what arrived at once.</summary>
    ResourceBundle Ship(Location from, Location to, ResourceBundle cargo, bool byGate)
    {
        // The cargo leaves the store at once on either route, so goods on a ship cannot be sent a
        // second time.
        from.Naqahdah -= cargo.Naqahdah;
        from.Technology -= cargo.Technology;
        if (byGate) cargo.Deliver(Me, to);
        else CargoLines.Launch(World, Me, from, to, cargo);
        return byGate ? cargo : new();
    }

    static bool GatesConnect(Location from, Location to) => from.HasGate && to.HasGate;

    /// <summary>
    /// Cargo that went by ship shows as 0 here, since it has not arrived yet.
    /// </summary>
    static object Receipt(ResourceBundle arrived) =>
        new { display = Sent, naqahdah = arrived.Naqahdah, technology = arrived.Technology };
}
