/*
 * Gives the inbox, sent and trash windows a page each, which lists its own folder and passes the
 * ticked ids to the matching bulk change in MailboxPage.
 */
namespace Thandrel.Sandbox;

[Page("inbox")]
sealed class InboxPage : MailboxPage
{
    [Function("inbox")]
    object Show() => List(Inbox);

    [Function("bulk_trash")]
    object BulkTrash() => MoveToTrash(TickedIds());
}

[Page("sent")]
sealed class SentPage : MailboxPage
{
    [Function("sent")]
    object Show() => List(Sent);

    [Function("bulk_delete")]
    object BulkDelete() => DeleteSent(TickedIds());
}

[Page("trash")]
sealed class TrashPage : MailboxPage
{
    [Function("trash")]
    object Show() => List(Trash);

    [Function("bulk_inbox")]
    object BulkInbox() => MoveToInbox(TickedIds());
}
