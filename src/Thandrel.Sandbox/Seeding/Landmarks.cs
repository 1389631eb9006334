namespace Thandrel.Sandbox;

/// <summary>The rarer sights of the map, strewn thinly enough to stay special and thickly enough to be found.</summary>
static class Landmarks
{
    const int OfEachKind = 12;

    [Seeds(Order = -1)]
    static void Strew(World world)
    {
        var vacant = world.Locations.FindAll(planet => planet.OwnerId == 0);
        var colonies = world.Locations.FindAll(planet => planet.OwnerId != 0 && !planet.Has(Buildings.Capital));
        for (var made = 0; made < OfEachKind; made++)
        {
            world.Dice.Pick(vacant).BlackHoleUntil = world.Now.AddDays(world.Dice.Between(3, 300));
            world.Dice.Pick(vacant).Buildings[Buildings.AncientOutpost] = 1;
            world.Dice.Pick(vacant).Buildings[Buildings.Phlogiston] = 1;
            world.Dice.Pick(colonies).PlagueUntil = world.Now.AddDays(world.Dice.Between(3, 30));
        }
    }
}
