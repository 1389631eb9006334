/*
 * Tests what the map shows a player and what players add to it: sectors with planets and fleets,
 * intel from spy drones, uploaded territories and saved locations. Each test case gets its own
 * game with one joined player. Requests go through that player, while expected values are mostly
 * taken straight from the game's world, and time passes only through Advance.
 */
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

public sealed class MapTests : IDisposable
{
    readonly TestGame game = new();
    readonly TestPlayer player;

    public MapTests() => player = game.Join();

    /// <summary>
    /// Searched anew on each use, for an owned planet without intel. A successful drone changes the
    /// outcome, so callers must keep the address if they need the same planet twice.
    /// </summary>
    Location Foreign =>
        game.World.Near(player.Home, planet => planet.OwnerId != 0 && !game.World.HasIntel(player.Empire, planet)).First();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sectors_hold_their_own_planets_and_always_some_fleets_under_way()
    {
        // Seven by seven sectors, 14-14 to 20-20, which puts 17-17 in the middle.
        var sectors = Json.Node(from x in Enumerable.Range(14, 7) from y in Enumerable.Range(14, 7) select $"{x}-{y}");
        // Nine days let early fleets arrive, so those found below show that the map does not run
        // dry.
        game.Advance(TimeSpan.FromDays(9));

        var map = player.Post("map", "load_map_objects", new { sectors, current_sector_loading = "17-17" });

        Assert.Equal("17-17", map.Text("current_sector_loading"));
        Assert.Contains(map.Rows("map_objects"), planet => planet.Text("address") == player.Home.Address);
        // The sector named in each row must equal the one computed from its coordinates.
        Assert.All(map.Rows("map_objects"), planet => Assert.Equal(
            $"{planet["x"]}-{planet["y"]}", Galaxy.SectorAt((double)planet.At("g_b_x"), (double)planet.At("g_b_y"))));
        Assert.NotEmpty(map.Rows("moving_map_objects"));
        Assert.All(map.Rows("moving_map_objects"), fleet =>
            Assert.InRange(game.World.Now.ToUnixTimeSeconds(), fleet.Number("sent_time"), fleet.Number("arrived_time")));
    }

    [Fact]
    public void A_spy_drone_reveals_a_planet_for_an_hour_and_costs_operativeness()
    {
        var target = new { address = Foreign.Address };
        JsonNode Details() => player.Post("map", "location_details", target);
        // Without intel the planet is still described, but with zero naqahdah and no armies.
        Assert.Equal(0, Details().At("location_details").Number("naqahdah"));
        Assert.Empty(Details().At("armies_display_array").AsObject());

        Assert.False(player.Post("spy_drone", "spy_drone", target).Flag("error"));

        Assert.True(Details().At("armies_display_array").At("1").Number("soldiers") > 0);
        // The predicate sends a drone for each number, so up to ten are spent until one fails for
        // lack of operativeness.
        Assert.Contains(Enumerable.Range(0, 10), _ => player.Post("spy_drone", "spy_drone", target).Flag("error"));
        // One minute past the hour: the intel has lapsed, and operativeness has recovered enough
        // for another drone.
        game.Advance(TimeSpan.FromMinutes(61));
        Assert.False(Details().Flag("view_location_intel"));
        Assert.False(player.Post("spy_drone", "spy_drone", target).Flag("error"));
    }

    [Fact]
    public void Uploaded_territories_are_kept_and_go_to_whoever_has_the_most_levels()
    {
        var locations = player.Post("territories", "calculate_territories").At("locations").AsObject();
        // Only the home planet goes into territory 5, so that territory's points must equal the
        // home planet's level. Territory 7 is never uploaded and must have no owner.
        foreach (var (address, entry) in locations) entry!["territory"] = address == player.Home.Address ? 5 : 6;

        player.Post("territories", "update_territories", new { locations });

        Assert.Empty(player.Post("territories", "calculate_territories").At("locations").AsObject());
        var held = player.Post("territories", "territory_pop_up_window", new { territory = 5 });
        Assert.Equal(("Tester", player.Home.Level), (held.Text("owner"), held.Number("level_points")));
        Assert.True(held.Flag("player_owned"));
        Assert.Empty(player.Post("territories", "territory_pop_up_window", new { territory = 7 }).Text("owner"));
    }

    [Fact]
    public void A_saved_location_is_listed_ringed_and_private_until_it_is_deleted()
    {
        var address = game.World.Locations.First(planet => planet.OwnerId == 0).Address;
        List<JsonNode> Listed() => player.Post("saved_locations", "saved_locations", new { category = 5 }).Rows("location_list");

        player.Post("saved_locations", "submit_save_location", new { address, category = 5, note = "Far out" });
        // The other player uses the id of an entry that is not theirs; the note must stay as it
        // was.
        game.Join("Other").Post("saved_locations", "update_location", new { id = Listed()[0].Number("id"), note = "Mine" });

        var row = Assert.Single(Listed());
        Assert.Equal(("Far out", "null"), (row.Text("note"), row.Text("saved_owner")));
        var rings = player.Post("map", "borders_check");
        Assert.Equal(("White", "Green"), (rings.At(address).Text("color"), rings.At(player.Home.Address).Text("color")));

        // Deletion goes by address, whereas the update above goes by id.
        player.Post("saved_locations", "delete_saved_location", new { array = new[] { address } });
        Assert.Empty(Listed());
    }
}
