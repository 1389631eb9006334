/*
 * Takes the subject and message of a new topic and sends them to the server. Success empties the
 * fields and opens the first page of topics, while a failure leaves the form and its text on show.
 */
namespace Thandrel.Client;

/// <summary>The form for a new topic. Its draft stays until the server has taken it.</summary>
sealed class AllianceForumTopicForm(AllianceForum forum) : GamePanel
{
    readonly InputField CreateTopicSubject = Kit.Input("Subject"), CreateTopicMessage = Kit.TextArea("Write your post");
    readonly Button CreateTopicButton = Kit.Primary("Create Topic");

    public void LoadCreateTopic()
    {
        forum.Display(this);
        CreateTopicButton.Interactable = true;
    }

    protected override SceneObject Build() => Kit.Column(
        AllianceForum.Heading(Kit.Text("New Topic"), forum.Topics.LoadCurrentPage),
        Kit.Field("Subject", CreateTopicSubject.OnSubmit(CreateTopicMessage.Focus)),
        Kit.Field("Message", CreateTopicMessage.Grow()).Grow(),
        Kit.Actions(CreateTopicButton.OnClick(CreateNewTopic)));

    void CreateNewTopic() => WebRequest.Request("alliance_forum", "new_topic", create_new_topic_response,
        new() { ["subject"] = CreateTopicSubject.Text, ["message"] = CreateTopicMessage.Text }, CreateTopicButton);

    void create_new_topic_response(JsonNode answer)
    {
        Windows.FlashWindow(Drafts.Outcome(answer), FlashTimerLength.Short);
        // Here a true "error" means failure, the reverse of post_response in
        // AllianceForumPostForm. An answer that is not an object counts as a failure too, so the
        // text is kept.
        if (!answer.IsObject || answer["error"].Bool)
            return;
        CreateTopicSubject.Text = CreateTopicMessage.Text = "";
        forum.Topics.LoadTopics(1);
    }
}
