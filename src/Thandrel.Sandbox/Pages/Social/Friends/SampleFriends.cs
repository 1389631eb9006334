namespace Thandrel.Sandbox;

static class SampleFriends
{
    /// <summary>Each by its place among the rivals. The last has not returned the favour, so its activity stays hidden.</summary>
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
