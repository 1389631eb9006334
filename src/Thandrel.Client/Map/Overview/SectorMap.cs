namespace Thandrel.Client;

/// <summary>
/// The whole galaxy as a grid of sectors; a click on one takes the map there. Here a sector's x is its row, and y its column.
/// </summary>
public sealed partial class SectorMap() : GameWindow(WindowNames.SectorMap)
{
    const float MaxZoom = -10, MinZoom = -50, ZoomStep = 10, ZoomSeconds = 0.25f, FlightSeconds = 2;

    readonly Dictionary<GridCell, SKColor> cellColors = [];
    GridCell? currentCell;
    Tween? zoom;
    float depth = -70;
    bool MapSetupStatus;

    /// <summary>The map's pad and overview stand aside while the whole galaxy is shown here.</summary>
    public override bool HidesMapControls => true;

    protected override void OnActivated() => LoadSectorMap();

    protected override void OnDeactivated() => HoverOverDisplay.Hide();

    void LoadSectorMap()
    {
        Engine.Http.Send(new HttpRequest(WebRequest.Address("map", "sector_map"), sector_map_response)
        {
            Form = new Form().Add("session_id", GameSettings.session_id),
            Owner = this,
            // The answer is read whatever its status.
            Decode = WebRequest.Decode,
            DecodesFailures = true,
        });
    }

    void sector_map_response(HttpRequest request)
    {
        if (request.Response == null || WebRequest.Read(request) is not { } answer)
            return;
        var (lastX, lastY) = (answer["settings_map_x"].Int, answer["settings_map_y"].Int);
        // An answer without the galaxy's size is an error, and would size the grid wrongly for good.
        if (lastX <= 0 || lastY <= 0)
            return;
        if (!MapSetupStatus)
            MapSetup(lastX, lastY);

        var current = CellOf(answer["current_x"], answer["current_y"]);
        cellColors.Clear();
        (currentCell, cellColors[current]) = (current, SKColors.Blue);
        foreach (var entry in answer["sector_list"].Children)
        {
            if (ColorOf(entry["background_color"].Text) is { } color)
                cellColors[CellOf(entry["x"], entry["y"])] = color;
        }
        GoToTarget(current);
        Overview.Redraw();
    }

    void MapSetup(int Max_X, int Max_Y)
    {
        Overview.Grid = new SectorGrid(Math.Min(Max_Y, int.MaxValue - 1) + 1, Math.Min(Max_X, int.MaxValue - 1) + 1);
        Overview.Camera.Position = new SKPoint(Overview.Grid.Columns / 2f, Overview.Grid.Rows / 2f);
        (Overview.HighlightMode, MapSetupStatus) = (GridHighlight.Cells, true);
    }

    GridCell CellOf(JsonNode x, JsonNode y) => Overview.Grid.Clamp(new GridCell(Column: y.Int, Row: x.Int));

    // The server flags sectors by the standing of the planets in them, as the map's rings do.
    static readonly (string Name, SKColor Color, string Meaning)[] FlagNames =
    [
        ("green", SKColors.Lime, "Your planets"),
        ("yellow", SKColors.White, "Friends"),
        ("red", SKColors.Red, "Conflict"),
    ];

    static SKColor? ColorOf(string name) => Array.Find(FlagNames, flag => flag.Name == name) is { Name: not null } flag
        ? flag.Color
        : null;

    static bool IsVisible(GridCell cell) => cell is { Column: > 0, Row: > 0 };

    static string NameOf(GridCell cell) => $"{cell.Row}-{cell.Column}";

    void GoToTarget(GridCell cell)
    {
        mover.MoveTo(cell.Centre, FlightSeconds, Ease.OutCubic);
        ZoomTo(MaxZoom, FlightSeconds);
    }

    void ZoomIn() => ZoomTo(depth + ZoomStep, ZoomSeconds);

    void ZoomOut() => ZoomTo(depth - ZoomStep, ZoomSeconds);

    void ZoomTo(float target, float seconds)
    {
        var camera = Overview.Camera;
        depth = target;
        zoom?.Stop();
        zoom = Engine.Tweens.Value(this, camera.Distance, -depth, seconds, distance => camera.Distance = distance)
            .Eased(Ease.OutCubic);
        (ZoomInButton.Interactable, ZoomOutButton.Interactable) = (depth < MaxZoom, depth > MinZoom);
    }

    /// <summary>
    /// Where the sectors carry their names, the label stands in for the name of its own sector, across the line above it,
    /// which keeps it off the names around; elsewhere it stands beside the pointer.
    /// </summary>
    void OnCellEnter(GridCell cell)
    {
        if (!IsVisible(cell))
            return;
        if (!AreNamed)
            HoverOverDisplay.ShowAtPointer(NameOf(cell));
        else
        {
            var topMiddle = Overview.Camera.ToView(new SKPoint(cell.Centre.X, cell.Area.Bottom));
            HoverOverDisplay.ShowCentredOn(Overview.ToScreen.MapPoint(topMiddle), NameOf(cell));
        }
        Overview.Redraw();
    }

    void OnCellExit()
    {
        HoverOverDisplay.Hide();
        Overview.Redraw();
    }

    void GoToSector(GridCell? clicked)
    {
        if (!MapSetupStatus || clicked is not { } cell || !IsVisible(cell))
            return;
        Close();
        game.GoToSector($"{cell.Row}", $"{cell.Column}");
    }
}
