namespace Thandrel.Platform.Net;

/// <param name="AnswerMemory">What the answers not yet delivered may hold in memory together; one that would take more is
/// refused.</param>
public sealed record HttpLimits(
    int ConnectionsPerServer, TimeSpan Connect, TimeSpan Request, TimeSpan Idle, long AnswerMemory = HttpLimits.AnswersInFlight)
{
    /// <summary>
    /// An answer at the largest takes 32 MB of body, 64 MB of text while it is read and at most 128 MB of tree: this leaves
    /// room for one of them beside the ordinary answers of a screen, which take a few megabytes, but not for two.
    /// </summary>
    public const long AnswersInFlight = 256L << 20;
}

/// <summary>Sends requests in the background and hands their outcomes to the main thread, once a frame.</summary>
public sealed class HttpPump : IDisposable
{
    readonly List<Transfer> transfers = [];
    readonly AnswerMemory.Pool memory = new();
    Lazy<HttpClient>? client;

    public HttpLimits Limits
    {
        get;
        set
        {
            if (field != value)
                (field, client) = (value, null);
            memory.Most = value.AnswerMemory;
        }
    } = new(6, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(100), TimeSpan.FromSeconds(60));

    /// <summary>Requests whose outcome has not been delivered.</summary>
    public int Undelivered => transfers.Count;

    /// <summary>What the answers that are not delivered yet hold in memory, their bodies, texts and trees.</summary>
    public long AnswerBytes => memory.Held;

    /// <summary>Requests that are still on the wire.</summary>
    public int InFlight => transfers.Count(transfer => !transfer.Outcome.IsCompleted);

    public HttpRequest Send(HttpRequest request)
    {
        var limits = Limits;
        client ??= new Lazy<HttpClient>(() => CreateClient(limits));
        transfers.Add(new Transfer(request, client, request.Timeout ?? limits.Request, Engine.Current.Stage.Scene, memory));
        return request;
    }

    public void Dispose()
    {
        transfers.ForEach(transfer => transfer.Request.Abort());
        if (client is { IsValueCreated: true })
            client.Value.Dispose();
    }

    internal void Pump()
    {
        // Requests that a callback sends wait for the next frame.
        for (int i = 0, count = transfers.Count; i < count; i++)
            Log.Guard(transfers[i], static transfer => transfer.Report());
        transfers.RemoveAll(static transfer => !transfer.Request.IsRunning);
    }

    static HttpClient CreateClient(HttpLimits limits) => new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = limits.ConnectionsPerServer,
        ConnectTimeout = limits.Connect,
        PooledConnectionIdleTimeout = limits.Idle,
        AutomaticDecompression = System.Net.DecompressionMethods.All,
        // Each request follows its redirects itself, and only those that stay on its server.
        AllowAutoRedirect = false,
    })
    { Timeout = Timeout.InfiniteTimeSpan };
}
