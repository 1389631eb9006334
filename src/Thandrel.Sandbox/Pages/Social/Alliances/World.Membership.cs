/*
 * Keeps both sides of membership in step: the empire's AllianceId, and the alliance's leaders,
 * votes and invitations. Pages and seeds call Invite, Admit, Release and Crown, which pass the
 * news on through TellAlliance. Release may end in Crown or Disband, and
 * LetRivalsAcceptInvitations ends in Admit. Admit checks neither seats nor an earlier alliance, so
 * that is up to its callers.
 */
namespace Thandrel.Sandbox;

// Joining, leaving and leading alliances.
sealed partial class World
{
    static readonly TimeSpan RivalsAnswerAfter = TimeSpan.FromMinutes(10);

    public List<Absentee> Absentees { get; init; } = [];

    public List<Absentee> AbsenteesOf(Alliance alliance) => Absentees.FindAll(absentee => absentee.AllianceId == alliance.Id);

    /// <summary>
    /// Absentees hold seats: 12 members and 3 absentees leave 1 of 16. The floor of 0 covers an
    /// alliance that is over its limit.
    /// </summary>
    public int FreeSeats(Alliance alliance) =>
        Math.Max(0, Alliance.Seats - MembersOf(alliance).Count() - AbsenteesOf(alliance).Count);

    /// <summary>Adds an item to an alliance's news and to its chat.</summary>
    public void TellAlliance(Alliance alliance, string markup)
    {
        alliance.News.Add(new(Now, markup));
        Append(new() { Id = NextId(), Channel = ChatChannels.Alliance, AudienceId = alliance.Id, Message = markup, Time = Now });
    }

    public void Invite(Alliance alliance, Empire player)
    {
        // Inviting again only renews the time, which restarts the wait in
        // LetRivalsAcceptInvitations.
        alliance.Invitations[player.Id] = Now;
        var accept = Markup.Link("accept_alliance_invite", "Accept", alliance.Id);
        Tell(player, NewsKind.News, $"The {Markup.Link(alliance)} invites you to join. {accept}");
    }

    public void Admit(Alliance alliance, Empire player)
    {
        player.AllianceId = alliance.Id;
        // Only this alliance's invitation is used up; those from others remain.
        alliance.Invitations.Remove(player.Id);
        TellAlliance(alliance, $"{Markup.Link(player)} joined the alliance.");
    }

    /// <summary>Takes a member out. A leader is succeeded, and the last one to go takes the alliance along.</summary>
    public void Release(Alliance alliance, Empire member, string how)
    {
        // Cleared first, so that the member no longer counts when an heir is sought below.
        member.AllianceId = 0;
        // Votes by the member and votes for the member both go. The loop runs over a copy because
        // it removes entries.
        foreach (var (voter, choice) in alliance.Votes.ToList())
        {
            if (voter == member.Id || choice == member.Id) alliance.Votes.Remove(voter);
        }
        TellAlliance(alliance, $"{Markup.Link(member)} {how} the alliance.");
        // When the leader has left, the co-leader has the highest rank, 2, and everyone else has
        // 0. When someone else has left, the result only shows whether anybody remains.
        var heir = MembersOf(alliance).MaxBy(other => alliance.RankOf(other.Id));
        if (heir is null) Disband(alliance);
        else if (alliance.LeaderId == member.Id) Crown(alliance, heir);
        // Has to follow Crown, which has just made the departed leader co-leader.
        if (alliance.CoLeaderId == member.Id) alliance.CoLeaderId = 0;
    }

    /// <summary>The former leader stays on as co-leader.</summary>
    public void Crown(Alliance alliance, Empire heir)
    {
        (alliance.LeaderId, alliance.CoLeaderId) = (heir.Id, alliance.LeaderId);
        TellAlliance(alliance, $"{Markup.Link(heir)} now leads the alliance.");
    }

    /// <summary>
    /// Other alliances drop their wars against it, so that no id without an alliance stays in their
    /// lists. Its forum topics go too.
    /// </summary>
    void Disband(Alliance alliance)
    {
        Alliances.Remove(alliance);
        Alliances.ForEach(other => other.Wars.Remove(alliance.Id));
        ForumTopics.RemoveAll(topic => topic.AllianceId == alliance.Id);
    }

    [Settles]
    static void LetRivalsAcceptInvitations(World world)
    {
        foreach (var alliance in world.Alliances)
        {
            // Copied because Admit removes the invitation. Exactly ten minutes is long enough.
            foreach (var (id, _) in alliance.Invitations.Where(sent => world.Now - sent.Value >= RivalsAnswerAfter).ToList())
            {
                // Invitations to players, and to rivals who have an alliance, are left standing.
                if (world.FindEmpire(id) is not { Ruler: Ruler.Rival, AllianceId: 0 } rival) continue;
                // Counted anew each time, since every admission takes a seat. A rival who finds
                // none keeps the invitation and is tried again at a later run.
                if (world.FreeSeats(alliance) > 0) world.Admit(alliance, rival);
            }
        }
    }
}
