/*
 * Answers the profile window: it shows a player, edits the caller's own bio, and declares, ends
 * and lists wars. Show joins Identity, Standing and the profile's media into one answer, and falls
 * back on the absentees when no empire has the name. DeclareWar and EndWar hand their rules to
 * AboutWar, which finds the other player and shapes the answer. A war is an id in the declarer's
 * own Wars, so each side declares and ends its own, and RelationsOf has to look at both.
 */
namespace Thandrel.Sandbox;

[Page("player_profile")]
sealed class PlayerProfilePage : SocialPage
{
    /// <summary>
    /// Pairs with Countries by index, so the two must stay equally long and in step. A rival with
    /// id 12 gets 12 % 5 = 2, English and New Zealand. Entry 0 is also the fallback for players who
    /// are not rivals, and the language of absentees.
    /// </summary>
    static readonly string[] Languages = ["English", "German", "English", "French", "Spanish"];
    static readonly string[] Countries = ["Canada", "Germany", "New Zealand", "France", "Chile"];

    /// <summary>Without a name it is the caller's own profile.</summary>
    [Function("profile")]
    object Show()
    {
        var name = Form.Text("name");
        // A computer's empire has to be caught first, for the second case would match it too.
        return (name == "" ? Me : World.FindEmpire(name)) switch
        {
            { IsComputer: true } => new { faction = true },
            { } player => Json.Merge(Identity(player), Standing(player), player.Profile.Media(Site)),
            null => World.Absentees.Find(absentee => World.SameName(absentee.Name, name)) is { } absentee
                ? Absent(absentee)
                : new { no_player = true },
        };
    }

    [Function("edit_profile_window")]
    object Edit() => new { bio = Me.Profile.Text };

    [Function("update_bio")]
    object UpdateBio()
    {
        Me.Profile.Text = Form.Text("bio", PlayerText.LongestText);
        return new { display = "Bio Updated" };
    }

    [Function("declare_war")]
    object DeclareWar() => AboutWar(enemy =>
    {
        if (Me.IsFriendOf(enemy)) return "You can't declare war on your own side.";
        if (Me.Wars.Contains(enemy.Id)) return $"You are already at war with {enemy.Name}.";
        Me.Wars.Add(enemy.Id);
        World.Tell(enemy, NewsKind.News, $"{Markup.Link(Me)} declared war on you.");
        return $"You declared war on {enemy.Name}.";
    });

    [Function("end_war")]
    object EndWar() => AboutWar(enemy =>
    {
        // Remove is both test and act: it returns false when the id was not there. A war that the
        // enemy declared stays in the enemy's own list.
        if (!Me.Wars.Remove(enemy.Id)) return $"You have not declared war on {enemy.Name}.";
        World.Tell(enemy, NewsKind.News, $"{Markup.Link(Me)} ended the war with you.");
        return $"You ended your war with {enemy.Name}.";
    });

    [Function("relations")]
    object Relations() => World.FindEmpire(Form.Text("player_name")) is { IsComputer: false } player
        ? new { error = "", relation_list = RelationsOf(player), empty_relation_message = $"{player.Name} is at peace." }
        : new { error = "That player has no empire in this galaxy." };

    // The window reloads the profile that the answer names, so a refusal has to name it too.
    object AboutWar(Func<Empire, string> act)
    {
        var name = Form.Text("player_name");
        var outcome = World.FindEmpire(name) is { IsComputer: false } enemy ? act(enemy) : "That player has no empire here.";
        return new { @return = outcome, player_name = name };
    }

    /// <summary>
    /// The premium days left are whole ones, so 47 hours count as 1, and an expired premium gives 0
    /// instead of a negative number. For another player they are sent as 0.
    /// </summary>
    object Identity(Empire player)
    {
        var account = World.AccountOf(player);
        var origin = player.Ruler == Ruler.Rival ? player.Id % Languages.Length : 0;
        return new
        {
            faction = false,
            no_player = false,
            profile_edit = player == Me,
            player_id = player.Id,
            player_name = player.Name,
            bio = PlayerText.ToMarkup(player.Profile.Text),
            location = player.Ruler == Ruler.Rival ? Countries[origin] : "Unknown",
            language = account.Language ?? Languages[origin],
            state = account.IsOnline(Now) ? "Online" : "Offline",
            last_active = LastActive(account),
            premium = account.IsPremium(Now),
            premium_days_left = player == Me ? Math.Max(0, (account.PremiumUntil - Now).Days) : 0,
        };
    }

    object Standing(Empire player) => new
    {
        alliance_name = World.AllianceOf(player)?.Name ?? "",
        alliance_invite = InvitationOffer(player),
        status = player.StatusPoints,
        status_name = World.StatusOf(player),
        networth = World.Networth(player),
        war_check = Me.Wars.Contains(player.Id),
        dead = !World.LocationsOf(player).Any(),
        no_server_account = false,
    };

    /// <summary>
    /// MyRank is 0 without an alliance, so testing it first keeps MyAlliance from refusing the
    /// whole profile.
    /// </summary>
    string InvitationOffer(Empire player) =>
        MyRank == 0 || Me.IsFriendOf(player) ? ""
        : MyAlliance.Invitations.ContainsKey(player.Id) ? "Cancel Invite"
        : "Alliance Invite";

    object Absent(Absentee absentee) => new
    {
        player_id = absentee.Id,
        player_name = absentee.Name,
        alliance_name = World.FindAlliance(absentee.AllianceId)?.Name ?? "",
        status_name = "Fallen",
        location = "Unknown",
        language = Languages[0],
        state = "Unknown",
        last_active = "Long ago",
        dead = absentee.Dead,
        no_server_account = !absentee.Dead,
    };

    IEnumerable<string> RelationsOf(Empire player)
    {
        foreach (var other in World.Players)
        {
            // Two players who declared war on each other give two lines.
            if (player.Wars.Contains(other.Id)) yield return $"{Markup.Link(player)} declared war on {Markup.Link(other)}.";
            if (other.Wars.Contains(player.Id)) yield return $"{Markup.Link(other)} declared war on {Markup.Link(player)}.";
        }
        if (World.AllianceOf(player) is not { } own) yield break;
        yield return $"{Markup.Link(player)} is a member of the {Markup.Link(own)}.";
        // An enemy alliance gets one line, whichever side declared, even if both did.
        foreach (var enemy in World.Alliances.Where(other => own.Wars.Contains(other.Id) || other.Wars.Contains(own.Id)))
        {
            yield return $"The {Markup.Link(own)} is at war with the {Markup.Link(enemy)}.";
        }
    }
}
