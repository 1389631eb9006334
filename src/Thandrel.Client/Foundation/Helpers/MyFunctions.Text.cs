/*
 * Reshapes text for display: signs, capitals, keys turned into titles, and markup removed or
 * converted. The methods keep no state, and most of them apply one of the generated patterns at
 * the end.
 */
using System.Text.RegularExpressions;

namespace Thandrel.Client;

public static partial class MyFunctions
{
    /// <summary>
    /// Negative numbers get nothing here because their own text already carries the minus.
    /// </summary>
    public static string PositiveSign(double value) => value > 0 ? "+" : "";

    /// <summary>
    /// The empty case is needed because text[0] would throw.
    /// </summary>
    public static string FirstLetterToUpper(string text) => text == "" ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public static string FirstLetterToLower(string text) => text == "" ? "" : char.ToLowerInvariant(text[0]) + text[1..];

    public static string FirstLetterOnWordToUpper(string text) =>
        WordStart().Replace(text, letter => letter.Value.ToUpperInvariant());

    /// <summary>"naqahdah_mine" gives "Naqahdah Mine".</summary>
    public static string KeyToTitle(string key) => FirstLetterOnWordToUpper(key.Replace('_', ' '));

    /// <summary>"AdvanceTechnology" gives "Advance Technology".</summary>
    public static string EditorFormatString(string text) => InnerCapital().Replace(text, " $0");

    public static string StripTagsCharArray(string text) => TagOrBracket().Replace(text, "");

    /// <summary>Turns a news item's HTML into rich text.</summary>
    public static string HTMLParse(string text) => HtmlElement().Replace(text, element => element.Value switch
    {
        "&nbsp;" => "<cspace=1em></cspace>",
        "<p>" => "<line-indent=10>",
        "</p>" => "\n",
        _ => "",
    });

    /// <summary>
    /// An underscore counts as a word character, so "naqahdah_mine" has one word start. KeyToTitle
    /// therefore replaces underscores before capitalising.
    /// </summary>
    [GeneratedRegex(@"\b[a-z]")]
    private static partial Regex WordStart();

    /// <summary>
    /// The lookbehind spares a capital at the very start, which would otherwise gain a leading
    /// space.
    /// </summary>
    [GeneratedRegex(@"(?<!^)\p{Lu}")]
    private static partial Regex InnerCapital();

    /// <summary>
    /// The closing bracket is optional, so an unclosed tag is removed up to the end of the text: "a
    /// &lt;b" leaves "a ".
    /// </summary>
    [GeneratedRegex("<[^>]*>?|>")]
    private static partial Regex TagOrBracket();

    /// <summary>
    /// Unlike TagOrBracket, this needs the closing bracket, so an unclosed "&lt;" stays in the
    /// text.
    /// </summary>
    [GeneratedRegex("&nbsp;|<[^>]*>", RegexOptions.NonBacktracking)]
    private static partial Regex HtmlElement();
}
