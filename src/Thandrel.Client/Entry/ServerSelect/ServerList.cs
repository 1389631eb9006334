namespace Thandrel.Client;

/// <summary>The servers of the chosen type, and the levels of the progressive ones.</summary>
public sealed class ServerList(ServerSelect serverSelect) : View
{
    /// <summary>The name of the carousel's choice that was chosen last.</summary>
    public static string ServerType = "";

    readonly Table ServerContentList = new("No servers are open"), ProgressiveContentList = new("No levels are open");
    readonly Label ProgressiveNaqahdah = Kit.Number();
    readonly Button BackToServerType = Kit.Button("Back"), BackToProgressiveLevel = Kit.Button("Back to Levels");
    readonly Button AddServerButton = Kit.Button("Add Server");
    readonly SceneObject NaqahdahPanel = new();

    // Each list has a holder, so that a late answer cannot show it over the other.
    readonly PanelSwitch Lists = new();
    readonly WindowFrame Window = Kit.Window("", WindowSize.Wide);

    /// <param name="level">Empty for the servers that have no level.</param>
    public void LoadList(string level)
    {
        Window.Title.Text = ServerType;
        Lists.SwitchTo(ServerContentList.Parent);
        BackToProgressiveLevel.Shown = NaqahdahPanel.Shown = level != "";
        BackToServerType.Shown = level == "";
        serverSelect.Connection.Request("server_settings", "server_list", server_list_response,
            new() { ["server_type"] = ServerType, ["server_level"] = level }, ServerContentList, Shape: JsonKind.Object);
    }

    public void LoadProgressiveList()
    {
        Window.Title.Text = ServerType;
        Lists.SwitchTo(ProgressiveContentList.Parent);
        AddServerButton.Shown = BackToProgressiveLevel.Shown = false;
        BackToServerType.Show();
        serverSelect.Connection.Request("server_settings", "progressive_list", progressive_list_response,
            new() { ["server_type"] = ServerType }, ProgressiveContentList, Shape: JsonKind.Object);
    }

    protected override SceneObject Build()
    {
        NaqahdahPanel.Add(Kit.Figure("Progressive naqahdah", ProgressiveNaqahdah));
        Window.Body.Add(
            NaqahdahPanel,
            // Room for one card while a list loads, so that the window grows by no more than the cards that come.
            Lists.Holding(Kit.Stack(ServerContentList), Kit.Stack(ProgressiveContentList)).Grow().With(it => it.MinHeight = 76),
            Kit.Row(
                BackToServerType.OnClick(serverSelect.BackToServerType),
                BackToProgressiveLevel.OnClick(LoadProgressiveList),
                Kit.Spacer(),
                AddServerButton.OnClick(serverSelect.CreateServerPopUp.Show)));
        return Window.OnClose(serverSelect.BackToServerType);
    }

    protected override void OnActivated() => AddServerButton.Shown = NaqahdahPanel.Shown = false;

    void server_list_response(JsonNode answer)
    {
        AddServerButton.Shown = answer["add_server_permission"].Bool;
        ServerContentList.Fill(answer["servers"].Children,
            server => new ServerListRow(server, LoadServer, serverSelect.LoadAdminPanel));
    }

    void progressive_list_response(JsonNode answer)
    {
        ProgressiveNaqahdah.Text = answer["progressive_naqahdah"].Grouped();
        NaqahdahPanel.Show();
        ProgressiveContentList.Fill(answer["servers"].Children, level => new ProgressiveListRow(level, LoadList));
    }

    static void LoadServer(string name)
    {
        GameSettings.CurrentServer = name;
        MyFunctions.ChangeScene(Scenes.GameRoute);
    }
}
