namespace Thandrel.Client;

// Which sectors to ask for, and which requests are still out.
public sealed partial class MapFunctions
{
    const float SecondsUntilStale = 20;

    readonly Dictionary<string, float> PendingUpdateSectors = [];
    List<GridCell> LastUpdateSectors = [];

    /// <summary>Loads the sectors around the current one.</summary>
    /// <param name="Cache">Leaves out the sectors that the previous request named.</param>
    public void UpdateNeighborSectors(bool UpdateOneSector, bool Cache)
    {
        var centre = Grid.Clamp(CurrentSector);
        var radius = UpdateOneSector || GameFunctions.IsMobile() ? 1 : CurrentZoom == GridMap ? 5 : 3;
        var candidates = Grid.Neighbourhood(centre, radius).Append(centre);
        LastUpdateSectors = [.. candidates.Where(sector => !CheckSectorInLastUpdateSectors(sector, Cache))];
        PendingUpdateSectors[$"{CurrentSector}"] = Engine.Seconds;
        map.LoadMapObjects(JsonNode.NewArray(LastUpdateSectors.Select(sector => (JsonNode)$"{sector}")), $"{CurrentSector}");
    }

    /// <summary>Stops the lamp, unless other requests are out that may still be answered.</summary>
    internal void SectorAnswered(string name)
    {
        var pending = PendingUpdateSectors.Count;
        if (pending == 0 || name == "")
            return;
        PendingUpdateSectors.Remove(name);
        var stale = pending > 1 && PendingUpdateSectors.Values.Any(sent => Engine.Seconds - sent > SecondsUntilStale);
        if (stale)
            PendingUpdateSectors.Clear();
        if (stale || pending == 1)
            StopMapLoadBlinking();
    }

    internal void StopMapLoadBlinking() => map.SectorLoad = map.MapRadar.Lit_SectorLoad.Visible = false;

    bool CheckSectorInLastUpdateSectors(GridCell sector, bool Cache) => Cache && LastUpdateSectors.Contains(sector);
}
