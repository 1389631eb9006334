namespace Thandrel.Platform.Text;

/// <summary>Writes rich text out of texts that cannot be trusted.</summary>
public static class Markup
{
    /// <summary>The text as it stands, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>A link whose listener gets exactly <paramref name="id"/>.</summary>
    public static string Link(string id, string shownMarkup)
    {
        var attribute = id.Replace("&", "&amp;").Replace("\"", "&quot;").Replace("<", "&lt;").Replace(">", "&gt;");
        return $"<link=\"{attribute}\">{shownMarkup}</link>";
    }

    internal static string UnescapeAttribute(string attribute) =>
        attribute.Replace("&gt;", ">").Replace("&lt;", "<").Replace("&quot;", "\"").Replace("&amp;", "&");
}
