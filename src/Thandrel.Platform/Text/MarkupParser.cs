/*
 * Turns markup into plain text, stretches of equal format and link ranges, all measured in
 * characters of the resulting text. Read copies text up to each tag and hands the tag to Apply,
 * which opens or closes it; Change cuts a stretch before the current format is replaced. Each tag
 * name has its own stack of earlier formats, so tags may overlap without being nested. A parser
 * holds the state of one text and is used once.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Thandrel.Platform.Text;

/// <summary>Reads tags out of rich text. A malformed or unknown tag stays in the text.</summary>
sealed class MarkupParser
{
    public const int LongestTag = 2100;
    const float SmallestSize = 4, LargestSize = 48;
    const string NoParseEnd = "</noparse>";

    static readonly string[] PairedTags =
        ["b", "i", "u", "color", "size", "link", "line-height", "line-indent", "cspace", "align"];

    readonly StringBuilder text = new();
    /// <summary>
    /// Each stretch starts where the one before it ends, so only ends are stored.
    /// </summary>
    readonly List<Stretch> stretches = [];
    readonly List<TextLink> links = [];
    readonly Dictionary<string, Stack<Format>> openTags = [];
    readonly IReadOnlyDictionary<string, SKColor> namedColors;
    readonly TextStyle style;
    Format format;
    int spacingStart = -1;

    MarkupParser(TextStyle style, IReadOnlyDictionary<string, SKColor> namedColors) =>
        (this.style, this.namedColors, format) = (style, namedColors, new Format(style.Size, style.Bold, style.Spacing));

    public static StyledText Parse(string markup, TextStyle style, IReadOnlyDictionary<string, SKColor> namedColors)
    {
        var parsed = markup.Contains('<') ? new MarkupParser(style, namedColors).Read(markup) : StyledText.Plain(markup, style);
        // Invariant upper case keeps the number of characters, so the ends of stretches and links
        // still fit.
        return style.Capitals ? parsed with { Text = parsed.Text.ToUpperInvariant() } : parsed;
    }

    StyledText Read(ReadOnlySpan<char> rest)
    {
        for (int open; (open = rest.IndexOf('<')) >= 0;)
        {
            text.Append(rest[..open]);
            rest = rest[(open + 1)..];
            // If another '<' comes first, or no '>' within the limit, the tag is empty and Apply
            // refuses it. In "a < b <b>x" the first '<' is therefore kept as text, and reading
            // goes on right behind it.
            var length = rest[..Math.Min(rest.Length, LongestTag)].IndexOfAny('<', '>');
            var tag = length >= 0 && rest[length] == '>' ? rest[..length].ToString() : "";
            if (tag.Equals("noparse", StringComparison.OrdinalIgnoreCase))
                rest = CopyUnparsed(rest[(length + 1)..]);
            else if (Apply(tag))
                rest = rest[(length + 1)..];
            else
                text.Append('<');
        }
        text.Append(rest);
        EndLink();
        // Added even when empty, so there is at least one stretch and the last one ends with the
        // text.
        stretches.Add(new Stretch(text.Length, format));
        return new StyledText(text.ToString(), stretches, links);
    }

    ReadOnlySpan<char> CopyUnparsed(ReadOnlySpan<char> rest)
    {
        // Without an end tag, all the remaining text is copied as it stands.
        var end = rest.IndexOf(NoParseEnd, StringComparison.OrdinalIgnoreCase);
        text.Append(end < 0 ? rest : rest[..end]);
        return end < 0 ? [] : rest[(end + NoParseEnd.Length)..];
    }

    bool Apply(string tag)
    {
        // Only the first '=' splits, so a link's value may contain more of them.
        var parts = tag.Split('=', 2);
        var name = parts[0].Trim().ToLowerInvariant();
        if (name is "br" or "br/" or "br /")
        {
            text.Append('\n');
            return true;
        }
        if (name is ['/', .. var closed])
            return parts.Length == 1 && Close(closed);
        if (Opened(name, parts.Length > 1 ? Unquoted(parts[1].Trim()) : null) is not { } next)
            return false;
        if (!openTags.TryGetValue(name, out var earlier))
            openTags[name] = earlier = [];
        // The format from before the tag is what Close restores from, so it is pushed before
        // Change replaces it.
        earlier.Push(format);
        spacingStart = name == "cspace" ? text.Length : -1;
        Change(next);
        return true;
    }

    /// <summary>
    /// Gives the format that the tag leads to, or null to leave the tag in the text. Values are
    /// clamped, not refused. A signed size is added to the style's own size: with 16, "+4" gives
    /// 20, "-4" gives 12, "150%" gives 24, and "2" is raised to 4.
    /// </summary>
    Format? Opened(string name, string? value) => (name, value) switch
    {
        ("b", null) => format with { Bold = true },
        ("i", null) => format with { Italic = true },
        ("u", null) => format with { Underline = true },
        (_, null) => null,
        ("color", _) when Color(value) is { } color => format with { Color = color },
        ("size", _) when Length(value, style.Size) is { } size =>
            format with { Size = Math.Clamp(value[0] is '+' or '-' ? style.Size + size : size, SmallestSize, LargestSize) },
        ("line-height", _) when Length(value, format.Size * TextLayout.LineSpacing) is { } height =>
            format with { LineHeight = Math.Clamp(height, 0, 2 * LargestSize) },
        ("line-indent", _) when Length(value, 100) is { } indent => format with { Indent = Math.Clamp(indent, 0, 100) },
        ("cspace", _) when Length(value, format.Size) is { } spacing =>
            format with { Spacing = Math.Clamp(spacing, -1, LargestSize) },
        ("align", "left" or "justified") => format with { Align = Align.Start },
        ("align", "center") => format with { Align = Align.Center },
        ("align", "right") => format with { Align = Align.End },
        ("link", _) => format with { Link = StartLink(value) },
        _ => null,
    };

    bool Close(string name)
    {
        // A stray end tag of a known name is dropped without effect; an unknown one stays visible.
        if (!openTags.TryGetValue(name, out var earlier) || !earlier.TryPop(out var before))
            return PairedTags.Contains(name);
        if (name == "link")
            EndLink();
        // Spacing around nothing is how a text asks for a wide blank.
        if (name == "cspace" && spacingStart == text.Length)
        {
            // Nothing has been written since the tag opened, so the format can be altered in
            // place, and the blank gets the outer spacing.
            format.Spacing = before.Spacing;
            text.Append('\u2003');
        }
        // Only the closed property goes back, the others stay: in "<b>x<i>y</b>z</i>" the z is
        // italic but not bold. A closed link leaves no link, even if another was open around it.
        Change(name switch
        {
            "b" => format with { Bold = before.Bold },
            "i" => format with { Italic = before.Italic },
            "u" => format with { Underline = before.Underline },
            "color" => format with { Color = before.Color },
            "size" => format with { Size = before.Size },
            "line-height" => format with { LineHeight = before.LineHeight },
            "line-indent" => format with { Indent = before.Indent },
            "cspace" => format with { Spacing = before.Spacing },
            "align" => format with { Align = before.Align },
            _ => format with { Link = -1 },
        });
        return true;
    }

    void Change(Format next)
    {
        // Tags with no text between them cut no stretch. "a<b>c</b>" gives a plain stretch ending
        // at 1 and a bold one ending at 2.
        if (text.Length > (stretches.Count == 0 ? 0 : stretches[^1].End))
            stretches.Add(new Stretch(text.Length, format));
        format = next;
    }

    int StartLink(string attribute)
    {
        // Links do not nest: a new one ends the one still open. Its index in the list is what the
        // format carries, and its end is set later by EndLink.
        EndLink();
        links.Add(new TextLink(Markup.UnescapeAttribute(attribute), text.Length, text.Length));
        return links.Count - 1;
    }

    void EndLink()
    {
        if (format.Link >= 0)
            links[format.Link] = links[format.Link] with { End = text.Length };
    }

    static string Unquoted(string value) => value is ['"', .., '"'] or ['\'', .., '\''] ? value[1..^1] : value;

    SKColor? Color(string value)
    {
        if (namedColors.TryGetValue(value.ToLowerInvariant(), out var named))
            return named;
        if (value is not ['#', .. { Length: 6 or 8 } hex]
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        // Six digits get full opacity. Eight have the opacity last, but Skia wants it first, so
        // #11223380 becomes 0x80112233.
        return new SKColor(hex.Length == 6 ? bits | 0xFF000000 : uint.RotateRight(bits, 8));
    }

    /// <summary>
    /// Here whole is what 100% stands for, while "em" goes by the size in force at the tag. A bare
    /// number counts like "px".
    /// </summary>
    float? Length(string value, float whole)
    {
        var (digits, unit) = value switch
        {
            [.. var number, '%'] => (number, whole / 100),
            [.. var number, 'e', 'm'] => (number, format.Size),
            [.. var number, 'p', 'x'] => (number, 1),
            _ => (value, 1),
        };
        // NaN would pass through the callers' clamping unchanged, so only finite numbers are
        // accepted.
        return float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var length) && float.IsFinite(length)
            ? length * unit
            : null;
    }
}
