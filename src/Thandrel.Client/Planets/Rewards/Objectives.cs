/*
 * Lists the objectives from the server, each with its reward and a Collect button. Collecting
 * sends the objective's id, and an accepted reply reloads both this list and the location's
 * details, since the window stays open.
 */
namespace Thandrel.Client;

/// <summary>What the player is asked to achieve, and the reward for each.</summary>
public sealed class Objectives() : GameWindow(WindowNames.Objectives)
{
    /// <summary>
    /// Used by the table and by each row, so the cells in ObjectivesRow must keep this order.
    /// </summary>
    static readonly TableColumn[] Columns =
        [TableColumn.Wide("Objective", 100), TableColumn.Number("Reward", 110), TableColumn.Blank(76)];

    readonly Table Content = new(Columns, "No objectives");

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Medium, Content);

    protected override void OnActivated() => LoadObjectives();

    void LoadObjectives() => WebRequest.Request("objectives", "objectives", objectives_response, Content: Content);

    void objectives_response(JsonNode answer) => Content.Fill(answer["objectives_list"].Children, ObjectivesRow, phoneSpacers: 4);

    TableRow ObjectivesRow(JsonNode objective)
    {
        // The reward type names the picture and, turned into a title, gives the tip. The id is
        // captured for the button, which sends it back when pressed.
        var (id, reward) = (objective["id"].Text, objective["reward_type"].Text);
        return new TableRow(Columns,
            Kit.Text(objective["description"].Text),
            Kit.Row(Kit.Number(objective["reward_amount"].Long).Bold().Grow(), Kit.Picture(34, reward))
                .Wide(110).Solid().Tip(MyFunctions.KeyToTitle(reward)),
            Kit.Primary("Collect").Pad(6, 0).Wide(76).OnClick(button => CollectObjective(button, id))).Named(id);
    }

    void CollectObjective(Button button, string id) =>
        WebRequest.Request("objectives", "collect", collect_objective_response, new() { ["id"] = id }, button);

    void collect_objective_response(JsonNode answer)
    {
        // If the check is false, the list stays as it is and only the message below is shown.
        if (answer["status_check"].Bool)
        {
            // Must name the same controller and function as LoadObjectives, which runs next.
            WebRequest.AddCache("objectives", "objectives");
            LoadObjectives();
            locationDetails.LoadLocationDetails(false);
        }
        Windows.FlashWindow(answer["display"].Text);
    }
}
