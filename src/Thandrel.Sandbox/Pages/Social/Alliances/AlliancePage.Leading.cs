/*
 * Carries out what the leaders decide: announcements, invitations, ranks, the alliance's name and
 * its wars. Input is checked first and a Refusal is thrown before anything changes; then the
 * alliance is altered and, where members should know, World spreads the news. Both rank changes
 * pick their candidate through MemberBelowLeader. Both war functions run inside AboutWar, which
 * answers with a sentence where the others refuse.
 */
namespace Thandrel.Sandbox;

// What only an alliance's leader and co-leader may do.
sealed partial class AlliancePage
{
    /// <summary>
    /// Without a rank the caller gets only the membership fields, not a refusal. The leader is
    /// missing from the members because MemberBelowLeader would turn that name down.
    /// </summary>
    [Function("leader_settings")]
    object Settings() => MyRank == 0 ? Membership : Json.Merge(Membership, new
    {
        alliance_name = MyAlliance.Name,
        leader = World.FindEmpire(MyAlliance.LeaderId)?.Name ?? "",
        co_leader = World.FindEmpire(MyAlliance.CoLeaderId)?.Name ?? "",
        members = World.MembersOf(MyAlliance).Where(member => member.Id != MyAlliance.LeaderId).Select(member => member.Name),
        pending_invites = MyAlliance.Invitations.Count,
        invite_description = MyAlliance.Pitch,
    });

    /// <summary>
    /// Returns the text as typed, for the editor. The alliance tab shows it converted by
    /// PlayerText.ToMarkup instead.
    /// </summary>
    [Function("edit_announcements")]
    object EditAnnouncements() => new { announcements = LedAlliance.Announcements };

    [Function("update_announcements")]
    object UpdateAnnouncements()
    {
        LedAlliance.Announcements = Form.Text("announcements", PlayerText.LongestText);
        return new { display = "Announcements updated" };
    }

    /// <summary>
    /// Newest first. An invited empire that can't be found keeps its row with an empty name, so it
    /// can still be cancelled by its id.
    /// </summary>
    [Function("leader_invitation")]
    object SentInvitations() => new
    {
        invitation_list = LedAlliance.Invitations.OrderByDescending(sent => sent.Value).Select(sent => new
        {
            time = Local.Stamp(sent.Value),
            player_id = sent.Key,
            player_name = World.FindEmpire(sent.Key)?.Name ?? "",
        }),
    };

    [Function("alliance_invite")]
    object Invite()
    {
        // Free seats are not counted here but when the invitation is accepted, so a full alliance
        // can still invite.
        var (alliance, player) = (LedAlliance, PlayerNamed(Form.Text("name")));
        if (player.AllianceId == alliance.Id) throw new Refusal($"{player.Name} is already a member.");
        // Inviting again would overwrite the time of the first invitation and restart the wait
        // after which rivals accept.
        if (alliance.Invitations.ContainsKey(player.Id)) throw new Refusal($"{player.Name} is already invited.");
        World.Invite(alliance, player);
        return new { display = $"You invited {player.Name}." };
    }

    /// <summary>The settings tab names the player by id, the player's profile by name.</summary>
    [Function("cancel_alliance_invite")]
    object CancelInvitation()
    {
        // The id wins if both are sent, and it needs no lookup of the player.
        var id = Form.Has("id") ? Form.Int("id") : PlayerNamed(Form.Text("name")).Id;
        if (!LedAlliance.Invitations.Remove(id)) throw new Refusal("That player is not invited.");
        return new { display = "Invitation cancelled" };
    }

    [Function("update_alliance_invite_description")]
    object UpdatePitch()
    {
        LedAlliance.Pitch = Pitch();
        return new { display = "Invitation description updated" };
    }

    [Function("change_coleader")]
    object ChangeCoLeader()
    {
        var alliance = LedAlliance;
        // An empty name dismisses the co-leader, stored as id 0. Otherwise MemberBelowLeader may
        // throw, which is why it runs before the assignment. The previous co-leader needs no
        // demotion, since RankOf only compares ids.
        var deputy = Form.Text("name") == "" ? null : MemberBelowLeader();
        alliance.CoLeaderId = deputy?.Id ?? 0;
        if (deputy is null) return new { display = "The alliance has no co-leader now." };
        World.TellAlliance(alliance, $"{Markup.Link(deputy)} is now co-leader.");
        return new { display = $"{deputy.Name} is now co-leader." };
    }

    [Function("change_leader")]
    object ChangeLeader()
    {
        // The co-leader has a rank too, so a rank above 0 is not enough here.
        if (MyRank != Alliance.LeaderRank) throw new Refusal("Only the leader can hand over the alliance.");
        var heir = MemberBelowLeader();
        // Crown makes the former leader co-leader. If the heir was co-leader, the two swap places;
        // any other co-leader loses the rank.
        World.Crown(MyAlliance, heir);
        return new { display = $"{heir.Name} now leads the alliance." };
    }

    [Function("change_alliance_name")]
    object Rename()
    {
        var alliance = LedAlliance;
        // A refused name throws before anything is changed. The news follows the assignment, so
        // that its link carries the new name.
        alliance.Name = FreeName();
        World.TellAlliance(alliance, $"The alliance is now called the {Markup.Link(alliance)}.");
        return new { display = $"The alliance is now called the {alliance.Name}." };
    }

    /// <summary>
    /// A war is kept only in the list of the side that declared it. If A declares war on B, B's own
    /// list stays as it was, and B can still declare war on A.
    /// </summary>
    [Function("declare_war")]
    object DeclareWar() => AboutWar((own, enemy) =>
    {
        if (own.Wars.Contains(enemy.Id)) return $"You are already at war with the {enemy.Name}.";
        own.Wars.Add(enemy.Id);
        Proclaim(own, "declared war on", enemy);
        return $"You declared war on the {enemy.Name}.";
    });

    [Function("end_war")]
    object EndWar() => AboutWar((own, enemy) =>
    {
        // Remove reports whether the war was there, so it serves as the check as well.
        if (!own.Wars.Remove(enemy.Id)) return $"You have not declared war on the {enemy.Name}.";
        Proclaim(own, "ended its war with", enemy);
        return $"You ended your war with the {enemy.Name}.";
    });

    // The window reloads the profile that the answer names, so a refusal has to name it too.
    object AboutWar(Func<Alliance, Alliance, string> act)
    {
        var name = Form.Text("alliance_name");
        // The rank is checked before the name is looked up, and act runs only for an existing
        // alliance other than the caller's own.
        var outcome = MyRank == 0 ? "Only the leaders of an alliance decide on war."
            : World.FindAlliance(name) is { } enemy && enemy != MyAlliance ? act(MyAlliance, enemy)
            : "There is no other alliance of that name.";
        return new { @return = outcome, alliance_name = name };
    }

    /// <summary>
    /// Call it after the war list has changed. The same sentence goes to the news and chat of both
    /// alliances and then to World.Announce.
    /// </summary>
    void Proclaim(Alliance own, string deed, Alliance enemy)
    {
        var news = $"The {Markup.Link(own)} {deed} the {Markup.Link(enemy)}.";
        World.TellAlliance(own, news);
        World.TellAlliance(enemy, news);
        World.Announce(news);
    }

    /// <summary>
    /// Finds a member who can be given a rank: someone in the caller's alliance who doesn't lead it
    /// already. The sitting co-leader passes.
    /// </summary>
    Empire MemberBelowLeader()
    {
        var member = PlayerNamed(Form.Text("name"));
        if (member.AllianceId != Me.AllianceId) throw new Refusal($"{member.Name} is not in your alliance.");
        return member.Id == MyAlliance.LeaderId ? throw new Refusal($"{member.Name} already leads the alliance.") : member;
    }
}
