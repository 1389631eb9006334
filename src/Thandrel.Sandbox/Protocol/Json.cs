using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Thandrel.Sandbox;

/// <summary>Builds answers. Keys are written exactly as the properties are named.</summary>
static class Json
{
    static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    public static byte[] Bytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Format);

    public static JsonNode? Node(object? value) => JsonSerializer.SerializeToNode(value, Format);

    /// <summary>One object with the keys of all the given ones; a later key replaces an earlier one.</summary>
    public static JsonObject Merge(params ReadOnlySpan<object> sources)
    {
        var merged = new JsonObject();
        foreach (var source in sources)
        {
            var keys = Node(source)!.AsObject();
            var entries = keys.ToList();
            keys.Clear();
            foreach (var (key, value) in entries) merged[key] = value;
        }
        return merged;
    }
}
