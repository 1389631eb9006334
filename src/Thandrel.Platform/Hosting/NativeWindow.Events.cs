/*
 * Carries the window's SDL events to the engine's input and stage. The loop calls DispatchEvents
 * on each pass before taking the steps that are due, so input is in place when they run. Actions
 * queued by other threads run afterwards on this same thread.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Thandrel.Platform.Hosting;

public sealed unsafe partial class NativeWindow
{
    void DispatchEvents(Engine engine)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Dispatch(next, engine);
        // Drains until empty, so an action queued by a running one still runs in this pass.
        while (fromOtherThreads.TryDequeue(out var action))
            Log.Guard(action);
    }

    void Dispatch(SDL_Event e, Engine engine)
    {
        var input = engine.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED: Quit(); break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: Resize(engine); break;
            // The loop presents only when there is damage, so an uncovered window would otherwise
            // stay stale while nothing changes.
            case SDL_EVENT_WINDOW_EXPOSED: engine.Stage.Damage.AddAll(); break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_HIDDEN
                or SDL_EVENT_WINDOW_SHOWN:
                FollowSight(engine);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: input.LeaveWindow(); break;
            // Keys let go while another window has the focus send no event here, and would seem
            // held for good.
            case SDL_EVENT_WINDOW_FOCUS_LOST: input.ReleaseAllKeys(); break;
            case SDL_EVENT_MOUSE_MOTION: input.MovePointer(InPixels(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries no position of its own, so the pointer is first moved to where
                // the click happened.
                input.MovePointer(InPixels(e.button.x, e.button.y));
                input.PressPointer(e.button.clicks);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT: input.ReleasePointer(); break;
            case SDL_EVENT_MOUSE_WHEEL: input.TurnWheel(e.wheel.y); break;
            case SDL_EVENT_KEY_DOWN: input.PressKey(KeyOf(e.key.key)); break;
            case SDL_EVENT_KEY_UP: input.ReleaseKey(KeyOf(e.key.key)); break;
            case SDL_EVENT_TEXT_INPUT: input.Type(e.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: input.Compose(e.edit.GetText() ?? ""); break;
        }
    }

    // The window's flags are read only when they change: asking for them costs a round trip to the display on some systems.
    void FollowSight(Engine engine) => engine.Stage.InSight =
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>
    /// SDL reports the mouse in window units but the stage is sized in pixels: at a density of 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    SKPoint InPixels(float x, float y) => new(x * SDL_GetWindowPixelDensity(window), y * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Left and right variants give one key, and Command acts as Control on macOS. Letter codes are
    /// lower-case characters, so 'a' is parsed by name, ignoring case. Anything unmatched becomes
    /// Key.None.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        >= SDLK_A and <= SDLK_Z when Enum.TryParse<Key>(((char)code).ToString(), ignoreCase: true, out var letter) => letter,
        _ => Key.None,
    };
}
