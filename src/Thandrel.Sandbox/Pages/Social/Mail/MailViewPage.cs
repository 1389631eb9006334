/*
 * Opens a single message and offers the actions beside it. Messages are looked up within the
 * player's own folders, and the moves reuse the bulk changes of MailboxPage with a set of one id.
 */
namespace Thandrel.Sandbox;

[Page("view")]
sealed class MailViewPage : MailboxPage
{
    int Id => Form.Int("id");

    [Function("inbox"), Function("trash")]
    object ViewReceived()
    {
        var mail = Find(Received);
        // Built before the mail is marked, so the reply still says whether it was unread when
        // opened.
        var view = View(mail);
        mail.Read = true;
        return view;
    }

    [Function("sent")]
    object ViewSent() => View(Find(Sent));

    [Function("trash_send")]
    object SendToTrash() => MoveToTrash([Id]);

    [Function("inbox_send")]
    object SendToInbox() => MoveToInbox([Id]);

    [Function("sent_delete")]
    object Delete() => DeleteSent([Id]);

    [Function("ignore_player")]
    object IgnoreSender()
    {
        // Here "id" is the sender's player id, which View sends as sent_from_id, and not a message
        // id.
        var sender = World.Players.FirstOrDefault(player => player.Id == Id) ?? throw new Refusal("That player doesn't exist.");
        return new { display = World.Ignore(Me, sender), ignore_name = sender.Name, ignore_list = World.IgnoredNames(Me) };
    }

    Mail Find(IEnumerable<Mail> folder) =>
        folder.FirstOrDefault(mail => mail.Id == Id) ?? throw new Refusal("That message doesn't exist.");

    object View(Mail mail) => new
    {
        id = mail.Id,
        sent_from_id = mail.SenderId,
        name = Correspondent(mail),
        ignore = Me.Ignored.Contains(mail.SenderId),
        subject = mail.Subject,
        time = Local.Stamp(mail.Time),
        message = mail.Body,
        read = mail.Read,
    };
}
