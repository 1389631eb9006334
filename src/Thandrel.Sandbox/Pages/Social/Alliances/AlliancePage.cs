/*
 * Lets players read their alliance's announcements and news, look for an alliance, and join, leave
 * or found one. An empire belongs to the alliance whose id is in its AllianceId; Accept and Leave
 * change that through World.Admit and World.Release, while Create sets it directly. Several
 * answers merge in Membership, which tells the client the caller's alliance and rank. The checks
 * of a request come before its changes, so a Refusal leaves things as they were.
 */
namespace Thandrel.Sandbox;

/// <summary>The alliance window as members and outsiders use it.</summary>
[Page("politics")]
sealed partial class AlliancePage : SocialPage
{
    const int LongestPitch = 200;
    const int RowsShown = 50;

    object Membership => new { alliance_id = Me.AllianceId, alliance_rank = MyRank };

    /// <summary>
    /// A caller without an alliance gets the recruitment list in its place.
    /// </summary>
    [Function("alliance")]
    object Announcements() => World.AllianceOf(Me) is { } alliance
        ? Json.Merge(Membership, alliance.Profile.Media(Site), new
        {
            alliance_name = alliance.Name,
            announcements = PlayerText.ToMarkup(alliance.Announcements),
        })
        : Recruiting();

    [Function("join_create_alliance")]
    object Recruiting()
    {
        // An empty pitch means that the alliance isn't looking for members. Absentees take up
        // seats too, so an alliance with few living members may still be missing here.
        var recruiting = World.Alliances
            .Where(other => other.Pitch != "" && other.Id != Me.AllianceId && World.FreeSeats(other) > 0);
        return Json.Merge(Membership, new { recruitment_list = recruiting.Select(Advert) });
    }

    [Function("alliance_invitations")]
    object Invitations() =>
        new { invitation_list = World.Alliances.Where(alliance => alliance.Invitations.ContainsKey(Me.Id)).Select(Advert) };

    [Function("accept_alliance_invitation")]
    object Accept()
    {
        var alliance = World.FindAlliance(Form.Int("alliance_id"));
        // Comparing with true covers an alliance that is gone as well as a missing invitation,
        // since both differ from true.
        if (alliance?.Invitations.ContainsKey(Me.Id) != true) throw new Refusal("That invitation no longer stands.");
        RequireNoAlliance();
        // Others may have joined since the invitation was sent, so the seats are counted again
        // now.
        if (World.FreeSeats(alliance) == 0) throw new Refusal($"The {alliance.Name} is full.");
        World.Admit(alliance, Me);
        return new { stat = 1, display = $"You joined the {alliance.Name}." };
    }

    [Function("leave_alliance")]
    object Leave()
    {
        // Held in a local because Release clears Me.AllianceId. The leader is looked up after
        // Release, so if the leader left, the successor decides whether an invitation follows.
        var alliance = MyAlliance;
        World.Release(alliance, Me, "left");
        // No rival would ever press the button, so their alliances leave the door open.
        if (World.FindEmpire(alliance.LeaderId) is { Ruler: Ruler.Rival }) World.Invite(alliance, Me);
        return new { stat = 1, display = $"You left the {alliance.Name}." };
    }

    [Function("create_alliance")]
    object Create()
    {
        RequireNoAlliance();
        // The name is checked first, so a refused one uses up no id and adds no alliance.
        var alliance = new Alliance { Name = FreeName(), Id = World.NextId(), LeaderId = Me.Id, Founded = Now, Pitch = Pitch() };
        World.Alliances.Add(alliance);
        // Set directly and not through Admit, whose news would say that the founder joined.
        Me.AllianceId = alliance.Id;
        World.TellAlliance(alliance, $"{Markup.Link(Me)} founded the alliance.");
        World.Announce($"{Markup.Link(Me)} founded the {Markup.Link(alliance)}.");
        SampleAlliances.AttractFollowers(World, alliance);
        return new { stat = 1, display = $"You founded the {alliance.Name}." };
    }

    [Function("news")]
    object News()
    {
        // News is appended at the end, so the last 50 items in reverse are the latest, newest
        // first. Without an alliance the list is empty.
        var news = (World.AllianceOf(Me)?.News ?? []).TakeLast(RowsShown).Reverse();
        return Json.Merge(Membership, new
        {
            news_list = news.Select(item => new { time = Local.Stamp(item.Time), message = item.Message }),
        });
    }

    object Advert(Alliance alliance) => new
    {
        alliance_id = alliance.Id,
        alliance_name = alliance.Name,
        description = alliance.Pitch,
        leader_name = World.FindEmpire(alliance.LeaderId)?.Name ?? "",
    };

    /// <summary>
    /// Compares by lookup, so an AllianceId that leads to no alliance doesn't stand in the way.
    /// </summary>
    void RequireNoAlliance()
    {
        if (World.AllianceOf(Me) is { } current) throw new Refusal($"You have to leave the {current.Name} first.");
    }

    string Pitch() => PlayerText.ToLine(Form.Text("description", LongestPitch));

    // "null" is how a profile answer says that there is no such alliance.
    string FreeName()
    {
        var name = Form.Text("name").Trim();
        if (!Markup.IsName(name) || name == "null") throw new Refusal("A name takes 2 to 30 letters, digits or blanks.");
        // Leaders may submit the name their alliance already has. A founder has no alliance, so
        // any holder of the name counts.
        if (World.FindAlliance(name) is { } holder && holder.Id != Me.AllianceId) throw new Refusal("That name is taken.");
        return name;
    }
}
