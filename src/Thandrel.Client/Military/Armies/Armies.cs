/*
 * Loads three lists of armies, one to a tab, and opens on those under way. A tab's loader requests
 * its list through LoadTab, and the matching response turns each army into a row of that tab's
 * table. Pressing "Re-route" on a row sends the order, and its answer loads the moving armies
 * again.
 */
namespace Thandrel.Client;

/// <summary>The player's armies: those on the move, and those that stand off and on the player's own worlds.</summary>
public sealed partial class Armies() : GameWindow(WindowNames.Armies)
{
    const int PhoneSpacers = 8;
    const float BombardBlinkSeconds = 0.5f;

    protected override void OnActivated() => EnrouteArmies();

    void EnrouteArmies() => LoadTab(EnrouteTab, "enroute_armies", enroute_armies_response);

    void OffWorldArmies() => LoadTab(OffWorldTab, "off_location_armies", off_location_armies_response);

    void OnWorldArmies() => LoadTab(OnWorldTab, "on_location_armies", on_location_armies_response);

    void LoadTab(string tab, string function, Action<JsonNode> response) =>
        WebRequest.Request("armies", function, response, Content: Windows.SwitchWindow(Tabs, tab));

    void ReRouteArmy(int ArmyId) => WebRequest.Request("armies", "reroute", reroute_army_response, new() { ["id"] = ArmyId });

    /// <summary>
    /// Rows get the whole answer besides their army, because the race and the full hit points are
    /// given once for the list.
    /// </summary>
    void enroute_armies_response(JsonNode answer) =>
        EnrouteList.Fill(answer, "armies", army => new ArmyEnrouteRow(army, answer, GoTo, ReRouteArmy));

    void off_location_armies_response(JsonNode answer) =>
        OffLocationList.Fill(answer, "armies", army => OffWorldRow(army, answer), PhoneSpacers);

    void on_location_armies_response(JsonNode answer) =>
        OnLocationList.Fill(answer, "armies", army => StandingRow(army, answer), PhoneSpacers);

    void reroute_army_response(JsonNode answer)
    {
        // The list is requested again whatever the answer says, and the answer's message is
        // flashed after that.
        EnrouteArmies();
        Windows.FlashWindow(answer["display"].Text);
    }

    ArmyRow OffWorldRow(JsonNode army, JsonNode answer)
    {
        // Starts as a plain standing row; where the bombard flag is set, its location name is then
        // made to blink.
        var row = StandingRow(army, answer);
        if (army["bombard"].Bool)
            Engine.Scheduler.Start(Windows.Blink(row.LocationText, BombardBlinkSeconds), this);
        return row;
    }

    static ArmyRow StandingRow(JsonNode army, JsonNode answer) =>
        new(army["location_address"].Text, army["location_name"].Text, army, answer, GoTo);

    static void GoTo(string address) => game.GoToLocation(address, closeWindow: true);
}
