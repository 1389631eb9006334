/*
 * Fills a new galaxy's chat with talk that seems to have been going on for a while. Seed writes a
 * welcome, the galaxy conversation, an anonymous rumour, an important broadcast and a few alliance
 * lines, with times counted back from the world's present. Greet stands apart from it because its
 * whisper needs a player to address.
 */
namespace Thandrel.Sandbox;

/// <summary>The conversation that a new galaxy is found in the middle of.</summary>
static class SampleChat
{
    /// <summary>The speaker's place among the rivals and the line, in which {0} is the speaker's home planet.</summary>
    static readonly (int Speaker, string Text)[] GalaxyTalk =
    [
        (4, "Morning, all. Anyone else lose a trade fleet overnight?"),
        (8, "Raiders again. They sit on the lanes near ^{0}^ and wait."),
        (12, "Send an escort. It is cheaper than a second cargo."),
        (1, "The Iron Meridian offers protection at very fair rates."),
        (0, "Protection from whom, Corrow?"),
        (1, "From us, mostly."),
        (16, "Is a second mine better than a laboratory on a young planet?"),
        (20, "Mine first. Research is no use with an empty treasury."),
        (2, "The Quiet Tide is recruiting. Patient builders welcome."),
        (24, "Selling technology, buying peace and quiet. Visit ^{0}^."),
        (8, "Good luck to everyone who started today."),
    ];

    /// <summary>
    /// Paired by position with the members of the first alliance, so each line has a different
    /// speaker and a smaller alliance says fewer of them.
    /// </summary>
    static readonly string[] AllianceTalk =
    [
        "New survey in the Observer tab, have a look before you launch.",
        "I can spare troops if anyone's border is thin.",
        "Keep your fleets home tonight, they are scouting us.",
    ];

    [Seeds]
    static void Seed(World world)
    {
        // The script names places up to 24, so at least 25 rivals must exist by now.
        var rivals = world.Rivals.ToList();
        world.Broadcast("Welcome to the sample galaxy. Type /help for the chat commands.");
        foreach (var (index, (speaker, text)) in GalaxyTalk.Index())
        {
            // Lines without {0} pass through unchanged, but a literal brace in one would have to
            // be doubled.
            var line = string.Format(text, world.HomeOf(rivals[speaker]).Name);
            // Three minutes apart: the first line is 45 minutes old and the eleventh, at index 10,
            // is 15. The rumour at 8 minutes and the alliance talk at 4 follow on from there.
            world.Say(rivals[speaker], ChatChannels.Galaxy, line, time: world.Now.AddMinutes(3 * index - 45));
        }
        world.Append(Rumour(world, rivals[5]));
        world.Broadcast("A plague has been reported in the outer sectors.", important: true);
        var hosts = world.Alliances[0];
        foreach (var (member, text) in world.MembersOf(hosts).Zip(AllianceTalk))
        {
            world.Say(member, ChatChannels.Alliance, text, hosts.Id, world.Now.AddMinutes(-4));
        }
    }

    public static void Greet(World world, Empire player) =>
        world.Say(world.Rivals.First(), ChatChannels.Whisper, $"Welcome, {player.Name}. Whisper me if you get stuck.", player.Id);

    /// <summary>
    /// The real SenderId is kept although the chat shows "Anonymous", so a player who ignores the
    /// source does not see the rumour either.
    /// </summary>
    static ChatLine Rumour(World world, Empire source) => new()
    {
        Id = world.NextId(),
        SenderId = source.Id,
        Anonymous = true,
        Channel = ChatChannels.Galaxy,
        Message = "Somebody's capital is less well guarded than they think.",
        Time = world.Now.AddMinutes(-8),
    };
}
