/*
 * Copies an engine's picture into a window through SDL's window surface, with Skia drawing
 * directly into that surface's memory. Present fetches the surface, rebuilds the Skia canvas if
 * the memory or size differs, lays out the stage, then draws and shows the damaged areas.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thandrel.Platform.Hosting;

/// <summary>Gets an engine's picture into a window.</summary>
unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    void Present(Engine engine);
}

/// <summary>Draws with the processor, straight into the window's pixels, and only where something changed.</summary>
sealed unsafe class SurfacePresenter(SDL_Window* window) : IPresenter
{
    SKSurface? canvas;
    (nint Pixels, int Width, int Height) target;

    public SDL_Window* Window => window;

    public void Present(Engine engine)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null)
            return;
        if (target != (surface->pixels, surface->w, surface->h))
        {
            // The canvas holds no pixels of its own, so it must be rebuilt whenever SDL hands out
            // another buffer or size.
            target = (surface->pixels, surface->w, surface->h);
            canvas?.Dispose();
            var info = new SKImageInfo(surface->w, surface->h, ColorType(surface->format), SKAlphaType.Premul);
            canvas = SKSurface.Create(info, surface->pixels, surface->pitch);
            engine.Stage.Resize(info.Size);
        }

        engine.Stage.Layout();
        var changed = engine.Stage.Damage.Areas;
        var count = changed.Count;
        // Copied before DrawChanges, so the update below does not depend on what drawing does to
        // the damage list.
        var areas = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
            areas[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        engine.DrawChanges(canvas!.Canvas);
        SDL_UpdateWindowSurfaceRects(window, areas, count);
    }

    public void Dispose()
    {
        // The canvas points into the window's pixels, so it goes before the window, which this
        // presenter destroys too.
        canvas?.Dispose();
        SDL_DestroyWindow(window);
    }

    static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Bgra8888,
    };
}
