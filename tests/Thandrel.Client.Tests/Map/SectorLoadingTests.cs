/*
 * Checks which sectors the map asks the server for, in what order, and what it does with the
 * answers. The tests move the map with JumpTo, DragBy and Refresh, then read the last load request
 * or the objects on the map. Order matters within a test, because what a drag asks for depends on
 * the request before it.
 */
namespace Thandrel.Client.Tests;

public sealed class SectorLoadingTests : MapTestBase
{
    [Fact]
    public void The_game_opens_on_the_selected_location_after_borders_details_and_sectors()
    {
        Assert.Equal(["borders_check", "location_details", "load_map_objects"],
            Player.Server.Requests.Where(request => request.Page == "map").Select(request => request.Function));
        Assert.Equal(["ignore_sessions", "user_id", "server_id", "sectors", "current_sector_loading"], LastLoad.Names);
        Assert.Equal(Player.Me.HomeAddress, Map.LastMapObject!.Name);
        AssertNear(Map.LastMapObject.Position, Camera.Position);
        Assert.All(Functions.MapObjects.All, it => Assert.Equal(Player.World.At(it.Name).Sector, $"{GridCell.At(it.Position)}"));
        Player.ExpectNo("Loading", "Failed");
    }

    [Fact]
    public void Sectors_are_listed_by_column_with_the_centre_last_and_the_radius_follows_the_zoom()
    {
        // At the corner the refresh lists the three neighbours that exist and then the centre,
        // since no column or row lies below zero.
        JumpTo(0, 0);
        Refresh();
        Assert.Equal(["0-1", "1-0", "1-1", "0-0"], LastSectors);

        JumpTo(12, 7);
        // Three sectors each way make 7 by 7, columns 9 to 15 and rows 4 to 10. Zoom Three below
        // makes it five each way, 11 by 11.
        Assert.Equal((49, "9-4", "9-5", "15-10", "12-7"),
            (LastSectors.Length, LastSectors[0], LastSectors[1], LastSectors[^2], LastSectors[^1]));

        Player.ZoomTo(MapZoom.Three);
        JumpTo(12, 8);
        Assert.Equal(121, LastSectors.Length);
    }

    [Fact]
    public void A_drag_leaves_out_the_sectors_of_the_previous_request_only()
    {
        JumpTo(12, 7);
        DragBy(1);
        // The window moves from columns 9 to 15 to columns 10 to 16, so column 16 alone is new.
        Assert.Equal(Enumerable.Range(4, 7).Select(row => $"16-{row}"), LastSectors);
        DragBy(-1);
        // The request before this one held just column 16, which is outside the window again, so
        // nothing can be left out.
        Assert.Equal((49, "12-7"), (LastSectors.Length, LastLoad["current_sector_loading"]));
    }

    [Fact]
    public void The_lamp_blinks_until_every_request_is_answered_or_stale()
    {
        // The failed answer leaves this request open, so the lamp goes on blinking after the next
        // jump, lit in half of the steps.
        Player.Server.Answer("map", "load_map_objects", "", 500);
        JumpTo(3, 3);
        Player.Server.Unscript("map", "load_map_objects");
        JumpTo(4, 4);
        Player.Step(20);
        Assert.Equal(20, Enumerable.Range(0, 40).Count(_ => IsLitAfterAStep()));

        Player.Run(20);
        JumpTo(5, 5);
        Assert.DoesNotContain(true, Enumerable.Range(0, 40).Select(_ => IsLitAfterAStep()));

        bool IsLitAfterAStep()
        {
            Player.Step();
            return Map.MapRadar.Lit_SectorLoad.Visible;
        }
    }

    [Fact]
    public void Loading_again_keeps_each_object_once_and_leaves_it_one_ring()
    {
        var (home, other) = (Map.LastMapObject!, Player.PlanetsInReach.First());
        // Copies are taken because the refresh works on the live collections.
        var before = (Functions.MapObjects.All.ToList(), Functions.MovingMapObjects.All.ToList());
        Map.locationBorder.UpdateBorder(home.Name, "1-1", BorderColors.Red);
        GameSettings.Location = other.Name;
        Refresh();

        Assert.Equal(before.Item1, Functions.MapObjects.All);
        Assert.Equal(before.Item2, Functions.MovingMapObjects.All);
        Assert.Equal([other], Functions.MapObjects.All.Where(it => it.BlueBorder));
        Assert.Equal((BorderColors.Red, BorderColors.None), (home.Ring, other.Ring));
    }

    [Theory]
    [InlineData("", false), InlineData("Veshara", true)]
    public void Only_a_name_that_was_handed_over_takes_the_selection(string name, bool taken)
    {
        // In the empty case the answer's name equals the one handed over, yet the selection must
        // stay.
        Player.Server.Answer("map", "load_map_objects", $$"""{"map_objects":[{"address":"new","name":"{{name}}"}]}""");
        (GameSettings.data, Map.MoveToSelectedLocation) = (name, true);
        Refresh();

        Assert.Equal(taken, GameSettings.Location == "new");
    }

    [Fact]
    public void Borders_are_polled_every_five_minutes_and_an_unknown_colour_is_no_ring()
    {
        var planets = Player.PlanetsInReach.Take(2).ToList();
        Player.Server.Answer("map", "borders_check",
            $$$"""{"{{{planets[0].Name}}}":{"color":"Yellow"},"{{{planets[1].Name}}}":{"color":"2"}}""");
        // The first check went out when the game opened; 300 seconds bring the second.
        Player.Run(300);
        Refresh();

        Assert.Equal([BorderColors.Yellow, BorderColors.None], planets.Select(planet => planet.Ring));
        Assert.Equal((2, 1),
            (Player.Server.Sent("map", "borders_check").Count, Player.Server.Sent("map", "location_details").Count));
        Assert.Equal($"{GameSettings.saved_locations}", Player.Server.Last("map", "borders_check")["saved_locations"]);
    }
}
