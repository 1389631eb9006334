namespace Thandrel.Sandbox;

sealed class ForumPost
{
    public int Id { get; init; }

    /// <summary>0 when the author has left the game.</summary>
    public int AuthorId { get; init; }

    public DateTimeOffset Time { get; init; }

    /// <summary>As it was typed.</summary>
    public string Text { get; set; } = "";
}

/// <summary>A thread of an alliance's forum. It always has its opening post.</summary>
sealed class ForumTopic
{
    public int Id { get; init; }

    public int AllianceId { get; init; }

    public string Subject { get; set; } = "";

    public bool Sticky { get; set; }

    public List<ForumPost> Posts { get; init; } = [];
}

sealed partial class Empire
{
    /// <summary>The last id that the world had given out when it last listed its alliance's topics.</summary>
    public int ForumSeenUpTo { get; set; }
}

sealed partial class World
{
    public List<ForumTopic> ForumTopics { get; init; } = [];

    public IEnumerable<ForumTopic> TopicsFor(Empire member) => ForumTopics.Where(topic => topic.AllianceId == member.AllianceId);

    [Notifies]
    static void CountUnreadTopics(World world, Empire empire, Notices notices) =>
        notices.UnreadForumTopics = world.TopicsFor(empire)
            .Count(topic => topic.Posts[^1].Id > empire.ForumSeenUpTo && topic.Posts[^1].AuthorId != empire.Id);
}
