namespace Thandrel.Sandbox;

sealed partial class Empire
{
    /// <summary>Its friends' ids, each with the alias it gave them. Activity shows once the listing is mutual.</summary>
    public Dictionary<int, string> Friends { get; init; } = [];
}

sealed partial class World
{
    /// <summary>Puts a player on an empire's friends list, and says so.</summary>
    public string Befriend(Empire empire, Empire friend)
    {
        if (friend == empire) throw new Refusal("You can't add yourself as a friend.");
        if (!empire.Friends.TryAdd(friend.Id, "")) throw new Refusal($"{friend.Name} is already your friend.");
        Tell(friend, NewsKind.News, $"{Markup.Link(empire)} added you as a friend.");
        return $"{friend.Name} is now your friend.";
    }
}
