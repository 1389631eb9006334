/*
 * Builds the window from a table of approaching armies with the detection line beneath it.
 */
namespace Thandrel.Client;

public sealed partial class ArmyAlert
{
    const float UnavailableOpacity = 0.45f;

    readonly Column Content = new Column().Grow();
    readonly Table Rows = new("No approaching ships detected");
    readonly Label PeculateText = Kit.Text("Search for veiled fleets"), PeculateMessage = Kit.Text().Colored(Theme.Warning);
    readonly Button PeculateButton = Kit.Primary("Detect Fleets");

    protected override SceneObject Build()
    {
        // The prompt and the message can both grow, since load_army_alert_response shows one of
        // them at a time.
        Content.Add(
            Rows,
            Kit.Divider(),
            Kit.Row(Kit.Picture(36, "alert"), PeculateText.Grow(), PeculateMessage.Grow(), PeculateButton.OnClick(DetectFleets)));
        return Kit.Window("Army Alert", WindowSize.Large, Content);
    }
}
