/*
 * Gives moderators the held forum posts to judge. Pending and History split World.HeldPosts by
 * whether IsSpam is set, so a verdict from Judge moves a post from one list to the other without
 * any copying. Each row links to a page that shows the post in full.
 */
using System.Net;

namespace Thandrel.Sandbox;

[Page("forum")]
sealed class ForumSpamPage : Page
{
    const string PostsPath = "/held-posts/";

    [Function("pending_forum_spam", Needs = Access.Moderator)]
    object Pending() => List(World.PendingPosts);

    [Function("history_forum_spam", Needs = Access.Moderator)]
    object History() => List(World.HeldPosts.Where(post => post.IsSpam is not null));

    [Function("accept_forum_spam", Needs = Access.Moderator)]
    object Accept() => Judge(isSpam: false);

    [Function("spam_forum_spam", Needs = Access.Moderator)]
    object MarkAsSpam() => Judge(isSpam: true);

    /// <summary>
    /// The message is HTML-encoded here because the reply is a web page, whereas List uses
    /// Markup.Plain for the game client.
    /// </summary>
    [SitePath(PostsPath + "*")]
    object ShowPost() => World.HeldPosts.Find(post => RequestPath == PostsPath + post.Id) is { } found
        ? Reply.Html(SitePages.Document($"Post by {found.Author}", WebUtility.HtmlEncode(found.Message)))
        : Reply.NotFound;

    object List(IEnumerable<HeldPost> posts) => new
    {
        forum_spam_list = posts.Select(post => new
        {
            post_id = post.Id,
            name = post.Author,
            time = Local.Stamp(post.Time),
            message = Markup.Plain(post.Message),
            link = Site + PostsPath + post.Id,
            ignore = post.IsSpam == true,
        }),
    };

    /// <summary>
    /// A post that has been judged already can be judged again, and the later verdict replaces the
    /// earlier one.
    /// </summary>
    object Judge(bool isSpam)
    {
        var post = World.HeldPosts.Find(held => held.Id == Form.Int("post_id")) ?? throw new Refusal("That post doesn't exist.");
        post.IsSpam = isSpam;
        return new { success = true };
    }
}
