namespace Thandrel.Sandbox;

/// <summary>What is waiting for a player, gathered from every area for the alerts poll and the route answer.</summary>
sealed class Notices
{
    public int UnreadForumTopics { get; set; }

    public int UnspentAdvanceTechnology { get; set; }

    public bool ResourcesToCollect { get; set; }

    public bool DailyBonus { get; set; }

    public int StoreOffers { get; set; }

    /// <summary>Opens the claim window as the game starts.</summary>
    public bool Claim { get; set; }

    /// <summary>Opens the moderation window as a moderator's game starts.</summary>
    public bool ForumSpam { get; set; }

    public static Notices For(World world, Empire empire)
    {
        var notices = new Notices();
        Hooks.Notify?.Invoke(world, empire, notices);
        return notices;
    }
}
