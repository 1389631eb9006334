/*
 * Builds the thread's page: a heading that leads back to the topics, the table of posts with its
 * page links, and the moderating and reply buttons. PostRow turns one post of the server's answer
 * into a card, and view_thread_response decides for it whether the post may be ticked.
 */
namespace Thandrel.Client;

sealed partial class AllianceForumThread
{
    readonly Column PostsContent = Kit.Column();
    readonly Label PostSubject = Kit.Name();
    readonly Table PostList = new("No posts");
    readonly PaginationLinks Pages = new();
    readonly Button PostsDelete = Kit.Danger("Delete");

    protected override SceneObject Build()
    {
        PostsContent.Add(PostList, Pages, Kit.Actions(
            Boxes.Enabling(PostsDelete).OnClick(DeletePosts),
            Kit.Primary("New Post", () => forum.PostForm.LoadCreatePost())));
        return Kit.Column(AllianceForum.Heading(PostSubject, forum.Topics.LoadCurrentPage), PostsContent.Grow());
    }

    Column PostRow(JsonNode post, bool mayDelete)
    {
        var name = post["name"].Text;
        var author = name == "" ? Kit.Text("Unknown Player").OneLine() : Kit.Link(GameFunctions.GameLink("profile_name", name));
        // The button is placed only if the server marks the post as editable; a null leaves its
        // place in the row empty, as with the tick box.
        var edit = Kit.IconButton("edit", "Edit", () => forum.PostForm.LoadEditPost(post["id"].Text)).Sized(26);
        return Kit.Card(Kit.Row(
            ProfileKit.Crest(name, 34).At(Align.Auto, Align.Start),
            Kit.Column(
                Kit.Row(
                    author.Bold().Grow(),
                    Kit.Value(post["time"].Text).Styled(Theme.Caption),
                    post["edit"].Bool ? edit : null,
                    mayDelete ? Boxes.NewBox(post["id"].Text) : null),
                Kit.Rich(post["message"].Text)).Gap(2).Grow()).Gap(10));
    }
}
