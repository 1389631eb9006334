/*
 * Sorts one shared list, World.Mail, into each player's folders by means of flags on the mail.
 * Moving or deleting sets a flag and removes nothing, so one party's change leaves the other's
 * view alone. The folders are queries that run afresh at each use; List pages one of them for
 * display and Change alters the ticked mail in one.
 */
namespace Thandrel.Sandbox;

sealed partial class Mail
{
    /// <summary>
    /// Concerns the recipient's folders alone; the sender's list ignores it.
    /// </summary>
    public bool InTrash { get; set; }

    /// <summary>Gone from the sender's list; the recipient keeps it.</summary>
    public bool DeletedBySender { get; set; }
}

/// <summary>What the mail window's pages share: the three lists, and moving mail between them.</summary>
abstract class MailboxPage : SocialPage
{
    protected IEnumerable<Mail> Received => World.Mail.Where(mail => mail.RecipientId == Me.Id);

    protected IEnumerable<Mail> Inbox => Received.Where(mail => !mail.InTrash);

    protected IEnumerable<Mail> Trash => Received.Where(mail => mail.InTrash);

    protected IEnumerable<Mail> Sent => World.Mail.Where(mail => mail.SenderId == Me.Id && !mail.DeletedBySender);

    /// <summary>The name of the other party.</summary>
    protected string Correspondent(Mail mail) =>
        World.FindEmpire(mail.RecipientId == Me.Id ? mail.SenderId : mail.RecipientId)?.Name ?? "Galactic Registry";

    protected object List(IEnumerable<Mail> folder)
    {
        // The id settles equal times, with the later written on top. The sample mail, which all
        // bears one time, depends on this.
        var page = folder.OrderByDescending(mail => (mail.Time, mail.Id)).Paged(Form.Int("page"), PageSize);
        var rows = page.Items.Select(mail => new
        {
            message_id = mail.Id,
            name = Correspondent(mail),
            subject = mail.Subject,
            time = Local.Stamp(mail.Time),
            read = mail.Read ? "read" : "unread",
        });
        return Json.Merge(page.Bar, new { message_list = rows });
    }

    // Mail in the trash must not keep the mail icon lit.
    protected object MoveToTrash(HashSet<int> ids) =>
        Change(Inbox, ids, mail => mail.InTrash = mail.Read = true, "moved to the trash");

    /// <summary>
    /// Read was set on the way into the trash and is not undone, so restored mail comes back as
    /// read.
    /// </summary>
    protected object MoveToInbox(HashSet<int> ids) => Change(Trash, ids, mail => mail.InTrash = false, "moved to the inbox");

    protected object DeleteSent(HashSet<int> ids) => Change(Sent, ids, mail => mail.DeletedBySender = true, "deleted");

    /// <summary>
    /// Ids outside the given folder are ignored and not counted, so a request can't reach another
    /// player's mail.
    /// </summary>
    static object Change(IEnumerable<Mail> folder, HashSet<int> ids, Action<Mail> change, string outcome)
    {
        // The list is needed before the change, because the change alters the very flag that the
        // folder filters on.
        var chosen = folder.Where(mail => ids.Contains(mail.Id)).ToList();
        chosen.ForEach(change);
        return new { display = $"{Counted(chosen.Count, "message")} {outcome}" };
    }
}
