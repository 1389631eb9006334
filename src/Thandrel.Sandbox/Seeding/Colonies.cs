namespace Thandrel.Sandbox;

/// <summary>Gives planets to empires, and takes them away.</summary>
static class Colonies
{
    /// <summary>Hands a vacant planet to an empire, built up, stocked and garrisoned as befits the level.</summary>
    public static void Plant(World world, Empire empire, Location location, int level)
    {
        var dice = world.Dice;
        location.OwnerId = empire.Id;
        location.Level = level;
        location.Population = Some(9_000, 11_000);
        location.Naqahdah = Some(40_000, 60_000);
        location.Technology = Some(2_000, 4_000);
        foreach (var building in Buildings.Ordinary)
        {
            if (Buildings.Suits(building, location)) location.Buildings[building] = level + dice.Between(0, level);
        }
        var forces = Forces.Of(Some(700, 1_300), Some(60, 140), Some(20, 50), level / 2);
        world.Armies.Add(new() { Id = world.NextId(), OwnerId = empire.Id, Address = location.Address, Forces = forces });

        long Some(int least, int most) => level * dice.Between(least, most);
    }

    /// <summary>Strips an empire of its planets and armies. Its record stays, since mail and reports name it.</summary>
    public static void Raze(World world, Empire empire, PendingSetup next)
    {
        Hooks.Clear?.Invoke(world, empire);
        world.Armies.RemoveAll(army => army.OwnerId == empire.Id);
        foreach (var location in world.Locations)
        {
            if (location.BesiegerId == empire.Id) location.BesiegerId = 0;
            if (location.OwnerId != empire.Id) continue;
            (location.OwnerId, location.BesiegerId, location.Level) = (0, 0, 1);
            location.Buildings.Clear();
        }
        empire.Technologies.Clear();
        empire.PendingSetup = next;
    }
}
