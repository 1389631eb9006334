/*
 * Lists the topics of the player's alliance, opens new ones, and deletes or pins ticked ones in
 * bulk. The three bulk functions differ only in the change and the wording they pass to Moderate.
 * The text helpers at the end check and build what is typed, for new topics here and for posts in
 * the other half of the class.
 */
namespace Thandrel.Sandbox;

[Page("alliance_forum")]
sealed partial class AllianceForumPage : SocialPage
{
    IEnumerable<ForumTopic> Topics => World.TopicsFor(Me);

    [Function("topics")]
    object ListTopics()
    {
        if (Me.AllianceId == 0) return new { alliance = false };
        // Ids come from one rising counter, so a post written later has a higher id than this
        // mark, and CountUnreadTopics counts its topic as unread. A player without an alliance
        // returns before the mark moves.
        Me.ForumSeenUpTo = World.LastId;
        // True sorts above false, so sticky topics lead, then those with the latest post. The id
        // settles equal times.
        var page = Topics.OrderByDescending(topic => (topic.Sticky, topic.Posts[^1].Time, topic.Posts[^1].Id))
            .Paged(Form.Int("page"), PageSize);
        var rows = page.Items.Select(topic => new
        {
            id = topic.Id,
            subject = topic.Subject,
            last_post = Local.Stamp(topic.Posts[^1].Time),
            total_posts = topic.Posts.Count,
            sticky = topic.Sticky,
        });
        var sticky_count = Topics.Count(topic => topic.Sticky);
        return Json.Merge(page.Bar, new { alliance = true, rank = MyRank, sticky_count, topic_list = rows });
    }

    [Function("new_topic")]
    object NewTopic()
    {
        var topic = new ForumTopic { AllianceId = MyAlliance.Id, Subject = Subject("subject"), Id = World.NextId() };
        // A refused message throws here, before the topic joins the world, so no topic is left
        // without its opening post.
        topic.Posts.Add(Written("message"));
        World.ForumTopics.Add(topic);
        return new { error = false, display = "Topic created" };
    }

    [Function("delete_topic")]
    object DeleteTopics() => Moderate(topic => World.ForumTopics.Remove(topic), "deleted");

    [Function("sticky_topic")]
    object StickTopics() => Moderate(topic => topic.Sticky = true, "made sticky");

    [Function("unsticky_topic")]
    object UnstickTopics() => Moderate(topic => topic.Sticky = false, "no longer sticky");

    object Moderate(Action<ForumTopic> change, string outcome)
    {
        var (alliance, ids) = (LedAlliance, TickedIds());
        // The alliance test drops ticked ids that belong to another alliance. FindAll copies the
        // matches to a new list, so DeleteTopics can remove from World.ForumTopics while this one
        // is walked.
        var chosen = World.ForumTopics.FindAll(topic => topic.AllianceId == alliance.Id && ids.Contains(topic.Id));
        chosen.ForEach(change);
        return new { display = $"{Counted(chosen.Count, "topic")} {outcome}" };
    }

    string Subject(string field) => PlayerText.ToLine(Required(field, PlayerText.LongestTitle, "A topic needs a subject."));

    string PostText(string field) => Required(field, PlayerText.LongestText, "Your post is empty.");

    ForumPost Written(string field) => new() { Text = PostText(field), Id = World.NextId(), AuthorId = Me.Id, Time = Now };
}
