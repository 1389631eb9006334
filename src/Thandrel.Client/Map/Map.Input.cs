namespace Thandrel.Client;

// The player's ways across the map. Each makes a sector current and loads the sectors around it.
public sealed partial class Map
{
    const float ArrowSeconds = 0.25f, GlideSeconds = 1;

    Routine? sectorClick;

    /// <summary>A click on a sector is gliding there, and has not begun to zoom in yet.</summary>
    bool MapMovementBusy => sectorClick is { IsRunning: true };

    public void ChangeMapLocation(int x, int y, bool ByPassFlashLoading)
    {
        Enter(new GridCell(x, y), UpdateOneSector: ByPassFlashLoading);
        mapFunctions.GoToTarget(x, y, 0);
        SectorController.CurrentPlanetButton.Focus();
    }

    /// <summary>Makes a sector current and glides to a point given in the server's units.</summary>
    public void GoToPosition(SKPoint position, int x, int y)
    {
        Enter(new GridCell(x, y));
        mapFunctions.ResetShowSector();
        mapFunctions.MoveToTarget.MoveTo(MapFunctions.ToWorld(position.X, position.Y) + MapOffset, GlideSeconds);
    }

    /// <summary>Shows the territories, or the zoom level's own view again, without moving the camera.</summary>
    internal void ChangeMapTerritory(bool shown)
    {
        var ownView = mapFunctions.CurrentZoom == MapFunctions.TerritoryMap ? MapFunctions.SectorMap : mapFunctions.CurrentZoom;
        mapFunctions.CameraZoomSettings(shown ? MapFunctions.TerritoryMap : ownView);
    }

    internal void ChangeMapLocationButton(MapArrow arrow)
    {
        if (Windows.CheckOpenWindow())
            return;
        GameFunctions.PlayAudioClip(GameSettings.SelectSound, game.audioSource);
        Enter(mapFunctions.FigureCurrentSector(arrow), UpdateOneSector: true);
        mapFunctions.GoToTarget(Current_x, Current_y, ArrowSeconds);
    }

    void Enter(GridCell sector, bool UpdateOneSector = false, bool Cache = false)
    {
        mapFunctions.ChangeCurrentSector(sector.Column, sector.Row);
        RefreshCurrentSector(UpdateOneSector, Cache, ByPassFlashLoading: false);
    }

    void GoToTypedSector()
    {
        if (Read(SectorController.X_InputField, Current_x) is { } x && Read(SectorController.Y_InputField, Current_y) is { } y
            && (x, y) != (Current_x, Current_y))
            ChangeMapLocation(x, y, false);

        static int? Read(InputField field, int current) =>
            field.Text == "" ? current : int.TryParse(field.Text, out var typed) ? typed : null;
    }

    void OnDragged()
    {
        var middle = GridCell.At(Galaxy.Camera.Position);
        if (!MapMovementBusy && MapFunctions.IsBorderVisible(middle) && middle != mapFunctions.CurrentSector)
            Enter(middle, Cache: true);
    }

    void OnClicked(GridCell? cell)
    {
        // The zoom decides, not the view: the radar's toggle shows territories without making them pressable.
        if (mapFunctions.CurrentZoom >= MapFunctions.TerritoryMap)
            territories.TerritoryPopUp(cell is { } pressed ? mapFunctions.Grid.TerritoryAt(pressed) : SectorGrid.NoTerritory);
        else if (mapFunctions.CurrentZoom >= MapFunctions.SectorMap && cell is { } sector)
            GoToSector(sector);
    }

    void GoToSector(GridCell cell)
    {
        Enter(cell);
        Galaxy.HighlightMode = GridHighlight.None;
        mapFunctions.MoveToTarget.MoveTo(cell.Centre, GlideSeconds);
        sectorClick = Engine.Scheduler.StartUnlessRunning(
            sectorClick, _WaitTillGoToTargetFinishes(0.1f, MapFunctions.DefaultZoom), this);
    }

    IEnumerable<Wait> _WaitTillGoToTargetFinishes(float time, MapZoom ZoomLevel)
    {
        do
            yield return Wait.Seconds(time);
        while (mapFunctions.MoveToTarget.Moving);
        mapFunctions.ZoomMap(ZoomLevel);
    }

    void OnCellEnter(GridCell cell)
    {
        if (Windows.CheckOpenWindow())
            return;
        GameFunctions.PlayAudioClip(GameSettings.ClickSound, game.audioSource);
        HoverOverDisplay.ShowAtPointer($"{cell}");
    }

    void OnCellExit() => HoverOverDisplay.Hide();

    void OnTerritoryExit() => territories.TerritoryPopUpWindow.Hide();
}
