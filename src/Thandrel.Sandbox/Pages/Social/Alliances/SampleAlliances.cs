/*
 * Gives the seeded alliances their texts, news, votes and spy reports, and brings players together
 * with them. Seed and SpyOnTheEnemy fill the world at the start, Enrol places a new player, and
 * AttractFollowers finds company for a new alliance. The order of World.Alliances matters
 * throughout: the first is the newcomers' host, the second its enemy, and the two after them send
 * invitations. Reordering the alliances changes these roles.
 */
namespace Thandrel.Sandbox;

/// <summary>Gives the seeded alliances a voice and a past. The first of them takes in every newcomer.</summary>
static class SampleAlliances
{
    /// <summary>
    /// Matched with World.Alliances by position, and whatever is left over on either side is
    /// ignored. The second has an empty pitch, which keeps it off the recruitment list.
    /// </summary>
    static readonly (string Banner, string Pitch, string Description)[] Characters =
    [
        (SampleBanners.AmberPath, "Traders and builders who look after their own.",
            "<b>Prosperity, shared.</b>\n\nWe trade with anyone and start few wars. Newcomers get troops and time to grow."),
        (SampleBanners.DuskPath, "", "The shortest line between two planets is ours."),
        (SampleBanners.TidePath, "Patient builders wanted. No drills, no dues.", "We rise slowly, and we do not go back out."),
        ("", "Scouts and spies: we share everything we see.", "A light in every dark sector."),
        ("", "Small, young and ambitious. Grow with us.", ""),
    ];

    /// <summary>
    /// Goes through string.Format, which puts a planet's name at {0}. Any other brace added to this
    /// text has to be doubled.
    /// </summary>
    const string Announcements = """
        <b><color=orange>We are at war with the Iron Meridian.</color></b>
        Do not attack alone. Post your target in the forum and wait for a second fleet.

        <b>Standing orders</b>
        1. Keep a garrison on every planet with a stargate.
        2. Survey before you strike. Every report shows up in the Observer tab.
        3. If you are besieged, say so in chat at once.

        The rally point this week is ^{0}^.
        """;

    [Seeds]
    static void Seed(World world)
    {
        foreach (var (alliance, (banner, pitch, description)) in world.Alliances.Zip(Characters))
        {
            (alliance.Profile.Banner, alliance.Pitch, alliance.Profile.Text) = (banner, pitch, description);
            alliance.Announcements = $"Welcome to the {alliance.Name}. {description}";
            RecordPast(world, alliance);
        }
        // Needs at least two alliances and a member in the first; otherwise the indexing or First
        // throws.
        var (hosts, enemy) = (world.Alliances[0], world.Alliances[1]);
        // Replaces the plain welcome that the loop has just given the first alliance.
        hosts.Announcements = string.Format(Announcements, world.HomeOf(world.MembersOf(hosts).First()).Name);
        // News is shown by its place in the list, not by its time, so this item is added after
        // RecordPast to come out as the latest.
        hosts.News.Add(new(world.Now.AddDays(-2), $"The {Markup.Link(hosts)} declared war on the {Markup.Link(enemy)}."));
        // One absentee of each sort: dead, never arrived, and nameless for having left the game.
        // Together they take three of the host's 16 seats.
        world.Absentees.Add(new(world.NextId(), "Old Tamsick", hosts.Id, Dead: true));
        world.Absentees.Add(new(world.NextId(), "Perrowen", hosts.Id, Dead: false));
        world.Absentees.Add(new(world.NextId(), "", hosts.Id, Dead: false));
    }

    // Late, so that the reports see what the other areas have given the rivals.
    [Seeds(Order = 10)]
    static void SpyOnTheEnemy(World world)
    {
        // Pairs members one to one until the smaller alliance runs out. The kinds of report repeat
        // in turn, so all of them turn up if there are enough pairs.
        var duels = world.MembersOf(world.Alliances[0]).Zip(world.MembersOf(world.Alliances[1]));
        foreach (var (index, (spy, victim)) in duels.Index())
        {
            CovertReports.File(world, spy, world.HomeOf(victim), CovertReports.Kinds[index % CovertReports.Kinds.Length]);
        }
    }

    public static void Enrol(World world, Empire player)
    {
        // Only alliances that a rival leads now are counted, so one that a player founded or took
        // over is passed by and the next moves up.
        var seeded = world.Alliances.FindAll(alliance => world.FindEmpire(alliance.LeaderId) is { Ruler: Ruler.Rival });
        if (seeded.Count > 0) world.Admit(seeded[0], player);
        // Skips the host and its enemy, so the third and fourth send invitations.
        foreach (var suitor in seeded.Skip(2).Take(2)) world.Invite(suitor, player);
    }

    /// <summary>So that a founder has someone to promote, someone inactive to remove, and an invitation to cancel.</summary>
    public static void AttractFollowers(World world, Alliance alliance)
    {
        // Rivals who are online are left out, as one of these is about to be made inactive.
        var loners = world.Rivals.Where(rival => rival.AllianceId == 0 && !world.AccountOf(rival).IsOnline(world.Now));
        // The pattern fits only a list of exactly three, so with fewer loners the founder gets
        // nobody. ToList fixes the choice before Admit changes who is a loner.
        if (loners.TakeLast(3).ToList() is not [var invited, var keen, var idle]) return;
        world.Admit(alliance, keen);
        world.Admit(alliance, idle);
        // Twelve days is beyond the seven after which the profile page lets a leader remove a
        // member.
        world.AccountOf(idle).LastSeen = world.Now.AddDays(-12);
        world.Invite(alliance, invited);
    }

    /// <summary>
    /// Members join five hours apart, so index 2 comes ten hours after the founding. Every third
    /// one votes for the co-leader: of six members four back the leader, which is still a majority.
    /// </summary>
    static void RecordPast(World world, Alliance alliance)
    {
        foreach (var (index, member) in world.MembersOf(alliance).Index())
        {
            var deed = member.Id == alliance.LeaderId ? "founded" : "joined";
            alliance.News.Add(new(alliance.Founded.AddHours(5 * index), $"{Markup.Link(member)} {deed} the alliance."));
            alliance.Votes[member.Id] = index % 3 == 2 ? alliance.CoLeaderId : alliance.LeaderId;
        }
    }
}
