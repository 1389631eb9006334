using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox.Tests;

/// <summary>A fresh sandbox with a clock that the test moves. A bug in a page fails the test.</summary>
sealed class TestGame : IDisposable
{
    readonly ManualClock clock = new();
    readonly SampleGame game;

    public TestGame(bool staff = false, string? home = null, Action<Exception>? onFault = null) =>
        game = new(new() { Staff = staff, Home = home, Clock = clock })
        {
            OnFault = onFault ?? (fault => Assert.Fail(fault.ToString())),
            Tell = Said.Add,
        };

    public World World => game.World;

    /// <summary>What the sandbox told its operator.</summary>
    public List<string> Said { get; } = [];

    public void Advance(TimeSpan span) => clock.Now += span;

    /// <summary>A signed-in player with a new empire near the galaxy's centre.</summary>
    public TestPlayer Join(string name = "Tester")
    {
        var account = World.OpenAccount();
        var home = World.Locations.First(near => near is { X: >= 17, Y: 17, HasGate: true } && NewEmpire.IsFree(World, near));
        var empire = NewEmpire.Found(World, account, name, Catalogue.Races[1], Catalogue.Personalities[0], home);
        return new(this, empire, World.StartSession(account));
    }

    /// <summary>Posts the properties of an anonymous object, or the entries of a dictionary, without a session.</summary>
    public JsonNode Post(string page, string function, object? fields = null)
    {
        var form = Json.Merge(fields ?? new { }).Select(field => KeyValuePair.Create(field.Key, $"{field.Value}"));
        var reply = Send($"/?page={page}&function={function}", new FormUrlEncodedContent(form));
        Assert.Equal(StatusCodes.Status200OK, reply.Status);
        return reply.ContentType == "text/plain" ? Encoding.UTF8.GetString(reply.Body) : JsonNode.Parse(reply.Body)!;
    }

    /// <summary>Posts any content to a path with its query, or gets the path when there is no content.</summary>
    public Reply Send(string target, HttpContent? content = null)
    {
        var address = new Uri(new Uri("http://127.0.0.1:4000"), target);
        var body = new MemoryStream();
        var context = new DefaultHttpContext { Response = { Body = body } };
        var request = context.Request;
        (request.Scheme, request.Host, request.Path) = (address.Scheme, new(address.Authority), address.AbsolutePath);
        request.QueryString = new(address.Query);
        request.Method = content is null ? HttpMethods.Get : HttpMethods.Post;
        request.ContentType = content?.Headers.ContentType?.ToString();
        request.Body = content?.ReadAsStream() ?? Stream.Null;
        game.HandleAsync(context).GetAwaiter().GetResult();
        return new(context.Response.ContentType ?? "", body.ToArray(), context.Response.StatusCode);
    }

    public void Dispose() => game.Dispose();

    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
