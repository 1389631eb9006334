using System.Globalization;
using System.Text;

namespace Thandrel.Platform.Net;

public enum JsonKind { Absent, Null, Flag, Number, Text, Array, Object }

/// <summary>
/// A lenient JSON tree. Any node reads as any type without failing; a missing key is an absent node,
/// which reads as false, 0 or "" and can be indexed further.
/// </summary>
public sealed class JsonNode
{
    public static readonly JsonNode Absent = new(JsonKind.Absent, ""), Null = new(JsonKind.Null, "null");

    // Made on the first entry: a long list of empty objects or arrays costs no more than its nodes.
    List<JsonNode>? items;
    OrderedDictionary<string, JsonNode>? members;

    internal JsonNode(JsonKind kind, string text) => (Kind, Text) = (kind, text);

    public JsonKind Kind { get; }
    public bool Exists => Kind != JsonKind.Absent;
    public bool IsNull => Kind == JsonKind.Null;
    public bool IsArray => Kind == JsonKind.Array;
    public bool IsObject => Kind == JsonKind.Object;

    /// <summary>Null reads as "null", flags as "True" and "False", arrays and objects as "".</summary>
    public string Text { get; }

    public bool Bool => Kind switch
    {
        JsonKind.Number => Double != 0,
        JsonKind.Flag or JsonKind.Text => Text is not ("" or "0") && !Text.Equals("false", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    /// <summary>Fractions are cut off, and a number out of range gives the nearest that fits.</summary>
    public long Long =>
        long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : (long)Double;

    public int Int => (int)Math.Clamp(Long, int.MinValue, int.MaxValue);
    public float Float => (float)Math.Clamp(Double, float.MinValue, float.MaxValue);

    /// <summary>Always finite.</summary>
    public double Double =>
        Kind == JsonKind.Flag ? (Bool ? 1 : 0)
        : double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
        : 0;

    public int Count => items?.Count ?? members?.Count ?? 0;

    /// <summary>The entries of an array or the values of an object, in order.</summary>
    public IReadOnlyList<JsonNode> Children => items ?? (IReadOnlyList<JsonNode>?)members?.Values ?? [];

    public IReadOnlyList<string> Keys => (IReadOnlyList<string>?)members?.Keys ?? [];

    /// <summary>Writing to anything but an object does nothing.</summary>
    public JsonNode this[string key]
    {
        get => members != null && members.TryGetValue(key, out var member) ? member : Absent;
        set
        {
            if (IsObject)
                (members ??= [])[key] = value;
        }
    }

    public JsonNode this[int index] => index >= 0 && index < Count ? Children[index] : Absent;

    public static implicit operator JsonNode(string text) => new(JsonKind.Text, text);

    public static implicit operator JsonNode(bool flag) => new(JsonKind.Flag, flag.ToString());

    public static implicit operator JsonNode(long number) => new(JsonKind.Number, number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator JsonNode(double number) =>
        double.IsFinite(number) ? new(JsonKind.Number, number.ToString(CultureInfo.InvariantCulture)) : Null;

    public static JsonNode NewObject() => new(JsonKind.Object, "");

    public static JsonNode NewArray(params IEnumerable<JsonNode> entries)
    {
        // An empty array, as of a list with nothing in it, costs no more than its node.
        var array = new JsonNode(JsonKind.Array, "");
        foreach (var entry in entries)
            array.Add(entry);
        return array;
    }

    /// <summary>Reads JSON. A text that is not an object or array becomes one text node.</summary>
    /// <exception cref="FormatException">Brackets or quotes do not balance.</exception>
    public static JsonNode Parse(string text) => JsonReader.Read(text);

    public bool Has(string key) => this[key].Exists;

    /// <summary>Appends to an array; on anything else it does nothing.</summary>
    public void Add(JsonNode entry)
    {
        if (IsArray)
            (items ??= []).Add(entry);
    }

    public void Remove(string key) => members?.Remove(key);

    /// <summary>The node as compact JSON.</summary>
    public override string ToString() => Write(new StringBuilder()).ToString();

    StringBuilder Write(StringBuilder json) => Kind switch
    {
        JsonKind.Absent => json.Append("null"),
        JsonKind.Flag => json.Append(Bool ? "true" : "false"),
        JsonKind.Text => Quote(json, Text),
        JsonKind.Array => WriteChildren(json.Append('[')).Append(']'),
        JsonKind.Object => WriteChildren(json.Append('{')).Append('}'),
        _ => json.Append(Text),
    };

    StringBuilder WriteChildren(StringBuilder json)
    {
        for (var i = 0; i < Count; i++)
        {
            if (i > 0)
                json.Append(',');
            if (IsObject)
                Quote(json, Keys[i]).Append(':');
            Children[i].Write(json);
        }
        return json;
    }

    static StringBuilder Quote(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => json.Append('\\').Append(letter),
                '\n' => json.Append("\\n"),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}"),
                _ => json.Append(letter),
            };
        }
        return json.Append('"');
    }
}
