/*
 * Requests the objects of the sectors around the current one and puts the answer on the map.
 * RefreshCurrentSector lets MapFunctions choose the sectors, which then calls LoadMapObjects. The
 * answer fills stars, then ships, and only then settles the pending request by its echoed sector
 * name.
 */
namespace Thandrel.Client;

public sealed partial class Map
{
    public void RefreshCurrentSector(bool UpdateOneSector, bool Cache, bool ByPassFlashLoading)
    {
        // The OR lets a refresh that bypasses the lamp leave it blinking for an earlier request.
        SectorLoad |= !ByPassFlashLoading;
        mapFunctions.UpdateNeighborSectors(UpdateOneSector, Cache);
    }

    public void load_map_objects_response(JsonNode answer)
    {
        // An empty text carries no sector name to settle, so the lamp is stopped directly.
        if (answer is { Kind: JsonKind.Text, Text: "" })
        {
            mapFunctions.StopMapLoadBlinking();
            return;
        }
        populate_stars(answer);
        populate_ships(answer);
        Galaxy.Redraw();
        mapFunctions.SectorAnswered(answer["current_sector_loading"].Text);
        GameSettings.GameSceneLoaded = true;
        chat.StartPolling();
    }

    internal void LoadMapObjects(JsonNode UpdateSectors, string CurrentSectorLoading) =>
        WebRequest.Request("map", "load_map_objects", load_map_objects_response, new()
        {
            ["user_id"] = GameSettings.user_id,
            ["server_id"] = GameSettings.server_id,
            ["sectors"] = UpdateSectors,
            ["current_sector_loading"] = CurrentSectorLoading,
        }, Settings: RequestSettings.Poll);

    void populate_stars(JsonNode answer)
    {
        // Remembered so that the camera flies once, after the loop, and only if this answer listed
        // the selected location.
        var wasWaiting = MoveToSelectedLocation;
        foreach (var entry in answer["map_objects"].Children)
            PopulateStar(entry);
        if (wasWaiting && !MoveToSelectedLocation)
            mapFunctions.CurrentPlanet(ByPassAudio: true);
    }

    void PopulateStar(JsonNode entry)
    {
        var mapObject = mapFunctions.MapObjects.Load(entry);
        // When data matches an entry's name, the selection becomes that entry's address, in time
        // for the comparison below.
        if (MoveToSelectedLocation && GameSettings.data != "" && GameSettings.data == entry["name"].Text)
            GameSettings.Location = mapObject.Name;
        mapObject.CurrentBorder = locationBorder.ColorOf(mapObject.Name);
        if (mapObject.Name == GameSettings.Location)
        {
            Select(mapObject, blinkDelay: 0);
            MoveToSelectedLocation = false;
        }
        else
            LocationBorder.ColorSwitch(mapObject, !mapObject.BlueBorder);
    }

    void populate_ships(JsonNode answer)
    {
        foreach (var entry in answer["moving_map_objects"].Children)
            mapFunctions.MovingMapObjects.Load(entry);
    }
}
