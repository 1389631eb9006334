/*
 * Works out wars, death, networth and title afresh from the world's lists on each call.
 */
namespace Thandrel.Sandbox;

// How empires stand, to each other and in the galaxy.
sealed partial class World
{
    /// <summary>
    /// StatusOf takes the first row reached, so thresholds must descend and end at 0: 399,999 gives
    /// Governor.
    /// </summary>
    static readonly (long Networth, string Title)[] Statuses =
        [(2_000_000, "Sovereign"), (900_000, "Overlord"), (400_000, "Warden"), (150_000, "Governor"), (0, "Settler")];

    public bool AtWar(Empire one, Empire other) => HasDeclaredWar(one, other) || HasDeclaredWar(other, one);

    public bool IsDead(Empire empire) => !LocationsOf(empire).Any();

    /// <summary>
    /// A level 3 planet with 5,000 people and 4 buildings adds 6,000 + 500 + 400.
    /// </summary>
    public long Networth(Empire empire) =>
        LocationsOf(empire).Sum(planet => planet.Level * 2_000L + planet.Population / 10 + planet.Buildings.Values.Sum() * 100L)
        + Armies.Where(army => army.OwnerId == empire.Id).Sum(army => army.Forces.Strength);

    /// <summary>The title shown beside a ruler's name.</summary>
    public string StatusOf(Empire empire)
    {
        var networth = Networth(empire);
        return Statuses.First(status => networth >= status.Networth).Title;
    }

    /// <summary>
    /// An empire's own list holds empire ids, its alliance's list alliance ids.
    /// </summary>
    bool HasDeclaredWar(Empire by, Empire on) => by.Wars.Contains(on.Id) || AllianceOf(by)?.Wars.Contains(on.AllianceId) == true;
}
