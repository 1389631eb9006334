/*
 * Shows the state of the location's intelligence and sends the mission chosen in the slots.
 * LocationOperations loads the tab, and its answer fills the figures, the meter and the missions.
 * Sending reports the outcome in a window and then loads the tab again. Missions.CurrentMission is
 * the shared choice: it decides the Send button, the request and the topic of the guide.
 */
namespace Thandrel.Client;

// The intelligence missions that the location runs.
public sealed partial class Building
{
    /// <summary>
    /// Differs from the page of the other three tabs, so LoadTab and Reload must both be given this
    /// one.
    /// </summary>
    const string OperationPage = "location_operation";

    readonly MissionSlots Missions = new();
    readonly Image IntelligenceBuilding = Kit.Picture(72);
    readonly ReadinessMeter Operativeness = new("Operativeness");
    readonly Label Strength = Kit.Value(), Technology = Kit.Value();
    readonly Button SendButton = Kit.Primary("Send Operation");

    Column OperationsPage() => Kit.Column(
        Kit.Card(Kit.Row(IntelligenceBuilding, Kit.Column(
            Operativeness,
            Kit.Flow(Kit.Figure("Strength", Strength), Kit.Figure("Technology", Technology))
                .Gap(20).With(line => line.LineSpacing = 2)).Gap(6).Grow()).Gap(14)),
        Missions,
        Kit.Actions(
            Kit.MenuEntry("help", "Guide", PlanetOperationsGuide, Theme.QuietButton),
            SendButton.OnClick(SendLocationOperations)));

    void LocationOperations() =>
        LoadTab("Location Operations", OperationPage, "location_operation", location_operation__response);

    void location_operation__response(JsonNode answer)
    {
        (Strength.Text, Technology.Text) = (answer["strength"].Grouped(), answer["technology"].Grouped());
        GameFunctions.ChangeImage(IntelligenceBuilding, answer["race"].Text + "_intelligence_operations");
        Operativeness.Show(answer);
        Missions.Show(answer["mission_list"], answer["technology"].Long);
        // Read only after Missions.Show, which can change the choice to a mission that is on
        // offer.
        SendButton.Interactable = Missions.CurrentMission != "";
    }

    void SendLocationOperations()
    {
        // A mission that is not on offer any more falls back to the first; with none on offer nothing goes.
        if (Missions.CurrentMission == "")
            return;
        WebRequest.Request(OperationPage, "send_location_operation", send_location_operation__response,
            RequestFields.ForLocation().And("mission", Missions.CurrentMission), SendButton);
    }

    void send_location_operation__response(JsonNode answer)
    {
        // Here "success" is a text and not a flag: if it is empty, "display" is shown instead. A
        // failed mission can fill it too, so the outcome itself comes from "mission_success",
        // negated for the window's second argument.
        if (answer["success"].Text == "")
            Windows.ReturnWindow(answer["display"].Text, false);
        else
            Windows.ReturnWindow(answer["success"].Text, !answer["mission_success"].Bool);
        if (answer["update_map"].Bool)
            map.RefreshCurrentSector(true, false, false);
        // Runs after a failed mission as well.
        Reload(OperationPage, "location_operation", LocationOperations);
        locationDetails.LoadLocationDetails(false);
    }

    void PlanetOperationsGuide() => guide.GoToTopic(GuidePage.Operations, Missions.CurrentMission);
}
