/*
 * Shows three lists that load through one path. Each loader calls LoadTab, which readies the
 * shared bar, switches the tab and sends the request, and the matching response method then fills
 * that tab's list. The bar keeps the current order and view, so LoadTab and the response methods
 * both depend on its state.
 */
namespace Thandrel.Client;

/// <summary>The player's own planets, those where they have forces, and their territories.</summary>
public sealed partial class Locations() : GameWindow(WindowNames.Locations)
{
    const string OwnedTab = "Owned Locations", OffWorldTab = "Off World Locations", TerritoriesTab = "Territories";

    protected override void OnAwake()
    {
        // Relies on Build having added the tab under this same constant; the lookup's result is
        // used without a null check.
        Windows.GetTabByName(Tabs, TerritoriesTab)!.HideTab = !GameSettings.Thandrel;
        // Set silently, since ChangeBuildingViewToggle would save the value just read and request
        // the list as well.
        BuildingsViewToggle.SetSilently(Setting.LocationBuildingsView.Load(false));
    }

    protected override void OnActivated() => LoadOwnedLocations();

    void LoadOwnedLocations() => LoadTab(OwnedTab, "locations_owned", owned_locations_response, Setting.LocationsOwnedOrder);

    void LoadOffWorldLocations() =>
        LoadTab(OffWorldTab, "off_world_locations", off_world_locations_response, Setting.LocationsOffWorldOrder);

    void LoadTerritories() => LoadTab(TerritoriesTab, "territories", territories_response, order: null);

    void LoadTab(string tab, string function, Action<JsonNode> response, Setting? order)
    {
        // Must come before the fields are made: Controls.Order reads the setting stored here, and
        // would otherwise give the order of the tab shown before.
        Controls.Serve(order);
        BuildingsViewToggle.Shown = tab == OwnedTab;
        var fields = order == null ? null : new RequestFields { ["order"] = Controls.Order };
        WebRequest.Request("locations", function, response, fields, Windows.SwitchWindow(Tabs, tab));
    }

    void ReloadList()
    {
        // Territories need no case of their own, because Serve hides the view and sort controls
        // for a null order, and only those raise the events that lead here.
        if (Tabs.Current?.Name == OwnedTab)
            LoadOwnedLocations();
        else
            LoadOffWorldLocations();
    }

    void ChangeBuildingViewToggle(bool on)
    {
        Setting.LocationBuildingsView.Save(on);
        LoadOwnedLocations();
    }

    void owned_locations_response(JsonNode answer)
    {
        Controls.OrderList = answer["order_list"];
        // A player with no locations left is sent to the server selection instead of being shown a
        // list.
        if (answer["location_count"].Int == 0)
            MyFunctions.ChangeScene(Scenes.ServerSelect);
        else
            Fill(OwnedLocationsListContent, answer, entry => LocationsRow.Owned(entry, Controls, BuildingsViewToggle.IsOn));
    }

    void off_world_locations_response(JsonNode answer) =>
        Fill(OffLocationsListContent, answer, entry => LocationsRow.OffWorld(entry, Controls));

    void territories_response(JsonNode answer) => TerritoriesListContent.Fill(
        answer["territory_list"].Children,
        territory => new TerritoryRow(territory, () => game.GoToTerritory(Controls.ClosesWindow)),
        phoneSpacers: 10);

    void Fill(PlaceGrid list, JsonNode answer, Func<JsonNode, PlaceCard> card) =>
        list.Fill(answer["location_list"].Children.Select(card), Controls.IsSimple);
}
