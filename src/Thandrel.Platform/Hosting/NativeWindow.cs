using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thandrel.Platform.Hosting;

public sealed class NoDisplayException(string message) : Exception(message);

/// <param name="Software">Draw without OpenGL even where there is a GPU.</param>
/// <param name="Density">Pixels per inch to report in place of the screen's, when posing as another device.</param>
public sealed record WindowOptions(string Title, SKSizeI Size, bool Software = false, float? Density = null);

/// <summary>The desktop window, and the loop that runs an engine in it.</summary>
public sealed unsafe partial class NativeWindow : IHost, IDisposable
{
    // After a long stall the lost steps are dropped rather than raced through.
    const int MostStepsAtOnce = 30;

    readonly WindowOptions options;
    readonly IPresenter presenter;
    readonly SDL_Window* window;
    volatile bool quitting;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public NativeWindow(WindowOptions options)
    {
        this.options = options;
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "no video device");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("no display is available");

        presenter =
            (options.Software ? null : GpuPresenter.TryCreate(CreateWindow)) ?? (IPresenter)new SurfacePresenter(CreateWindow(0));
        window = presenter.Window;
        if (window == null)
            throw new NoDisplayException(SDL_GetError() ?? "no window");
        SDL_SetWindowMinimumSize(window, 320, 320);
        SDL_ShowWindow(window);
    }

    /// <summary>Loads the window library ahead of the first window. Safe on any thread.</summary>
    public static void Preload() => SDL_GetVersion();

    /// <summary>Raised after each frame has reached the screen.</summary>
    public event Action? Presented;

    /// <summary>
    /// Steps and draws until the window is closed, the program is told to stop or <see cref="Quit"/> is called.
    /// </summary>
    /// <param name="start">Runs once the engine knows the window's size, before the first step.</param>
    public void Run(Engine engine, Action start)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var speaker = new Speaker(engine.Mixer);
        Resize(engine);
        FollowSight(engine);
        start();
        var clock = Stopwatch.StartNew();
        for (long steps = 0; !quitting;)
        {
            DispatchEvents(engine);
            var due = clock.Elapsed.Ticks * Engine.StepsPerSecond / TimeSpan.TicksPerSecond + 1;
            for (steps = Math.Max(steps, due - MostStepsAtOnce); steps < due && !quitting; steps++)
                engine.Step();
            if (engine.Stage.Damage.Any && engine.Stage.InSight)
            {
                presenter.Present(engine);
                Presented?.Invoke();
                speaker.Open();
            }
            var idle = steps * 1000.0 / Engine.StepsPerSecond - clock.Elapsed.TotalMilliseconds;
            if (idle <= 0)
                continue;
            engine.Rest(TimeSpan.FromMilliseconds(idle));
            idle = steps * 1000.0 / Engine.StepsPerSecond - clock.Elapsed.TotalMilliseconds;
            if (idle > 0)
                Thread.Sleep((int)Math.Ceiling(idle));
        }
    }

    public void SetIcon(Picture icon)
    {
        using var image = PictureCache.Rasterise(icon, 64, 64);
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface =
            SDL_CreateSurfaceFrom(64, 64, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Quit() => quitting = true;

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        const SDL_WindowFlags Always =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var (width, height) = (options.Size.Width * scale, options.Size.Height * scale);
        // A window larger than the screen would hide its own controls. It shrinks, keeping its shape, to leave room for
        // the window's frame and the desktop's panels.
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable is { w: > 0, h: > 0 }
            && (width > usable.w || height > usable.h))
        {
            var fit = 0.94f * MathF.Min(usable.w / width, usable.h / height);
            (width, height) = (width * fit, height * fit);
        }
        return SDL_CreateWindow(options.Title, (int)width, (int)height, flags | Always);
    }

    void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }

    void Resize(Engine engine)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        engine.Stage.Resize(new SKSizeI(width, height));
    }
}
