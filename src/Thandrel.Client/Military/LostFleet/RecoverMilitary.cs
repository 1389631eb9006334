/*
 * Requests the lost fleet on activation and fills the tiles and hit-points buttons from the
 * answer. The Recover button sends a second request for the same location. Its answer, like a
 * failed location check, ends in CloseWith, which closes the window, reloads the location's
 * details and flashes a message.
 */
namespace Thandrel.Client;

/// <summary>The fleet that was lost at the selected location, and the button that recovers it.</summary>
public sealed partial class RecoverMilitary() : GameWindow(ServerValues.ConsoleLabels.RecoverFleet)
{
    protected override void OnActivated() => LoadRecoverMilitary();

    void LoadRecoverMilitary() =>
        WebRequest.Request("armies", "lost_fleet", load_recover_military_response, RequestFields.ForLocation(), Content);

    void RecoverMilitaryButton(Button button) =>
        WebRequest.Request("armies", "recover_fleet", recover_military_response, RequestFields.ForLocation(), button);

    void load_recover_military_response(JsonNode answer)
    {
        if (!answer["location_check"].Bool)
        {
            CloseWith("You no longer own this planet");
            return;
        }
        var race = answer["race"].Text;
        foreach (var tile in Tiles)
            tile.Fill(race, answer[tile.Kind.Key].Long, GameFunctions.LargeNumberFormat(answer[tile.Kind.Key].Long));
        foreach (var ships in HitPoints)
        {
            var kind = ships.Kind;
            // For mother ships this reads "mother_ships", "mother_ships_array" and
            // "mother_ships_hit_points". No army id is passed, so ArmyId is 0 and the panel's
            // rotate button is disabled.
            ships.Fill(answer[kind.Key].Long, answer[kind.ShipsKey], answer[kind.Key + "_hit_points"].Int, race);
        }
    }

    void recover_military_response(JsonNode answer) => CloseWith(answer["display"].Text);

    void CloseWith(string message)
    {
        Close();
        locationDetails.LoadLocationDetails(false);
        Windows.FlashWindow(message);
    }
}
