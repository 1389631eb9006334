/*
 * Lays out the topic list with its moderating buttons, and the notice that takes its place for a
 * player without an alliance. Build stacks the two in TopicsContent, and topics_response shows one
 * or the other. TopicRow makes the row for one topic, and a click on it opens the thread.
 */
namespace Thandrel.Client;

sealed partial class AllianceForumTopics
{
    static readonly TableColumn[] Columns =
        [TableColumn.Wide("Subject"), TableColumn.Number("Posts", 56), TableColumn.Number("Last post", 90)];

    static readonly Plate StickyTopic = Theme.Card with { Border = Theme.Notice.Border };

    readonly SceneObject TopicsContent = Kit.Stack();
    /// <summary>
    /// Hidden until the first answer tells whether the player has an alliance.
    /// </summary>
    readonly Column Listing = Kit.Column().Hidden();
    readonly Column YouAreNotInAnAlliance = ProfileKit.Notice("Map/Galaxy", "You are not in an alliance.");
    readonly Table TopicList = new(Columns, "No topics yet");
    readonly PaginationLinks Pages = new();
    readonly Button TopicsDelete = Kit.Danger("Delete");
    readonly Button TopicsSticky = Kit.Button("Sticky"), TopicsUnSticky = Kit.Button("Unsticky");

    protected override SceneObject Build()
    {
        // The buttons wrapped by Boxes act on the ticked topics; topics_response shows them to
        // moderators alone.
        Listing.Add(TopicList, Pages, Kit.Actions(
            Boxes.ClickAllToggle,
            Boxes.Enabling(TopicsDelete).OnClick(DeleteTopics),
            Boxes.Enabling(TopicsSticky).OnClick(StickyTopics),
            Boxes.Enabling(TopicsUnSticky).OnClick(UnStickyTopics),
            Kit.Primary("New Topic", () => forum.TopicForm.LoadCreateTopic())));
        return TopicsContent.With(content => content.Add(Listing, YouAreNotInAnAlliance));
    }

    TableRow TopicRow(JsonNode topic, bool moderates)
    {
        var isSticky = topic["sticky"].Bool;
        var icon = isSticky ? Kit.Icon("pin").Tinted(Theme.Brass) : Kit.Icon("forum");
        var subject = Kit.Name(Markup.OneLine(topic["subject"].Text)).Wrapped();
        // The cells follow the order of Columns. The tick box shares the subject's cell, so a row
        // has three cells with or without it.
        var row = new TableRow(Columns,
            Kit.Row(moderates ? Boxes.NewBox(topic["id"].Text) : null, icon, subject.Grow()),
            Kit.Number(topic["total_posts"].Grouped()),
            Kit.Value(topic["last_post"].Text).Styled(Theme.Caption));
        row.Clickable(() => forum.Thread.ViewThread(topic["id"].Text));
        return row.On(isSticky ? StickyTopic : Theme.FadedCard);
    }
}
