namespace Thandrel.Sandbox;

/// <summary>Whoever leads an army into battle: an empire, or someone made up in the battle tool.</summary>
/// <param name="Name">Null for those who have no profile to link to.</param>
sealed record Commander(
    string? Name, string Race, string Personality, Stance Stance, int StatusLevel, Dictionary<string, int> Technologies)
{
    public static Commander Of(World world, Empire empire) => new(
        empire.IsComputer ? null : empire.Name,
        empire.Race,
        empire.Personality,
        Stance.Of(empire),
        Array.IndexOf(World.StatusTitles, world.StatusOf(empire)),
        new(empire.Technologies) { ["veiled"] = empire.LevelOf("disguise") });

    public double Offence => 1 + Stance.Offence + Percent("enriched_naqahdah") + Percent("development");

    public double Defence => 1 + Stance.Defence + Percent("barricade") + Percent("knowledge") + Percent("development");

    public int Level(string technology) => Technologies.GetValueOrDefault(technology);

    public double Percent(string technology) => Level(technology) / 100.0;
}

/// <summary>One army in a battle. Its <paramref name="Forces"/> stay as they were; the outcome is kept beside them.</summary>
sealed record Combatant(int ArmyId, Commander Commander, Forces Forces)
{
    public Forces Lost { get; } = new();

    public Forces Survived { get; } = Forces.Total([Forces]);

    public static Combatant Of(World world, Army army) => new(army.Id, Commander.Of(world, world.OwnerOf(army)), army.Forces);

    /// <summary>Loses that share of every kind. The ships that are left are damaged, those at the front the most.</summary>
    public void Suffer(double share)
    {
        foreach (var kind in UnitKinds.All)
        {
            Lost.Add(Survived.Take(kind, (long)(Forces.Count(kind) * share)));
            if (!kind.IsCapitalShip()) continue;
            var ships = Survived.Ships(kind);
            for (var place = 0; place < ships.Count; place++) ships[place] -= (int)(ships[place] * share / (place + 1));
        }
    }
}

sealed partial class World
{
    /// <summary>The rulers' titles by status level, the lowest first.</summary>
    public static string[] StatusTitles => [.. Statuses.Select(status => status.Title).Reverse()];
}
