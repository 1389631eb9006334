/*
 * Serves a fixed list of thread subjects, each credited to one of the rivals and dated a set
 * number of hours before now.
 */
namespace Thandrel.Sandbox;

/// <summary>The recent threads of the game's public forum, for the chat's Forum tab.</summary>
[Page("forum")]
sealed class ForumListPage : Page
{
    static readonly (string Subject, int HoursAgo)[] Threads =
    [
        ("A beginner's first week, step by step", 70),
        ("Are space mines worth their upkeep?", 41),
        ("Show us your banner", 22),
        ("Suggestion: a second queue for ships", 9),
        ("The war in the western sectors", 2),
    ];

    /// <summary>
    /// Zip pairs threads and rivals by position and stops at the shorter, so a galaxy with three
    /// rivals would list just the first three threads.
    /// </summary>
    [Function("forum_list")]
    object ForumList() => new
    {
        forum_list = Threads.Zip(World.Rivals, (thread, author) => new
        {
            link = Markup.Link("external_link", thread.Subject, $"{Site}/forum/"),
            started_by = author.Name,
            last_post_time = Local.Stamp(Now.AddHours(-thread.HoursAgo)),
        }),
    };
}
