using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thandrel.Platform.Hosting;

unsafe delegate SDL_Window* WindowFactory(SDL_WindowFlags flags);

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GpuPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPresenter
{
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    // These are no faster than drawing into the window directly, and burn several cores.
    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    SKSurface? surface;
    SKSizeI size;

    public SDL_Window* Window => window;

    /// <summary>Null where OpenGL is missing or has no GPU behind it.</summary>
    public static GpuPresenter? TryCreate(WindowFactory createWindow)
    {
        if (OperatingSystem.IsLinux() && !HasGpuDevice)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context != null && IsHardware() && GRGlInterface.CreateOpenGl(Lookup) is { } gl && GRContext.CreateGl(gl) is { } skia)
        {
            // The loop keeps its own pace; waiting for a hidden window's refresh would stop the steps.
            SDL_GL_SetSwapInterval(0);
            return new GpuPresenter(window, context, skia);
        }
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        return null;
    }

    public void Present(Engine engine)
    {
        if (surface == null || size != engine.Stage.Pixels)
        {
            size = engine.Stage.Pixels;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        // The back buffer does not hold the previous frame.
        engine.Stage.Damage.AddAll();
        engine.DrawChanges(surface.Canvas);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    // Loading a software renderer only to turn it down costs a hundred megabytes.
    static bool HasGpuDevice => Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    // GLX answers for any name, and Skia would then call EGL functions that are not there.
    static nint Lookup(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsHardware()
    {
        var getString = (delegate* unmanaged<uint, nint>)Lookup("glGetString");
        return getString != null
            && Marshal.PtrToStringUTF8(getString(GlRenderer)) is { } name && !SoftwareRenderers.Any(name.Contains);
    }
}
