/*
 * Puts the pending and the past posts on two tabs, each with its own table and the method that
 * loads it.
 */
namespace Thandrel.Client;

public sealed partial class ForumSpam
{
    readonly Tabs Tabs = new();
    readonly Table PendingListContent = new("No posts pending"), HistoryListContent = new("No posts in history");

    protected override SceneObject Build() => Kit.Window(Name, WindowSize.Medium, Tabs
        .Tab("Pending", LoadPendingForumSpam, PendingListContent)
        .Tab("History", LoadHistoryForumSpam, HistoryListContent));
}
