/*
 * Checks how a sandbox keeps its galaxy in a home directory and comes back from it after a stop, a
 * kill, damage or a failed write. The home holds world.json, the world written whole, and
 * world.journal, the requests answered since, which are replayed over that world at the next
 * start. Tests run the sandbox in process through TestGame, or as a SandboxProcess where a real
 * kill, signal, exit code or file size limit matters. Most damage is done to the files between two
 * runs, and the second run's world, messages and leftover files are then compared with what was
 * expected.
 */
using System.Text;

namespace Thandrel.Sandbox.Tests;

public sealed class WorldFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance of the class for each test case, so each case has a home of its
    /// own, which Dispose deletes.
    /// </summary>
    readonly string home = Directory.CreateTempSubdirectory("thandrel-").FullName;

    string WorldPath => Path.Combine(home, "world.json");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void A_restart_brings_back_the_whole_world_and_its_sessions()
    {
        var first = new TestGame(home: home);
        var player = first.Join();
        player.Post("saved_locations", "change_category_name", new { category = 2, category_name = "Kept" });
        // Disposed by hand before the second game opens, since a home serves one sandbox at a
        // time. A clean stop folds the journal into the world, so world.json alone is left.
        first.Dispose();
        Assert.Equal(["world.json"], Directory.GetFiles(home).Select(Path.GetFileName));

        using var second = new TestGame(home: home);

        Assert.Equivalent(first.World.Empires, second.World.Empires, strict: true);
        Assert.Equal(WorldFile.Serialize(first.World), WorldFile.Serialize(second.World));
        // The copied player keeps the session issued by the first game, so this succeeds only if
        // the second one still recognises it.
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

            // The process gets no chance to save on its way out, so whatever the restarted sandbox
            // knows was on disk when the answers were sent.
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
            // Both sides are sorted because the burst may have been recorded in any order.
            Assert.Equal(
                addresses.Select((_, index) => $"Kept {index}").Order(),
                saved.Rows("location_list").Select(row => row.Text("note")).Order());
            var again = await restarted.PostAsync("login", "login", Password);
            // Signing in by token and by password must lead to the same account, so the replay has
            // rebuilt both ways in.
            Assert.Equal(user.Number("id"), again[1]!.Number("id"));
        }
    }

    /// <summary>
    /// The three texts are JSON cut off in the middle, a member that is null, and valid JSON with
    /// nothing in it.
    /// </summary>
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

    string JournalPath => Path.Combine(home, "world.journal");

    /// <summary>
    /// Leaves in the home what a kill leaves after 300 answered requests, each of which opened an account: the world as it
    /// was begun, and the journal of all 300.
    /// </summary>
    byte[] Answered300()
    {
        var running = Directory.CreateTempSubdirectory("thandrel-").FullName;
        // The files must be copied while this game is still open, because disposing it would fold
        // the journal into world.json. The running game has a directory of its own, which leaves
        // the test's home free for the next sandbox.
        using (var game = new TestGame(home: running))
        {
            for (var count = 0; count < 300; count++) game.Post("login", "create_temporary_account");
            // An answered request is on disk, so a copy now is what a kill would leave.
            foreach (var file in Directory.GetFiles(running)) File.Copy(file, Path.Combine(home, Path.GetFileName(file)));
        }
        Directory.Delete(running, recursive: true);
        return File.ReadAllBytes(JournalPath);
    }

    static byte[] Damaged(byte[] journal, string damage)
    {
        var starts = journal.Index().Where(pair => pair.Item == '\n').Select(pair => pair.Index + 1).Prepend(0).ToList();
        var (line151, line152) = (starts[150], starts[151]);
        var damaged = journal.ToArray();
        switch (damage)
        {
            case "nuls":
                Array.Clear(damaged, line151, 4096);
                return damaged;
            // Offset 8 in the matched text is the letter h, 0x68. Flipping its top bit gives 0xE8,
            // which in UTF-8 must be followed by two continuation bytes.
            case "flipped byte":
                // Inside a text, where a reader that mends bad UTF-8 would read on.
                damaged[line151 + journal.AsSpan(line151).IndexOf("\"Site\":\"h"u8) + 8] ^= 0x80;
                return damaged;
            case "blank line":
                // Adds a line without removing a request, so all 300 can still be replayed from
                // 301 lines.
                return [.. journal[..line151], (byte)'\n', .. journal[line151..]];
            case "missing member":
                // The line is still valid JSON, so only a check of its members can find it
                // damaged.
                return [.. journal[..line151], .. "{\"Number\":99999999}\n"u8, .. journal[line152..]];
            case "lost line":
                return [.. journal[..line151], .. journal[line152..]];
            default:
                // Keeps the first 299 lines and 40 bytes of the last, without its newline.
                return journal[..(starts[^2] + 40)];
        }
    }

    [Theory]
    [InlineData("nuls", 150, "Line 151 ")]
    [InlineData("flipped byte", 150, "Line 151 ")]
    [InlineData("missing member", 150, "Line 151 ")]
    [InlineData("lost line", 150, "The request after 150 is missing, so the 149 lines from line 151 on were not replayed")]
    [InlineData("blank line", 300, "Line 151 of the journal's 301 is damaged. The world was brought back to request 300")]
    [InlineData("torn tail", 299, "The last of the journal's 300 lines was never finished")]
    public void A_damaged_journal_is_kept_whole_beside_the_world_and_replayed_up_to_the_first_missing_request(
        string damage, int kept, string says)
    {
        var journal = Damaged(Answered300(), damage);
        File.WriteAllBytes(JournalPath, journal);
        int accounts;
        // A new galaxy already has accounts, so they are counted in a sandbox without a home. Each
        // replayed request adds one more.
        using (var fresh = new TestGame()) accounts = fresh.World.Accounts.Count;

        using (var game = new TestGame(home: home))
        {
            Assert.Equal((kept, accounts + kept), (game.World.RequestsAnswered, game.World.Accounts.Count));
            var aside = Assert.Single(Directory.GetFiles(home, "world.journal.damaged-*"));
            Assert.Equal(journal, File.ReadAllBytes(aside));
            var said = Assert.Single(game.Said);
            Assert.Contains(says, said);
            Assert.EndsWith($"The journal is kept as it was in {aside}.", said);
            // One more request shows that the journal goes on from the kept number; the restart
            // below must count it and find no damage left to report.
            game.Post("login", "create_temporary_account");
        }

        using var restarted = new TestGame(home: home);
        Assert.Equal(kept + 1, restarted.World.RequestsAnswered);
        Assert.Empty(restarted.Said);
    }

    [Fact]
    public void A_journal_without_its_world_is_kept_and_a_new_galaxy_begun()
    {
        var journal = Answered300();
        File.Delete(WorldPath);

        using var game = new TestGame(home: home);

        // The journal's requests build on a world that is gone, so none of them is replayed into
        // the new galaxy.
        Assert.Equal(0, game.World.RequestsAnswered);
        Assert.Equal(journal, File.ReadAllBytes(Assert.Single(Directory.GetFiles(home, "world.journal.damaged-*"))));
        Assert.Contains("has no world.json to go on from, so a new galaxy is begun", Assert.Single(game.Said));
    }

    [Fact]
    public void A_home_serves_one_sandbox_at_a_time()
    {
        using (var first = new TestGame(home: home))
        {
            first.Post("login", "create_temporary_account");
            var refused = Assert.Throws<GalaxyUnavailableException>(() => new TestGame(home: home));
            Assert.Equal($"The sample galaxy in {home} is in use by another program.", refused.Message);

            // The refusal must hold between processes as well as inside one.
            var (exitCode, said) = SandboxProcess.Refusal(home);
            Assert.Equal((1, $"Sandbox: {refused.Message}"), (exitCode, said.Trim()));
        }

        using var second = new TestGame(home: home);
        // The count is still 1, so the two refused starts changed nothing, and disposing the first
        // game released the home.
        Assert.Equal(1, second.World.RequestsAnswered);
    }

    [Fact]
    public void A_world_that_cannot_be_begun_is_said_at_start_and_tried_again_at_the_next_request()
    {
        // Where the world is written before it takes its place.
        var obstacle = Directory.CreateDirectory(Path.Combine(home, "world.json.new"));

        var (exitCode, said) = SandboxProcess.Refusal(home);
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Sandbox: The sample galaxy in {home} cannot be opened.", said);

        var faults = new List<Exception>();
        // Unlike the standalone program, the in-process sandbox is constructed despite the
        // obstacle; the failure reaches onFault when a request needs the world.
        using var game = new TestGame(home: home, onFault: faults.Add);
        // Send is used because Post asserts status 200.
        var failed = game.Send("/?page=login&function=create_temporary_account", new FormUrlEncodedContent([]));
        Assert.Equal((500, "The sandbox could not answer that."), (failed.Status, Encoding.UTF8.GetString(failed.Body)));
        Assert.IsAssignableFrom<UnauthorizedAccessException>(Assert.Single(faults));

        // The same game object must now succeed, so the earlier failure was not remembered.
        obstacle.Delete();
        Assert.NotEmpty(game.Post("login", "create_temporary_account").Text("auto_login"));
    }

    [Fact]
    public async Task Past_a_file_size_limit_a_change_is_refused_as_on_a_full_disk_and_the_sandbox_goes_on()
    {
        // Begins the galaxy without a limit, so the limited process finds a world.json already in
        // place.
        new SandboxProcess(home).Dispose();
        // 64 blocks of 512 bytes let a file grow to 32,768 bytes. The large note takes 28,000 of
        // them, which leaves fewer than 4,768 for the small changes.
        using var sandbox = new SandboxProcess(home, fileSizeLimit: 64);
        var large = new Dictionary<string, string> { ["note"] = new('x', 28_000) };
        Assert.Equal(200, await sandbox.StatusAsync("login", "create_temporary_account", large));

        // Then small changes, up to the limit.
        var (written, count) = (0L, 0);
        // The length is read before each request, so when one is refused, written holds the
        // journal's length after the last change that was accepted. Only accepted requests raise
        // count, and 100 of them end the loop.
        do written = new FileInfo(JournalPath).Length;
        while (await sandbox.StatusAsync("login", "create_temporary_account", []) == 200 && ++count < 100);
        // A count below 100 means that a refusal ended the loop, and at least 1 that small changes
        // still fitted after the large one.
        Assert.InRange(count, 1, 99);
        Assert.Equal(200, await sandbox.StatusAsync("check", "check", []));
        // Now the world is written whole, and it passes the limit too.
        Assert.Equal(503, await sandbox.StatusAsync("login", "create_temporary_account", []));
        Assert.False(sandbox.HasExited);
        // What each write could not finish is given back.
        Assert.Equal(["world.journal", "world.json"], Directory.GetFiles(home).Select(Path.GetFileName).Order());
        // The refused change must leave no partial line, or the next start would find a torn
        // journal.
        Assert.Equal(written, new FileInfo(JournalPath).Length);
    }

    [Fact]
    public async Task A_fault_in_writing_the_world_answers_the_change_500_and_the_writer_serves_the_next()
    {
        var faults = new List<Exception>();
        using var game = new TestGame(home: home, onFault: faults.Add);
        var empire = game.Join().Empire;
        // A name that the world's file may not hold, as a bug in a page might leave it.
        var name = empire.Name;
        empire.Name = null!;
        // Polls fill the journal until it is folded into the world.
        for (var count = 0; count < 20_000; count++) game.Post("check", "check");

        // Never answered, it would time out.
        var change = Task.Run(() => game.Send("/?page=login&function=create_temporary_account", new FormUrlEncodedContent([])));
        var failed = await change.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((500, "The sandbox could not answer that."), (failed.Status, Encoding.UTF8.GetString(failed.Body)));
        // A single fault also shows that none of the polls reported one, although the name was
        // already null.
        Assert.IsType<System.Text.Json.JsonException>(Assert.Single(faults));

        empire.Name = name;
        Assert.NotEmpty(game.Post("login", "create_temporary_account").Text("auto_login"));
        // The journal is empty because the world could now be written whole, with the requests it
        // held.
        Assert.Equal(0, new FileInfo(JournalPath).Length);
    }

    [Fact]
    public async Task A_stop_whose_save_fails_says_so_ends_with_a_failure_status_and_keeps_the_journal()
    {
        // Without this device, which Linux offers, the test ends here and checks nothing.
        if (!File.Exists("/dev/full")) return;
        new SandboxProcess(home).Dispose();
        // A world that was being written when the sandbox was killed.
        var draft = WorldPath + ".new";
        File.WriteAllText(draft, "{\"Locations\":[");
        using var sandbox = new SandboxProcess(home);
        await sandbox.PostAsync("login", "create_temporary_account");
        // The unfinished draft is cleared away and does not stop the start, since world.json
        // itself is whole.
        Assert.False(File.Exists(draft));

        // As a full disk answers each write.
        File.CreateSymbolicLink(draft, "/dev/full");
        // The save at the stop writes through the link to the device, which fails with the error a
        // full disk gives.
        var (exitCode, said) = sandbox.Stop();

        Assert.Equal(1, exitCode);
        Assert.Contains("The world could not be saved as the sandbox stopped. No space left on device", said);
        // The draft link is gone, and the journal stays because its request never reached
        // world.json.
        Assert.Equal(["world.journal", "world.json"], Directory.GetFiles(home).Select(Path.GetFileName).Order());
        using var restarted = new TestGame(home: home);
        // The one request is replayed from the journal, so the failed save lost nothing.
        Assert.Equal(1, restarted.World.RequestsAnswered);
        Assert.Empty(restarted.Said);
    }
}
