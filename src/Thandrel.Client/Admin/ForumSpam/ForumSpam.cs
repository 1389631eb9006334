/*
 * Lists held posts, pending or already judged, and sends the moderator's verdicts. Each load fills
 * its tab's table with ForumSpamRows, whose buttons call Accept or Spam. Both go through Judge,
 * and its answer leads to Reload, which fetches the open list again so that the judged post moves
 * or changes its look.
 */
namespace Thandrel.Client;

/// <summary>Lets moderators judge the forum posts that the server has held back.</summary>
public sealed partial class ForumSpam() : GameWindow(WindowNames.ForumSpam)
{
    /// <summary>
    /// Each name is both the function that loads a list and the one Reload passes to AddCache, so
    /// the two uses must stay the same.
    /// </summary>
    const string Pending = "pending_forum_spam", History = "history_forum_spam";

    protected override void OnActivated() => LoadPendingForumSpam();

    void LoadPendingForumSpam() =>
        WebRequest.Request("forum", Pending, load_pending_forum_spam_response, Content: Windows.SwitchWindow(Tabs, "Pending"));

    void LoadHistoryForumSpam() =>
        WebRequest.Request("forum", History, load_history_forum_spam_response, Content: Windows.SwitchWindow(Tabs, "History"));

    void load_pending_forum_spam_response(JsonNode answer) => List(PendingListContent, answer, post => new(post, Accept, Spam));

    // The server calls a post that was judged to be spam ignored.
    void load_history_forum_spam_response(JsonNode answer) =>
        List(HistoryListContent, answer, post => new ForumSpamRow(post, Accept, Spam).Judged(isSpam: post["ignore"].Bool));

    static void List(Table list, JsonNode answer, Func<JsonNode, ForumSpamRow> row)
    {
        list.Fill(answer["forum_spam_list"].Children, row, phoneSpacers: 4);
        MyFunctions.ScrollToTop(list.Scroll);
    }

    void Accept(long post_id, Button button) => Judge("accept_forum_spam", post_id, button);

    void Spam(long post_id, Button button) => Judge("spam_forum_spam", post_id, button);

    void Judge(string function, long post_id, Button button) =>
        WebRequest.Request("forum", function, _ => Reload(), new() { ["post_id"] = post_id }, button);

    void Reload()
    {
        // Build adds Pending first, so the first tab stands for it. The tab is read when the
        // verdict's answer arrives, so the list reloaded is the one open then.
        var showsPending = Tabs.Current == Tabs.First();
        WebRequest.AddCache("forum", showsPending ? Pending : History);
        if (showsPending)
            LoadPendingForumSpam();
        else
            LoadHistoryForumSpam();
    }
}
