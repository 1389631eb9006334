namespace Thandrel.Sandbox;

sealed partial class Empire
{
    /// <summary>Mail, friends and membership outlive a reset, so they are handed out once.</summary>
    public bool Welcomed { get; set; }
}

/// <summary>Gives a new player company: an alliance, invitations, friends, mail, news and a whisper.</summary>
static class Newcomers
{
    // Early, so that the other areas know who the player's allies are.
    [Furnishes(Order = -10)]
    static void Welcome(World world, Empire player)
    {
        if (player.Welcomed) return;
        player.Welcomed = true;
        SampleAlliances.Enrol(world, player);
        SampleFriends.Introduce(world, player);
        SampleMail.Deliver(world, player);
        SampleNews.Recount(world, player);
        SampleChat.Greet(world, player);
    }
}
