namespace Thandrel.Sandbox;

/// <summary>What became of an army as it reached a planet.</summary>
/// <param name="Type">The "battle_type" that the attack window is told.</param>
sealed record Landing(string Type, string Message, Report? Report = null);

/// <summary>Books the arrival of armies: they join their friends, occupy an empty planet, or fight for it.</summary>
static class Landings
{
    [Settles]
    static void LandDueFleets(World world)
    {
        while (world.Fleets.Where(fleet => fleet.Journey!.Arrives <= world.Now).MinBy(fleet => fleet.Journey!.Arrives) is { } due)
        {
            var (arrived, planet) = (due.Journey!.Arrives, world.At(due.Address));
            var landing = Land(world, due, arrived);
            var news = $"{Markup.Link(planet)}: {landing.Message} {landing.Report?.Link}".TrimEnd();
            Tell(world, world.OwnerOf(due), news, arrived);
        }
    }

    /// <summary>Ends the journey of a fleet.</summary>
    public static Landing Land(World world, Army army, DateTimeOffset time)
    {
        var (owner, planet) = (world.OwnerOf(army), world.At(army.Address));
        var enemies = world.ArmiesAt(planet)
            .Where(other => !other.Forces.IsEmpty && !owner.IsFriendOf(world.OwnerOf(other)))
            .ToList();
        if (enemies.Count == 0 && world.IsHeldByFriends(owner, planet))
        {
            Station(world, army);
            return new("reinforce", "Your forces have arrived.");
        }
        if (!army.Journey!.Hostile || planet.Hidden)
        {
            Scatter(world, army);
            return new("lost", "Your forces found no friendly port and were scattered.");
        }
        if (enemies.Count > 0 || planet.OwnerId != 0) return Fight(world, army, enemies, time);
        Occupy(world, army);
        return new("vacant", "The planet was vacant. Your forces hold it, and you can take it over.");
    }

    static Landing Fight(World world, Army army, List<Army> enemies, DateTimeOffset time)
    {
        var (attacker, planet) = (world.OwnerOf(army), world.At(army.Address));
        var defender = enemies.Count > 0 ? world.OwnerOf(enemies[0]) : world.OwnerOf(planet)!;
        // A planet's own guns fight only for its owner's side, not for those who besiege it.
        var efficiency = defender.IsFriendOf(world.OwnerOf(planet)) ? new PlanetYield(world, planet).Efficiency / 100.0 : 0;
        var battle = new Battle(
            [Combatant.Of(world, army)],
            enemies.ConvertAll(enemy => Combatant.Of(world, enemy)),
            planet,
            Commander.Of(world, defender),
            efficiency);
        var report = BattleReport.File(world, battle, attacker.Id);

        BookLosses(army, battle.Attackers[0], defender);
        foreach (var (enemy, outcome) in enemies.Zip(battle.Defenders)) BookLosses(enemy, outcome, attacker);
        if (battle.IsVictory) Conquer(world, army, enemies);
        else Withdraw(world, army, time);

        var result = battle.IsVictory ? "Your defences fell." : "Your defences held.";
        Tell(world, defender, $"{Markup.Link(attacker)} attacked {Markup.Link(planet)}. {result} {report.Link}", time);
        return new("battle", battle.IsVictory ? "Your forces won the battle." : "Your forces were beaten back.", report);
    }

    static void BookLosses(Army army, Combatant outcome, Empire foe)
    {
        army.Forces = outcome.Survived;
        foe.CountKills(outcome.Lost);
    }

    /// <summary>A beaten fleet seeks no second fight, even if the planet it came from has fallen meanwhile.</summary>
    static void Withdraw(World world, Army army, DateTimeOffset time)
    {
        world.TurnBack(army, time);
        army.Journey!.Hostile = false;
    }

    static void Conquer(World world, Army army, List<Army> beaten)
    {
        beaten.ForEach(enemy => Scatter(world, enemy));
        Occupy(world, army);
    }

    static void Occupy(World world, Army army)
    {
        var planet = world.At(army.Address);
        planet.BesiegerId = world.OwnerOf(army).IsFriendOf(world.OwnerOf(planet)) ? 0 : army.OwnerId;
        Station(world, army).Bombardments = 0;
    }

    static Army Station(World world, Army army)
    {
        world.Armies.Remove(army);
        var garrison = world.Garrison(world.OwnerOf(army), world.At(army.Address));
        garrison.Forces.Add(army.Forces);
        return garrison;
    }

    /// <summary>A player's scattered forces gather at the home planet, as a lost fleet. Anyone else's are gone.</summary>
    static void Scatter(World world, Army army)
    {
        world.Armies.Remove(army);
        var owner = world.OwnerOf(army);
        if (owner.Ruler != Ruler.Player) return;
        (army.Address, army.Journey) = (owner.HomeAddress, null);
        world.LostFleets.Add(army);
    }

    static void Tell(World world, Empire empire, string markup, DateTimeOffset time)
    {
        if (empire.Ruler == Ruler.Player) world.Tell(empire, NewsKind.News, markup, time);
    }
}
