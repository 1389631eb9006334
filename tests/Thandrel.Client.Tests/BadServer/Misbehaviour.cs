using Handler = System.Func<Microsoft.AspNetCore.Http.HttpContext, System.Threading.Tasks.Task>;

namespace Thandrel.Client.Tests;

/// <summary>One way in which a server goes wrong.</summary>
/// <param name="Instead">Gives the bad handler of a request from its sound one.</param>
/// <param name="IsOutage">The server did nothing and said nothing useful, so what the player tried must still be possible.</param>
sealed record Misbehaviour(string Name, Func<Handler, Handler> Instead, bool IsOutage = false)
{
    public static readonly Misbehaviour[] All =
    [
        Outage("status 500", "Internal error", 500),
        new("a dropped connection", _ => context => Task.Run(context.Abort), IsOutage: true),
        Outage("null", "null"),
        Outage("truncated JSON", """{"list":[{"name":"Ve"""),
        Fixed("an empty body", ""),
        Fixed("{}", "{}"),
        Fixed("[]", "[]"),
        Fixed("HTML", "<html><body><b>Warning</b>: no database</body></html>"),
        Altered("texts for numbers, and numbers for texts", value => value.Kind switch
        {
            JsonKind.Number => "many",
            JsonKind.Text when value.Text != "" => 7,
            _ => value,
        }),
        Altered("lists for values", value => value.Kind is JsonKind.Number or JsonKind.Text ? JsonNode.NewArray(value) : value),
        Numbers("huge numbers", 1e300),
        Numbers("hugely negative numbers", long.MinValue),
        Numbers("zeros", 0),
    ];

    static Misbehaviour Outage(string name, string body, int status = 200) =>
        new(name, _ => TestServer.Replying(body, status), IsOutage: true);

    static Misbehaviour Fixed(string name, string body) => new(name, _ => TestServer.Replying(body));

    static Misbehaviour Numbers(string name, JsonNode number) =>
        Altered(name, value => value.Kind == JsonKind.Number ? number : value);

    /// <summary>The sound answer with each of its values changed, so that it gets as deep into a window as it can.</summary>
    static Misbehaviour Altered(string name, Func<JsonNode, JsonNode> change)
    {
        return new(name, sound => TestServer.Rewriting(sound, text => $"{Walk(JsonNode.Parse(text))}"));

        JsonNode Walk(JsonNode node)
        {
            foreach (var key in node.Keys.ToList())
                node[key] = Walk(node[key]);
            return node.IsObject ? node : node.IsArray ? JsonNode.NewArray(node.Children.Select(Walk)) : change(node);
        }
    }
}
