/*
 * Gives each rival empire a stance and status points, then sets up sample data for one new empire:
 * units, two sieges, reports, a lost fleet and fleets in flight. The static Furnish builds an
 * instance for the empire, and the instance method runs the steps in a fixed order, because later
 * steps use the outposts and siege armies that earlier ones return. Home and the planet list are
 * read once, when the instance is made. Clear takes away lost fleets, hostile armies, accelerators
 * and the record of destroyed units.
 */
namespace Thandrel.Sandbox;

/// <summary>Gives a new empire a war in progress, so that each state of the military windows can be seen.</summary>
sealed class StartingMilitary(World world, Empire empire)
{
    readonly Location home = world.HomeOf(empire);
    /// <summary>
    /// Highest level first. The steps below index up to planets[3], so the empire must hold at
    /// least four planets.
    /// </summary>
    readonly List<Location> planets = [.. world.LocationsOf(empire).OrderByDescending(planet => planet.Level)];

    [Seeds]
    static void DrillRivals(World world)
    {
        foreach (var rival in world.Empires)
        {
            rival.Stance = world.Dice.Pick(Stance.All).Key;
            rival.StatusPoints = rival.KillPoints / 40;
        }
    }

    /// <summary>Runs late, so that the sample reports show the technologies that other areas hand out.</summary>
    [Furnishes(Order = 1)]
    static void Furnish(World world, Empire empire) => new StartingMilitary(world, empire).Furnish();

    [Clears]
    static void Clear(World world, Empire empire)
    {
        world.LostFleets.RemoveAll(fleet => fleet.OwnerId == empire.Id);
        // An army goes only if its journey is hostile, its owner isn't a player, and its address
        // is a planet that the empire owns or besieges. Fleets of other players stay.
        world.Armies.RemoveAll(army => army.Journey is { Hostile: true }
            && world.OwnerOf(army).Ruler != Ruler.Player
            && (world.At(army.Address).OwnerId == empire.Id || world.At(army.Address).BesiegerId == empire.Id));
        foreach (var planet in world.LocationsOf(empire)) (planet.HasAccelerator, planet.AcceleratorCharged) = (false, false);
        empire.Destroyed.Clear();
    }

    void Furnish()
    {
        (empire.Stance, empire.Endurance, empire.StatusPoints) = ("defensive", 100, 90);
        empire.Items[StoreItems.RecycleItem] = 3;
        // Three different levels give three different planets, all held by foes. The owner of the
        // level 20 one becomes the enemy in every later step.
        var (weak, shielded, strong) = (Outpost(level: 1), Outpost(level: 3), Outpost(level: 20));
        // Gates come before the force field, which BuildingKind.Suits admits only on a planet with
        // a gate.
        foreach (var planet in new[] { planets[1], weak, shielded, strong }) OpenGate(planet);
        shielded.Buildings[Buildings.StargateForceField] = 1;
        world.LedgerOf(shielded).ForceFieldCharged = true;

        // Never null, as Outpost accepts a planet only through IsFoe, which is false for a planet
        // without an owner.
        var enemy = world.OwnerOf(strong)!;
        var (fresh, spent) = (Besiege(enemy), Besiege(enemy));
        ReportSiege(fresh, enemy);
        BombardPage.ReportSpoils(world, empire, world.At(spent.Address));
        // Sets the count to the full number of runs for a siege, so that one siege shows its
        // bombardments used up and the other doesn't.
        spent.Bombardments = BombardPage.RunsPerSiege;
        ReportSpying(strong);
        LoseFleet(planets[2]);
        SendOwnFleets(shielded);
        SendEnemyFleets(enemy, strong, world.At(fresh.Address));
    }

    /// <summary>
    /// Fails with an exception when no foe holds a planet of exactly this level.
    /// </summary>
    Location Outpost(int level) =>
        world.Near(home, planet => planet.Level == level && IsFoe(world.OwnerOf(planet))).First();

    /// <summary>
    /// A null owner fails the first test, so IsFriendOf isn't reached with null.
    /// </summary>
    bool IsFoe(Empire? other) => other?.Ruler == Ruler.Rival && !empire.IsFriendOf(other);

    void OpenGate(Location planet)
    {
        if (planet.HasGate) return;
        planet.Gate = Galaxy.NewGate(world.Dice);
        // Laboratories belong on planets without a gate, so their count passes to stargate
        // operations: 7 of the one become 7 of the other. Without laboratories no entry is added.
        if (planet.Buildings.Remove(Buildings.Laboratory, out var count)) planet.Buildings[Buildings.StargateOperations] = count;
    }

    Army Besiege(Empire enemy)
    {
        var planet = world.Near(home, planet => NewEmpire.IsFree(world, planet) && !empire.HasSaved(planet)).First();
        Colonies.Plant(world, enemy, planet, level: 3);
        // Planting a colony can't leave the enemy's garrison standing on a planet that is shown as
        // already besieged, so it is removed before the empire's army gets its units.
        world.Armies.Remove(world.Garrison(enemy, planet));
        planet.BesiegerId = empire.Id;
        var besiegers = world.Garrison(empire, planet);
        besiegers.Forces.Add(Forces.Of(2_400, 260, 140, 1));
        return besiegers;
    }

    /// <summary>The battle that began the siege, with several armies a side.</summary>
    void ReportSiege(Army besiegers, Empire enemy)
    {
        var planet = world.At(besiegers.Address);
        // Both helpers are indexed below, so at least two foes besides the enemy must exist.
        var helpers = world.Rivals.Where(rival => rival != enemy && IsFoe(rival)).Take(2).ToList();
        var battle = new Battle(
            [Led(empire, 6_000, 700, 260, 5, 1), Led(empire, 2_500, 180, 90, 2, 0, 1)],
            [Led(enemy, 3_200, 310, 110, 4, 1), Led(helpers[0], 1_400, 150, 0, 2), Led(helpers[1], 900, 0, 60)],
            planet,
            Commander.Of(world, enemy),
            new PlanetYield(world, planet).Efficiency / 100.0);
        // Reads the losses that the battle worked out, so it must follow the battle's
        // construction.
        battle.Defenders.ForEach(army => empire.CountKills(army.Lost));
        var report = BattleReport.File(world, battle, empire.Id);
        Tell(NewsKind.News, $"Your forces have laid siege to {Markup.Link(planet)}. {report.Link}");
    }

    /// <summary>
    /// Counts go by position in the order of unit kinds, and the last ones may be left out.
    /// </summary>
    Combatant Led(Empire leader, params ReadOnlySpan<long> counts) =>
        new(world.NextId(), Commander.Of(world, leader), Forces.Of(counts));

    void ReportSpying(Location target)
    {
        foreach (var kind in CovertReports.Kinds)
        {
            var report = CovertReports.File(world, empire, target, kind);
            Tell(NewsKind.Missions, $"{Catalogue.Title(kind)} on {Markup.Link(target)}. {report.Link}");
        }
    }

    /// <summary>With its flag ships, the empire will have one more than its limit.</summary>
    void LoseFleet(Location planet)
    {
        // With a limit of 4 and 1 owned, the lost fleet gets 4 + 1 - 1 = 4, which makes 5 once
        // recovered. The empire must not be over its limit already, or there would be no first
        // flag ship to set hit points on below.
        var flagShips = Shipyard.Limit(UnitKind.FlagShips) + 1 - world.CountUnits(empire, UnitKind.FlagShips);
        var forces = Forces.Of(4_200, 380, 0, 2, flagShips);
        forces.Ships(UnitKind.MotherShips)[0] = 410;
        forces.Ships(UnitKind.FlagShips)[0] = 1_850;
        world.LostFleets.Add(new() { Id = world.NextId(), OwnerId = empire.Id, Address = planet.Address, Forces = forces });
        Tell(NewsKind.News, $"A lost fleet waits to be recovered at {Markup.Link(planet)}.");
    }

    void SendOwnFleets(Location target)
    {
        Underway(empire, Forces.Of(5_000, 450, 0, 3), home, target, hoursLeft: 8);
        // The reroute time, 45 minutes from now, falls well before the arrival in 5 hours.
        Underway(empire, Forces.Of(800, 60, 20), planets[1], planets[3], hoursLeft: 5).RerouteFrom = world.Now.AddMinutes(45);
        Underway(empire, Forces.Of(0, 120, 45, 1), target, home, hoursLeft: 3).Reversed = true;
    }

    // All too weak to take what they are bound for, so that an idle player loses nothing.
    void SendEnemyFleets(Empire enemy, Location from, Location besieged)
    {
        Underway(enemy, Forces.Of(3_500, 420, 150, 2), from, home, hoursLeft: 6);
        Underway(enemy, Forces.Of(900, 110, 30), from, besieged, hoursLeft: 9);
        Underway(enemy, Forces.Of(1_200, 140, 0, 1), from, planets[1], hoursLeft: 11).Unseen = true;
        // Without a friendly rival this fleet is left out.
        if (world.Rivals.FirstOrDefault(empire.IsFriendOf) is { } ally)
        {
            Underway(enemy, Forces.Of(1_500, 200, 60), from, world.HomeOf(ally), hoursLeft: 10);
        }
    }

    /// <summary>Far slower than any fleet that a player sends, so that it stays in sight for a whole sitting.</summary>
    Journey Underway(Empire owner, Forces forces, Location from, Location to, int hoursLeft)
    {
        var done = Flight.ClearestShare(world, from, to);
        // Launch sets the journey up; its times are then replaced below.
        var journey = world.Launch(owner, forces, from, to).Journey!;
        // Picks the time already flown so that the fleet stands at the share done: with 6 hours
        // left and 0.25 done, 6 * 0.25 / 0.75 = 2 hours gone, and 2 of 8 hours is 0.25. The share
        // must stay below 1, or the division breaks down.
        var hoursGone = Math.Round(hoursLeft * done / (1 - done), 1);
        (journey.Sent, journey.Arrives) = (world.Now.AddHours(-hoursGone), world.Now.AddHours(hoursLeft));
        return journey;
    }

    /// <summary>Dated at the founding, as the empire's story begins there.</summary>
    void Tell(NewsKind kind, string markup) => world.Tell(empire, kind, markup, empire.Founded);
}
