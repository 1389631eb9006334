/*
 * Checks how a galaxy is divided into territories from a seed, how the client uploads the result,
 * and when the map shows a territory's pop-up. The first tests grow bare grids through Grown and
 * pin the exact outcome, since a changed generator or growth order would give sectors other
 * territories than before. The later ones run a whole game against the scripted server and read
 * what was sent or shown.
 */
namespace Thandrel.Client.Tests;

public sealed class TerritoryTests
{
    [Theory]
    [InlineData(1977, new[] { 2076, 5244, 9390, 9997, 1926 })]
    [InlineData(-1, new[] { 10853, 7424, 6323 })]
    public void The_generator_never_changes(int seed, int[] draws)
    {
        var random = new SeededRandom(seed);
        // The expected array also sets how many numbers are drawn, and comparing in order pins the
        // sequence. The bound 11236 is 106 times 106, the cells of a full galaxy.
        Assert.Equal(draws, Array.ConvertAll(draws, _ => random.Next(11236)));
    }

    [Fact]
    public void The_galaxy_of_a_seed_never_changes()
    {
        var grid = Grown(106, 256, seed: 1977);
        // Weighting each territory by its cell's index makes two swapped cells change the sum,
        // which a plain total would miss. The sum is too large for an int, hence the cast.
        Assert.Equal(8_127_278_553,
            Enumerable.Range(0, grid.CellCount).Sum(index => (long)index * grid.TerritoryAt(grid.CellOf(index))));
        // Column 106 is one past the last, and a cell outside the grid has territory -1.
        Assert.Equal((86, -1), (grid.TerritoryAt(new(12, 7)), grid.TerritoryAt(new(106, 7))));
    }

    // Seed 45 draws the middle cell twice, and seed 22 the last.
    [Theory]
    [InlineData(45, "4 1 3 7 0 6 / 5 2 8")]
    [InlineData(22, "8 5 7 2 6 / 0 1 3 4")]
    public void Territories_take_turns_and_one_whose_start_is_taken_begins_at_the_next_cell(int seed, string claims)
    {
        var grid = Grown(3, 2, seed);
        // With seed 45 the claims run 4, 5, 1, 2, 3, 8, 7; then the second territory is boxed in
        // and the first takes 0 and 6. With seed 22 the cell after the last is cell 0.
        Assert.Equal(claims, string.Join(" / ", grid.Territories.Select(it => string.Join(' ', it.Cells.Select(grid.IndexOf)))));
    }

    [Theory]
    [InlineData(106, 300, 256), InlineData(106, 0, 1), InlineData(3, 20, 9)]
    public void The_count_is_held_to_what_fits_and_every_cell_is_claimed(int side, int asked, int made)
    {
        var territories = Grown(side, asked, seed: 5).Territories;
        // The count is held between 1 and 256, and to the number of cells on a small grid: 20
        // asked of 3 by 3 makes 9.
        Assert.Equal((made, side * side), (territories.Count, territories.Sum(territory => territory.Cells.Count)));
    }

    [Fact]
    public void The_upload_adds_each_territory_and_keeps_every_other_key()
    {
        using var player = Driver.InGame(player =>
        {
            // Set before the game starts, because the route is what tells the client to calculate.
            player.Server.Amend("game_route", "game_route", route => route["calculate_territories"] = true);
            player.Server.Answer("territories", "calculate_territories",
                """{"locations":{"A":{"address":"A","x":"12","y":7,"extra":[1]},"B":{"address":"B"}}}""");
        });

        // The x sent as text is understood as a number but goes back as text. B has no coordinates
        // and still gets a territory.
        Assert.Equal("""{"A":{"address":"A","x":"12","y":7,"extra":[1],"territory":86},"B":{"address":"B","territory":189}}""",
            player.Server.Last("territories", "update_territories")["locations"]);
    }

    [Fact]
    public void The_first_player_in_a_galaxy_gives_the_server_every_territory()
    {
        using var player = Driver.InGame(player => player.World.Locations.ForEach(planet => planet.Territory = -1));

        Assert.All(player.World.Locations, it => Assert.Equal(MapFunctions.GetTerritoryBySector(it.X, it.Y), it.Territory));
        // Rules out that the comparison above held merely because both sides were -1.
        Assert.DoesNotContain(player.World.Locations, planet => planet.Territory < 0);
    }

    [Fact]
    public void A_click_from_afar_shows_the_territory_until_the_pointer_leaves_it()
    {
        using var player = Driver.InGame();
        player.Server.Answer("territories", "territory_pop_up_window",
            """{"owner":"","your_level_points":1200,"territory":86}""");
        player.ZoomTo(MapZoom.Six);
        player.Click(player.PixelOf(new GridCell(12, 7).Centre));

        Assert.Equal("territory=86", $"{player.Server.Last("territories", "territory_pop_up_window")}");
        player.Expect("No Owner", "1,200");
        player.ExpectNo("Level points");

        player.Server.Answer("territories", "territory_pop_up_window",
            """{"owner":"Ilveth","level_points":3400,"player_owned":true}""");
        // The pointer has not moved, so this click asks again for the same territory and the new
        // answer replaces the old.
        player.Click();
        player.Expect("Ilveth", "3,400");
        player.ExpectNo("No Owner", "Your level points");
        player.RestOn(new GridCell(17, 17).Centre);
        player.ExpectNo("Ilveth");
    }

    [Fact]
    public void Territories_shown_by_the_radar_at_a_near_zoom_ask_for_no_pop_up()
    {
        using var player = Driver.InGame();
        player.Press(player.Game.map.MapRadar.TerritoryToggle);
        player.Click(player.PixelOf(new GridCell(17, 17).Centre + new SKPoint(0.3f, 0.3f)));
        // Settling first gives a wrongly sent request the time to show up.
        player.Settle();

        Assert.Empty(player.Server.Sent("territories", "territory_pop_up_window"));
    }

    [Fact]
    public void A_territory_answered_after_zooming_in_does_not_stay_on_the_screen()
    {
        using var player = Driver.InGame();
        player.ZoomTo(MapZoom.Six);
        // Holding the answer lets the zoom change while the request is still under way.
        player.Server.Hold("territories", "territory_pop_up_window");
        player.Click(player.PixelOf(new GridCell(12, 7).Centre));
        player.ZoomTo(MapZoom.Five);
        player.Server.Release("territories", "territory_pop_up_window");
        player.Settle();
        player.Step();

        Assert.Empty(player.All<TerritoryPopUpWindow>());
    }

    static SectorGrid Grown(int side, int count, int seed)
    {
        var grid = new SectorGrid(side, side);
        grid.CreateTerritories(count, seed);
        return grid;
    }
}
