namespace Thandrel.Platform.Net;

public sealed record HttpLimits(int ConnectionsPerServer, TimeSpan Connect, TimeSpan Request, TimeSpan Idle);

/// <summary>Sends requests in the background and hands their outcomes to the main thread, once a frame.</summary>
public sealed class HttpPump : IDisposable
{
    readonly List<Transfer> transfers = [];
    Lazy<HttpClient>? client;

    public HttpLimits Limits
    {
        get;
        set
        {
            if (field != value)
                (field, client) = (value, null);
        }
    } = new(6, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(100), TimeSpan.FromSeconds(60));

    /// <summary>Requests whose outcome has not been delivered.</summary>
    public int Undelivered => transfers.Count;

    /// <summary>Requests that are still on the wire.</summary>
    public int InFlight => transfers.Count(transfer => !transfer.Outcome.IsCompleted);

    public HttpRequest Send(HttpRequest request)
    {
        var limits = Limits;
        client ??= new Lazy<HttpClient>(() => CreateClient(limits));
        transfers.Add(new Transfer(request, client, request.Timeout ?? limits.Request, Engine.Current.Stage.Scene));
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
