/*
 * Shows the profile and members of any alliance, lets its leaders edit the description and remove
 * members, and lets members vote for a leader. The member list joins empires from World.MembersOf
 * with World's absentees; the two Row methods give both the same fields, so the client reads one
 * list. Vote and Remove settle their own entries here and leave changes of leader or membership to
 * World.Crown and World.Release.
 */
namespace Thandrel.Sandbox;

[Page("alliance_profile")]
sealed class AllianceProfilePage : SocialPage
{
    static readonly TimeSpan InactiveAfter = TimeSpan.FromDays(7);

    /// <summary>Without a name it is the caller's own alliance.</summary>
    [Function("alliance_profile")]
    object Show()
    {
        // An unknown name and a caller without an alliance both end in the "null" answer below.
        var alliance = Form.Text("name") == "" ? World.AllianceOf(Me) : World.FindAlliance(Form.Text("name"));
        if (alliance is null) return new { alliance_name = "null" };
        // With a rank, the caller may edit the profile if it is the own alliance's and declare war
        // if it is not; never both.
        var isOwn = alliance.Id == Me.AllianceId;
        return Json.Merge(alliance.Profile.Media(Site), new
        {
            alliance_id = alliance.Id,
            alliance_name = alliance.Name,
            description = PlayerText.ToMarkup(alliance.Profile.Text),
            contact_name = World.FindEmpire(alliance.LeaderId)?.Name ?? "",
            alliance_check = isOwn,
            declare_war_permission = !isOwn && MyRank > 0,
            war_check = World.AllianceOf(Me)?.Wars.Contains(alliance.Id) == true,
            profile_edit = isOwn && MyRank > 0,
        });
    }

    [Function("edit_profile_window")]
    object Edit() => new { description = LedAlliance.Profile.Text };

    [Function("update_description")]
    object UpdateDescription()
    {
        // Stored as typed, so that Edit gives back the same text; Show converts it to markup on
        // each request.
        LedAlliance.Profile.Text = Form.Text("description", PlayerText.LongestText);
        return new { display = "Description Updated" };
    }

    [Function("member_list")]
    object Members()
    {
        var alliance = World.FindAlliance(Form.Int("alliance_id")) ?? throw new Refusal("That alliance doesn't exist.");
        var isOwn = alliance.Id == Me.AllianceId;
        // Empires come first, richest at the top, and absentees follow them.
        var present = World.MembersOf(alliance).OrderByDescending(World.Networth).Select(member => Row(alliance, member));
        // A leader_vote of 0 means that the caller hasn't voted here. Votes counts the ballots for
        // each candidate: 5, 5 and 7 give 5 two votes and 7 one. Outsiders get an empty count.
        return new
        {
            user_id = Me.Id,
            leader_id = alliance.LeaderId,
            leader_vote = alliance.Votes.GetValueOrDefault(Me.Id),
            user_rank = alliance.RankOf(Me.Id),
            edit_profile = alliance.RankOf(Me.Id) > 0,
            view_access = isOwn,
            votes = alliance.Votes.Values.Where(_ => isOwn).CountBy(choice => choice).ToDictionary(),
            blank = World.FreeSeats(alliance),
            member_list = present.Concat(World.AbsenteesOf(alliance).Select(Row)),
        };
    }

    /// <summary>Whoever has the votes of more than half the members takes over.</summary>
    [Function("leader_vote")]
    object Vote()
    {
        var alliance = MyAlliance;
        var choice = World.FindEmpire(Form.Text("name"));
        // An unknown name gives null here, which differs from the alliance's id and is refused as
        // well.
        if (choice?.AllianceId != alliance.Id) throw new Refusal("Only a member with an empire can lead the alliance.");
        // Each voter has one entry, so a new vote replaces the old one. It has to be stored before
        // the count to be included.
        alliance.Votes[Me.Id] = choice.Id;
        // Doubling avoids rounding: of 4 members, 2 votes are not enough (4 > 4 fails) but 3 are.
        // Absentees don't count as members here.
        var hasMajority = alliance.Votes.Values.Count(id => id == choice.Id) * 2 > World.MembersOf(alliance).Count();
        // Crowning the sitting leader would make the same empire co-leader too, so that case is
        // left out.
        if (hasMajority && alliance.LeaderId != choice.Id) World.Crown(alliance, choice);
        return new { display = $"You voted for {choice.Name}." };
    }

    [Function("remove_alliance_member")]
    object Remove()
    {
        var (alliance, id) = (LedAlliance, Form.Int("id"));
        // Absentees need no check for inactivity and leave without news. The alliance is compared
        // as well, so a leader can't remove another alliance's absentee by id.
        if (World.Absentees.RemoveAll(absentee => absentee.Id == id && absentee.AllianceId == alliance.Id) > 0)
        {
            return new { display = "The member was removed." };
        }
        // The leader is never found here and so gets the same refusal as an active member.
        var member = World.MembersOf(alliance).FirstOrDefault(member => member.Id == id && id != alliance.LeaderId);
        if (member is null || !IsInactive(member)) throw new Refusal("Only inactive members can be removed.");
        World.Release(alliance, member, "was removed from");
        return new { display = $"{member.Name} was removed." };
    }

    /// <summary>
    /// Exactly seven days still counts as active.
    /// </summary>
    bool IsInactive(Empire member) => Now - World.AccountOf(member).LastSeen > InactiveAfter;

    object Row(Alliance alliance, Empire member) => new
    {
        id = member.Id,
        player_name = member.Name,
        rank = alliance.RankOf(member.Id),
        networth = World.Networth(member),
        inactive = IsInactive(member),
        dead = !World.LocationsOf(member).Any(),
        no_server_account = false,
    };

    /// <summary>
    /// An absentee has no empire to measure, so rank and networth are 0. Exactly one of the last
    /// two flags is set: dead, or without an account on this server.
    /// </summary>
    static object Row(Absentee absentee) => new
    {
        id = absentee.Id,
        player_name = absentee.Name,
        rank = 0,
        networth = 0,
        inactive = true,
        dead = absentee.Dead,
        no_server_account = !absentee.Dead,
    };
}
