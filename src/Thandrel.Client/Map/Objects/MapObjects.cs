namespace Thandrel.Client;

/// <summary>Every location loaded so far, by address and by sector, so that a frame only costs what is in view.</summary>
public sealed partial class MapObjects(MapFunctions mapFunctions) : Component
{
    readonly Dictionary<string, MapObject> byAddress = [];
    readonly List<MapObject>?[] bySector = new List<MapObject>?[mapFunctions.Grid.CellCount];

    public IReadOnlyCollection<MapObject> All => byAddress.Values;

    public MapObject? Find(string address) => byAddress.GetValueOrDefault(address);

    /// <summary>Makes the entry's object, or brings the one it has up to date.</summary>
    public MapObject Load(JsonNode entry)
    {
        var address = entry["address"].Text;
        if (byAddress.TryGetValue(address, out var mapObject))
            SectorOf(mapObject).Remove(mapObject);
        else
            byAddress[address] = mapObject = new MapObject(address, mapFunctions.View);
        mapObject.Fill(entry);
        SectorOf(mapObject).Add(mapObject);
        return mapObject;
    }

    /// <summary>The object whose ring would hold that point; of several, the nearest.</summary>
    public MapObject? At(SKPoint world)
    {
        MapObject? found = null;
        foreach (var candidate in Around(SKRect.Create(world, SKSize.Empty)))
        {
            var distance = SKPoint.Distance(candidate.Position, world);
            if (distance <= candidate.RingSide / 2 && (found == null || distance < SKPoint.Distance(found.Position, world)))
                found = candidate;
        }
        return found;
    }

    public MapObject? NearestTo(SKPoint world) => All.MinBy(candidate => SKPoint.DistanceSquared(candidate.Position, world));

    /// <summary>The objects that may reach into an area of the world.</summary>
    IEnumerable<MapObject> Around(SKRect world)
    {
        world.Inflate(MapObject.FullSide, MapObject.FullSide);
        foreach (var cell in mapFunctions.Grid.CellsIn(world))
        {
            var sector = bySector[mapFunctions.Grid.IndexOf(cell)];
            for (var i = 0; i < sector?.Count; i++)
            {
                if (world.Contains(sector[i].Position))
                    yield return sector[i];
            }
        }
    }

    List<MapObject> SectorOf(MapObject mapObject) => bySector[mapFunctions.Grid.IndexOf(GridCell.At(mapObject.Position))] ??= [];
}
