namespace Thandrel.Sandbox.Tests;

public sealed class WorldTests
{
    [Fact]
    public void The_same_clock_seeds_the_same_galaxy()
    {
        using TestGame one = new(), other = new();

        Assert.Equal(WorldFile.Serialize(one.World), WorldFile.Serialize(other.World));
        Assert.InRange(one.World.Locations.Count, 3_000, 4_199);
        Assert.Distinct(one.World.Locations.Select(location => location.Name));
    }

    [Fact]
    public void A_new_empire_has_garrisoned_planets_and_neighbours()
    {
        using var game = new TestGame();
        var player = game.Join();

        Assert.InRange(game.World.LocationsOf(player.Empire).Count(), 5, 10);
        Assert.False(game.World.Garrison(player.Empire, player.Home).Forces.IsEmpty);
        Assert.Contains(game.World.Near(player.Home, _ => true).Take(15), near => game.World.OwnerOf(near)?.Ruler == Ruler.Rival);
    }
}
