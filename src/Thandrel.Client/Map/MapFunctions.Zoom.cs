namespace Thandrel.Client;

/// <summary>A higher level is farther away.</summary>
public enum MapZoom { Zero, One, Two, Three, Four, Five, Six }

public enum MapView { Normal, Grid, Sectors, Territories }

public sealed partial class MapFunctions
{
    public const MapZoom MinZoom = MapZoom.Zero, DefaultZoom = MapZoom.One;
    public const MapZoom GridMap = MapZoom.Three, SectorMap = MapZoom.Four, TerritoryMap = MapZoom.Six;

    const float FadingDistance = 10, FadedDistance = 16;

    static readonly (float Depth, float LampFill)[] Levels =
        [(-1.2f, 0.69f), (-2, 0.59f), (-4, 0.54f), (-8, 0.49f), (-18, 0.44f), (-40, 0.40f), (-68, 0.34f)];

    static readonly float[] SecondsByStep = [1.5f, 0.2f, 0.3f, 0.5f, 0.6f, 0.8f, 1.2f];

    Tween? zoom;

    /// <summary>The level that the camera is at or on its way to.</summary>
    public MapZoom CurrentZoom { get; private set; } = DefaultZoom;

    public MapZoom MaxZoom { get; private set; } = MapZoom.Six;

    /// <summary>It follows the level when a zoom ends.</summary>
    public MapView ShownView { get; private set; }

    /// <summary>1 up to the grid view and 0 from the sector view on. In between, the planets fade into the galaxy.</summary>
    internal float Nearness => Math.Clamp((FadedDistance - Camera.Distance) / (FadedDistance - FadingDistance), 0, 1);

    internal float ObjectOpacity => ShownView == MapView.Territories ? 0 : Nearness;

    /// <summary>The camera's depth at a level; the plane is at 0.</summary>
    public static float GetZoom(MapZoom mapZoom) => Levels[(int)mapZoom].Depth;

    public void MapZoomButtons(Button Direction)
    {
        if (MapZoomChanger(Direction == Controls.ZoomIn ? -1 : 1))
            Direction.Interactable = false;
    }

    public void ZoomMap(MapZoom MapZoomLevel)
    {
        Play(GameSettings.ZoomSound);
        zoom?.Stop();
        Sprites.RestingDistance = -GetZoom(MapZoomLevel);
        zoom = Engine.Tweens.Value(this, Camera.Distance, Sprites.RestingDistance, GetZoomSpeed(MapZoomLevel), UpdateCameraZoom)
            .Then(UpdateCameraZoomOnComplete);
        CurrentZoom = MapZoomLevel;
    }

    /// <summary>Shows the view of a level, wherever the camera is.</summary>
    public void CameraZoomSettings(MapZoom mapZoom)
    {
        (ShownView, View.HighlightMode) = mapZoom switch
        {
            < GridMap => (MapView.Normal, GridHighlight.None),
            GridMap => (MapView.Grid, GridHighlight.None),
            < TerritoryMap => (MapView.Sectors, GridHighlight.Cells),
            _ => (MapView.Territories, GridHighlight.Territories),
        };
        map.MapRadar.TerritoryToggle.SetSilently(ShownView == MapView.Territories);
        View.Redraw();
    }

    /// <returns>Whether there is a level that many steps farther away.</returns>
    bool MapZoomChanger(int steps)
    {
        var target = CurrentZoom + steps;
        if (target < MinZoom || target > MaxZoom)
            return false;
        ZoomMap(target);
        return true;
    }

    float GetZoomSpeed(MapZoom EndZoom) => SecondsByStep[Math.Abs(CurrentZoom - EndZoom)];

    void UpdateCameraZoom(float SizeValue) => Camera.Distance = SizeValue;

    void UpdateCameraZoomOnComplete()
    {
        Controls.ZoomLevelLighting(Levels[(int)CurrentZoom].LampFill);
        Controls.Lit_ZoomChanger(canZoomIn: CurrentZoom > MinZoom, canZoomOut: CurrentZoom < MaxZoom);
        CameraZoomSettings(CurrentZoom);
        if (CurrentZoom != SectorMap)
            map.HoverOverDisplay.Hide();
    }
}
