/*
 * Loads a page of topics and fills the list from the answer. LoadTopics sends the request and
 * topics_response sets everything on show, from the rows to the moderators' buttons. The
 * moderators' actions send the ticked ids through AllianceForum.ActOnTicked, with a reload of the
 * current page as the callback.
 */
namespace Thandrel.Client;

/// <summary>A page of the forum's topics, which moderators can tick to delete or pin them.</summary>
sealed partial class AllianceForumTopics(AllianceForum forum) : GamePanel
{
    readonly CheckBoxes Boxes = new();
    /// <summary>
    /// Taken from the server's answer rather than from the request, so a reload asks for the page
    /// that was really shown.
    /// </summary>
    int CurrentPage = 1;

    public void LoadTopics(int page)
    {
        forum.Display(this);
        Boxes.Clear();
        var fields = new RequestFields { ["page"] = page, ["phone"] = Kit.IsPhone ? "true" : "" };
        WebRequest.Request("alliance_forum", "topics", topics_response, fields, TopicsContent);
    }

    public void LoadCurrentPage() => LoadTopics(CurrentPage);

    void topics_response(JsonNode answer)
    {
        // TopicRow makes new boxes from the same set, so it is emptied again before filling; two
        // answers in a row would otherwise mix their boxes.
        Boxes.Clear();
        TopicList.Clear();
        Listing.Shown = answer["alliance"].Bool;
        YouAreNotInAnAlliance.Shown = !Listing.Shown;
        if (!Listing.Shown)
            return;

        alerts.StopAlert(GameAlert.Politics);
        CurrentPage = answer["current_page"].Int;
        var moderates = answer["rank"].Int > 0;
        TopicList.Fill(answer["topic_list"].Children, topic => TopicRow(topic, moderates));
        Boxes.ClickAllToggle.Shown = TopicsDelete.Shown = TopicsSticky.Shown = moderates;
        // Unpinning is offered only while the server counts at least one pinned topic.
        TopicsUnSticky.Shown = moderates && answer["sticky_count"].Int > 0;
        Pages.SetPaginationLinks(answer, LoadTopics);
        MyFunctions.ScrollToTop(TopicList.Scroll);
    }

    void DeleteTopics(Button button) => AllianceForum.ActOnTicked("delete_topic", Boxes, button, LoadCurrentPage);

    void StickyTopics(Button button) => AllianceForum.ActOnTicked("sticky_topic", Boxes, button, LoadCurrentPage);

    void UnStickyTopics(Button button) => AllianceForum.ActOnTicked("unsticky_topic", Boxes, button, LoadCurrentPage);
}
