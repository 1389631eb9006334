// The least that a program on SDL and Skia does before its first frame: the yardstick for the game's launch.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    var pixels = SDL_GetWindowSurface(window);
    using var surface =
        SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    surface.Canvas.Clear(SKColors.MidnightBlue);
    SDL_UpdateWindowSurface(window);

    SDL_Event next;
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT)
        SDL_UpdateWindowSurface(window);
}
