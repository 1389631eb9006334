using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

/// <summary>Reads the keys of an answer. A key that is missing fails the test.</summary>
static class Answers
{
    public static JsonNode At(this JsonNode node, string key) =>
        node[key] ?? throw new KeyNotFoundException($"No \"{key}\" in {node}");

    public static string Text(this JsonNode node, string key) => node.At(key).ToString();

    public static long Number(this JsonNode node, string key) => node.At(key).GetValue<long>();

    public static bool Flag(this JsonNode node, string key) => node.At(key).GetValue<bool>();

    public static List<JsonNode> Rows(this JsonNode node, string key) => [.. node.At(key).AsArray().OfType<JsonNode>()];
}
