using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Thandrel.Platform;

/// <summary>
/// Keeps secrets out of the log, which every entry passes through: the value after a key that names a secret, and every
/// value known to be one, wherever it stands and however it is escaped.
/// </summary>
public static class Redaction
{
    public const string Mark = "[redacted]";

    // Shorter values are too common to hide wherever they appear; their key still hides them.
    const int ShortestSecret = 4;
    const int MostSecrets = 64;

    static readonly Lock Gate = new();
    static readonly List<string> Secrets = [];
    static readonly List<string> Words = [];
    static volatile Regex? named, known;

    /// <summary>
    /// From now on hides the value after a key that holds one of these words: in JSON, also inside a JSON text held by
    /// another, in an array beside its name, in a form or a query.
    /// </summary>
    public static void HideValuesNamed(params IEnumerable<string> words)
    {
        lock (Gate)
        {
            foreach (var word in words.Where(word => !Words.Contains(word)))
                Words.Add(word);
            // Only after a quote may a comma part a key from its value, as in ["name","value"]; a comma in prose does not.
            // A list of values, as in {"name":["one","two"]}, is hidden whole.
            named = new Regex(
                $"""(?:{string.Join('|', Words.Select(Regex.Escape))})\w*"""
                + """(?:(?:\\*["']|%2[27])\s*(?:[:=,]|%3[ad]|%2c)|\s*[:=])\s*"""
                + $"""(?!{Regex.Escape(Mark)})(?:""" + """\[(?<value>[^\[\]{}]+)\]|(?:\[\s*)?(?:"(?<value>(?:\\.|[^"\\])+)"""
                + $"""|'(?<value>[^'\n]+)|(?:\\+"|%2[27])?(?<value>{Unquoted})))""",
                RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        }
    }

    /// <summary>From now on hides this value wherever it appears, however it is escaped.</summary>
    public static void Hide(string? secret)
    {
        if (secret is not { Length: >= ShortestSecret } || Mark.Contains(secret, StringComparison.Ordinal))
            return;
        lock (Gate)
        {
            // One in use stays the newest, so that a run of others cannot push it out.
            if (Secrets.Remove(secret))
            {
                Secrets.Add(secret);
                return;
            }
            if (Secrets.Count == MostSecrets)
                Secrets.RemoveAt(0);
            Secrets.Add(secret);
            known = new Regex(string.Join('|', Secrets.OrderByDescending(text => text.Length).Select(Escaped)),
                RegexOptions.CultureInvariant);
        }
    }

    public static string Apply(string text)
    {
        if (named is { } keys)
            text = keys.Replace(text, static match => HideValue(match));
        return known is { } values ? values.Replace(text, Mark) : text;
    }

    static string HideValue(Match match)
    {
        var value = match.Groups["value"];
        var (start, end) = (value.Index - match.Index, value.Index + value.Length - match.Index);
        return string.Concat(match.ValueSpan[..start], Mark, match.ValueSpan[end..]);
    }

    // Up to the end of the value at any depth of quoting: a \u escape is part of it, any other backslash ends it.
    const string Unquoted = """(?:\\+u[0-9a-f]{4}|%[0-9a-f]{2}|[^"'\\&,{}\[\]\s%])+""";

    /// <summary>The secret in all the spellings that JSON, JSON inside JSON and URL encoding give it.</summary>
    static string Escaped(string secret)
    {
        var pattern = new StringBuilder();
        for (var at = 0; at < secret.Length;)
        {
            Rune.DecodeFromUtf16(secret.AsSpan(at), out var letter, out var length);
            var units = secret.Substring(at, length);
            pattern.Append("(?:").Append(Regex.Escape(units));
            pattern.Append('|').AppendJoin("", units.Select(unit => $@"\\+u(?i:{(int)unit:x4})"));
            if (Escape(letter.Value) is { } shortForm)
                pattern.Append(@"|\\+").Append(Regex.Escape(shortForm));
            pattern.Append('|');
            foreach (var value in Encoding.UTF8.GetBytes(units))
                pattern.Append(CultureInfo.InvariantCulture, $"%(?:25)*(?i:{value:x2})");
            if (letter.Value == ' ')
                pattern.Append(@"|\+");
            pattern.Append(')');
            at += length;
        }
        return pattern.ToString();
    }

    static string? Escape(int letter) => letter switch
    {
        '"' or '\\' or '/' => ((char)letter).ToString(),
        '\n' => "n",
        '\r' => "r",
        '\t' => "t",
        '\b' => "b",
        '\f' => "f",
        _ => null,
    };
}
