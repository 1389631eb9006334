/*
 * Decides what the player meets after login and switches between the displays and the carousel.
 * OnStart asks for news, and the answer leads to the news, the rating window, the flight or a
 * maintenance check, which in turn starts the flight or shows the maintenance window. Displays
 * change through ShowDisplay, which also keeps the carousel's controls in step. The carousel reads
 * IsDisplayShown when it lands, so a display opened during the flight keeps the controls hidden.
 */
namespace Thandrel.Client;

/// <summary>The scene after every login: it checks for news and maintenance, then flies to the carousel.</summary>
public sealed partial class ServerSelect : View, IUpdated, ILinkListener
{
    static readonly RequestSettings Unlogged = new(Log: false);

    bool isReady;

    internal bool IsDisplayShown => Displays.Current != null;

    static bool IsAdmin => GameFunctions.GameAccess(LevelOfAccess.Admin);

    static bool Bypasses => GameSettings.AdminMaintenanceByPass && IsAdmin;


    public void Update()
    {
        // The keys belong to a form or a focused button first.
        if (CreateServerPopUp.Shown || ServerSelectAdminPanel.Shown || Engine.Input.Focused != null)
            return;
        // While maintenance is shown, Enter reloads this scene and so repeats the checks.
        if (Engine.Input.WentDown(Key.Enter))
            MyFunctions.ChangeScene(MaintenanceDisplay.Shown ? Scenes.ServerSelect : Scenes.GameRoute);
        else if (Engine.Input.WentDown(Key.Escape) && IsAdmin)
            BypassMaintenance();
    }

    public void Link(string linkId)
    {
        // The limit of 2 keeps a later # inside the address: external_link#a#b gives a#b.
        switch (linkId.Split('#', 2))
        {
            case ["external_link", var address]: GameFunctions.ExternalLink(address); break;
            case ["system_news", ..]: LoadSystemNews(); break;
            case ["guide", ..]: Log.Warning("No guide link added yet"); break;
        }
    }

    internal void LoadSystemNews()
    {
        ShowDisplay(systemNews);
        systemNews.LoadNews();
    }

    internal void CloseNews()
    {
        ShowDisplay(null);
        // News can also be opened from the maintenance window, before any flight. Closing it then
        // checks again, which brings that window back or starts the flight.
        if (!Bypasses && !rotateServers.HasArrived)
            CheckMaintenance();
    }

    internal ServerList LoadServerList()
    {
        // The list is made the current display before the caller loads anything into it.
        ShowDisplay(serverList);
        return serverList;
    }

    internal void BackToServerType() => ShowDisplay(null);

    internal void LoadAdminPanel(ServerListRow row)
    {
        ServerSelectAdminPanel.Show();
        editServerWindow.LoadEditServer(row.Name);
    }

    protected override void OnAwake() => isReady = MyFunctions.GameReady(needLogin: true);

    protected override void OnStart()
    {
        if (isReady)
            Connection.Request("login", "check_news", check_news_response, Settings: Unlogged, Shape: JsonKind.Object);
    }

    void check_news_response(JsonNode answer)
    {
        // The order of the cases is their priority: news comes before the rating, and both before
        // the bypass.
        if (answer["news_check"].Bool)
        {
            // StartFlight reads CurrentKey, so the key is set first for the station to land on the
            // news dock.
            rotateServers.CurrentKey = RotateServers.NewsKey;
            rotateServers.StartFlight();
            LoadSystemNews();
        }
        else if (GameFunctions.IsMobile() && answer["rating_check"].Bool)
            ShowDisplay(GameRatingDisplay);
        else if (Bypasses)
            rotateServers.StartFlight();
        else
            CheckMaintenance();
    }

    void CheckMaintenance() =>
        Connection.Request("login", "grab_server_maintenance", grab_server_maintenance_response, Settings: Unlogged);

    void grab_server_maintenance_response(JsonNode answer)
    {
        // This case only logs, with no flight and no window. Below it, only a maintenance_check
        // that exists and is false lets the player in; Exists is tested too, so that a missing
        // field is not taken for false.
        if (answer is { Kind: JsonKind.Text or JsonKind.Absent, Text: "" })
            Log.Warning("Error with maintenance check");
        else if (answer["maintenance_check"] is { Exists: true, Bool: false })
            rotateServers.StartFlight();
        else
        {
            if (!answer["maintenance_check"].Exists)
                Log.Warning("The answer to login grab_server_maintenance has no maintenance_check: the servers count as closed.");
            ShowMaintenance(answer["information"]);
        }
    }

    void ShowMaintenance(JsonNode information)
    {
        MaintenanceTime.Text = information["end_time"].Long <= 0
            ? "Under Maintenance: \n Time Unknown"
            : "Under Maintenance for " + information["end_time_format"].Text;
        MaintenanceDescription.Text = information["description"].Text;
        ShowDisplay(MaintenanceDisplay);
    }

    void GameRating()
    {
        GameFunctions.OpenAppStore();
        CloseRating();
    }

    void CloseRating()
    {
        ShowDisplay(null);
        CheckMaintenance();
    }

    void ShowDisplay(SceneObject? display)
    {
        Displays.SwitchTo(display);
        Displays.Plate = display == null ? null : Theme.Dusk;
        // Closing a display before the landing must not bring up the controls; LoadCurrent does
        // that on arrival.
        rotateServers.ShowControls(display == null && rotateServers.HasArrived);
    }

    static void BypassMaintenance()
    {
        // Set before the reload, so that the new scene's checks already see it.
        GameSettings.AdminMaintenanceByPass = true;
        Refresh();
    }

    static void Refresh() => MyFunctions.ChangeScene(Scenes.ServerSelect);
}
