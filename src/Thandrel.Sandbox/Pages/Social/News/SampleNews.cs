namespace Thandrel.Sandbox;

/// <summary>A past for the galaxy, long enough to page through, and the news of each newcomer's planets.</summary>
static class SampleNews
{
    const int GalaxyItems = 64;

    /// <summary>{0} is a rival, {1} that rival's home and {2} its sector.</summary>
    static readonly string[] GalaxyEvents =
    [
        "{0} raised a monument on {1}.",
        "A comet passed through sector {2}. The astronomers of {0} claim to have seen it first.",
        "{0} drove off a raid on {1}.",
        "The plague on {1} has run its course.",
        "Miners on {1} struck a rich seam, and {0} declared a holiday.",
        "A derelict fleet was sighted adrift in sector {2}.",
        "{0} opened the markets of {1} to all comers.",
    ];

    /// <summary>Told of each of the player's planets: {0} is the planet, {1} its sector and {2} a rival.</summary>
    static readonly (NewsKind Kind, string Text)[] PlanetEvents =
    [
        (NewsKind.News, "Your settlers founded a colony on {0} in sector {1}."),
        (NewsKind.News, "The first naqahdah mine on {0} has begun to produce."),
        (NewsKind.Missions, "Your scouts charted sector {1} and found the approaches to {0} clear."),
        (NewsKind.Misc, "A supply convoy from {2} unloaded at {0}."),
        (NewsKind.News, "A spy drone sent by {2} was shot down over {0}."),
    ];

    [Seeds]
    static void Seed(World world)
    {
        var rivals = world.Rivals.ToList();
        for (var index = 0; index < GalaxyItems; index++)
        {
            var rival = rivals[index * 5 % rivals.Count];
            var home = world.HomeOf(rival);
            var text = GalaxyEvents[index % GalaxyEvents.Length];
            var time = world.Now.AddMinutes(-40 - 437 * index);
            world.Announce(string.Format(text, Markup.Link(rival), Markup.Link(home), Markup.SectorLink(home)), time);
        }
    }

    /// <summary>Tells of each of the newcomer's planets, all dated at the founding and written in order, newest last.</summary>
    public static void Recount(World world, Empire player)
    {
        var history = world.LocationsOf(player).SelectMany(planet => PlanetEvents.Select(told => (planet, told))).ToList();
        foreach (var (index, (planet, (kind, text))) in history.Index())
        {
            var rival = world.Rivals.ElementAt(index % 7 + 1);
            world.News.Add(new()
            {
                EmpireId = player.Id,
                Kind = kind,
                Message = string.Format(text, Markup.Link(planet), Markup.SectorLink(planet), Markup.Link(rival)),
                Time = player.Founded,
                Read = index < history.Count - PlanetEvents.Length,
            });
        }
    }
}
