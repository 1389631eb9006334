/*
 * Runs the window for the buildings of the selected location: it loads the tabs, opens the panel
 * of one building and sends the orders to build or destroy. LoadTab wraps each tab's handler in
 * UnlessLost, so the handlers can count on an answer without "error". CurrentBuilding ties the
 * panel together: BuildingWindow sets it, and the requests, the guide and the check for late
 * answers read it.
 */
namespace Thandrel.Client;

/// <summary>The buildings of the selected location, its bank, and the missions that it runs.</summary>
public sealed partial class Building() : GameWindow(ServerValues.ConsoleLabels.Buildings)
{
    const string Page = "buildings";

    /// <summary>
    /// Key of the building whose panel was asked for last; it stays set after the panel closes.
    /// </summary>
    string CurrentBuilding = "";

    /// <summary>
    /// Found by its title, so the text must match the one given to Tabs.Tab, and the tabs must have
    /// been added before.
    /// </summary>
    Button CapitalTab => (Button)Windows.GetTabByName(Tabs, "Capital")!.Owner;

    protected override void OnActivated()
    {
        // Off until an answer says that this location has a capital, as the location shown before
        // may have had one.
        CapitalTab.Interactable = false;
        Buildings();
    }

    void Buildings() => LoadTab("Buildings", Page, "buildings", buildings_response);

    void LoadTab(string tab, string page, string function, Action<JsonNode> response) =>
        WebRequest.Request(page, function, UnlessLost(response), RequestFields.ForLocation(), Windows.SwitchWindow(Tabs, tab));

    /// <summary>Passes an answer on, unless it says that the location is no longer the player's.</summary>
    Action<JsonNode> UnlessLost(Action<JsonNode> response) => answer =>
    {
        if (answer["error"].Bool)
            CloseAndRefreshLocation();
        else
            response(answer);
    };

    void buildings_response(JsonNode answer)
    {
        CapitalTab.Interactable = answer["capital"].Bool;
        GameFunctions.ChangeImage(CapitalPicture, BuildingKeys.AdvancePicture("capital", answer["race"].Text));
        game.PlanetInformationWindow(answer);
        // Only one of the two is listed: the laboratory is left out where there is a stargate, and
        // the stargate operations where there is none.
        var unsuited = answer["stargate"].Bool ? "laboratory" : "stargate_operations";
        BuildingListContent.FillTiles(3, 105, phoneSpacers: 4, keepsWordsWhole: true, tiles:
            from building in answer["building_list"].Children
            where building["name"].Text != unsuited
            select new BuildingRow(building, answer["race"].Text, BuildingWindow) { Interactable = !answer["blackhole"].Bool });
    }

    void BuildingWindow(string key)
    {
        CurrentBuilding = key;
        DestroyBuildingWindow.Close();
        BuildingActionWindow.Open();
        // The key is captured with the request, so that the answer can be compared with the
        // building that is current when it arrives.
        WebRequest.Request(Page, "building_window", UnlessLost(answer => building_window_response(answer, key)),
            BuildingFields(), BuildingActionWindow.Content);
    }

    void building_window_response(JsonNode answer, string asked)
    {
        // After a click on one building and then on another, the first answer may come in last. It
        // is dropped, so that the panel does not show the wrong building.
        if (asked != CurrentBuilding)
            return;
        // Matches the list, which leaves this building out where there is no stargate.
        if (answer["name"].Text == "stargate_operations" && !answer["stargate"].Bool)
        {
            BuildingActionWindow.Close();
            return;
        }
        BuildingActionWindow.Show(answer);
        DestroyBuildingWindow.Show(answer);
        // The content is visible only while it reloads after an action, when the player has been told already.
        if (answer["building_credits"].Int > 0 && !BuildingActionWindow.Content.Shown)
            Windows.ReturnWindow("You have building credits available.", false);
    }

    void BuildBuildings(Button button) => WebRequest.Request(
        Page, "build_buildings", ReloadBuilding, BuildingFields().And("build_amount", BuildingActionWindow.Amount), button);

    void DestroyBuildings(Button button) =>
        WebRequest.Request(Page, "destroy_building", ReloadBuilding, BuildingFields(), button);

    void ReloadBuilding(JsonNode _)
    {
        // The player may have closed the panel while the request ran. Then it is not opened again,
        // but the location details are still loaded.
        if (BuildingActionWindow.IsOpen)
        {
            WebRequest.AddCache(Page, "building_window");
            BuildingWindow(CurrentBuilding);
        }
        locationDetails.LoadLocationDetails(true);
    }

    void CloseBuildingWindow()
    {
        BuildingActionWindow.Close();
        // The list behind the panel is loaded only now, so what was built or destroyed meanwhile
        // shows in it on closing.
        Reload(Page, "buildings", Buildings);
    }

    void BuildingGuide() => guide.GoToTopic(GuidePage.Infrastructure, CurrentBuilding);

    RequestFields BuildingFields() => RequestFields.ForLocation().And("building", CurrentBuilding);

    static void Reload(string page, string function, Action loadTab)
    {
        WebRequest.AddCache(page, function);
        loadTab();
    }
}
