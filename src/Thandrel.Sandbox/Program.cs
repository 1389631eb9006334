/*
 * Runs the sandbox as a console program: parses the options, opens the world, listens on loopback
 * until SIGINT or SIGTERM, then saves. The exit status is 0 only when the world was saved; a world
 * that cannot be opened or a port that cannot be bound gives 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Thandrel.Sandbox;

var port = new Option<ushort>("--port") { Description = "The loopback port to listen on; a free one by default" };
var home = new Option<string?>("--home") { Description = "The folder that keeps the world; without one it is forgotten on exit" };
var staff = new Option<bool>("--staff") { Description = "Make everyone who signs in an administrator" };

var command = new RootCommand("A sample galaxy that stands in for the Thandrel game server.") { port, home, staff };
command.SetAction(given => Serve(given.GetValue(port), new() { Home = given.GetValue(home), Staff = given.GetValue(staff) }));
// A null timeout turns off the library's own handling of termination, leaving the signals to
// Serve.
return await command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });

static async Task<int> Serve(int port, SandboxOptions options)
{
    var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    using var game = Open(options);
    if (game is null) return 1;
    try
    {
        // The inner block disposes the server before Close runs, because Close disposes the
        // semaphore that requests wait on.
        await using (var server = LoopbackServer.Start(port, game.HandleAsync))
        {
            Console.WriteLine($"The sandbox is listening on {server.Address}");
            await stopped.Task;
        }
        // A world that could not be saved has been said, and its journal kept; the status tells whoever stopped it.
        return game.Close() ? 0 : 1;
    }
    catch (SocketException failure)
    {
        Console.Error.WriteLine($"Cannot listen on {IPAddress.Loopback}:{port}. {failure.Message}");
        return 1;
    }

    void Stop(PosixSignalContext signal)
    {
        // Cancels the default end of the process, which would otherwise cut off the save. A second
        // signal changes nothing, as TrySetResult only returns false.
        signal.Cancel = true;
        stopped.TrySetResult();
    }
}

// A world that cannot be served is said at once, rather than at each request.
static SampleGame? Open(SandboxOptions options)
{
    SampleGame? game = null;
    try
    {
        game = new SampleGame(options);
        game.Open();
        return game;
    }
    catch (GalaxyUnavailableException failure)
    {
        // Null when the constructor threw; set when only Open failed, and the home must then be
        // let go.
        game?.Dispose();
        Console.Error.WriteLine($"Sandbox: {failure.Message}");
        return null;
    }
}
