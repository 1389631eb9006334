namespace Thandrel.Client;

/// <summary>A page of one topic's posts.</summary>
sealed partial class AllianceForumThread(AllianceForum forum) : GamePanel
{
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
        PostList.Fill(answer["post_list"].Children,
            (post, index) => PostRow(post, MayDelete(post, index, answer["rank"].Int)), phoneSpacers: 3);
        PostsDelete.Shown = !Boxes.IsEmpty;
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
