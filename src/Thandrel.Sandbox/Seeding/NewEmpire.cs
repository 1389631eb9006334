/*
 * Founds a player's empire, or founds it anew, around a home planet. Found fills in the empire's
 * record, has BuildHome plant the capital, then gathers up to nine free planets in a queue that
 * the colonies drain first and the neighbours after them. Rivals and factions must already be
 * settled, since the neighbours are theirs.
 */
namespace Thandrel.Sandbox;

/// <summary>A newcomer's start: enough planets, forces and neighbours for every window to have something to show.</summary>
static class NewEmpire
{
    static readonly int[] ColonyLevels = [5, 4, 3, 2, 2];

    public static Empire Found(World world, Account account, string name, string race, string personality, Location home)
    {
        // An empire razed earlier keeps its record, so it is reused under the same id.
        var empire = world.FindEmpire(account.Id);
        if (empire is null) world.Empires.Add(empire = new() { Id = account.Id });
        (empire.Name, empire.Race, empire.Personality) = (name, race, personality);
        (empire.HomeAddress, empire.Founded, empire.PendingSetup) = (home.Address, world.Now, PendingSetup.None);
        empire.LiquidHeavyNaqahdah = 2_500;

        // Home is planted before the search, so that its owner id already keeps it out of the free
        // planets.
        BuildHome(world, empire, home);
        var vacant = new Queue<Location>(world.Near(home, location => IsFree(world, location)).Take(ColonyLevels.Length + 4));
        foreach (var level in ColonyLevels) Colonies.Plant(world, empire, vacant.Dequeue(), level);
        MoveInNeighbours(world, vacant);
        Hooks.Furnish?.Invoke(world, empire);
        return empire;
    }

    public static bool IsFree(World world, Location location) =>
        location is { OwnerId: 0, BesiegerId: 0, Hidden: false } && !location.IsBlackHole(world.Now);

    static void BuildHome(World world, Empire empire, Location home)
    {
        Colonies.Plant(world, empire, home, level: 7);
        // Replaces the 280,000 to 420,000 that Plant stocks at level 7.
        home.Naqahdah = 2_500_000;
        home.Buildings[Buildings.Capital] = 1;
        var forces = world.Garrison(empire, home).Forces;
        forces.Add(Forces.Of(12_000, 900, 300, 5, 2));
        forces.Ships(UnitKind.MotherShips)[1] = 640;
        forces.Ships(UnitKind.MotherShips)[4] = 215;
        forces.Ships(UnitKind.FlagShips)[1] = 3_900;
    }

    // Two weak outposts to beat, a strong one to lose against, and a faction's.
    static void MoveInNeighbours(World world, Queue<Location> vacant)
    {
        // False sorts before true, so rivals without an alliance come first.
        var loners = world.Rivals.OrderBy(rival => rival.AllianceId != 0).Take(3).ToList();
        foreach (var (rival, level) in loners.Zip([1, 3, 20])) Colonies.Plant(world, rival, vacant.Dequeue(), level);
        Colonies.Plant(world, world.Empires.First(empire => empire.IsComputer), vacant.Dequeue(), level: 2);
    }
}
