/*
 * Lays out the mission window's three tabs: the missions, the launch planets and the odds tool.
 * Each tab is registered with its loader and its content, under the same title that the loader
 * later passes to SwitchWindow. The response handlers fill the controls declared here.
 */
namespace Thandrel.Client;

sealed partial class MissionWindow
{
    readonly Tabs Tabs = new();
    readonly FigureCard Strength = new("Strength"), Resource = new(service.Resource);
    readonly ReadinessMeter Readiness = new(service.Meter);
    readonly MissionSlots Missions = new();
    readonly Row ControlPanel = new(), SelectLocationPanel = new();
    readonly Button SendButton = Kit.Primary("Send " + service.Mission);
    /// <summary>
    /// This empty text holds for operations; for infiltrations select_locations_response puts the
    /// server's message in its place.
    /// </summary>
    readonly Table LaunchLocations = new(LaunchColumns(service), "None of your planets has the technology for an operation");
    readonly OddsTool Tool = new(service);

    protected override SceneObject Build()
    {
        LaunchLocations.EmptyText.Attach(new GameLink());
        return Kit.Window(service.Title, WindowSize.Medium, Tabs
                .Tab(service.Title, LoadMissions, MissionPage())
                .Tab(SelectLocationTab, SelectLocation, LaunchLocations)
                .Tab(service.ToolTab, LoadTool, Tool))
            .Beside(Kit.IconButton("help", "Guide", OpenGuide, Theme.QuietButton).Sized(26));
    }

    Column MissionPage()
    {
        ControlPanel.Add(Kit.Caption("Choose a mission and send it.").Grow(), SendButton.OnClick(SendMission));
        SelectLocationPanel.Add(
            Kit.Caption("Choose the planet to launch from.").Grow(), Kit.Primary(SelectLocationTab, SelectLocation));
        Readiness.Pad(12, 8).On(Theme.Card);
        Group status = Kit.IsPhone
            ? Kit.Column(Kit.Grid(2, 0, Strength, Resource), Readiness)
            : Kit.Grid(3, 0, Strength, Resource, Readiness);
        // Both panels sit on the page, and load_missions_response shows at most one: ControlPanel
        // with a launch planet, SelectLocationPanel without one if missions are offered.
        return Kit.Column(status, Missions, ControlPanel, SelectLocationPanel);
    }

    /// <summary>
    /// Static because a field initializer uses it, and that cannot call an instance method.
    /// LaunchRow uses it too, so its three cells must keep this order.
    /// </summary>
    static TableColumn[] LaunchColumns(MissionService service) =>
        [TableColumn.Wide("Location"), TableColumn.Number(service.Resource, 110), TableColumn.Blank(30)];

    TableRow LaunchRow(JsonNode location, string race)
    {
        var row = new TableRow(LaunchColumns(service),
            Kit.Value(location["location_name"].Text).Bold(),
            Kit.Number(location[service.ResourceKey].Long),
            Kit.Picture(30, service.ResourcePicture(race))).Named(location["address"].Text);
        // The row's name is its address: a click sends it on as the new launch planet, and the row
        // that matches FromAddress is marked as selected.
        row.Clickable(() => SelectLocationButton(row.Name)).Selected = row.Name == FromAddress;
        return row;
    }
}
