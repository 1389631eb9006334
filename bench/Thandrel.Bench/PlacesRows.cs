/*
 * Times the one frame that takes in an answer of 1,000 owned locations. The answer is held while
 * the window opens and is drawn, so that neither is part of the time.
 */
namespace Thandrel.Bench;

static class PlacesRows
{
    public static IEnumerable<Figure> Measure() =>
        [new("1,000 owned locations: from the answer to its first frame", OwnedList(), 250, "ms")];

    static double OwnedList()
    {
        using var player = Driver.InGame(Timing.FullHd);
        var planets = string.Join(',', Enumerable.Range(0, 1000).Select(Planet));
        player.Server.Answer("locations", "locations_owned", $$"""{"location_count":1000,"location_list":[{{planets}}]}""");
        player.Server.Hold("locations", "locations_owned");
        player.Press("Locations");
        player.Engine.Draw(Timing.Canvas);
        player.Server.Release("locations", "locations_owned");
        // Waits until the request is done, so that the frame timed next finds the answer ready.
        SpinWait.SpinUntil(() => player.Engine.Http.InFlight == 0);
        var milliseconds = Timing.Once(player.Frame);
        // Checks that the list did appear in that frame; otherwise the time would mean nothing.
        player.Expect("World 0");
        return milliseconds;
    }

    static string Planet(int i) => $$"""
        {"address":"{{i}}","location_name":"World {{i}}","picture":"planet_{{i % 40}}","sector":"{{i % 35}}-{{i / 35}}",
         "territory":{{i % 256}},"location_level":{{i % 20}},"conquered_time":"Mar 14, 12:00","stargate_address":[1,2,3,4,5,6]}
        """;
}
