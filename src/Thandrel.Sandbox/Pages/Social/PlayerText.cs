using System.Text.RegularExpressions;

namespace Thandrel.Sandbox;

/// <summary>Turns what players type into what other players are shown.</summary>
static partial class PlayerText
{
    /// <summary>The most that is kept of a mail, a post, a bio or an announcement.</summary>
    public const int LongestText = 4_000;

    public const int LongestTitle = 60;

    /// <summary>
    /// Keeps bold, italics, underlining and colours, shows every other tag as written, and makes links of "b#12" (a battle
    /// report), "^Name^" (a planet) and web addresses. A link in a chat line carries the line's id, for the moderators.
    /// </summary>
    public static string ToMarkup(string typed, int chatId = 0) => Specials().Replace(typed, found => found switch
    {
        _ when found.Groups["style"].Success => found.Value,
        _ when found.Groups["report"] is { Success: true } report => Markup.Link("battle_report", "Battle Report", report.Value),
        _ when found.Groups["planet"] is { Success: true } planet => Markup.Link("location_name", planet.Value, planet.Value),
        _ when found.Groups["web"].Success => WebLink(found.Value, chatId),
        _ => Markup.Plain(found.Value),
    });

    /// <summary>One line without tags. It comes back in input fields, where an escaped bracket would show its fence.</summary>
    public static string ToLine(string typed) => typed.ReplaceLineEndings(" ").Replace('<', '‹').Replace('>', '›');

    static string WebLink(string address, int chatId) =>
        chatId == 0 ? Markup.Link("external_link", address, address) : Markup.Link("forum_link", address, address, chatId);

    [GeneratedRegex("""
        (?<style> </?[biu]> | <color=\#?\w{1,12}> | </color> )
        | \bb\#(?<report> [0-9]{1,9} )\b
        | \^(?<planet> [^\^<>"\#\r\n]{1,40} )\^
        | (?<web> https?://[^\s<>"]+ )
        | <
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Specials();
}
