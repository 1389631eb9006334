namespace Thandrel.Client;

/// <summary>A page of the forum's topics, which moderators can tick to delete or pin them.</summary>
sealed partial class AllianceForumTopics(AllianceForum forum) : GamePanel
{
    readonly List<Toggle> CurrentToggles = [];
    int CurrentPage = 1;

    Button[] BulkButtons => [TopicsDelete, TopicsSticky, TopicsUnSticky];

    public void LoadTopics(int page)
    {
        forum.Display(this);
        CurrentToggles.Clear();
        TopicsClickAllToggle.SetSilently(false);
        CheckTopicBottomButtons();
        var fields = new RequestFields { ["page"] = page, ["phone"] = Kit.IsPhone ? "true" : "" };
        WebRequest.Request("alliance_forum", "topics", topics_response, fields, TopicsContent);
    }

    public void LoadCurrentPage() => LoadTopics(CurrentPage);

    void topics_response(JsonNode answer)
    {
        CurrentToggles.Clear();
        TopicList.Clear();
        YouAreNotInAnAlliance.Shown = !answer["alliance"].Bool;
        if (!(Listing.Shown = answer["alliance"].Bool))
            return;

        alerts.StopAlert(GameAlert.Politics);
        CurrentPage = answer["current_page"].Int;
        var moderates = answer["rank"].Int > 0;
        TopicList.Fill(answer["topic_list"].Children, topic => TopicRow(topic, moderates ? NewCheckBox(topic) : null));
        TopicsClickAllToggle.Shown = TopicsDelete.Shown = TopicsSticky.Shown = moderates;
        TopicsUnSticky.Shown = moderates && answer["sticky_count"].Int > 0;
        Pages.SetPaginationLinks(answer, LoadTopics);
        MyFunctions.ScrollToTop(TopicList.Scroll);
    }

    Toggle NewCheckBox(JsonNode topic) => AllianceForum.CheckBox(topic["id"].Text, () =>
    {
        if (!TopicsClickAllToggle.IsOn)
            CheckTopicBottomButtons();
    }).With(CurrentToggles.Add);

    void ClickAllToggles(bool on)
    {
        CurrentToggles.ForEach(box => box.SetSilently(on));
        CheckTopicBottomButtons();
    }

    void CheckTopicBottomButtons()
    {
        foreach (var button in BulkButtons)
            button.Interactable = CurrentToggles.Exists(box => box.IsOn);
    }

    void DeleteTopics(Button button) => AllianceForum.ActOnTicked("delete_topic", CurrentToggles, button, LoadCurrentPage);

    void StickyTopics(Button button) => AllianceForum.ActOnTicked("sticky_topic", CurrentToggles, button, LoadCurrentPage);

    void UnStickyTopics(Button button) => AllianceForum.ActOnTicked("unsticky_topic", CurrentToggles, button, LoadCurrentPage);
}
