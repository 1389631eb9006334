/*
 * Runs two separate exchanges with the server. CalculateTerritories fetches the locations, works
 * out a territory for each from its x and y, and sends the whole set back with no callback;
 * TerritoryPopUp asks about one territory, then fills the panel and shows it at the pointer.
 */
namespace Thandrel.Client;

/// <summary>Tells the server which territory each location lies in, and asks it who holds a territory.</summary>
public sealed class Territories : Component
{
    public TerritoryPopUpWindow TerritoryPopUpWindow { get; } = new();

    public void CalculateTerritories() =>
        WebRequest.Request("territories", "calculate_territories", calculate_territories_response);

    public void TerritoryPopUp(int territory) => WebRequest.Request("territories", "territory_pop_up_window",
        territory_pop_up_window_response, new() { ["territory"] = territory }, TerritoryPopUpWindow);

    void calculate_territories_response(JsonNode answer)
    {
        var locations = answer["locations"];
        // The set is keyed by address, so the result is written into the same node that is sent
        // back.
        foreach (var location in locations.Children)
            locations[location["address"].Text]["territory"] =
                MapFunctions.GetTerritoryBySector(location["x"].Int, location["y"].Int);
        UpdateTerritories(locations);
    }

    static void UpdateTerritories(JsonNode locations) =>
        WebRequest.Request("territories", "update_territories", Callback: null, new() { ["locations"] = locations });

    void territory_pop_up_window_response(JsonNode answer)
    {
        TerritoryPopUpWindow.Fill(answer);
        TerritoryPopUpWindow.ShowAtPointer();
    }
}
