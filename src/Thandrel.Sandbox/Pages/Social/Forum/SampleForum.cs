/*
 * Fills the first alliance's forum with ready-made threads when a galaxy is seeded. Seed turns
 * each row of Threads into a topic, giving its posts to the alliance's members in turn and dating
 * them back from the world's present. The order of the rows decides which topics are sticky and
 * how old each one is.
 */
namespace Thandrel.Sandbox;

/// <summary>The forum of the alliance that newcomers join: two pages of topics, the busiest with two pages of posts.</summary>
static class SampleForum
{
    const int StickyTopics = 2;

    /// <summary>Each is a subject followed by its posts.</summary>
    static readonly string[][] Threads =
    [
        ["Read this first", "Be civil, answer calls for help, and <b>never</b> attack a planet that an ally is besieging."],
        ["War plan: the Iron Meridian", "Outposts first, capitals last.", "I will cover the north."],
        [
            "Roll call", "Say who you are and what you are building.", "Here. Mines, mines and more mines.",
            "Present, with two flag ships on the way.", "Here, though my fleet is not.", "Reporting in from the rim.",
            "Still alive, which surprises me.", "Back from a week away. What did I miss?", "A war.", "Ah.",
            "Here. Spies on every border.", "Laboratories, mostly. Ask me for technology.", "Good to see so many. Carry on.",
        ],
        ["Spare naqahdah", "My bank is full. Who needs some?", "I do, thank you.", "On its way."],
        ["Turrets or mines?", "Which holds a gate world better?", "Turrets. Troops come through the gate, not past the mines."],
        ["Raiders on the trade lanes", "I lost a convoy last night. Escort yours."],
        ["Our new banner", "It moves! Tell me what you think.", "I could watch it all day."],
        ["Away this weekend", "Please keep an eye on my border.", "Will do."],
        ["Best first technology", "What would you research first, starting over?", "Whatever makes the mines faster."],
        ["Peace with the Quiet Tide", "They have asked for nothing and offered nothing. I call that peace."],
        ["A lesson in overconfidence", "I attacked without a survey. Learn from me.", "We have all done it once."],
        ["Farewell", "Life calls. Look after my planets."],
    ];

    [Seeds]
    static void Seed(World world)
    {
        var hosts = world.Alliances[0];
        // The alliance needs at least one member by now, since the choice of author divides by
        // their number.
        var members = world.MembersOf(hosts).ToList();
        foreach (var (index, thread) in Threads.Index())
        {
            // Rows further down are older yet get higher ids, so it is the post times, not the
            // ids, that put the list in order.
            var topic = new ForumTopic { Id = world.NextId(), AllianceId = hosts.Id, Subject = thread[0] };
            topic.Sticky = index < StickyTopics;
            // The slice skips the subject, so place 0 is the opening post. Authors rotate: thread
            // 1, place 1 goes to member 2 if there are more than two. The last thread gets author
            // 0, for whom the thread view shows no name. Posts are 23 minutes apart and a thread's
            // last one falls 46 minutes before its 7-hour step: "War plan" (index 1, length 3) has
            // posts 8 h 9 min and 7 h 46 min old.
            topic.Posts.AddRange(thread[1..].Select((text, place) => new ForumPost
            {
                Id = world.NextId(),
                AuthorId = thread == Threads[^1] ? 0 : members[(index + place) % members.Count].Id,
                Time = world.Now.AddHours(-7 * index).AddMinutes(-23 * (thread.Length - place)),
                Text = text,
            }));
            world.ForumTopics.Add(topic);
        }
    }
}
