/*
 * Loads the waiting amounts on activation and shows them in one panel for each resource.
 * Collecting sends the location's fields, then clears the alert, reloads the location's details
 * and closes the window.
 */
namespace Thandrel.Client;

/// <summary>The resources that wait to be collected on the selected location.</summary>
public sealed class CollectResources() : GameWindow(WindowNames.CollectResources)
{
    readonly Column Content = Kit.Column().Gap(10);
    /// <summary>
    /// Each key serves as the picture's name, the source of the caption and the field read from the
    /// answer, so it must match all three.
    /// </summary>
    readonly ResourcePanel[] Panels = [new("naqahdah"), new("technology"), new("science"), new("liquid_heavy_naqahdah")];

    protected override SceneObject Build()
    {
        Content.Add(Kit.Grid(2, 140, Panels), Kit.Actions(Kit.Primary("Collect").OnClick(CollectResourcesButton)));
        return Kit.Window(Name, WindowSize.Small, Content);
    }

    protected override void OnActivated() => LoadCollectResources();

    void LoadCollectResources() =>
        WebRequest.Request("location_controller", "load_collect_resources", load_collect_resources_response, Content: Content);

    void load_collect_resources_response(JsonNode answer)
    {
        foreach (var panel in Panels)
            panel.Show(answer[panel.Name].Long);
    }

    void CollectResourcesButton(Button button) => WebRequest.Request(
        "location_controller", "collect_resources", collect_resources_button_response, RequestFields.ForLocation(), button);

    /// <summary>
    /// The answer is ignored: the alert flag is cleared locally, and the new amounts come from
    /// reloading the details.
    /// </summary>
    void collect_resources_button_response(JsonNode _)
    {
        GameSettings.CollectResourcesAlert = false;
        locationDetails.LoadLocationDetails(false);
        Close();
    }

    sealed class ResourcePanel : Column
    {
        readonly Label amount = Kit.Value().Styled(Theme.Large).Middle();

        public ResourcePanel(string key)
        {
            Add(Kit.Picture(56, key).At(Align.Center), amount, Kit.Caption(MyFunctions.KeyToTitle(key)).Middle());
            // Sets the Name by which load_collect_resources_response finds this panel's amount in
            // the answer.
            this.Named(key).Gap(2).Pad(8, 10).On(Theme.Card);
        }

        public void Show(long waiting)
        {
            amount.Text = GameFunctions.LargeNumberFormat(waiting);
            GameFunctions.ImageTransparency(this, waiting, 0.65f);
        }
    }
}
