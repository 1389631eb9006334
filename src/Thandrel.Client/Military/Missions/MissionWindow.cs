/*
 * Runs one window for two services, with the page, functions and keys taken from the
 * MissionService. Activation loads the missions, and the answer settles the launch planet, the
 * figures and which panel shows. Picking another planet or sending a mission leads back to
 * LoadMissions. FromAddress links these steps: it goes out with each load and send, and each
 * load's answer overwrites it.
 */
namespace Thandrel.Client;

/// <summary>Sends an infiltration or an operation against the selected location.</summary>
sealed partial class MissionWindow(MissionService service) : GameWindow(service.Window)
{
    const string SelectLocationTab = "Select Location";

    string FromAddress = "";

    protected override void OnActivated() => LoadMissions();

    void LoadMissions() => WebRequest.Request(service.Page, service.Page, load_missions_response,
        RequestFields.ForLocation().And("from_location", FromAddress), Windows.SwitchWindow(Tabs, service.Title));

    void SendMission() => WebRequest.Request(service.Page, service.SendFunction, send_mission_response,
        RequestFields.ForLocation().And("mission", Missions.CurrentMission).And("from_location", FromAddress), SendButton);

    void SelectLocation() => WebRequest.Request(service.Page, "select_locations", select_locations_response,
        RequestFields.ForLocation().And("type", ServerValues.Covert.LaunchLocations),
        Windows.SwitchWindow(Tabs, SelectLocationTab));

    void SelectLocationButton(string address)
    {
        // Must be set before the reload, which sends it as "from_location"; the server's answer
        // then decides which address is kept.
        FromAddress = address;
        LoadMissions();
    }

    void LoadTool() =>
        WebRequest.Request(service.Page, service.ToolFunction, Tool.Reset, Content: Windows.SwitchWindow(Tabs, service.ToolTab));

    void OpenGuide() => guide.GoToTopic(service.Guide, Missions.CurrentMission);

    void load_missions_response(JsonNode answer)
    {
        var (offered, race, stock) = (answer["mission_list"], answer["race"].Text, answer[service.ResourceKey]);
        Strength.Show(answer["strength"].Grouped(), race + service.Building);
        Resource.Show(stock.Grouped(), service.ResourcePicture(race));
        Readiness.Show(answer);

        FromAddress = answer["attack_from_location_address"].Text;
        // An empty address and the text "null" both mean that there is no planet to launch from.
        var hasLaunchPlanet = FromAddress is not ("" or "null");
        // Operations pass the technology in stock, while infiltrations pass null because their
        // resource is soldiers.
        Missions.Show(offered, technology: service.IsOperations ? stock.Long : null, open: hasLaunchPlanet);
        (ControlPanel.Shown, SendButton.Interactable) = (hasLaunchPlanet, offered.Count > 0);
        SelectLocationPanel.Shown = offered.Count > 0 && !hasLaunchPlanet;
    }

    void send_mission_response(JsonNode answer)
    {
        // An empty "success" means that "display" holds a message to flash; otherwise the result
        // goes to ReturnWindow, with color true when the mission failed.
        if (answer["success"].Text == "")
            Windows.FlashWindow(answer["display"].Text);
        else
            Windows.ReturnWindow(answer["success"].Text, color: !answer["mission_success"].Bool);
        if (service.IsOperations && answer["update_map"].Bool)
            map.RefreshCurrentSector(true, false, false);
        // Names the same page and function that LoadMissions requests next, so the two must stay
        // in step.
        WebRequest.AddCache(service.Page, service.Page);
        LoadMissions();
        locationDetails.LoadLocationDetails(false);
    }

    void select_locations_response(JsonNode answer)
    {
        if (!service.IsOperations)
            LaunchLocations.EmptyText.Text = answer["min_soldiers_message"].Text;
        LaunchLocations.Fill(answer["location_list"].Children,
            location => LaunchRow(location, answer["race"].Text), phoneSpacers: 6);
    }
}
