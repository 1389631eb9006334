/*
 * Checks the sector overview, a grid window opened from the menu that colours sectors and takes
 * the map to the one clicked. Open scripts the server's answer and then opens the window, and
 * PixelOf and ColorOf turn a sector into a place or a colour on the screen. The axes are swapped
 * here: a sector's x is the row of the overview and its y the column, while on the map x is the
 * column.
 */
namespace Thandrel.Client.Tests;

public sealed class SectorOverviewTests : MapTestBase
{
    /// <summary>
    /// Looked up afresh on each use, so it follows a window that was closed and opened again.
    /// </summary>
    GridView Overview => Player.All<GridView>().Last();

    [Fact]
    public void A_click_takes_the_map_to_the_sector_whose_x_is_the_row_and_a_drag_does_not()
    {
        Open("""{"settings_map_x":20,"settings_map_y":10,"current_x":11,"current_y":6}""");
        Assert.Equal(["session_id"], Player.Server.Last("map", "sector_map").Names);
        Assert.False(Map.SectorController.Visible);
        Player.Drag(PixelOf(x: 11, y: 6), PixelOf(x: 10, y: 8));
        // The view starts on the current sector, column 6 and row 11. The drag pulls the grid two
        // columns forward and one row back, so the camera ends at column 4 and row 12.
        AssertNear(new GridCell(4, 12).Centre, Overview.Camera.Position);

        Player.Engine.Input.MovePointer(PixelOf(x: 12, y: 7));
        Player.Step();
        Player.Expect("12-7");
        Player.Click();
        Assert.Equal((new GridCell(12, 7), false, true),
            (Functions.CurrentSector, Windows.CheckOpenWindow(), Map.SectorController.Visible));
    }

    [Fact]
    public void The_hover_label_names_its_sector_in_place_of_the_sector_and_hides_no_other_name()
    {
        Open("""{"settings_map_x":20,"settings_map_y":10,"current_x":11,"current_y":6}""");
        Player.Expect("Your sector", "Your planets", "Friends", "Conflict");
        Player.Engine.Input.MovePointer(PixelOf(x: 12, y: 7));
        Player.Step();
        var label = Player.All<PointerLabel>().Single().ScreenBounds;

        // Emptying the list first means that it holds just what the next snapshot paints; the
        // picture itself is not needed.
        Overview.Marks = [];
        Player.Snapshot().Dispose();
        var names = Overview.Marks.Where(mark => mark.What == PaintedMark.Kind.Figures).ToList();
        Assert.Contains(names, name => name.Figures == "12-6");
        Assert.DoesNotContain(names, name => name.Figures == "12-7" || name.Area.IntersectsWith(label));
    }

    [Fact]
    public void An_error_does_not_size_the_grid_and_each_good_answer_colours_it_afresh()
    {
        Open("""{"error":true}""");
        Player.Press("Close");
        Open("""{"settings_map_x":20,"settings_map_y":10,"current_x":5,"current_y":5}""");
        // The settings are the highest indices, so 20 and 10 give 21 rows and 11 columns, counted
        // from zero.
        Assert.Equal((21, 11), (Overview.Grid.Rows, Overview.Grid.Columns));
        Assert.True(ColorOf(5, 5).Blue > 130);
        Player.Press("Close");

        Open("""
            {"settings_map_x":20,"settings_map_y":10,"current_x":6,"current_y":6,
            "sector_list":[{"x":7,"y":4,"background_color":"red"},{"x":8,"y":4,"background_color":"pink"}]}
            """);
        // The old current sector has lost its blue, and a colour name that the overview does not
        // know leaves its sector plain.
        Assert.All([ColorOf(5, 5), ColorOf(8, 4)], plain => Assert.True(plain is { Blue: < 110, Red: < 70 }));
        Assert.True(ColorOf(7, 4).Red > 120);
    }

    /// <summary>The overview reads whatever the server sends, so a long answer of any status is read in the background.</summary>
    [Fact]
    public void An_answer_of_a_failing_status_is_read_too_and_off_the_main_thread()
    {
        var sectors = Enumerable.Range(0, 200_000).Select(n => $$"""{"x":{{n % 20}},"y":{{n % 10}},"background_color":"red"}""");
        Player.Server.Answer("map", "sector_map", $$"""
            {"settings_map_x":20,"settings_map_y":10,"current_x":5,"current_y":5,"sector_list":[{{string.Join(',', sectors)}}]}
            """, status: 500);
        // The count covers the calling thread alone and starts after the long answer was built, so
        // parsing shows up here if it runs on the main thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Player.OpenFromMenu("Sector Overview");
        Player.Run(2);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 30_000_000);
        Assert.Equal((21, 11), (Overview.Grid.Rows, Overview.Grid.Columns));
    }

    [Fact]
    public void Zooming_stops_at_both_ends()
    {
        Open("""{"settings_map_x":20,"settings_map_y":10}""");
        // The window opens at its nearest zoom, so there is nothing left to zoom in to.
        Assert.False(Player.Find<Button>("Zoom In").Interactable);
        for (var step = 0; step < 4; step++)
            Player.Press("Zoom Out");
        Player.Run(0.3);

        Assert.Equal((50, true, false), (Overview.Camera.Distance, Player.IsEnabled("Zoom In"), Player.IsEnabled("Zoom Out")));
    }

    void Open(string answer)
    {
        // The answer must be scripted before the window opens, because opening sends the request.
        Player.Server.Answer("map", "sector_map", answer);
        Player.OpenFromMenu("Sector Overview");
        Player.Run(2);
    }

    SKPoint PixelOf(int x, int y) => Overview.ToScreen.MapPoint(Overview.Camera.ToView(new GridCell(y, x).Centre));

    /// <summary>Taken above the sector's name.</summary>
    SKColor ColorOf(int x, int y)
    {
        using var screen = SKBitmap.FromImage(Player.Snapshot());
        return screen.GetPixel((int)PixelOf(x, y).X, (int)PixelOf(x, y).Y - 11);
    }
}
