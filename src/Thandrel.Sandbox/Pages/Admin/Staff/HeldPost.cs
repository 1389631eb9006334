/*
 * Defines a held forum post and adds the list of them to the world. Seed fills that list with
 * samples, ForumSpamPage records verdicts in IsSpam, and CallModerators raises a notice while any
 * post is still without one.
 */
namespace Thandrel.Sandbox;

/// <summary>A post on the site's forum that was held back as possible spam.</summary>
sealed record HeldPost(int Id, string Author, string Message, DateTimeOffset Time)
{
    /// <summary>
    /// A null verdict leaves a sample waiting, so a new world starts with four posts to judge and
    /// two in the history.
    /// </summary>
    static readonly (string Author, string Message, bool? IsSpam)[] Samples =
    [
        ("orehauler88", "CHEAP NAQAHDAH!!! Ten million delivered in five minutes. Just send us your password.", null),
        ("Wrenna", "Sorry for posting twice. Does a shipment still arrive if its planet is besieged on the way?", null),
        ("luckydial", "Congratulations, ruler! You have won a super flag ship. Reply with your card number to claim it.", null),
        ("Pellam", "Recruiting, recruiting, recruiting! We want three active players near the galaxy's centre.", null),
        ("rankrocket", "We play your empire while you sleep. First place guaranteed or your planets back.", true),
        ("Tessaly", "My notes for beginners: mines first, homes second, and never attack without sending a drone.", false),
    ];

    /// <summary>Null until a moderator has judged it.</summary>
    public bool? IsSpam { get; set; }

    /// <summary>
    /// The position in the array sets the age: the first post is 25 minutes old, the second 215,
    /// and the sixth 975.
    /// </summary>
    [Seeds]
    static void Seed(World world) => world.HeldPosts.AddRange(Samples.Select((sample, age) =>
        new HeldPost(world.NextId(), sample.Author, sample.Message, world.Now.AddMinutes(-25 - age * 190))
        {
            IsSpam = sample.IsSpam,
        }));

    /// <summary>
    /// Set to false as well as true, so the notice clears once the last post has been judged.
    /// </summary>
    [Notifies]
    static void CallModerators(World world, Empire empire, Notices notices) =>
        notices.ForumSpam = world.AccountOf(empire).Access.Reaches(Access.Moderator) && world.PendingPosts.Any();
}

sealed partial class World
{
    public List<HeldPost> HeldPosts { get; init; } = [];

    /// <summary>
    /// Filtered afresh each time it is enumerated, so a verdict shows at once in the list, the
    /// count and the notice.
    /// </summary>
    public IEnumerable<HeldPost> PendingPosts => HeldPosts.Where(post => post.IsSpam is null);
}
