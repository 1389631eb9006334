namespace Thandrel.Sandbox.Tests;

public sealed class WorldFileTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("thandrel-").FullName;

    string WorldPath => Path.Combine(home, "world.json");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_restart_brings_back_the_whole_world_and_its_sessions()
    {
        var first = new TestGame(home: home);
        var player = first.Join();
        player.Post("saved_locations", "change_category_name", new { category = 2, category_name = "Kept" });
        first.Dispose();

        using var second = new TestGame(home: home);

        Assert.Equivalent(first.World.Empires, second.World.Empires, strict: true);
        Assert.Equal(WorldFile.Serialize(first.World), WorldFile.Serialize(second.World));
        Assert.Equal("Kept", (player with { Game = second }).Post("saved_locations", "saved_categories").Text("category_2"));
        Assert.DoesNotContain(player.Session, File.ReadAllText(WorldPath));
    }

    [Theory]
    [InlineData("{\"Locations\":[{\"Add")]
    [InlineData("{\"Locations\":null}")]
    [InlineData("{}")]
    public void A_damaged_file_is_set_aside_and_a_new_galaxy_seeded(string damaged)
    {
        File.WriteAllText(WorldPath, damaged);

        using (var game = new TestGame(home: home)) Assert.False(game.Join().Post("check", "check").Flag("dead"));

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(home, "*.damaged-*"))));
    }
}
