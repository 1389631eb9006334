namespace Thandrel.Sandbox;

static class SampleFriends
{
    /// <summary>Two who are always online, one who is away, and one who has not returned the favour.</summary>
    static readonly (int Rival, string Alias, bool Mutual)[] Friends =
        [(0, "The Boss", true), (16, "", true), (7, "Quartermaster", true), (2, "", false)];

    public static void Introduce(World world, Empire player)
    {
        foreach (var (place, alias, mutual) in Friends)
        {
            var rival = world.Rivals.ElementAt(place);
            player.Friends[rival.Id] = alias;
            if (mutual) rival.Friends[player.Id] = "";
        }
    }
}
