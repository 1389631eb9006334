/*
 * Builds the row for one message, with the subject, name and time laid out in cells or, on a
 * phone, stacked beside the tick box. The row's Name holds the message id, which the tick box is
 * created with and which the list passes to the reader on a click.
 */
namespace Thandrel.Client;

/// <summary>A message in a folder's list, named after its id. An unread one stands out.</summary>
sealed class MailRow : TableRow
{
    public MailRow(TableColumn[] columns, JsonNode message, CheckBoxes boxes, Action<MailRow> open) : base(columns)
    {
        var unread = message["read"].Text == "unread";
        var style = unread ? Theme.Strong : Theme.Body;
        var (name, subject) = (Kit.Name(message["name"].Text).Styled(style), Kit.Name(message["subject"].Text).Styled(style));
        var time = Kit.Name(message["time"].Text).Styled(Theme.Caption);
        var envelope = Kit.Icon("mail").Tinted(unread ? Theme.Brass : Theme.Faint);
        (Name, Plate) = (message["message_id"].Text, unread ? Theme.Card : Theme.FadedCard);
        // Must follow the assignment of Name, because the box is keyed by it.
        var tick = boxes.NewBox(Name);
        if (Kit.IsPhone)
            Holds(Kit.Row(tick.Sized(26, 34), envelope, Kit.Column(Kit.Row(name.Grow(), time), subject).Gap(1).Grow()));
        else
            Cells(tick, envelope, name, subject, time);
        Clickable(() => open(this));
    }

    /// <summary>
    /// The order and number must match the Cells call in the constructor: tick, envelope, person,
    /// subject, time.
    /// </summary>
    public static TableColumn[] Columns(MailFolder folder) =>
    [
        TableColumn.Blank(22), TableColumn.Blank(16),
        new(folder.Person, 130), TableColumn.Wide("Subject"), new(folder.Time, 130, Align.End),
    ];
}
