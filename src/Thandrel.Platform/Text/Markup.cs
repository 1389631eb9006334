namespace Thandrel.Platform.Text;

/// <summary>Writes rich text out of texts that cannot be trusted.</summary>
public static class Markup
{
    const int LongestLine = 300;

    /// <summary>The text as it stands, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>A link whose listener gets exactly <paramref name="id"/>. An id too long for a tag gives no link.</summary>
    public static string Link(string id, string shownMarkup)
    {
        var attribute = id.Replace("&", "&amp;").Replace("\"", "&quot;").Replace("<", "&lt;").Replace(">", "&gt;");
        var tag = $"<link=\"{attribute}\">";
        return tag.Length > MarkupParser.LongestTag ? shownMarkup : $"{tag}{shownMarkup}</link>";
    }

    /// <summary>A name or subject as one line, and no more of it than a screen could show.</summary>
    public static string OneLine(string text) => Shortened(text, LongestLine).ReplaceLineEndings(" ");

    /// <summary>Ends a text that has more than <paramref name="longest"/> characters with an ellipsis.</summary>
    public static string Shortened(string text, int longest) =>
        text.Length <= longest ? text : text[..(char.IsLowSurrogate(text[longest]) ? longest - 1 : longest)] + "…";

    internal static string UnescapeAttribute(string attribute) =>
        attribute.Replace("&gt;", ">").Replace("&lt;", "<").Replace("&quot;", "\"").Replace("&amp;", "&");
}
