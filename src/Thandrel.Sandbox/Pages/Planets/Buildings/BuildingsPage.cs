/*
 * Shows a planet's buildings, builds and pulls down the ordinary ones, and takes payment for the
 * advance ones and the force field's charge. Ordinary buildings are paid at once in naqahdah, at
 * prices that BuildingPrices works out from what stands on the planet. Advance buildings are paid
 * in instalments of liquid heavy naqahdah, which Ledger.Paid adds up until Complete puts the
 * building in place. Functions that change something start from WorkingPlanet, those that only
 * show from OwnLocation.
 */
namespace Thandrel.Sandbox;

[Page("buildings")]
sealed class BuildingsPage : PlanetPage
{
    static readonly TimeSpan Unrest = TimeSpan.FromHours(6);

    /// <summary>
    /// Each read makes a new object, which fixes the number standing and the credits at that
    /// moment. Build keeps one in a local, so that the limit and the cost rest on the same figures.
    /// </summary>
    BuildingPrices Prices => new(Me, OwnLocation(), Ledger.BuildingCredits);

    BuildingKind Chosen => BuildingKind.Named(Form.Text("building"), OwnLocation(), advance: false);

    /// <summary>
    /// A planet conquered at 10:00 counts as recent until just before 16:00.
    /// </summary>
    bool RecentlyConquered => Ledger.Conquered + Unrest > Now;

    [Function("buildings")]
    object List()
    {
        var planet = OwnLocation();
        return WithPlanetKeys(planet, new
        {
            capital = planet.Has(Buildings.Capital),
            building_list = Buildings.Ordinary.Select(name => new { name, building_amount = planet.Count(name) }),
        });
    }

    [Function("building_window")]
    object Panel()
    {
        var (planet, kind, prices) = (OwnLocation(), Chosen, Prices);
        return WithPlanetKeys(planet, new
        {
            name = kind.Key,
            description = kind.Description,
            building_amount = planet.Count(kind.Key),
            max_amount = planet.IsBlackHole(Now) ? 0 : prices.Affordable(),
            building_credits = Ledger.BuildingCredits,
            total_buildings = prices.Standing,
            building_base_cost = BuildingPrices.BaseCost,
            building_cost_increase = BuildingPrices.Increase,
            cost_reduction_bonus = prices.Reduction,
            refund_percent = BuildingPrices.RefundShare,
            recently_conquered = RecentlyConquered,
            destroy_building_item_required = NeedsPermit(planet),
            destroy_building_item = Me.Holds(StoreItems.DemolitionPermit),
            destroy_building_description = RecentlyConquered
                ? "Nothing can be pulled down on a planet so recently conquered."
                : "Pulls down every building of this kind on the planet, for a quarter of their cost.",
        });
    }

    [Function("build_buildings")]
    object Build()
    {
        var (planet, kind, prices) = (WorkingPlanet(), Chosen, Prices);
        // Affordable counts buildings covered by credits as free, so the result can be above zero
        // without any naqahdah.
        var amount = (int)Form.Amount("build_amount", prices.Affordable());
        if (amount == 0) throw new Refusal("Choose an amount that you can afford.");

        planet.Naqahdah -= prices.CostOf(amount);
        planet.Buildings[kind.Key] = planet.Count(kind.Key) + amount;
        // Credits cover the first buildings of an order: with 3 credits and 5 ordered, three are
        // free, two are paid at the prices of their own places, and the credits stop at 0.
        Ledger.BuildingCredits = Math.Max(0, Ledger.BuildingCredits - amount);
        return new { error = false };
    }

    [Function("destroy_building")]
    object Destroy()
    {
        var (planet, kind) = (WorkingPlanet(), Chosen);
        if (!planet.Has(kind.Key) || RecentlyConquered) throw new Refusal("There is nothing that can be pulled down.");
        // Spend comes after the other checks, so a refused demolition doesn't use up a permit.
        if (NeedsPermit(planet) && !Me.Spend(StoreItems.DemolitionPermit)) throw new Refusal("You lack the item for that.");

        // Must come before the removal, as both the count and the prices are read from the planet.
        // The refund rests on the latest places, whatever stands there: with 10 buildings, 4 of
        // them of this kind, it is a quarter of the prices of the 7th to the 10th.
        planet.Naqahdah += Prices.RefundFor(planet.Count(kind.Key));
        planet.Buildings.Remove(kind.Key);
        return new { error = false };
    }

    [Function("advance_buildings")]
    object AdvanceList()
    {
        var planet = OwnLocation();
        return WithPlanetKeys(planet, new
        {
            liquid_heavy_naqahdah = Me.LiquidHeavyNaqahdah,
            buildings = BuildingKind.For(planet, advance: true).Select(kind => new
            {
                name = kind.Key,
                cost = kind.AdvanceCost,
                current_paid = Ledger.Paid.GetValueOrDefault(kind.Key),
                built = planet.Has(kind.Key),
                charged = kind.Key == Buildings.StargateForceField && Ledger.ForceFieldCharged,
            }),
        });
    }

    [Function("build_advance_building")]
    object PayInstalment()
    {
        var planet = WorkingPlanet();
        var kind = BuildingKind.Named(Form.Text("building"), planet, advance: true);
        // Complete drops the paid sum, so without this check a finished building would ask for its
        // full cost again.
        if (planet.Has(kind.Key)) throw new Refusal("That is already built.");

        var owed = kind.AdvanceCost - Ledger.Paid.GetValueOrDefault(kind.Key);
        // Never more than is owed, so a building can't be overpaid.
        var most = Math.Min(owed, Me.LiquidHeavyNaqahdah);
        // An empty field shows all that the empire has as a suggestion, which is taken at its word.
        var amount = Form.Text("amount") == "" ? most : Form.Amount("amount", most);
        Me.LiquidHeavyNaqahdah -= amount;
        // The new total paid. For a cost of 2,000 with 500 paid, 1,500 is owed; paying 1,000 gives
        // 2,000 - 1,500 + 1,000 = 1,500.
        Ledger.Paid[kind.Key] = kind.AdvanceCost - owed + amount;
        // Follows the line above, as Complete removes the entry that it writes.
        if (amount == owed) Complete(planet, kind);
        return new { update_map = amount == owed };
    }

    [Function("charge_stargate_force_field")]
    object ChargeForceField()
    {
        const int Cost = 250;
        if (!WorkingPlanet().Has(Buildings.StargateForceField)) throw new Refusal("This planet has no force field.");
        // Refusing a second charge keeps the player from paying twice for a flag that is already
        // set.
        if (Ledger.ForceFieldCharged) throw new Refusal("The force field is already charged.");
        if (Me.LiquidHeavyNaqahdah < Cost) throw new Refusal($"A charge takes {Cost} liquid heavy naqahdah.");

        Me.LiquidHeavyNaqahdah -= Cost;
        Ledger.ForceFieldCharged = true;
        return new { error = false, @return = "" };
    }

    // An empire has one capital, so a new one replaces the old.
    void Complete(Location planet, BuildingKind kind)
    {
        if (kind.Key == Buildings.Capital)
        {
            // The loop also passes over this planet, so it must run before the new capital is set
            // below.
            foreach (var other in World.LocationsOf(Me)) other.Buildings.Remove(kind.Key);
        }
        planet.Buildings[kind.Key] = 1;
        Ledger.Paid.Remove(kind.Key);
        World.Tell(Me, NewsKind.Misc, $"The {Catalogue.Title(kind.Key)} of {Markup.Link(planet)} is complete.");
    }

    /// <summary>
    /// Only the home planet asks for a permit.
    /// </summary>
    bool NeedsPermit(Location planet) => planet.Address == Me.HomeAddress;

    object WithPlanetKeys(Location planet, object more) =>
        Json.Merge(new { error = false, race = Me.Race, stargate = planet.HasGate, blackhole = planet.IsBlackHole(Now) }, more);
}
