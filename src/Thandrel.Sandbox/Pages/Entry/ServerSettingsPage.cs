/*
 * Serves the server-selection scene and its admin dialogs, working throughout on World.Servers.
 * The lists are open to an account, while creating and editing need admin access. A created server
 * opens after LoadingTime, and until then its row reports server_load; edit_server ends the wait
 * early. Row and Levels both ask EmpireOn whether the account plays on a server.
 */
namespace Thandrel.Sandbox;

[Page("server_settings")]
sealed class ServerSettingsPage : Page
{
    const int NaqahdahPerLevel = 250_000;

    static readonly TimeSpan LoadingTime = TimeSpan.FromMinutes(2);

    static readonly OrderedDictionary<string, int> MapSizes =
        new() { ["Small"] = 12, ["Medium"] = 24, ["Large"] = Galaxy.Sectors };

    /// <summary>
    /// Searches by the form's server_name on each use and refuses an unknown name, so the edit
    /// orders need no null check of their own.
    /// </summary>
    GameServer Named => World.FindServer(Form.Text("server_name")) ?? throw new Refusal("There is no such server.");

    [Function("server_list", Caller.Account)]
    object List()
    {
        // A positive level decides alone and server_type is then ignored; at zero or below, the
        // type decides.
        var level = Form.Int("server_level");
        var listed = World.Servers.Where(server => level > 0 ? server.Level == level : server.Type == Form.Text("server_type"));
        return new { add_server_permission = HasAccess(Access.Admin), servers = listed.Select(Row) };
    }

    [Function("progressive_list", Caller.Account)]
    object Levels()
    {
        // Servers of level 0, such as those that Create adds, stay out. Each level counts once
        // however many servers share it: levels 1 and 2 give 250,000 and 500,000, in all 750,000.
        var levels = World.Servers.Where(server => server.Level > 0).GroupBy(server => server.Level).ToList();
        return new
        {
            progressive_naqahdah = levels.Sum(level => level.Key * NaqahdahPerLevel),
            servers = levels.Select(level => new
            {
                level = level.Key,
                naqahdah = level.Key * NaqahdahPerLevel,
                player_active = level.Any(server => EmpireOn(server) is not null),
            }),
        };
    }

    [Function("open_create_server", Caller.Account, Needs = Access.Admin)]
    object OpenCreate() => new { map_sizes_names = MapSizes.Keys, map_sizes_sectors = MapSizes };

    [Function("create_server", Caller.Account, Needs = Access.Admin)]
    object Create()
    {
        var name = Form.Text("server_name").Trim();
        // The name is trimmed before both tests, so blanks around a name cannot get a duplicate
        // past them.
        if (!Markup.IsName(name) || World.FindServer(name) is not null) throw new Refusal("That name cannot be used.");
        if (!MapSizes.ContainsKey(Form.Text("map_size"))) throw new Refusal("Choose a map size.");
        // A player limit of zero or less is raised to 1.
        World.Servers.Add(new(World.NextId(), name, Form.Text("server_type", maxLength: 40), Level: 0)
        {
            Opens = Now + LoadingTime,
            PlayerLimit = Math.Max(1, Form.Int("player_limit")),
        });
        return new { error = false };
    }

    [Function("load_edit_server", Caller.Account, Needs = Access.Admin)]
    object LoadEdit() => new { error = false, server_name = Named.Name, player_limit = Named.PlayerLimit };

    /// <summary>The order carries nothing but the server's name; here it opens a server that is still loading.</summary>
    [Function("edit_server", Caller.Account, Needs = Access.Admin)]
    object Edit()
    {
        // Row compares with a strict "later than", so an opening time of now already counts as
        // open.
        Named.Opens = Now;
        return new { error = false };
    }

    object Row(GameServer server)
    {
        var empire = EmpireOn(server);
        return new
        {
            name = server.Name,
            players = Math.Min(server.PlayerLimit, World.Players.Count()),
            networth = empire is null ? 0 : World.Networth(empire),
            status = empire is null ? "" : World.StatusOf(empire),
            player_active = empire is not null,
            server_load = server.Opens > Now,
            permission = HasAccess(Access.Admin),
        };
    }

    /// <summary>
    /// Null both for an account that has not entered this server and for one that has no empire; an
    /// empire is found under its account's id.
    /// </summary>
    Empire? EmpireOn(GameServer server) => server.Entrants.Contains(Account.Id) ? World.FindEmpire(Account.Id) : null;
}
