namespace Thandrel.Client;

/// <summary>A page of one topic's posts.</summary>
sealed partial class AllianceForumThread(AllianceForum forum) : GamePanel
{
    // More posts than a page of any forum holds; past them a page from the foot still opens at once.
    const int LongestPageAtOnce = 1000;

    readonly CheckBoxes Boxes = new();
    int CurrentPostPage = 1;

    public string ThreadId { get; private set; } = "";

    public void ViewThread(string id)
    {
        (ThreadId, PostSubject.Text) = (id, "");
        LoadPage(1);
    }

    public void LoadPage(int page, bool fromBottom = false)
    {
        var asked = ThreadId;
        forum.Display(this);
        PostList.Clear();
        Boxes.Clear();
        WebRequest.Request("alliance_forum", "view_thread", answer =>
        {
            if (asked == ThreadId)
                view_thread_response(answer, fromBottom);
        }, new() { ["page"] = page, ["id"] = asked }, PostsContent);
    }

    public void BackToThread() => LoadPage(CurrentPostPage, fromBottom: true);

    void view_thread_response(JsonNode answer, bool fromBottom)
    {
        (CurrentPostPage, PostSubject.Text) = (answer["current_page"].Int, answer["subject"].Text);
        if (answer.Has("thread_id"))
            ThreadId = answer["thread_id"].Text;
        Boxes.Clear();
        var posts = answer["post_list"].Children;
        var rank = answer["rank"].Int;
        // Back from a reply the page opens at its foot, so its rows are made down to the last; a page of the ordinary
        // length is made whole at once either way.
        PostList.Fill(posts, (post, index) => PostRow(post, MayDelete(post, index, rank)), phoneSpacers: 3,
            atLeast: fromBottom ? Math.Min(posts.Count, LongestPageAtOnce) : 0);
        // The rows further down are made later, so whether any post may go is read from the answer.
        PostsDelete.Shown = posts.Where((post, index) => MayDelete(post, index, rank)).Any();
        Pages.SetPaginationLinks(answer, page => LoadPage(page));
        if (fromBottom)
            MyFunctions.ScrollToBottom(PostList.Scroll);
        else
            MyFunctions.ScrollToTop(PostList.Scroll);
    }

    bool MayDelete(JsonNode post, int position, int rank)
    {
        var opensThread = position == 0 && CurrentPostPage == 0;
        return !opensThread && (rank > 0 || post["edit"].Bool);
    }

    void DeletePosts(Button button) => AllianceForum.ActOnTicked("delete_post", Boxes, button, () => LoadPage(CurrentPostPage));
}
