namespace Thandrel.Client;

/// <summary>A page of one topic's posts.</summary>
sealed partial class AllianceForumThread(AllianceForum forum) : GamePanel
{
    readonly List<Toggle> CurrentToggles = [];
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
        CurrentToggles.Clear();
        CheckPostDeleteButton();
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
        CurrentToggles.Clear();
        PostList.Fill(answer["post_list"].Children.Index(), post => PostRow(post.Item, CheckBoxFor(post)), phoneSpacers: 3);
        PostsDelete.Shown = CurrentToggles.Count > 0;
        Pages.SetPaginationLinks(answer, page => LoadPage(page));
        if (fromBottom)
            MyFunctions.ScrollToBottom(PostList.Scroll);
        else
            MyFunctions.ScrollToTop(PostList.Scroll);

        Toggle? CheckBoxFor((int Index, JsonNode Item) post)
        {
            var opensThread = post.Index == 0 && CurrentPostPage == 0;
            return !opensThread && (answer["rank"].Int > 0 || post.Item["edit"].Bool)
                ? AllianceForum.CheckBox(post.Item["id"].Text, CheckPostDeleteButton).With(CurrentToggles.Add)
                : null;
        }
    }

    void CheckPostDeleteButton() => PostsDelete.Interactable = CurrentToggles.Exists(box => box.IsOn);

    void DeletePosts(Button button) =>
        AllianceForum.ActOnTicked("delete_post", CurrentToggles, button, () => LoadPage(CurrentPostPage));
}
