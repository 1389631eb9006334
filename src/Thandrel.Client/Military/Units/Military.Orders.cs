/*
 * Sends the orders, the charging and the recycling that the buttons of the three tabs start. Each
 * request carries the selected location, and orders add what their UnitSection holds. The answers
 * bring no figures to show here; instead the handlers call Reload, which loads the tab again and
 * refreshes the location's details.
 */
namespace Thandrel.Client;

public sealed partial class Military
{
    void OrderMilitaryUnits(UnitSection unit) =>
        WebRequest.Request("military", "order_military_units", order_military_units_response, UnitOrder(unit), unit.Action);

    void OrderFlagShip(UnitSection unit) =>
        WebRequest.Request("military", "order_flag_ship", order_flag_ship_response, Order(unit), unit.Action);

    void OrderSuperFlagShip(UnitSection unit) =>
        WebRequest.Request("military", "order_super_flag_ship", order_special_response, Order(unit));

    void OrderStargateParticleAccelerator(UnitSection unit) =>
        WebRequest.Request("military", "order_stargate_particle_accelerator", order_special_response, Order(unit));

    void ChargeStargateParticleAccelerator() => WebRequest.Request("military", "charge_stargate_particle_accelerator",
        charge_stargate_particle_accelerator_response, RequestFields.ForLocation());

    void DestroyMilitaryUnits(UnitSection unit) =>
        WebRequest.Request("military", "destroy_unit", destroy_unit_response, UnitOrder(unit), unit.Action);

    void order_military_units_response(JsonNode answer)
    {
        // The limit is announced, but the tab is reloaded either way.
        if (answer["mother_ship_limit"].Bool)
            Windows.FlashWindow("Mothership limit of " + answer["mother_ship_limit_setting"].Grouped() + " reached.");
        Reload("military", MilitaryUnits);
    }

    void order_flag_ship_response(JsonNode answer) => Reload("military", MilitaryUnits);

    void order_special_response(JsonNode answer) => Reload("special", SpecialUnits);

    void charge_stargate_particle_accelerator_response(JsonNode answer)
    {
        // A message is flashed and leaves the tab as it is; without one, an error closes the
        // window, and anything else counts as charged and reloads the tab.
        if (answer["return"].Text != "")
            Windows.FlashWindow(answer["return"].Text);
        else if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            Reload("special", SpecialUnits);
    }

    void destroy_unit_response(JsonNode answer)
    {
        // The refusal is flashed, and the tab is still reloaded.
        if (answer["display"].Text == "2")
            Windows.FlashWindow("Only premium members can recycle units.", FlashTimerLength.Short);
        Reload("recycle_units", RecycleUnits);
    }

    static RequestFields Order(UnitSection unit) => unit.AddOrder(RequestFields.ForLocation());

    /// <summary>
    /// The functions for ordinary units and for recycling serve several kinds, so the kind's key
    /// goes along, such as "fighters". The flag ships and the accelerator have functions of their
    /// own and use Order.
    /// </summary>
    static RequestFields UnitOrder(UnitSection unit) => unit.AddOrder(RequestFields.ForLocation().And("unit", unit.Kind.Key));

    static void Reload(string function, Action loadTab)
    {
        // The function must be the one that loadTab requests: "military", "special" or
        // "recycle_units".
        WebRequest.AddCache("military", function);
        loadTab();
        locationDetails.LoadLocationDetails(true);
    }
}
