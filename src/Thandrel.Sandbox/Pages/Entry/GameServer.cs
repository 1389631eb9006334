namespace Thandrel.Sandbox;

/// <summary>An entry of the server list. The sandbox has one galaxy, and every entry leads into it.</summary>
sealed record GameServer(int Id, string Name, string Type, int Level)
{
    public const string Standard = "Revovova Zididora";

    /// <summary>A new server shows as loading until then.</summary>
    public DateTimeOffset Opens { get; set; }

    public int PlayerLimit { get; init; } = 1_000;

    /// <summary>The accounts that have entered the galaxy through it.</summary>
    public HashSet<int> Entrants { get; init; } = [];

    [Seeds]
    static void Seed(World world)
    {
        string[] standard = ["Aurelian Reach", "Cinder Expanse"];
        string[] progressive = ["First Ascent", "Second Ascent", "Third Ascent"];
        world.Servers.AddRange(standard.Select(name => new GameServer(world.NextId(), name, Standard, Level: 0)));
        world.Servers.AddRange(progressive.Select((name, step) => new GameServer(world.NextId(), name, "Progressive", step + 1)));
    }
}

sealed partial class World
{
    public List<GameServer> Servers { get; init; } = [];

    public GameServer? FindServer(string name) => Servers.Find(server => SameName(server.Name, name));
}
