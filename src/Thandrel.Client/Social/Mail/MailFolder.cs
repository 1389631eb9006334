namespace Thandrel.Client;

/// <summary>One of the three lists of mail.</summary>
/// <param name="Key">The page and function that list it, and the function that shows one of its messages.</param>
/// <param name="Person">The heading over the other player's name.</param>
/// <param name="Time">The heading over the message's time.</param>
/// <param name="Move">The caption of the action that takes messages out of the folder.</param>
sealed record MailFolder(string Tab, string Key, string Person, string Time, string Move, string MoveOne, string MoveTicked)
{
    public static readonly MailFolder
        Inbox = new("Inbox", "inbox", "Sender", "Received", "Move to trash", "trash_send", "bulk_trash"),
        Sent = new("Sent", "sent", "Recipient", "Sent", "Delete", "sent_delete", "bulk_delete"),
        Trash = new("Trash", "trash", "Sender", "Received", "Move to inbox", "inbox_send", "bulk_inbox");

    public Button MoveButton() => this == Sent ? Kit.Danger(Move) : Kit.Button(Move);
}
