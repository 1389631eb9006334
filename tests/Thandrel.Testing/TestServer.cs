/*
 * Receives HTTP requests, records them and answers each from a script or from the sandbox. One
 * loopback server, started on first use, passes every request to the TestServer built last, so
 * build one before sending anything to Address. HandleAsync reads and records a request, waits
 * while its page and function are on hold, then runs the handler that HandlerOf finds. The test
 * and the request threads share scripts, holds and sent requests, which are therefore touched
 * under one lock.
 */
using Microsoft.AspNetCore.Http;
using Thandrel.Sandbox;

namespace Thandrel.Testing;

/// <summary>A request as the server saw it.</summary>
public sealed record SentRequest(
    string Page, string Function, string ContentType,
    IReadOnlyList<(string Name, string Value)> Fields, IReadOnlyList<SentFile> Files)
{
    public IEnumerable<string> Names => Fields.Select(it => it.Name);

    /// <summary>Null for a field that was not sent.</summary>
    public string? this[string name] => Fields.FirstOrDefault(it => it.Name == name).Value;

    /// <summary>The fields after the sign-in identifier, as "name=value&amp;name=value".</summary>
    public override string ToString() =>
        string.Join('&', Fields.Where(it => it.Name != "session_id").Select(it => $"{it.Name}={it.Value}"));
}

public sealed record SentFile(string Field, string FileName, string ContentType, long Length);

/// <summary>A real web server on loopback. The test scripts the answers it cares about, and the sandbox gives the rest.</summary>
public sealed class TestServer : IDisposable
{
    static readonly Lazy<LoopbackServer> Shared = new(() => LoopbackServer.Start(0, context => current!.HandleAsync(context)));
    static volatile TestServer? current;

    readonly Lock gate = new();
    readonly SampleGame sandbox;
    readonly Dictionary<string, Func<HttpContext, Task>> scripts = [];
    /// <summary>
    /// A key that is present means the hold is on, even if its list is empty. Each entry is one
    /// waiting request, oldest first.
    /// </summary>
    readonly Dictionary<string, List<TaskCompletionSource>> holds = [];
    readonly List<SentRequest> sent = [];

    public TestServer(ManualClock clock, bool staff = false)
    {
        sandbox = new SampleGame(new SandboxOptions { Clock = clock, Staff = staff })
        {
            OnFault = fault => Faults.Add($"Sandbox: {fault}"),
        };
        current = this;
    }

    public static string Address => Shared.Value.Address.AbsoluteUri;

    public IReadOnlyList<SentRequest> Requests => Locked(sent.ToList);

    internal List<string> Faults { get; } = [];
    internal World World => sandbox.World;
    internal int HeldCount => Locked(() => holds.Values.Sum(waiting => waiting.Count));

    public IReadOnlyList<SentRequest> Sent(string page, string function) =>
        [.. Requests.Where(request => request.Page == page && request.Function == function)];

    public SentRequest Last(string page, string function) => Sent(page, function) is [.., var last]
        ? last
        : throw new DriverException(
            $"No {page}/{function} was sent, only {string.Join(", ", Requests.Select(it => it.Function).Distinct())}.");

    /// <summary>Forgets the requests so far.</summary>
    public void Forget() => Locked(() => sent.RemoveAll(_ => true));

    /// <summary>Answers that request with this text from now on.</summary>
    public void Answer(string page, string function, string body, int status = 200) =>
        Script(page, function, Replying(body, status));

    /// <summary>Lets the sandbox answer that request, and changes its answer on the way.</summary>
    public void Amend(string page, string function, Action<JsonNode> change) =>
        Script(page, function, Rewriting(sandbox.HandleAsync, text =>
        {
            // The answer has to be JSON. This wraps the sandbox and not HandlerOf, so a second
            // Amend of the same request replaces the first.
            var answer = JsonNode.Parse(text);
            change(answer);
            return answer.ToString();
        }));

    /// <summary>Whatever answers that request now: its script, or else the sandbox.</summary>
    public Func<HttpContext, Task> HandlerOf(string page, string function) =>
        Locked(() => scripts.GetValueOrDefault(Key(page, function))) ?? sandbox.HandleAsync;

    public static Func<HttpContext, Task> Rewriting(Func<HttpContext, Task> handler, Func<string, string> rewrite) =>
        async context =>
        {
            // The handler fills a buffer while the real body is set aside, so nothing has gone out
            // when the text is rewritten. The length is cleared because the new text may differ in
            // size.
            var (wire, buffer) = (context.Response.Body, new MemoryStream());
            context.Response.Body = buffer;
            await handler(context);
            (context.Response.Body, context.Response.ContentLength) = (wire, null);
            await context.Response.WriteAsync(rewrite(System.Text.Encoding.UTF8.GetString(buffer.ToArray())));
        };

    /// <summary>Serves a file, and returns its address.</summary>
    public string Serve(string path, byte[] file)
    {
        // A request for /img/a.png without a query has the page "img/a.png" and no function, hence
        // the key "img/a.png/". The path must come without a leading slash to match.
        Script(path, "", context => context.Response.Body.WriteAsync(file).AsTask());
        return Address + path;
    }

    public void Script(string page, string function, Func<HttpContext, Task> handler) =>
        Locked(() => scripts[Key(page, function)] = handler);

    /// <summary>Hands that request back to the sandbox.</summary>
    public void Unscript(string page, string function) => Locked(() => scripts.Remove(Key(page, function)));

    /// <summary>Keeps such requests waiting until <see cref="Release"/>. A file is held by its path.</summary>
    public void Hold(string page, string function = "") => Locked(() => holds.TryAdd(Key(page, function), []));

    /// <summary>Answers the waiting requests, or only the newest, whereupon the others go on waiting.</summary>
    public void Release(string page, string function = "", bool newestOnly = false)
    {
        lock (gate)
        {
            // With A, B and C waiting, newestOnly answers C and keeps the hold, so later requests
            // wait too. Otherwise all three go and the hold is lifted. Throws if there is no such
            // hold.
            var waiting = holds[Key(page, function)];
            var released = waiting.TakeLast(newestOnly ? 1 : waiting.Count).ToList();
            waiting.RemoveAll(released.Contains);
            if (!newestOnly)
                holds.Remove(Key(page, function));
            released.ForEach(request => request.SetResult());
        }
    }

    public static Func<HttpContext, Task> Replying(string body, int status = 200) => context =>
    {
        context.Response.StatusCode = status;
        return body == "" ? Task.CompletedTask : context.Response.WriteAsync(body);
    };

    public void Dispose()
    {
        // Count is used to run TrySetCanceled on each waiting request, which ends its wait in
        // HandleAsync with an exception.
        Locked(() => holds.Values.SelectMany(waiting => waiting).Count(request => request.TrySetCanceled()));
        sandbox.Dispose();
    }

    static string Key(string page, string function) => $"{page}/{function}";

    async Task HandleAsync(HttpContext context)
    {
        var request = await ReadAsync(context.Request);
        var key = Key(request.Page, request.Function);
        // Release completes this under the lock; asynchronous continuations keep the rest of the
        // request from running inside it.
        var held = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            // Recorded before the wait, so a test can see a request that is still held. Joining
            // the hold under the same lock keeps Release from slipping in between.
            sent.Add(request);
            if (holds.TryGetValue(key, out var waiting))
                waiting.Add(held);
            else
                held.SetResult();
        }
        try
        {
            await held.Task.WaitAsync(context.RequestAborted);
        }
        finally
        {
            // After a release this finds nothing. It matters when the client gives up, as a dead
            // request would otherwise count as held and could be picked as the newest.
            Locked(() => holds.GetValueOrDefault(key)?.Remove(held));
        }
        // Looked up after the wait, so a script set while the request was held still answers it.
        await HandlerOf(request.Page, request.Function)(context);
    }

    static async Task<SentRequest> ReadAsync(Microsoft.AspNetCore.Http.HttpRequest request)
    {
        // Reading the form uses up the body. Buffering allows the rewind below, so the handler can
        // read it again from the start.
        request.EnableBuffering();
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        request.Body.Position = 0;
        return new SentRequest(
            request.Query["page"].FirstOrDefault() ?? request.Path.Value!.TrimStart('/'),
            $"{request.Query["function"]}",
            request.ContentType?.Split(';')[0] ?? "",
            [.. form.Select(it => (it.Key, $"{it.Value}"))],
            [.. form.Files.Select(file => new SentFile(file.Name, file.FileName, file.ContentType, file.Length))]);
    }

    T Locked<T>(Func<T> work)
    {
        lock (gate)
            return work();
    }
}
