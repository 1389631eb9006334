using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

/// <summary>A stand-in for the game server: one sample galaxy, served in the real protocol.</summary>
public sealed class SampleGame : IDisposable
{
    readonly Lock gate = new();
    readonly SandboxOptions options;
    readonly WorldFile? file;
    readonly Lazy<World> world;

    public SampleGame(SandboxOptions options)
    {
        this.options = options;
        var started = options.Clock.GetUtcNow();
        file = options.Home is null ? null : new WorldFile(options.Home, Snapshot);
        // Whoever starts the sandbox should not wait for the galaxy; the first request does.
        world = new(() => file?.Load() ?? Galaxy.Seed(started));
    }

    internal World World => world.Value;

    /// <summary>Told of each bug in a page. The caller gets a refusal either way.</summary>
    internal Action<Exception> OnFault { get; set; } = fault => Console.Error.WriteLine($"Sandbox: {fault}");

    public async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var route = Routes.Find(request.Path.Value ?? "/", $"{request.Query["page"]}", $"{request.Query["function"]}");
        var reply = route is null ? Reply.NotFound : Answer(route, await Visit.ReadAsync(request));
        await reply.WriteAsync(context.Response);
    }

    public void Dispose() => file?.Dispose();

    Reply Answer(Route route, Visit visit)
    {
        lock (gate)
        {
            try
            {
                World.AdvanceTo(options.Clock.GetUtcNow());
                return Reply.From(route.Run(World, visit, options));
            }
            catch (Refusal refusal)
            {
                return Reply.From(refusal.Answer);
            }
            catch (Exception fault)
            {
                OnFault(fault);
                return Reply.From(new Refusal("The sandbox could not answer that.").Answer);
            }
            finally
            {
                file?.NoteChange(urgent: !route.IsPoll);
            }
        }
    }

    byte[] Snapshot()
    {
        lock (gate)
        {
            return WorldFile.Serialize(World);
        }
    }
}
