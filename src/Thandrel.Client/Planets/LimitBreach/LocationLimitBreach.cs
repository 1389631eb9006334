/*
 * Loads the player's locations on activation and lists each with an Abandon button. Abandoning one
 * sends its address, and the stat in the reply decides whether the window closes or loads the list
 * again.
 */
namespace Thandrel.Client;

/// <summary>For a player who holds more locations than they may: lets them choose which to give up.</summary>
public sealed partial class LocationLimitBreach() : GameWindow(ServerValues.ConsoleLabels.LocationLimit)
{
    const int StillOverLimit = 1, WithinLimit = 2;

    protected override void OnActivated() => LoadAbandonLocations();

    void LoadAbandonLocations() =>
        WebRequest.Request("location_controller", "location_limit_breach", abandon_locations_response, Content: Content);

    void abandon_locations_response(JsonNode answer)
    {
        // With 7 locations held and 5 allowed, this reads "7 / 5".
        LocationLimit.Text = $"{answer["current_location_count"].Int} / {answer["max_locations"].Int}";
        ListContent.Fill(answer["location_list"].Children,
            entry => new AbandonLocationsRow(entry, AbandonLocation), phoneSpacers: 4);
    }

    void AbandonLocation(Button button, string address) => WebRequest.Request("location_controller", "abandon",
        abandon_location_response, new() { ["address"] = address, ["checkbox"] = true }, button);

    void abandon_location_response(JsonNode answer)
    {
        if (answer["stat"].Int == WithinLimit)
        {
            Close();
        }
        else if (answer["stat"].Int == StillOverLimit)
        {
            // Names the same controller and function as LoadAbandonLocations, so the two must
            // change together.
            WebRequest.AddCache("location_controller", "location_limit_breach");
            LoadAbandonLocations();
        }
        // This message and both refreshes run whichever stat came back, even after the window was
        // closed above.
        Windows.FlashWindow(answer["display"].Text);
        map.RefreshCurrentSector(true, false, false);
        locationDetails.LoadLocationDetails(false);
    }
}
