/*
 * Loads the empire's technology figures and sends research and reset requests. A pressed tile
 * passes through TechnologyButtonTypeRoute, which researches at once in Fast Build and opens the
 * information pop-up in Slow Build, where a second button calls Research. A successful research,
 * and any answer to a reset, loads the figures again, so the amounts shown come from the server
 * and are not counted here.
 */
namespace Thandrel.Client;

/// <summary>Spends the empire's advance technology points, and takes them back.</summary>
public sealed partial class AdvanceTechnology() : GameWindow(WindowNames.AdvanceTechnology)
{
    const string Page = "advance_technology";
    const float UnresearchedOpacity = 0.2f;

    /// <summary>
    /// Kept for research_response, which gets only the server's answer. It may be a tile or the
    /// pop-up's own button; both carry the technology's key as their name.
    /// </summary>
    Button? LastTechnologyButton;

    protected override void OnActivated()
    {
        GameSettings.AdvanceTechnologyAlert = false;
        Information.Close();
        LoadTechnology();
    }

    void LoadTechnology() => WebRequest.Request(Page, "display_technology", load_technology_response, Content: Content);

    void load_technology_response(JsonNode answer)
    {
        // A forced reset costs none of the remaining resets on display: the label reads "Free" and
        // the button works even when technology_resets is 0.
        var free = answer["technology_force_reset"].Bool;
        AvailableResets.Text = free ? "Free" : answer["technology_resets"].Grouped();
        ResetButton.Interactable = free || answer["technology_resets"].Long > 0;
        CurrentAdvanceTechnologySpent.Text =
            answer["advance_tech_spent"].Grouped() + " / " + answer["advance_tech_owned"].Grouped();
        CurrentAdvanceTechnologyAmount.Text = answer["advance_tech_owned"].Grouped();
        NextAdvanceTechnologyPoint.Text = answer["next_advance_tech"].Grouped();
        ScienceFillBar.FillAmount = answer["science_bar"].Float;
        ScienceAmount.Text = answer["total_science"].Grouped();
        // Pictures of technologies with an amount of 0 are faded to 0.2, the others are fully
        // opaque.
        Technologies.Show(answer, amount => amount > 0 ? 1 : UnresearchedOpacity);
    }

    void BuildTypeToggle(bool fast) => TechnologyBuildType.Text = fast ? "Fast Build" : "Slow Build";

    void TechnologyButtonTypeRoute(Button button)
    {
        if (TechnologyBuildType.IsOn)
            Research(button);
        else
            Information.LoadTechnologyInformationWindow(button);
    }

    void Research(Button button)
    {
        LastTechnologyButton = button;
        WebRequest.Request(Page, "research", research_response, new() { ["technology"] = button.Name }, button);
    }

    void research_response(JsonNode answer)
    {
        if (!answer["stat"].Bool)
        {
            Windows.FlashWindow(answer["display"].Text, FlashTimerLength.Short);
            return;
        }
        // In Slow Build the pop-up is loaded again to show the new level. The mode is read when
        // the answer arrives, not when the button was pressed.
        if (!TechnologyBuildType.IsOn)
        {
            WebRequest.AddCache(Page, "display_technology");
            WebRequest.AddCache(Page, "display_technology_information");
            Information.LoadTechnologyInformationWindow(LastTechnologyButton!);
        }
        LoadTechnology();
    }

    void TechnologyReset() => WebRequest.Request(Page, "technology_reset", technology_reset_response, null, ResetButton);

    void technology_reset_response(JsonNode answer)
    {
        Windows.FlashWindow(answer["display"].Text);
        WebRequest.AddCache(Page, "display_technology");
        LoadTechnology();
        locationDetails.LoadLocationDetails(false);
    }
}
