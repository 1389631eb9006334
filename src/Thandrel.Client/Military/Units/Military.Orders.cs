namespace Thandrel.Client;

public sealed partial class Military
{
    void OrderMilitaryUnits(UnitRow row) =>
        WebRequest.Request("military", "order_military_units", order_military_units_response, UnitOrder(row), row.Action);

    void OrderFlagShip(UnitRow row) =>
        WebRequest.Request("military", "order_flag_ship", _ => Reload("military", MilitaryUnits), Order(row), row.Action);

    void OrderSuperFlagShip(UnitRow row) =>
        WebRequest.Request("military", "order_super_flag_ship", _ => Reload("special", SpecialUnits), Order(row));

    void OrderStargateParticleAccelerator(UnitRow row) =>
        WebRequest.Request("military", "order_stargate_particle_accelerator", _ => Reload("special", SpecialUnits), Order(row));

    void ChargeStargateParticleAccelerator() => WebRequest.Request(
        "military", "charge_stargate_particle_accelerator", charge_stargate_particle_accelerator_response, RequestFields.ForLocation());

    void DestroyMilitaryUnits(UnitRow row) =>
        WebRequest.Request("military", "destroy_unit", destroy_unit_response, UnitOrder(row), row.Action);

    void order_military_units_response(JsonNode answer)
    {
        if (answer["mother_ship_limit"].Bool)
            Windows.FlashWindow("Mothership limit of " + answer["mother_ship_limit_setting"].Grouped() + " reached.");
        Reload("military", MilitaryUnits);
    }

    void charge_stargate_particle_accelerator_response(JsonNode answer)
    {
        if (answer["return"].Text != "")
            Windows.FlashWindow(answer["return"].Text);
        else if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            Reload("special", SpecialUnits);
    }

    void destroy_unit_response(JsonNode answer)
    {
        if (answer["display"].Text == "2")
            Windows.FlashWindow("Only premium members can recycle units.", FlashTimerLength.Short);
        Reload("recycle_units", RecycleUnits);
    }

    static RequestFields Order(UnitRow row) => row.AddOrder(RequestFields.ForLocation());

    static RequestFields UnitOrder(UnitRow row) => row.AddOrder(RequestFields.ForLocation().And("unit", row.Name));

    static void Reload(string function, Action loadTab)
    {
        WebRequest.AddCache("military", function);
        loadTab();
        locationDetails.LoadLocationDetails(true);
    }
}
