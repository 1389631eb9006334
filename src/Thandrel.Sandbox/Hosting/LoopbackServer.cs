/*
 * Binds and listens on a loopback socket at once, then brings Kestrel up on that same socket in a
 * background task. Requests go straight to the one handler, with no middleware or services
 * between. The socket and the start-up task are shared by starting and disposal, so disposal waits
 * for start-up to end before it stops the server and closes the socket.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Thandrel.Sandbox;

/// <summary>A web server that only this computer can reach: Kestrel alone, without a host around it.</summary>
public sealed class LoopbackServer : IAsyncDisposable
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    readonly Socket socket;
    /// <summary>
    /// A failed start-up stays in this task and is thrown only when DisposeAsync awaits it.
    /// </summary>
    readonly Task<IServer> starting;

    LoopbackServer(Socket socket, RequestDelegate handler)
    {
        this.socket = socket;
        Address = new($"http://{socket.LocalEndPoint}/");
        starting = Task.Run(() => StartKestrelAsync(handler));
    }

    /// <summary>Ends in a slash.</summary>
    public Uri Address { get; }

    /// <summary>
    /// Listens on the port, or on a free one for 0, and returns at once. Callers who come before the server is up wait in
    /// the socket's backlog.
    /// </summary>
    /// <exception cref="SocketException">The port is taken.</exception>
    public static LoopbackServer Start(int port, RequestDelegate handler)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return new(socket, handler);
        }
        catch
        {
            // No instance exists yet to own the socket, so a failed bind must release it here.
            socket.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using (socket)
        {
            using var server = await starting.ConfigureAwait(false);
            // Requests still running after the grace period are cut off, so a slow handler cannot
            // hold up disposal.
            using var patience = new CancellationTokenSource(Grace);
            await server.StopAsync(patience.Token).ConfigureAwait(false);
        }
    }

    async Task<IServer> StartKestrelAsync(RequestDelegate handler)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(socket.LocalEndPoint!, listener => listener.Protocols = HttpProtocols.Http1);
        // Kestrel is handed the socket already listening; binding the endpoint a second time would
        // fail as in use. With zero queues, I/O runs on the thread pool.
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => socket, IOQueueCount = 0 };
        var transport = new SocketTransportFactory(Options.Create(sockets), NullLoggerFactory.Instance);
        var server = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        await server.StartAsync(new Application(handler), CancellationToken.None);
        return server;
    }

    sealed class Application(RequestDelegate handler) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => handler(context);

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
