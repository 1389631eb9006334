using System.Globalization;
using System.Text;

namespace Thandrel.Platform.Net;

/// <summary>Forgives bare words and stray commas; refuses only what does not balance, nests absurdly or is absurdly long.</summary>
sealed class JsonReader(string json)
{
    const int DeepestNesting = 200;

    /// <summary>
    /// The most values a text may hold. The longest answers of the game, the galaxy's overview of 106 × 106 sectors and a
    /// load of 121 sectors, hold some 50,000; a poll of 100,000 chat lines holds about a million. Past that a text can only
    /// be meant to exhaust the memory: 32 MB of "[{},{},…]" would otherwise become ten million nodes.
    /// </summary>
    const int MostValues = 2_000_000;

    // Keys repeat in every entry of a list, so each is kept once; a text of endless new keys gets no further than this.
    const int SharedKeys = 4096;

    readonly Dictionary<string, string> keys = [];
    int position, values;

    public static JsonNode Read(string text)
    {
        var trimmed = text.TrimStart('\uFEFF').Trim();
        if (trimmed.Equals("null", StringComparison.OrdinalIgnoreCase))
            return JsonNode.Null;
        if (trimmed is not ['{' or '[' or '"', ..])
            return trimmed;

        var reader = new JsonReader(trimmed);
        var root = reader.Value(0);
        return trimmed.AsSpan(reader.position).ContainsAny("{}[]\"") ? throw Unbalanced() : root;
    }

    static FormatException Unbalanced() => new("The JSON text has unbalanced brackets or quotes.");

    JsonNode Value(int depth) => Peek() switch
    {
        _ when depth > DeepestNesting => throw new FormatException("The JSON text nests too deeply."),
        _ when ++values > MostValues => throw new FormatException($"The JSON text holds more than {MostValues} values."),
        '{' => Members(depth),
        '[' => Entries(depth),
        '"' => Quoted(),
        _ => Literal(Word()),
    };

    JsonNode Members(int depth)
    {
        var node = JsonNode.NewObject();
        for (position++; HasMoreBefore('}');)
        {
            var key = Shared(Peek() == '"' ? Quoted() : Word());
            if (Peek() == ':')
                position++;
            node[key] = Value(depth + 1);
        }
        return node;
    }

    JsonNode Entries(int depth)
    {
        var node = JsonNode.NewArray();
        for (position++; HasMoreBefore(']');)
            node.Add(Value(depth + 1));
        return node;
    }

    string Shared(string key)
    {
        if (keys.TryGetValue(key, out var known))
            return known;
        return keys.Count < SharedKeys ? keys[key] = key : key;
    }

    bool HasMoreBefore(char closer)
    {
        while (Peek() is ',' or ':')
            position++;
        if (Peek() is not ('}' or ']'))
            return true;
        return json[position++] == closer ? false : throw Unbalanced();
    }

    char Peek()
    {
        while (position < json.Length && char.IsWhiteSpace(json[position]))
            position++;
        return position < json.Length ? json[position] : throw Unbalanced();
    }

    string Word()
    {
        var length = json.AsSpan(position).IndexOfAny(",:{}[]\"");
        if (length < 0)
            throw Unbalanced();
        position += length;
        return json.AsSpan(position - length, length).Trim().ToString();
    }

    static JsonNode Literal(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _) && char.IsAsciiDigit(word[^1])
            ? new JsonNode(JsonKind.Number, word)
        : bool.TryParse(word, out var flag) ? flag
        : word.Equals("null", StringComparison.OrdinalIgnoreCase) ? JsonNode.Null
        : word;

    string Quoted()
    {
        StringBuilder? unescaped = null;
        for (position++; ; Unescape(unescaped))
        {
            var rest = json.AsSpan(position);
            var length = rest.IndexOfAny('"', '\\');
            if (length < 0)
                throw Unbalanced();
            position += length + 1;
            if (rest[length] == '"')
                return unescaped?.Append(rest[..length]).ToString() ?? rest[..length].ToString();
            (unescaped ??= new()).Append(rest[..length]);
        }
    }

    void Unescape(StringBuilder text)
    {
        var letter = position < json.Length ? json[position++] : throw Unbalanced();
        if (letter == 'u' && HexAt(position) is { } code)
        {
            position += 4;
            // Half of a pair alone would draw as a missing letter, so it reads as a replacement, as bad UTF-8 does.
            if (char.IsHighSurrogate(code) && json.AsSpan(position).StartsWith(@"\u") && HexAt(position + 2) is { } low
                && char.IsLowSurrogate(low))
            {
                text.Append(code).Append(low);
                position += 6;
            }
            else
            {
                text.Append(char.IsSurrogate(code) ? '\uFFFD' : code);
            }
            return;
        }
        text.Append(letter switch { 'n' => '\n', 't' => '\t', 'r' => '\r', 'b' => '\b', 'f' => '\f', _ => letter });
    }

    char? HexAt(int start) => start + 4 <= json.Length
        && ushort.TryParse(json.AsSpan(start, 4), NumberStyles.AllowHexSpecifier, null, out var code)
            ? (char)code
            : null;
}
