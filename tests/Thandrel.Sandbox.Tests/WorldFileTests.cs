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
        Assert.Equal(["world.json"], Directory.GetFiles(home).Select(Path.GetFileName));

        using var second = new TestGame(home: home);

        Assert.Equivalent(first.World.Empires, second.World.Empires, strict: true);
        Assert.Equal(WorldFile.Serialize(first.World), WorldFile.Serialize(second.World));
        Assert.Equal("Kept", (player with { Game = second }).Post("saved_locations", "saved_categories").Text("category_2"));
        Assert.DoesNotContain(player.Session, File.ReadAllText(WorldPath));
    }

    static readonly object Password = new { login_user_name = "Ada", login_password = "seven moons" };

    [Fact]
    public async Task What_was_answered_survives_a_kill_right_after_and_the_journal_keeps_no_secret()
    {
        string siteToken;
        List<string> addresses;
        using (var sandbox = new SandboxProcess(home))
        {
            var deviceToken = (await sandbox.PostAsync("login", "create_temporary_account")).Text("auto_login");
            var user = await sandbox.PostAsync("login", "auto_login", new { type = "Temporary", auto_login = deviceToken });
            sandbox.Session = user[1]!.Text("session_id");
            await sandbox.PostAsync("game_route", "game_route", new { server_name = "Aurelian Reach" });
            await sandbox.PostAsync("setup", "choose_personality", new { race = "goauld", personality = "merchant" });
            var offered = await sandbox.PostAsync("setup", "select_locations");
            addresses = [.. offered.AsArray().Select(planet => planet!.Text("address"))];
            var founded = await sandbox.PostAsync("setup", "start_game", new { address = addresses[0], player_name = "Ada" });
            Assert.Empty(founded.Text("display"));
            Assert.True((bool)(await sandbox.PostAsync("login", "register", Forms.Registration(deviceToken)))[0]!);
            var login = await sandbox.PostAsync("login", "login", Password);
            siteToken = login[1]!.Text("auto_login");
            // A burst, all in flight at once.
            await Task.WhenAll(addresses.Select((address, index) => sandbox.PostAsync(
                "saved_locations", "submit_save_location", new { address, category = 1, note = $"Kept {index}" })));

            sandbox.Kill();

            var kept = string.Join("\n", Directory.GetFiles(home).Select(File.ReadAllText));
            Assert.All([deviceToken, sandbox.Session, siteToken, "seven moons"], secret => Assert.DoesNotContain(secret, kept));
        }

        using (var restarted = new SandboxProcess(home))
        {
            var user = (await restarted.PostAsync("login", "auto_login", new { type = "Site", auto_login = siteToken }))[1]!;
            restarted.Session = user.Text("session_id");
            var route = await restarted.PostAsync("game_route", "game_route", new { server_name = "Aurelian Reach" });
            Assert.Equal((addresses[0], "Ada"), (route.Text("location"), route.Text("name")));
            var saved = await restarted.PostAsync("saved_locations", "saved_locations", new { category = 1 });
            Assert.Equal(
                addresses.Select((_, index) => $"Kept {index}").Order(),
                saved.Rows("location_list").Select(row => row.Text("note")).Order());
            var again = await restarted.PostAsync("login", "login", Password);
            Assert.Equal(user.Number("id"), again[1]!.Number("id"));
        }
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
