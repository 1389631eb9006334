/*
 * Fills a freshly laid out galaxy in a fixed order: rivals, then factions, then alliances, which
 * take their members from the rivals. Rivals and factions alike go through Enrol for an account
 * and an empire, Colonies.Plant for the home and PlantAmong for further planets. Factions come
 * second because a rival takes its home without asking who owns it, and a faction might already be
 * there.
 */
namespace Thandrel.Sandbox;

/// <summary>Peoples a new galaxy with empires, alliances and computer factions.</summary>
static class Rivals
{
    const int PerRow = 6;

    static readonly string[] Devices = ["WindowsPlayer", "Android", "IPhonePlayer", "OSXPlayer", "WebGLPlayer", "LinuxPlayer"];

    public static void Settle(World world)
    {
        foreach (var (index, name) in Names.Rivals.Index()) FoundRival(world, name, index);
        foreach (var name in Names.Factions) FoundFaction(world, name);
        FormAlliances(world);
    }

    // Homes stand on a lattice, so that every part of the galaxy has someone near.
    static void FoundRival(World world, string name, int index)
    {
        // Index 13 gives column 3 + 1 * 6 = 9 and row 3 + 2 * 6 = 15.
        var (x, y) = (3 + index % PerRow * 6, 3 + index / PerRow * 6);
        var home = world.Locations.First(location => location.X == x && location.Y == y);
        var rival = Enrol(world, name, Ruler.Rival, home);
        rival.KillPoints = world.Dice.Between(500, 90_000);
        Colonies.Plant(world, rival, home, world.Dice.Between(5, 9));
        home.Buildings[Buildings.Capital] = 1;
        home.Buildings[world.Dice.Pick([Buildings.WarSatellite, Buildings.SpaceStation, Buildings.Monument])] = 1;

        // Two sectors each way from homes six apart leave a gap between the squares, so one
        // rival's colonies never land on another's home.
        var around = world.Locations.FindAll(location => Math.Abs(location.X - x) <= 2 && Math.Abs(location.Y - y) <= 2);
        PlantAmong(world, rival, around, tries: world.Dice.Between(5, 20));
    }

    static void FoundFaction(World world, string name)
    {
        var home = world.Near(world.Dice.Pick(world.Locations), location => location.OwnerId == 0).First();
        var faction = Enrol(world, name, Ruler.Computer, home);
        Colonies.Plant(world, faction, home, level: 6);
        home.Buildings[Buildings.AncientOutpost] = 1;
        PlantAmong(world, faction, world.Locations, tries: 40);
    }

    /// <summary>
    /// The number of tries is a ceiling, not a count: a draw that hits an owned planet is spent
    /// without a new colony.
    /// </summary>
    static void PlantAmong(World world, Empire empire, List<Location> planets, int tries)
    {
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var planet = world.Dice.Pick(planets);
            if (planet.OwnerId == 0) Colonies.Plant(world, empire, planet, world.Dice.Between(1, 6));
        }
    }

    static Empire Enrol(World world, string name, Ruler ruler, Location home)
    {
        var dice = world.Dice;
        // The ranges fit together: an age of at most 1,000 hours stays within the galaxy's 45
        // days, and at most 4,000 minutes since the last visit, under 67 hours, stays within the
        // least age of 80 hours.
        var account = new Account
        {
            Id = world.NextId(),
            UserName = name,
            Device = dice.Pick(Devices),
            Created = world.Now.AddHours(-dice.Between(80, 1_000)),
            LastSeen = world.Now.AddMinutes(-dice.Between(10, 4_000)),
            PremiumUntil = dice.Chance(0.3) ? world.Now.AddYears(1) : default,
        };
        world.Accounts.Add(account);
        world.Empires.Add(new()
        {
            Id = account.Id,
            Name = name,
            Ruler = ruler,
            Race = dice.Pick(Catalogue.Races),
            Personality = dice.Pick(Catalogue.Personalities),
            HomeAddress = home.Address,
            Founded = account.Created,
        });
        return world.Empires[^1];
    }

    // Of every seven rivals, five join an alliance each and two stay on their own.
    static void FormAlliances(World world)
    {
        foreach (var (index, name) in Names.Alliances.Index())
        {
            // With 36 rivals the first alliance gets places 0, 7, 14, 21, 28 and 35, and the
            // others five each; remainders 5 and 6 stay out.
            var members = world.Rivals.Where((_, place) => place % 7 == index).ToList();
            var alliance = new Alliance
            {
                Id = world.NextId(),
                Name = name,
                LeaderId = members[0].Id,
                CoLeaderId = members[1].Id,
                Founded = members[0].Founded,
            };
            members.ForEach(member => member.AllianceId = alliance.Id);
            world.Alliances.Add(alliance);
        }
        world.Alliances[0].Wars.Add(world.Alliances[1].Id);
    }

    /// <summary>Every fourth rival is always online.</summary>
    [Settles]
    static void KeepCompany(World world)
    {
        // Picked by id, not by place in the list; ids also go to armies, so the matches need not
        // be evenly spread.
        foreach (var rival in world.Rivals.Where(rival => rival.Id % 4 == 1)) world.AccountOf(rival).LastSeen = world.Now;
    }
}
