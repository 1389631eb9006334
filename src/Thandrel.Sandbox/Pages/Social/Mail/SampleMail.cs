/*
 * Writes a new player's first letters, to and from rivals, when Deliver is called. Write turns one
 * table into mail, adds it to the world and returns the same objects, on which Deliver then sets
 * the read and trash marks. Since every letter bears the same time, the ids alone decide how a
 * folder is sorted, and so the order of writing matters. The rivals must exist first, at least 29
 * of them, as the inbox table names place 28.
 */
namespace Thandrel.Sandbox;

/// <summary>The mail that a new player finds: two pages of inbox, and something in Sent and in Trash.</summary>
static class SampleMail
{
    /// <summary>
    /// Counts letters from the table only; the registration notice is unread as well, so a new
    /// player starts with three.
    /// </summary>
    const int UnreadLetters = 2;

    /// <summary>Newest first: the sender's place among the rivals, subject and text; {0} is the sender's home.</summary>
    static readonly (int Rival, string Subject, string Text)[] Inbox =
    [
        (0, "Welcome to the Concord", "Glad to have you with us.\n\nRead the announcements, and say hello in the forum."),
        (1, "A friendly warning", "You are close to our lanes. Keep your fleets away from ^{0}^ and we shall get along."),
        (7, "Spare troops", "I have more troops than barracks. Say the word and I will send some over."),
        (2, "Room for one more", "Should you tire of the war, the Quiet Tide has a place for you. The invitation stands."),
        (24, "Technology for naqahdah", "My laboratories at ^{0}^ make more than I can use. Shall we trade?"),
        (14, "RE: Border survey", "Thank you. That matches what my drones saw."),
        (5, "About that outpost", "Yes, it is mine. No, it is not for sale."),
        (21, "Mines before monuments", "A tip from an old hand: <b>build mines first</b>. Everything else is paid for by them."),
        (3, "Lanterns lit", "We keep watch on the eastern sectors and share what we see. Interested?"),
        (12, "Lost cargo", "Did a freighter of mine pass your way? It was due three days ago."),
        (28, "Drill tonight", "We rehearse a joint defence at dusk. Bring whatever flies."),
        (16, "Hello, neighbour", "We seem to have started in the same week. Good luck out there."),
    ];

    /// <summary>
    /// Newest first, like the inbox table, because Write reverses whichever table it is given.
    /// </summary>
    static readonly (int Rival, string Subject, string Text)[] Trash =
    [
        (19, "Once in a lifetime offer", "Send me half your naqahdah and I will return it doubled. Probably."),
        (6, "Wrong address", "Please disregard my last message, and the fleet that came with it."),
    ];

    static readonly (int Rival, string Subject, string Text)[] Sent =
    [
        (14, "Border survey", "Two outposts on my side, both lightly held."),
        (0, "Asking to join", "I have six planets and no enemies yet. Would the Concord have me?"),
    ];

    /// <summary>
    /// All of it is dated at the founding, and written oldest first, so that the order of writing keeps the newest on top.
    /// </summary>
    public static void Deliver(World world, Empire player)
    {
        // Marked as read because the recipient's flag is also what the player's own Sent list
        // shows.
        foreach (var mail in Write(world, player, Sent, outgoing: true)) mail.Read = true;
        foreach (var mail in Write(world, player, Trash)) mail.InTrash = mail.Read = true;
        // Relies on Write returning the newest first: indexes 0 and 1 stay unread, 2 to 11 are
        // read.
        foreach (var (index, mail) in Write(world, player, Inbox).Index()) mail.Read = index >= UnreadLetters;
        // Written last, so it has the highest id and heads the inbox. It names no sender, and
        // Correspondent shows "Galactic Registry" where it finds no empire. Its body already holds
        // finished links, so it does not go through ToMarkup as the letters do.
        world.Mail.Add(new()
        {
            Id = world.NextId(),
            RecipientId = player.Id,
            Time = player.Founded,
            Subject = "Your empire is registered",
            Body = $"Your seat of government is {Markup.Link(world.HomeOf(player))}.\n\n"
                + $"The {Markup.Link("guide", "guide", "buildings")} explains what to build first.",
        });
    }

    /// <summary>
    /// With outgoing set, the player becomes the sender and the rival the recipient; {0} is the
    /// rival's home either way.
    /// </summary>
    static List<Mail> Write(World world, Empire player, (int Rival, string Subject, string Text)[] letters, bool outgoing = false)
    {
        var written = new List<Mail>();
        // Walking the table backwards gives the oldest letter the lowest id, and inserting at the
        // front restores the table's order in the result. In the inbox "Hello, neighbour" is
        // written first and ends at index 11, while "Welcome to the Concord" is written last and
        // ends at index 0.
        foreach (var (place, subject, text) in Enumerable.Reverse(letters))
        {
            var rival = world.Rivals.ElementAt(place);
            written.Insert(0, new()
            {
                Id = world.NextId(),
                SenderId = outgoing ? player.Id : rival.Id,
                RecipientId = outgoing ? rival.Id : player.Id,
                Time = player.Founded,
                Subject = subject,
                Body = PlayerText.ToMarkup(string.Format(text, world.HomeOf(rival).Name)),
            });
        }
        world.Mail.AddRange(written);
        return written;
    }
}
