namespace Thandrel.Client;

sealed partial class AllianceForumTopics
{
    static readonly TableColumn[] Columns =
        [TableColumn.Wide("Subject"), TableColumn.Number("Posts", 44), TableColumn.Number("Last post", 100)];

    static readonly Plate PlainTopic = Theme.Card with { Fill = Theme.Raised.WithAlpha(166) };
    static readonly Plate StickyTopic = Theme.Card with { Border = Theme.Notice.Border };

    readonly SceneObject TopicsContent = Kit.Stack();
    readonly Column Listing = Kit.Column().Hidden();
    readonly Column YouAreNotInAnAlliance = ProfileKit.Notice("Map/Galaxy", "You are not in an alliance.");
    readonly Table TopicList = new(Columns, "No topics yet");
    readonly PaginationLinks Pages = new();
    readonly Toggle TopicsClickAllToggle = Kit.Check("Select all");
    readonly Button TopicsDelete = Kit.Danger("Delete");
    readonly Button TopicsSticky = Kit.Button("Sticky"), TopicsUnSticky = Kit.Button("Unsticky");

    protected override SceneObject Build()
    {
        Listing.Add(TopicList, Pages, Kit.Actions(
            TopicsClickAllToggle.OnChange(ClickAllToggles),
            TopicsDelete.OnClick(DeleteTopics),
            TopicsSticky.OnClick(StickyTopics),
            TopicsUnSticky.OnClick(UnStickyTopics),
            Kit.Primary("New Topic", () => forum.TopicForm.LoadCreateTopic())));
        return TopicsContent.With(content => content.Add(Listing, YouAreNotInAnAlliance));
    }

    TableRow TopicRow(JsonNode topic, Toggle? checkBox)
    {
        var isSticky = topic["sticky"].Bool;
        var icon = isSticky ? Kit.Icon("pin").Tinted(Theme.Brass) : Kit.Icon("forum");
        var row = new TableRow(Columns,
            Kit.Row(checkBox?.High(22), icon, Kit.Name(topic["subject"].Text).Wrapped().Grow()),
            Kit.Number(topic["total_posts"].Grouped()),
            Kit.Value(topic["last_post"].Text).Styled(Theme.Caption));
        row.Clickable(() => forum.Thread.ViewThread(topic["id"].Text));
        return row.On(isSticky ? StickyTopic : PlainTopic);
    }
}
