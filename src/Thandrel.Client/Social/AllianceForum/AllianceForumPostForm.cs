/*
 * Writes and edits posts in the topic that forum.Thread has open, with one panel and one set of
 * fields for both jobs. Load puts the panel on show and asks the server for the job's data, and
 * the matching response handler fills the fields. The shown button sends the text, and
 * post_response then hands control back to the thread at the page the server names. The topic id
 * is read from forum.Thread at the time of sending, so a thread must have been opened first.
 */
namespace Thandrel.Client;

/// <summary>The form for a new post in the thread on show, and for editing one.</summary>
sealed class AllianceForumPostForm(AllianceForum forum) : GamePanel
{
    readonly Column CreatePostContent = Kit.Column(), TopicNameField = Kit.Column().Gap(3);
    readonly Label CreatePostTopicNameText = Kit.Name();
    readonly InputField CreatePostTopicName = Kit.Input("Subject"), CreatePostMessage = Kit.TextArea("Write your post");
    readonly Button CreatePostButton = Kit.Primary("Post"), UpdatePostButton = Kit.Primary("Update Post");
    /// <summary>
    /// Id of the post being edited, set as LoadEditPost asks for it and sent back by EditPost.
    /// </summary>
    string LastViewPost = "";

    public void LoadCreatePost() => Load("load_new_post", forum.Thread.ThreadId, load_new_post_response, CreatePostButton);

    public void LoadEditPost(string id) => Load("load_edit_post", LastViewPost = id, load_edit_post_response, UpdatePostButton);

    protected override SceneObject Build()
    {
        TopicNameField.Add(Kit.Caption("Subject"), CreatePostTopicName);
        CreatePostContent.Add(TopicNameField, Kit.Field("Message", CreatePostMessage.Grow()).Grow(),
            Kit.Actions(CreatePostButton.OnClick(CreateNewPost), UpdatePostButton.OnClick(EditPost)));
        return Kit.Column(AllianceForum.Heading(CreatePostTopicNameText, forum.Thread.BackToThread), CreatePostContent.Grow());
    }

    void Load(string function, string id, Action<JsonNode> response, Button send)
    {
        forum.Display(this);
        // Both buttons are hidden before the wanted one is shown, so a switch between writing and
        // editing never leaves two. The subject stays hidden until load_edit_post_response allows
        // it.
        TopicNameField.Shown = CreatePostButton.Shown = UpdatePostButton.Shown = false;
        (send.Shown, send.Interactable, CreatePostTopicNameText.Text) = (true, true, "");
        WebRequest.Request("alliance_forum", function, response, new() { ["id"] = id }, CreatePostContent);
    }

    void load_new_post_response(JsonNode answer) =>
        (CreatePostTopicNameText.Text, CreatePostMessage.Text) = (answer["thread_name"].Text, "");

    void load_edit_post_response(JsonNode answer)
    {
        CreatePostTopicNameText.Text = CreatePostTopicName.Text = answer["thread_name"].Text;
        CreatePostMessage.Text = answer["thread_message"].Text;
        // The subject was just set from the thread's name, so an empty name hides the field even
        // where renaming is allowed. EditPost sends the subject whether or not the field is shown.
        TopicNameField.Shown = answer["thread_name_edit"].Bool && CreatePostTopicName.Text != "";
    }

    void CreateNewPost() => WebRequest.Request("alliance_forum", "new_post", post_response,
        new() { ["id"] = forum.Thread.ThreadId, ["post"] = CreatePostMessage.Text }, CreatePostButton);

    void EditPost() => WebRequest.Request("alliance_forum", "edit_post", post_response, new()
    {
        ["id"] = LastViewPost,
        ["topic_id"] = forum.Thread.ThreadId,
        ["topic_name"] = CreatePostTopicName.Text,
        ["edit_thread"] = CreatePostMessage.Text,
    }, UpdatePostButton);

    void post_response(JsonNode answer)
    {
        // For these two functions the server marks success with "error" true.
        var isSaved = answer["error"].Bool;
        Windows.FlashWindow(Drafts.Outcome(answer), isSaved ? FlashTimerLength.Short : FlashTimerLength.Default);
        // A refused post leaves its text and the form as they are, so the player can send it
        // again.
        if (!isSaved)
            return;
        CreatePostMessage.Text = "";
        forum.Thread.LoadPage(answer["page"].Int, fromBottom: true);
    }
}
