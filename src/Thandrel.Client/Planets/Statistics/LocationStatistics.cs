/*
 * Loads the selected location's data from the server, one request per tab, and writes each answer
 * into the controls. Opening the window starts on Effects, whose answer also tells whether the
 * player owns the location and may see the Options tab. LoadTab sends the requests, and every
 * tab's handler first passes its answer to Admits and stops if the player has lost sight of the
 * location. The handlers write to controls that Build has placed.
 */
namespace Thandrel.Client;

/// <summary>The selected location's effects and statistics and, for its owner, its options.</summary>
public sealed partial class LocationStatistics() : GameWindow(WindowNames.LocationStatistics)
{
    const string Page = "location_statistics";

    /// <summary>
    /// Looked up by title, so the tab must be called "Options" in Build; the result is assumed not
    /// to be null.
    /// </summary>
    SceneObject OptionsTab => Windows.GetTabByName(Tabs, "Options")!.Owner;

    /// <summary>Whether the player may still see the location; if not, the window closes.</summary>
    internal bool Admits(JsonNode answer)
    {
        // The handler that called must return when this gives false, since the window has then
        // been told to close.
        if (!answer["intel_check"].Bool)
            CloseAndRefreshLocation();
        return answer["intel_check"].Bool;
    }

    protected override void OnActivated()
    {
        // Neither a name nor a consent may carry over to another planet.
        (ChangeLocationNameInputfield.Text, AbandonLocationToggle.IsOn) = ("", false);
        // Requests the first tab again on each activation, since the location may differ from the
        // last one shown.
        Effects();
    }

    void Effects()
    {
        // Hidden during loading, so that the table doesn't claim there are no effects before the
        // answer is known.
        EffectsListContent.EmptyText.Hide();
        // Ownership is unknown until effects_response reads owner_check, so the tab stays out of
        // reach until then.
        OptionsTab.Hide();
        LoadTab("Effects", "effects", effects_response);
    }

    void Statistics()
    {
        // A breakdown left open would still show the figures from before this load.
        ResourcesProductionDetails.Hide();
        PopulationBirthRateDetails.Hide();
        LoadTab("Statistics", "statistics", statistics_response);
    }

    /// <summary>
    /// SwitchWindow is an argument, so the tab is switched before the request is made, and its
    /// result is handed to the request as the content.
    /// </summary>
    void LoadTab(string tab, string function, Action<JsonNode> response) =>
        WebRequest.Request(Page, function, response, RequestFields.ForLocation(), Windows.SwitchWindow(Tabs, tab));

    void effects_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        OptionsTab.Shown = answer["owner_check"].Bool;
        (LocationImage.Picture, LocationName.Text) = (locationDetails.ShownPicture, locationDetails.ShownName);
        EffectsListContent.Fill(answer["effects_list"].Children, LocationEffectsRow, phoneSpacers: 6);
        MyFunctions.ScrollToTop(EffectsListContent.Scroll);
    }

    void statistics_response(JsonNode answer)
    {
        if (!Admits(answer))
            return;
        NaqahdahProduction.Text = BreakdownLine.Amount(answer["naqahdah_production"].Double);
        PopulationBirthRate.Text = BreakdownLine.RedBelowZero(answer["population_birth_rate"].Double);
        (Population.Text, PopulationLevelBar.Text) = (answer["population"].Grouped(), answer["population_level"].Grouped());
        (CurrentLevel.Text, NextLevel.Text) = ($"{answer["current_level"].Int}", $"{answer["next_level"].Int}");
        LevelBar.FillAmount = answer["level_bar"].Float;
        (Science.Text, TotalDefense.Text) = (answer["science"].Grouped(), answer["total_defense"].Grouped());
        Efficiency.Text = $"{answer["current_efficiency"].Text}% / {answer["max_efficiency"].Text}%";
        TotalBuildings.Text = $"({answer["total_buildings"].Grouped()})";
        // Every panel gets the whole answer, because besides its own group's entry it reads the
        // location's stargate and race.
        foreach (var panel in BuildingPanels.Concat(AdvanceBuildingPanels))
            panel.Show(answer);
        MyFunctions.ScrollToTop(StatsScrollRect);
    }
}
