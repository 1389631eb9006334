namespace Thandrel.Client;

/// <summary>A message in a folder's list, named after its id. An unread one stands out.</summary>
sealed class MailRow : TableRow
{
    const float ReadOpacity = 0.75f;

    public MailRow(TableColumn[] columns, JsonNode message, Action<MailRow> open, Action ticked) : base(columns)
    {
        var unread = message["read"].Text == "unread";
        var style = unread ? Theme.Strong : Theme.Body;
        var (name, subject) = (Kit.Name(message["name"].Text).Styled(style), Kit.Name(message["subject"].Text).Styled(style));
        var time = Kit.Name(message["time"].Text).Styled(Theme.Caption);
        var envelope = Kit.Icon("mail").Tinted(unread ? Theme.Brass : Theme.Faint);
        (Name, Opacity) = (message["message_id"].Text, unread ? 1 : ReadOpacity);
        Tick.OnChange(ticked).Sized(22);
        if (Kit.IsPhone)
            Holds(Kit.Row(Tick.Sized(26, 34), envelope, Kit.Column(Kit.Row(name.Grow(), time), subject).Gap(1).Grow()));
        else
            Cells(Tick, envelope, name, subject, time);
        Clickable(() => open(this));
    }

    public Toggle Tick { get; } = new Toggle(Theme.Tick) { HasMark = true }.Tip("Select");

    public static TableColumn[] Columns(MailFolder folder) =>
    [
        TableColumn.Blank(22), TableColumn.Blank(16),
        new(folder.Person, 130), TableColumn.Wide("Subject"), new(folder.Time, 130, Align.End),
    ];
}
