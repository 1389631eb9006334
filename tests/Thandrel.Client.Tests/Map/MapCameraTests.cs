/*
 * Checks where the map's camera goes and what the pad allows, through sector jumps, arrows, typed
 * coordinates, drags, clicks and zooms. Each test drives the client through the Player of
 * MapTestBase, then reads the camera, the current sector or the last load request. The runs
 * between presses matter: some assertions look at a movement under way and others at its end.
 */
namespace Thandrel.Client.Tests;

public sealed class MapCameraTests : MapTestBase
{
    [Fact]
    public void No_sector_name_runs_under_the_console_the_pad_or_the_overview()
    {
        Player.ZoomTo(MapZoom.Three);
        // The list is emptied just before the snapshot, so the marks read below come from that one
        // drawing.
        Map.Galaxy.Marks = [];
        Player.Snapshot().Dispose();
        var panels = new SceneObject[] { Map.SectorController, Map.MapRadar, Player.Game.console.ConsoleImage }
            .Select(panel => panel.ScreenBounds).ToList();
        var names = Map.Galaxy.Marks.Where(mark => mark.What == PaintedMark.Kind.Figures).ToList();

        // Without this minimum the overlap check would pass on a map that painted no names at all.
        Assert.True(names.Count > 20, $"{names.Count} names");
        Assert.DoesNotContain(names, name => panels.Exists(panel => panel.IntersectsWith(name.Area)));
    }

    [Theory, InlineData(MapZoom.Zero), InlineData(MapZoom.Three)]
    public void The_selected_location_is_in_the_middle_of_the_room_beside_the_console(MapZoom level)
    {
        Player.ZoomTo(level);
        // Halfway between the console's right edge and the screen's: an edge at 300 on a screen
        // 1500 wide gives 900. Three pixels either way are allowed.
        var middle = (Player.Game.console.ConsoleImage.ScreenBounds.Right + Player.Layout.Width) / 2;

        Assert.InRange(Player.PixelOf(Map.LastMapObject!.Position).X, middle - 3, middle + 3);
    }

    [Fact]
    public void An_arrow_steps_one_sector_names_it_on_arrival_and_stops_at_the_edge()
    {
        // Row 0 is the bottom edge, so both downward arrows are off here. The step to column 35
        // and row 1 turns "Down" on again, and "Right" goes off because 35 is the last column.
        JumpTo(34, 0);
        Assert.False(Player.IsEnabled("Down") || Player.IsEnabled("Down Left"));
        Player.Press("Up Right");
        // The name must be missing straight after the press and present 0.25 seconds later, when
        // the camera has arrived. The same step asks for nine sectors.
        Player.ExpectNo("35 - 1");
        Player.Run(0.25);

        Player.Expect("35 - 1");
        AssertNear(new GridCell(35, 1).Centre, Camera.Position);
        Assert.Equal((9, false, true), (LastSectors.Length, Player.IsEnabled("Right"), Player.IsEnabled("Down")));
        Player.Run(1);
        Player.ExpectNo("35 - 1");
    }

    [Fact]
    public void Typed_coordinates_may_leave_the_map_and_one_arrow_brings_them_back()
    {
        JumpTo(5, 5);
        Player.Type("500", into: "Sector column");
        Player.PressKey(Key.Enter);

        // The request carries 500 as typed, but the camera is held at column 105. One press of
        // "Right" then leads back to 35, the last column, not on to 106.
        Assert.Equal(("500-5", "105-5"), (LastLoad["current_sector_loading"], LastSectors[^1]));
        AssertNear(new GridCell(105, 5).Centre, Camera.Position);
        Player.Press("Right");
        Assert.Equal(new GridCell(35, 5), Functions.CurrentSector);
    }

    [Fact]
    public void A_drag_moves_the_map_but_selects_nothing_beyond_its_border_or_under_a_window()
    {
        JumpTo(1, 5);
        // The camera does reach column 0, while the current sector stays at column 1, the first
        // one. The second drag starts with the menu open, so the camera must still be at column 0
        // afterwards.
        DragBy(-1);
        Assert.Equal(new GridCell(1, 5), Functions.CurrentSector);

        Player.Press("Menu");
        Player.Drag(new SKPoint(400, 600), new SKPoint(350, 500));
        AssertNear(new GridCell(0, 5).Centre, Camera.Position);
    }

    [Fact]
    public void A_sector_is_named_under_the_pointer_and_a_click_glides_there_and_zooms_in()
    {
        Player.ZoomTo(MapZoom.Four);
        Player.RestOn(new GridCell(21, 13).Centre);
        Player.Expect("21-13");
        Player.Click();
        // The click's glide and zoom both have to end within this run, as the exact place and
        // distance are checked next.
        Player.Run(1.7);

        Assert.Equal(("21-13", MapView.Normal, 2), (LastLoad["current_sector_loading"], Functions.ShownView, Camera.Distance));
        AssertNear(new GridCell(21, 13).Centre, Camera.Position);
    }

    [Fact]
    public void Both_zoom_buttons_work_again_after_being_pressed_within_one_zoom()
    {
        // No time is run between the presses, so the second falls within the first one's zoom. The
        // two cancel out, which leaves the distance at 2 and both buttons on.
        Player.Press("Zoom Out");
        Player.Press("Zoom In");
        Player.Run(0.3);

        Assert.True(Player.IsEnabled("Zoom Out") && Player.IsEnabled("Zoom In"));
        Assert.Equal(2, Camera.Distance);
    }

    [Fact]
    public void The_pads_centre_key_does_what_the_tutorial_says_of_it()
    {
        // The planet selected must differ from the one selected at the start. Otherwise a key that
        // always went home would pass too, which the NotEqual below rules out.
        var (home, selected) = (Map.LastMapObject!, Player.PlanetsInReach.First(planet => planet != Map.LastMapObject));
        Player.Step();
        Player.Click(Player.PixelOf(selected.Position));
        Player.Run(1.5);
        Assert.Equal(selected, Map.LastMapObject);
        JumpTo(5, 5);
        Player.Press("Selected location");
        Player.Run(1);
        AssertNear(selected.Position, Camera.Position);
        Assert.NotEqual(home.Position, Camera.Position);

        Player.PressEach("Menu", "Help").Press("Tutorial");
        Player.Expect("The pad at the bottom right zooms, steps between sectors and returns to the selected planet.");
    }

    [Fact]
    public void The_way_back_to_the_selected_location_keeps_a_zoom_that_runs_with_it()
    {
        Player.ZoomTo(MapZoom.Three);
        JumpTo(5, 5);
        Assert.True(Map.SectorController.Lit_CurrentPlanet);
        // With Shift held, the press also zooms, from level Three to a distance of 2. The key is
        // lit while the camera is away from the selected location and goes dark on the return.
        Player.Holding(Key.Shift, () => Player.Press("Selected location"));
        Player.Run(1);

        AssertNear(Map.LastMapObject!.Position, Camera.Position);
        Assert.Equal((2, false), (Camera.Distance, Map.SectorController.Lit_CurrentPlanet));
    }
}
