namespace Thandrel.Client;

/// <summary>The map's grid, its camera, and what has been loaded onto it.</summary>
public sealed partial class MapFunctions : Component
{
    public const int GridSize = 106;

    const int LastBorderVisible = 35;

    // The server's units span the grid, from just outside its lower left corner.
    const float SectorsPerServerUnit = GridSize / ServerValues.Galaxy.UnitsAcross, FarthestServerUnit = 10_000;

    static readonly SKPoint ServerOrigin = new(-0.00038f * GridSize, -0.0002f * GridSize);

    /// <summary>The sectors that have borders, and that a drag can select.</summary>
    public static readonly SKRect BorderVisibleArea = SKRect.Create(1, 1, LastBorderVisible, LastBorderVisible);

    static SectorGrid? GridStatic;

    readonly Map map;

    public MapFunctions(Map map)
    {
        (this.map, GridStatic) = (map, Grid);
        View = new GridView(Grid);
        MoveToTarget = new MoveToTarget(View);
        Sprites = View.Attach(new MapSprites(View));
        MapObjects = View.Attach(new MapObjects(this));
        MovingMapObjects = View.Attach(new MovingMapObjects(this));
        // The names go last, above the planets and fleets.
        View.Layers.AddRange([
            new SkyLayer(this), new TerritoryLayer(this), new CellLayer(this), MapObjects, MovingMapObjects,
            new SectorNameLayer(this),
        ]);
    }

    public SectorGrid Grid { get; } = new(GridSize, GridSize);
    public GridView View { get; }
    public MoveToTarget MoveToTarget { get; }
    public MapObjects MapObjects { get; }
    public MovingMapObjects MovingMapObjects { get; }

    internal MapSprites Sprites { get; }
    internal MapObject? Selected => map.LastMapObject;

    /// <summary>The console, the map's pad and overview and the bar of icons as they stand over it, in window pixels.</summary>
    internal IEnumerable<SKRect> PanelsOver
    {
        get
        {
            var topBar = GameView.TopBarHeight * map.ToScreen.ScaleY;
            return
            [
                new SKRect(float.MinValue, float.MinValue, float.MaxValue, topBar),
                .. from panel in new SceneObject?[] { map.SectorController, map.MapRadar, Game.Current?.console.ConsoleImage }
                   where panel is { IsActive: true, Visible: true }
                   select panel.ScreenBounds,
            ];
        }
    }

    /// <summary>The sector whose name the hover label shows, if it is up.</summary>
    internal GridCell? NamedByHoverLabel => map.HoverOverDisplay.Shown ? View.HighlightedCell : null;

    Camera2D Camera => View.Camera;
    SectorController Controls => map.SectorController;

    /// <summary>-1 for a sector that is in no territory.</summary>
    public static int GetTerritoryBySector(int x, int y) => GridStatic?.TerritoryAt(new GridCell(x, y)) ?? SectorGrid.NoTerritory;

    /// <summary>
    /// The "territory" of an answer's location, or that of its "x" and "y" where the server does not know it yet.
    /// </summary>
    public static int TerritoryOf(JsonNode location) =>
        location["territory"].Int is >= 0 and var known ? known : GetTerritoryBySector(location["x"].Int, location["y"].Int);

    /// <summary>A sector's name, followed in territory mode by the location's territory.</summary>
    public static string WithTerritory(string sector, JsonNode location) =>
        GameSettings.Thandrel ? $"{sector} <color=lightblue>({TerritoryOf(location):n0})</color>" : sector;

    public static bool IsBorderVisible(GridCell cell) => BorderVisibleArea.Contains(cell.Centre);

    /// <summary>A point in the server's units as a point of the world, where a sector is one unit.</summary>
    public static SKPoint ToWorld(float x, float y) => ServerOrigin + new SKPoint(Scaled(x), Scaled(y));

    public void MapSetup(int Max_X, int Max_Y)
    {
        (map.Settings_x, map.Settings_y) = (Max_X, Max_Y);
        MaxZoom = GameSettings.Thandrel ? MapZoom.Six : MapZoom.Five;
        Grid.CreateTerritories(GameSettings.return_data["territories"].Int, GameSettings.return_data["territories_seed"].Int);
        Camera.Distance = Sprites.RestingDistance = -GetZoom(CurrentZoom);
        UpdateCameraZoomOnComplete();
    }

    static float Scaled(float serverUnits) =>
        Math.Clamp(serverUnits, -FarthestServerUnit, FarthestServerUnit) * SectorsPerServerUnit;

    static void Play(AudioClip sound) => GameFunctions.PlayAudioClip(sound, Game.Current.audioSource);
}
