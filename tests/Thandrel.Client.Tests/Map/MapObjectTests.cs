/*
 * Checks how planets and fleets are selected, hovered over, drawn and removed. Most tests give the
 * server a made-up answer and have the map load it again through Answer. They then compare the
 * objects, the hover requests sent or the colour of a pixel. ToEmptySpace clears the map around
 * one known spot, and Fleet puts a single fleet there with times relative to now, so the results
 * depend only on what the test supplied.
 */
namespace Thandrel.Client.Tests;

public sealed class MapObjectTests : MapTestBase
{
    /// <summary>
    /// Counts the hover requests sent since the client started, so a test can tell one request from
    /// a repeat and from none.
    /// </summary>
    int Hovers => Player.Server.Sent("map", "hover_over_map_object").Count;

    [Fact]
    public void A_click_selects_a_planet_and_the_camera_follows()
    {
        // A planet further down the list is taken so that the click has to change the selection.
        // The check below wants the blue border on this planet and on no other.
        var planet = Player.PlanetsInReach.Skip(5).First();
        Player.Click(Player.PixelOf(planet.Position));
        Player.Run(1.1);

        Assert.Equal(planet.Name, Player.Server.Last("map", "location_details")["address"]);
        Assert.Equal([planet], Functions.MapObjects.All.Where(it => it.BlueBorder));
        AssertNear(planet.Position, Camera.Position);
    }

    [Fact]
    public void Resting_on_a_planet_asks_once_and_shows_its_details_until_the_pointer_leaves()
    {
        Player.Server.Answer("map", "hover_over_map_object", """
            {"details":{"location_name":"Veshara","x":12,"y":7,"territory":-1,"owner":"Unseen","computer_player":true,
            "computer_player_name":"The Swarm"}}
            """);
        var planet = Player.PlanetsInReach.First();
        Player.RestOn(planet.Position, seconds: 0.6);
        // After 0.6 seconds of rest nothing has been asked yet; the request goes out during the
        // next two. The answer names both an owner and a computer player, and only the latter's
        // name may show.
        Assert.Equal(0, Hovers);
        Player.Run(2);

        Assert.Equal((1, planet.Name), (Hovers, Player.Server.Last("map", "hover_over_map_object")["address"]));
        Player.Expect("Veshara", "12-7 (86)", "The Swarm");
        Player.ExpectNo("Unseen");
        // Resting on the location already selected clears the details and sends no request, so the
        // count stays at 1.
        Player.RestOn(Map.LastMapObject!.Position, seconds: 1);
        Player.ExpectNo("Veshara");
        Assert.Equal(1, Hovers);
    }

    [Fact]
    public void The_details_show_names_of_the_longest_kind_whole()
    {
        // The panel moves with the pointer, which can never rest on it to read a shortened name in full.
        Player.Server.Answer("map", "hover_over_map_object", """
            {"details":{"location_name":"Veshara","x":12,"y":7,"owner":"Oberon Calloway Fitzwilliam III",
            "alliance_name":"The Outer Reach Trading League","status":"Governor"}}
            """);
        // As long as the 0.6 and 2 seconds in the test above, by which time the details are
        // showing.
        Player.RestOn(Player.PlanetsInReach.First().Position, seconds: 2.6);

        var values = Player.All<Label>(Map.hover.Display).Where(label => label.PlainText is "Oberon Calloway Fitzwilliam III"
            or "The Outer Reach Trading League").ToList();
        // Both names must be found whole first; Assert.All would pass on an empty list.
        Assert.Equal(2, values.Count);
        Assert.All(values, value => Assert.False(value.IsCutOff, value.PlainText));
    }

    [Fact]
    public void No_details_show_after_the_pointer_has_left_or_without_premium()
    {
        var planets = Player.PlanetsInReach.Take(2).ToList();
        // The first planet's answer is held back until the pointer has moved on and premium is
        // off. The count of 1 shows that the first planet was asked about and the second was not,
        // and the late answer must not open the panel.
        Player.Server.Hold("map", "hover_over_map_object");
        Player.RestOn(planets[0].Position, seconds: 0.8);
        GameSettings.Premium = false;
        Player.RestOn(planets[1].Position, seconds: 1);
        Player.Server.Release("map", "hover_over_map_object");
        Player.Settle();

        Assert.Equal((1, false), (Hovers, Map.hover.Display.Shown));
    }

    [Fact]
    public void A_hidden_location_stays_hidden_under_the_pointer()
    {
        var spot = ToEmptySpace();
        // The colour of bare space is the yardstick. The hidden planet must leave it as it is, and
        // the same planet without the flag must change it, which proves that the pixel looked at
        // is the right one.
        var space = ColorAt(spot);
        Answer("""{"map_objects":[{"address":"a","picture":"planet_1","g_b_x":500,"g_b_y":500,"hidden":true}]}""");
        Player.RestOn(spot, seconds: 1);
        Assert.Equal((space, 0), (ColorAt(spot), Hovers));

        Answer("""{"map_objects":[{"address":"a","picture":"planet_1","g_b_x":500,"g_b_y":500}]}""");
        Assert.NotEqual(space, ColorAt(spot));
    }

    [Fact]
    public void From_the_sector_view_outwards_planets_and_fleets_are_neither_drawn_nor_pointed_at()
    {
        var spot = ToEmptySpace();
        Player.ZoomTo(MapZoom.Four);
        // The pointer rests on the spot before the colour is taken, because at this level the
        // sector under it is named. Both colours are thus read with the pointer in the same place.
        Player.RestOn(spot);
        var space = ColorAt(spot);
        // The fleet is halfway through a flight of 20 seconds from 499.9 to 500.1, so it is at
        // about 500, right on the spot. One second later it has moved only to 500.01.
        var now = MyFunctions.UnixTimeStamp();
        Answer($$"""
            {"map_objects":[{"address":"a","picture":"planet_1","g_b_x":500,"g_b_y":500}],
            "moving_map_objects":[{"army_id":"test","token":"53-53","size":1,"sent_time":{{now - 10}},
            "arrived_time":{{now + 10}},"attacker_gbx":499.9,"attacker_gby":500,"defender_gbx":500.1,"defender_gby":500,
            "finish_bx":500.1,"finish_by":500}]}
            """);
        Player.RestOn(spot, seconds: 1);
        Assert.Equal((space, null, 0), (ColorAt(spot), Map.ObjectUnderPointer, Hovers));

        // The same planet can be pointed at one level further in, so the null above came from the
        // zoom and not from a wrong spot.
        Player.ZoomTo(MapZoom.Three);
        Player.RestOn(spot);
        Assert.Equal("a", Map.ObjectUnderPointer?.Name);
    }

    [Fact]
    public void A_fleet_flies_by_the_clock_vanishes_on_arrival_and_is_forgotten_later()
    {
        // The flight from 498 to 502 takes 20 seconds, or 0.2 a second. Halfway the fleet is at
        // 500, and the range allows 1.5 seconds of delay. After 8 more seconds it has done 18 of
        // 20, which gives 501.6 across and 500.9 up.
        var fleet = Fleet(sentAgo: 10, arrivesIn: 10);
        Assert.InRange(fleet.Position.X, MapFunctions.ToWorld(500, 0).X, MapFunctions.ToWorld(500.3f, 0).X);
        Player.Run(8);
        Assert.InRange(fleet.Position.X, MapFunctions.ToWorld(501.6f, 0).X, MapFunctions.ToWorld(502, 0).X);
        Assert.InRange(fleet.Position.Y, MapFunctions.ToWorld(0, 500.75f).Y, MapFunctions.ToWorld(0, 501).Y);

        // This passes the arrival by a tenth of a second. The fleet is then hidden but still
        // listed, and it leaves the list during the 30 seconds that follow.
        Player.Run(2.1);
        Assert.True(fleet.Hidden && Functions.MovingMapObjects.All.Contains(fleet));
        Player.Run(30);
        Assert.DoesNotContain(fleet, Functions.MovingMapObjects.All);
    }

    /// <summary>
    /// In the first case the fleet is sent and arrives at the same moment, 50 seconds ahead; with
    /// no flight time it counts as arrived. In the second it arrived a second ago. In the third it
    /// leaves in 50 seconds, so it stays visible. All three keep the starting position of 498, 500.
    /// </summary>
    [Theory]
    [InlineData(-50, 50, true), InlineData(100, -1, true), InlineData(-50, 100, false)]
    public void A_fleet_without_time_left_has_arrived_and_one_not_yet_sent_waits(int sentAgo, int arrivesIn, bool arrived)
    {
        var fleet = Fleet(sentAgo, arrivesIn);
        Player.Run(2);

        Assert.Equal(arrived, fleet.Hidden);
        AssertNear(MapFunctions.ToWorld(498, 500), fleet.Position);
    }

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_picture_as_drawing_everything()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Player.Layout.Width, Player.Layout.Height));
        Player.RestOn(Player.PlanetsInReach.First().Position);
        // One full drawing is the base onto which the 150 steps then paint only their changes.
        Player.Engine.Draw(surface.Canvas);
        for (var step = 0; step < 150; step++)
        {
            Player.Step();
            // If a step marked everything as changed, the partial drawing would be a full one and
            // the comparison would prove nothing.
            Assert.False(Player.Engine.Stage.Damage.IsEverything);
            Player.Engine.DrawChanges(surface.Canvas);
        }

        using var patched = SKBitmap.FromImage(surface.Snapshot());
        using var whole = SKBitmap.FromImage(Player.Snapshot());
        // Compares single colour bytes, not whole pixels. Up to 40 of them may differ by more than
        // 24, and smaller differences are not counted.
        Assert.InRange(patched.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 24), 0, 40);
    }

    /// <summary>
    /// The empty answer is set before the jump, so the sectors loaded on the way bring no objects
    /// with them. Returns the world position of 500, 500, where the tests place theirs.
    /// </summary>
    SKPoint ToEmptySpace()
    {
        Answer("{}");
        Player.Game.GoToPosition("500", "500", "53", "53");
        Player.Run(1.1);
        return MapFunctions.ToWorld(500, 500);
    }

    /// <summary>
    /// A negative sentAgo puts the departure in the future. Single throws unless exactly one fleet
    /// with the id "test" was loaded.
    /// </summary>
    MovingMapObject Fleet(int sentAgo, int arrivesIn)
    {
        ToEmptySpace();
        // Read after the trip, which itself runs for 1.1 seconds, so that both times count from
        // the moment the fleet is loaded.
        var now = MyFunctions.UnixTimeStamp();
        Answer($$"""
            {"moving_map_objects":[{"army_id":"test","token":"53-53","size":1,
            "sent_time":{{now - sentAgo}},"arrived_time":{{now + arrivesIn}},
            "start_bx":498,"start_by":500,"attacker_gbx":498,"attacker_gby":500,
            "defender_gbx":502,"defender_gby":500,"finish_bx":502,"finish_by":501}]}
            """);
        return Functions.MovingMapObjects.All.Single(fleet => fleet.Key.ArmyId == "test");
    }

    /// <summary>
    /// The answer alone changes nothing on the map; the refresh makes the client ask for it.
    /// </summary>
    void Answer(string answer)
    {
        Player.Server.Answer("map", "load_map_objects", answer);
        Refresh();
    }

    /// <summary>
    /// Takes a new snapshot on each call, so two calls compare the screen at two moments.
    /// </summary>
    SKColor ColorAt(SKPoint world)
    {
        using var screen = SKBitmap.FromImage(Player.Snapshot());
        return screen.GetPixel((int)Player.PixelOf(world).X, (int)Player.PixelOf(world).Y);
    }
}
