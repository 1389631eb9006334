using System.Text.RegularExpressions;

namespace Thandrel.Sandbox;

/// <summary>
/// Turns the guide's notation into rich text. "# " begins a heading, "- " a list item and an empty line a paragraph; any
/// other line continues the one before. *Stars* mark a term, and [brackets] link a keyword to the page that explains it.
/// </summary>
static partial class GuideMarkup
{
    const string HeadingColor = "#E3B965";

    public static string Render(string text)
    {
        text = Continuation().Replace(text.ReplaceLineEndings("\n"), " ").Replace("\n- ", "\n• ");
        text = Heading().Replace(text, Markup.Color(HeadingColor, "<b>$1</b>"));
        text = Term().Replace(text, "<b>$1</b>");
        return Keyword().Replace(text, match => Markup.Link("guide", match.Groups[1].Value, match.Groups[1].Value));
    }

    [GeneratedRegex("^# (.+)$", RegexOptions.Multiline)]
    private static partial Regex Heading();

    [GeneratedRegex(@"(?<!^(# .*)?)\n(?!\n|- )", RegexOptions.Multiline)]
    private static partial Regex Continuation();

    [GeneratedRegex(@"\*(.+?)\*")]
    private static partial Regex Term();

    [GeneratedRegex(@"\[(.+?)\]")]
    private static partial Regex Keyword();
}
