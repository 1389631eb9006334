using System.Text.RegularExpressions;

namespace Thandrel.Sandbox;

/// <summary>The client's rich text: in-text links, colours, and players' words kept from becoming either.</summary>
static partial class Markup
{
    /// <summary>A link of a kind that the client dispatches, with its data parts.</summary>
    public static string Link(string kind, string text, params object[] data)
    {
        var target = string.Join('#', data.Select(part => TagBreakers().Replace($"{part}", "")).Prepend(kind));
        return $"<link=\"{target}\">{Plain(text)}</link>";
    }

    public static string Link(Empire empire) =>
        empire.IsComputer ? Plain(empire.Name) : Link("profile_name", empire.Name, empire.Name);

    public static string Link(Alliance alliance) => Link("profile_alliance", alliance.Name, alliance.Name);

    public static string Link(Location location) => Link("location", location.Name, location.Address);

    public static string SectorLink(Location location) => Link("sector", location.Sector, location.X, location.Y);

    public static string Color(string color, string markup) => $"<color={color}>{markup}</color>";

    /// <summary>
    /// Text that shows as written, whatever tags it holds. Each bracket is fenced alone, so none can close the fence.
    /// </summary>
    public static string Plain(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>Whether a player may give this name to an empire, alliance or planet: it has to be safe inside a link.</summary>
    public static bool IsName(string text) => Name().IsMatch(text);

    [GeneratedRegex("[<>\"]")]
    private static partial Regex TagBreakers();

    [GeneratedRegex(@"\A[\p{L}\p{N}][\p{L}\p{M}\p{N} '._-]{1,29}\z")]
    private static partial Regex Name();
}
