/*
 * Shows one thread and lets members add, edit and delete posts in it. Threads are looked up
 * through Topics, which holds just those of the player's own alliance, so an id from another
 * alliance is refused like an unknown one. Adding and editing hand their work to SavePost as a
 * delegate that returns the post's place in the thread, from which SavePost works out the page to
 * show.
 */
namespace Thandrel.Sandbox;

// One thread and its posts.
sealed partial class AllianceForumPage
{
    ForumTopic NamedTopic =>
        Topics.FirstOrDefault(topic => topic.Id == Form.Int("id")) ?? throw new Refusal("That topic doesn't exist.");

    [Function("view_thread")]
    object ViewThread()
    {
        var topic = NamedTopic;
        var page = topic.Posts.Paged(Form.Int("page"), PageSize);
        var rows = page.Items.Select(post => new
        {
            id = post.Id,
            name = World.FindEmpire(post.AuthorId)?.Name ?? "",
            time = Local.Stamp(post.Time),
            message = PlayerText.ToMarkup(post.Text),
            edit = post.AuthorId == Me.Id,
        });
        return Json.Merge(page.Bar, new { thread_id = $"{topic.Id}", subject = topic.Subject, rank = MyRank, post_list = rows });
    }

    [Function("load_new_post")]
    object LoadNewPost() => new { thread_name = NamedTopic.Subject };

    [Function("new_post", Caller.Anyone)]
    object NewPost() => SavePost("Post added", () =>
    {
        var topic = NamedTopic;
        // Written throws on an empty post before anything is added, so a refusal leaves the thread
        // as it was.
        topic.Posts.Add(Written("post"));
        return topic.Posts.Count - 1;
    });

    [Function("load_edit_post")]
    object LoadEditPost()
    {
        var (topic, post) = OwnPost();
        // The subject may be edited only along with the opening post, which is at place 0.
        return new { thread_name = topic.Subject, thread_message = post.Text, thread_name_edit = post == topic.Posts[0] };
    }

    [Function("edit_post", Caller.Anyone)]
    object EditPost() => SavePost("Post updated", () =>
    {
        // Both values on the right of the assignment below are checked before either is stored, so
        // a refused text leaves the subject unchanged too. For a later post the topic keeps its
        // subject and "topic_name" is not read.
        var (topic, post) = OwnPost();
        (topic.Subject, post.Text) = (post == topic.Posts[0] ? Subject("topic_name") : topic.Subject, PostText("edit_thread"));
        return topic.Posts.IndexOf(post);
    });

    [Function("delete_post")]
    object DeletePosts()
    {
        var ids = TickedIds();
        // Checked across all the topics before anything is removed, so one ticked opening post
        // stops the whole request. Other code reads Posts[0] and Posts[^1] without a test and
        // relies on no thread being emptied.
        if (Topics.Any(topic => ids.Contains(topic.Posts[0].Id))) throw new Refusal("A first post goes only with its topic.");
        // Ticked posts that the player may not delete are passed over and left out of the count.
        var deleted = Topics.Sum(topic => topic.Posts.RemoveAll(post => ids.Contains(post.Id) && MayDelete(post)));
        return new { display = $"{Counted(deleted, "post")} deleted" };
    }

    bool MayDelete(ForumPost post) => MyRank > 0 || post.AuthorId == Me.Id;

    (ForumTopic Topic, ForumPost Post) OwnPost()
    {
        foreach (var topic in Topics)
        {
            // Id and author are matched together, so another member's post gets the same refusal
            // as one that doesn't exist.
            if (topic.Posts.Find(post => post.Id == Form.Int("id") && post.AuthorId == Me.Id) is { } own) return (topic, own);
        }
        throw new Refusal("You can only edit your own posts.");
    }

    // For these two functions "error" true means success, so the usual refusal would wipe the player's draft. They
    // therefore admit anyone, and every refusal, the login's included, is turned round here.
    object SavePost(string outcome, Func<int> saveAndGivePlace)
    {
        try
        {
            // Thrown inside the try so that a ban, too, is answered with "error" false.
            if (Account.IsBanned(Now)) throw new Refusal("Your account is banned.");
            // Places count from 0 and pages from 1: if PageSize were 10, place 9 would be on page
            // 1 and place 10 on page 2.
            return new { error = true, display = outcome, page = saveAndGivePlace() / PageSize + 1 };
        }
        catch (Refusal refusal)
        {
            return new { error = false, display = refusal.Message };
        }
    }
}
