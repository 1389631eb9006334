namespace Thandrel.Client;

// Picking a location on the map, and keeping the map with the shown one.
public sealed partial class LocationDetails
{
    /// <summary>The map may not have the location yet, and moves to it by itself once its sector has loaded.</summary>
    bool LoadSectorWithLocation;

    /// <summary>Loads the selected location, and has the map load its sector and move to it.</summary>
    public void GoToSelectedLocation()
    {
        LoadSectorWithLocation = map.MoveToSelectedLocation = true;
        LoadLocationDetails(false);
    }

    protected override void OnAwake() => map.Galaxy.Pressed += Pick;

    void Pick()
    {
        if (Windows.CheckOpenWindow() || GameControls.ShiftKeyDown || map.mapFunctions.CurrentZoom == MapFunctions.SectorMap)
            return;
        if (map.ObjectUnderPointer is { } hit)
            Select(hit, ByPass: true);
        else if (GameControls.AltKeyDown && map.ObjectNearestToPointer is { } nearest)
            Select(nearest, ByPass: false);
    }

    void Select(MapObject mapObject, bool ByPass)
    {
        windows.CloseWindowByObject(Windows.LastOpenWindow);
        GameSettings.Location = mapObject.Name;
        map.Select(mapObject);
        LoadLocationDetails(ByPass);
    }

    void FollowOnMap(JsonNode location)
    {
        map.SectorController.Lit_CurrentPlanet = false;
        var glides = GameSettings.AnimateMovementToLocation && !LoadSectorWithLocation;
        if (glides && map.mapFunctions.CurrentZoom != MapFunctions.GridMap)
            map.mapFunctions.CurrentPlanet(ByPassAudio: true);
        if (location["x"].Int != map.Current_x || location["y"].Int != map.Current_y || map.MoveToSelectedLocation)
            LoadSectorOf(location);
    }

    static void LoadSectorOf(JsonNode location)
    {
        map.mapFunctions.ChangeCurrentSector(location["x"].Int, location["y"].Int);
        map.mapFunctions.ResetShowSector();
        map.RefreshCurrentSector(false, false, false);
    }
}
