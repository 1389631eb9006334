/*
 * Keeps the player's friends list and decides what the menu on a player's name offers. Friendship
 * is one-way: each empire's Friends maps the ids it listed to the aliases it chose, and adding
 * goes through World.Befriend, which refuses duplicates and tells the other player. Row compares
 * both sides' lists, because activity is shown only when each has listed the other.
 */
namespace Thandrel.Sandbox;

[Page("social")]
sealed class FriendsPage : SocialPage
{
    const int LongestAlias = 24;

    /// <summary>An empty "return" is what closes the window that asked.</summary>
    static readonly object Done = new { @return = "" };

    /// <summary>
    /// Starts from the world's players and not from the ids in Friends, so an id that no longer
    /// belongs to a player is left out of the list.
    /// </summary>
    [Function("friends_list")]
    object List() => new
    {
        friends_list = World.Players.Where(player => Me.Friends.ContainsKey(player.Id))
            .OrderBy(friend => friend.Name)
            .Select(Row),
    };

    [Function("add_friend")]
    object Add()
    {
        World.Befriend(Me, PlayerNamed(Form.Text("name")));
        return Done;
    }

    [Function("remove_friend")]
    object Remove()
    {
        // Only the player's own entry goes; the other side's listing stays, but stops being
        // mutual. An id that isn't listed changes nothing and still closes the window.
        Me.Friends.Remove(Form.Int("friend_id"));
        return Done;
    }

    [Function("update_alias")]
    object UpdateAlias()
    {
        var id = Form.Int("friend_id");
        // Assigning to a missing key would add it, which would make a friend without Befriend's
        // checks or its news.
        if (!Me.Friends.ContainsKey(id)) throw new Refusal("That player is not your friend.");
        Me.Friends[id] = PlayerText.ToLine(Form.Text("alias_name", LongestAlias));
        return Done;
    }

    /// <summary>Which entries the menu on a player's name offers.</summary>
    [Function("player_menu"), Function("social_menu")]
    object Menu()
    {
        // Null for an unknown name, a computer empire or the player itself, which turns off each
        // entry but "delete". That one depends on the moderator's access alone.
        var other = World.FindEmpire(Form.Text("name")) is { IsComputer: false } player && player != Me ? player : null;
        return new
        {
            whisper = other is not null,
            message = other is not null,
            friend = other is not null && !Me.Friends.ContainsKey(other.Id),
            ignore = other is not null && !Me.Ignored.Contains(other.Id),
            delete = HasAccess(Access.Moderator),
            chat_ban = other is not null && HasAccess(Access.Moderator),
        };
    }

    object Row(Empire friend)
    {
        var account = World.AccountOf(friend);
        var shared = friend.Friends.ContainsKey(Me.Id);
        return new
        {
            friend_id = friend.Id,
            player_name = friend.Name,
            alias_name = Me.Friends[friend.Id],
            friend_user_name = account.UserName == "" ? friend.Name : PlayerText.ToLine(account.UserName),
            shared,
            active = shared && account.IsOnline(Now),
            last_project_name = "Thandrel",
            game_link = Markup.Link("external_link", "Thandrel", $"{Site}/thandrel"),
            last_active = shared ? LastActive(account) : "",
        };
    }
}
