using System.Globalization;
using System.Text;

namespace Thandrel.Platform.Net;

/// <summary>Forgives bare words and stray commas; refuses only what does not balance, nests absurdly or is absurdly long.</summary>
sealed class JsonReader
{
    const int DeepestNesting = 200;

    /// <summary>
    /// The most values a text may hold, keys counted. The longest answers of the game, the galaxy's overview of 106 × 106
    /// sectors and a load of 121 sectors, hold some 50,000; a poll of 100,000 chat lines holds about a million. Past that a
    /// text can only be meant to exhaust the memory: 32 MB of "[{},{},…]" would otherwise become ten million nodes.
    /// </summary>
    const int MostValues = 2_000_000;

    /// <summary>
    /// The most that the tree of one text may take in memory, as reckoned while it is read. The count of values alone bounds
    /// nothing: two million of them take 160 MB as "[0,0,…]" and 230 MB as "[{"":0},…]". The longest answers of the game
    /// take some 4 MB, a ranking of 100,000 rows 53 MB and a poll of 100,000 chat lines 79 MB; a single text of 32 MB
    /// takes 64.
    /// </summary>
    const long MostBytes = 128L << 20;

    // What the runtime gives a node, and an entry of an array or an object at their largest, as their room doubles; an
    // array's first entry brings its list with room for four, an object's first its table.
    const int NodeBytes = 48, EntryBytes = 16, MemberBytes = 56, FirstEntryBytes = 88, FirstMemberBytes = 216;

    // Keys repeat in every entry of a list, so each is kept once; a text of endless new keys gets no further than this.
    const int SharedKeys = 4096;

    readonly string json;
    readonly int end;
    readonly AnswerMemory? memory;
    readonly Dictionary<string, string> keys = [];
    int position, values;
    long bytes, taken;

    JsonReader(string json, int start, int end, AnswerMemory? memory) =>
        (this.json, position, this.end, this.memory) = (json, start, end, memory);

    public static JsonNode Read(string text)
    {
        var trimmed = text.AsSpan().TrimStart('\uFEFF').Trim();
        if (trimmed.Equals("null", StringComparison.OrdinalIgnoreCase))
            return JsonNode.Null;
        if (trimmed is not ['{' or '[' or '"', ..])
            return trimmed.ToString();

        // The text is read where it lies, for an answer of many megabytes is not copied for a space at its end.
        var start = text.Length - text.AsSpan().TrimStart('\uFEFF').TrimStart().Length;
        var reader = new JsonReader(text, start, start + trimmed.Length, AnswerMemory.Current);
        // The text is let go once read; the tree is held until the answer is delivered.
        return reader.memory is { } memory ? memory.Holding(2L * text.Length, reader.Root) : reader.Root();
    }

    JsonNode Root()
    {
        try
        {
            var root = Value(0);
            return json.AsSpan(position, end - position).ContainsAny("{}[]\"") ? throw Unbalanced() : root;
        }
        catch (FormatException) when (memory != null)
        {
            // What a refused tree took is free at once for the answers beside it.
            memory.Give(taken);
            throw;
        }
    }

    static FormatException Unbalanced() => new("The JSON text has unbalanced brackets or quotes.");

    JsonNode Value(int depth) => Peek() switch
    {
        _ when depth > DeepestNesting => throw new FormatException("The JSON text nests too deeply."),
        _ when ++values > MostValues => throw TooMany(),
        '{' => Members(depth),
        '[' => Entries(depth),
        '"' => Reckoned(Quoted()),
        _ => Reckoned(Literal(Word())),
    };

    static FormatException TooMany() => new($"The JSON text holds more than {MostValues} values.");

    JsonNode Members(int depth)
    {
        var node = Reckoned(JsonNode.NewObject(), NodeBytes);
        for (position++; HasMoreBefore('}');)
        {
            if (++values > MostValues)
                throw TooMany();
            var key = Shared(Peek() == '"' ? Quoted() : Word());
            if (Peek() == ':')
                position++;
            Reckon(node.Count == 0 ? FirstMemberBytes : MemberBytes);
            node[key] = Value(depth + 1);
        }
        return node;
    }

    JsonNode Entries(int depth)
    {
        var node = Reckoned(JsonNode.NewArray(), NodeBytes);
        for (position++; HasMoreBefore(']');)
        {
            Reckon(node.Count == 0 ? FirstEntryBytes : EntryBytes);
            node.Add(Value(depth + 1));
        }
        return node;
    }

    string Shared(string key)
    {
        if (keys.TryGetValue(key, out var known))
            return known;
        Reckon(TextBytes(key));
        return keys.Count < SharedKeys ? keys[key] = key : key;
    }

    static long TextBytes(string text) => (22 + 2L * text.Length + 7) & ~7;

    JsonNode Reckoned(JsonNode node, long cost)
    {
        Reckon(cost);
        return node;
    }

    /// <summary>Counts what the tree takes, and takes it from what the answers in flight may hold, a megabyte at a time.</summary>
    void Reckon(long cost)
    {
        bytes += cost;
        if (bytes > MostBytes)
            throw new FormatException($"The JSON text would take more than {MostBytes >> 20} MB.");
        if (memory != null && bytes > taken)
        {
            var more = Math.Max(bytes - taken, 1 << 20);
            if (!memory.Take(more))
                throw memory.Refusal();
            taken += more;
        }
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
        while (position < end && char.IsWhiteSpace(json[position]))
            position++;
        return position < end ? json[position] : throw Unbalanced();
    }

    string Word()
    {
        var length = json.AsSpan(position, end - position).IndexOfAny(",:{}[]\"");
        if (length < 0)
            throw Unbalanced();
        position += length;
        return json.AsSpan(position - length, length).Trim().ToString();
    }

    JsonNode Reckoned(JsonNode leaf) => Reckoned(leaf, NodeBytes + TextBytes(leaf.Text));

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
            var rest = json.AsSpan(position, end - position);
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
        var letter = position < end ? json[position++] : throw Unbalanced();
        if (letter == 'u' && HexAt(position) is { } code)
        {
            position += 4;
            // Half of a pair alone would draw as a missing letter, so it reads as a replacement, as bad UTF-8 does.
            if (char.IsHighSurrogate(code) && json.AsSpan(position, end - position).StartsWith(@"\u") && HexAt(position + 2) is { } low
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

    char? HexAt(int start) => start + 4 <= end
        && ushort.TryParse(json.AsSpan(start, 4), NumberStyles.AllowHexSpecifier, null, out var code)
            ? (char)code
            : null;
}
