/*
 * Measures the galaxy map with answers made here, in the JSON that the map's own response handler
 * takes. Dragging, the frame ratio and applying start from a map whose server answer is empty,
 * then hand a block of sectors straight to load_map_objects_response. The map at rest keeps the
 * ordinary galaxy, and growing territories needs no player at all. Planet and Fleet write the
 * entries, and Answer joins them into one tree.
 */
namespace Thandrel.Bench;

static class MapRows
{
    /// <summary>
    /// The width of one sector in the units of g_b_x and g_b_y, about 9.43. Planet multiplies by it
    /// to turn sector positions into server positions.
    /// </summary>
    const double ServerUnitsPerSector = 1000.0 / 106;

    public static IEnumerable<Figure> Measure() =>
    [
        Dragging("Dragging 1,200 planets and 200 fleets", MapZoom.Three),
        Dragging("Dragging the territory view", MapZoom.Six),
        new("A frame with 7,350 planets loaded, against 150", NearFrameRatio(), 1.2, "x"),
        new("Growing 256 territories",
            Timing.Median(() => new SectorGrid(106, 106).CreateTerritories(256, 1977), runs: 5), 50, "ms"),
        new("Applying an answer of 121 sectors", Applying(), 100, "ms"),
        new("The map at rest, in a second", AtRest(), 100, "ms"),
    ];

    static Figure Dragging(string what, MapZoom level)
    {
        using var player = OnEmptyMap();
        // 15 × 8 sectors of 10 planets make the 1,200 in the figure's name.
        player.Game.map.load_map_objects_response(Answer(player, columns: 15, rows: 8, planetsEach: 10, fleets: 200));
        player.ZoomTo(level);
        var (input, frame) = (player.Engine.Input, 0);
        input.MovePointer(new SKPoint(1000, 500));
        input.PressPointer();
        return Figure.OfReferenceFrame(what, () =>
        {
            // The pointer stays pressed and moves a pixel per run, from 1000 to 1019 and then back
            // to 1000, so each timed frame has a drag to follow.
            input.MovePointer(new SKPoint(1000 + frame++ % 20, 500));
            player.Frame();
        }, 2);
    }

    static double NearFrameRatio()
    {
        using var player = OnEmptyMap();
        // The small map is timed first, on the same player: 5 × 5 × 6 is 150 planets, and 35 × 35
        // × 6 is 7,350.
        var few = FrameWith(sectorsASide: 5);
        return FrameWith(sectorsASide: 35) / few;

        double FrameWith(int sectorsASide)
        {
            player.Game.map.load_map_objects_response(Answer(player, sectorsASide, sectorsASide, planetsEach: 6, fleets: 0));
            return Timing.Median(() =>
            {
                player.Game.map.Galaxy.Redraw();
                player.Frame();
            });
        }
    }

    static double Applying()
    {
        using var player = OnEmptyMap();
        // Written out as text before the clock starts, so the time covers parsing and applying but
        // not building the answer.
        var text = $"{Answer(player, columns: 11, rows: 11, planetsEach: 10, fleets: 200)}";
        return Timing.Once(() => player.Game.map.load_map_objects_response(JsonNode.Parse(text)));
    }

    /// <summary>Around a player's home, where fleets move, a black hole turns and lamps blink.</summary>
    static double AtRest()
    {
        using var player = Driver.InGame(Timing.FullHd);
        return Timing.Median(() =>
        {
            for (var i = 0; i < Engine.StepsPerSecond; i++)
                player.Frame();
        }, runs: 9);
    }

    static Driver OnEmptyMap() =>
        Driver.InGame(Timing.FullHd with { Arrange = player => player.Server.Answer("map", "load_map_objects", "{}") });

    /// <summary>A block of sectors around the current one. A planet's place and picture depend on its address alone.</summary>
    static JsonNode Answer(Driver player, int columns, int rows, int planetsEach, int fleets)
    {
        // Integer division puts the current sector in the middle of an odd count. Of 8 rows, 4 lie
        // below it and 3 above.
        var (left, bottom) = (player.Game.map.Current_x - columns / 2, player.Game.map.Current_y - rows / 2);
        var planets = (from x in Enumerable.Range(left, columns)
                       from y in Enumerable.Range(bottom, rows)
                       from number in Enumerable.Range(0, planetsEach)
                       select Planet(x, y, number)).ToList();
        var answer = JsonNode.NewObject();
        answer["map_objects"] = JsonNode.NewArray(planets);
        // Fleets start at every sixth planet, so there must be more than 6 × (fleets - 1) planets:
        // 200 fleets reach index 1,194. The target's index wraps round instead, so 199 × 41 =
        // 8,159 becomes 959 among 1,200.
        answer["moving_map_objects"] = JsonNode.NewArray(
            Enumerable.Range(0, fleets).Select(id => Fleet(id, planets[id * 6], planets[id * 41 % planets.Count])));
        return answer;
    }

    /// <summary>
    /// Planets stand four to a row and three rows to a sector, which has room for 12. Number 5 in
    /// sector 3-2 lies at 3.375 and 2.5 sectors, or about 31.84 and 23.58 in server units.
    /// </summary>
    static JsonNode Planet(int x, int y, int number) => JsonNode.Parse($$"""
        {"address":"{{x}}-{{y}}-{{number}}","x":{{x}},"y":{{y}},"picture":"planet_{{(x * 7 + y * 13 + number) % 96}}",
         "g_b_x":{{(x + (number % 4 + 0.5) / 4) * ServerUnitsPerSector}},
         "g_b_y":{{(y + (number / 4 + 0.5) / 3) * ServerUnitsPerSector}}}
        """);

    /// <summary>
    /// Sent 300 seconds ago and due in 900, so the fleet is a quarter of the way along and stays in
    /// flight while frames are timed.
    /// </summary>
    static JsonNode Fleet(int id, JsonNode from, JsonNode to) => JsonNode.Parse($$"""
        {"army_id":"{{id}}","token":"1-1","race":"asgard","ship":"bomber","direction":"left","size":0.6,
         "attacker_gbx":{{from["g_b_x"]}},"attacker_gby":{{from["g_b_y"]}},
         "defender_gbx":{{to["g_b_x"]}},"defender_gby":{{to["g_b_y"]}},
         "finish_bx":{{to["g_b_x"]}},"finish_by":{{to["g_b_y"]}},
         "sent_time":{{MyFunctions.UnixTimeStamp() - 300}},"arrived_time":{{MyFunctions.UnixTimeStamp() + 900}}}
        """);
}
