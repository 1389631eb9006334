/*
 * Collects a name, a player limit and a map size, and asks the server to create a game server from
 * them. Build wires the fields to their handlers; OnActivated then rechecks the name and requests
 * the map sizes. That answer fills the drop-down and the table that turns a size name into a side
 * length. The answer to the create request closes the enclosing pop-up and reloads the server
 * list.
 */
namespace Thandrel.Client;

/// <summary>Creates a game server of the chosen type. It is the body of a pop-up of the server selection.</summary>
sealed class CreateServerWindow(ServerList serverList) : View
{
    const int ShortestName = 4;

    readonly InputField ServerName = Kit.Input();
    readonly Slider PlayerLimit = new(ServerValues.Entry.FewestPlayers, ServerValues.Entry.MostPlayers) { WholeNumbers = true };
    readonly DropDown MapSize = new();
    readonly Label PlayerLimitValue = Kit.Number(), MapSizeSectors = Kit.Number();
    readonly Button CreateServerButton = Kit.Primary("Create");
    readonly Column Content = Kit.Column().Gap(10);
    /// <summary>
    /// Sectors along one side, keyed by map size name. It stays Absent until the first answer
    /// arrives.
    /// </summary>
    JsonNode map_sizes_sectors = JsonNode.Absent;

    protected override SceneObject Build()
    {
        Content.Add(
            Kit.Field("Server name", ServerName.OnChange(UpdateServerNameInput).OnSubmit(CreateServerButton.Click)),
            Kit.Field("Player limit", Kit.Row(PlayerLimit.OnChange(UpdatePlayerLimitValue).Grow(), PlayerLimitValue.Wide(64))),
            Kit.Field("Map size", Kit.Row(MapSize.OnChange(UpdateMapSizeValue).Grow(), MapSizeSectors.Wide(64))),
            Kit.Actions(CreateServerButton.OnClick(CreateServer)));
        PlayerLimit.Value = ServerValues.Entry.UsualPlayers;
        return Content;
    }

    protected override void OnActivated()
    {
        UpdateServerNameInput();
        OpenCreateServer();
    }

    void OpenCreateServer() => WebRequest.Request("server_settings", "open_create_server", open_create_server_response,
        new() { ["server_type"] = ServerList.ServerType }, Content);

    void open_create_server_response(JsonNode answer)
    {
        // Stored first, because UpdateMapSizeValue looks up the chosen name in it at the end of
        // this method.
        map_sizes_sectors = answer["map_sizes_sectors"];
        var selected = MapSize.Value;
        MapSize.Options = [.. answer["map_sizes_names"].Children.Select(name => name.Text)];
        // Keeps the chosen row over a reload while that row still exists: with 3 sizes, row 2
        // stays and row 3 falls back to 0. The label relies on the explicit call below, not on
        // this set.
        MapSize.SetSilently(selected > 0 && selected < MapSize.Options.Count ? selected : 0);
        UpdateMapSizeValue();
    }

    void UpdateServerNameInput() => CreateServerButton.Interactable = ServerName.Text.Length >= ShortestName;

    void UpdatePlayerLimitValue(float limit) => PlayerLimitValue.Text = limit.ToString("n0");

    void UpdateMapSizeValue()
    {
        var side = map_sizes_sectors[MapSize.SelectedOption].Text;
        MapSizeSectors.Text = $"({side}x{side})";
    }

    void CreateServer() => WebRequest.Request("server_settings", "create_server", create_server_response, new()
    {
        ["server_type"] = ServerList.ServerType,
        ["server_name"] = ServerName.Text,
        ["player_limit"] = (int)PlayerLimit.Value,
        ["map_size"] = MapSize.SelectedOption,
    }, CreateServerButton);

    void create_server_response(JsonNode answer)
    {
        Ancestor<IClosable>()?.Close();
        serverList.LoadList("");
    }
}
