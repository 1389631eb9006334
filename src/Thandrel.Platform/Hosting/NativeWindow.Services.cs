/*
 * Provides the host services that the engine asks of its system, mostly by calling SDL on the
 * window. Answers that may arrive on another thread are put in a shared queue, which the event
 * loop empties on the window's thread, so callbacks never run on the thread that answered.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thandrel.Platform.Hosting;

public sealed unsafe partial class NativeWindow
{
    readonly ConcurrentQueue<Action> fromOtherThreads = new();
    /// <summary>
    /// Each system cursor is created on first use and then reused. The handles are kept as nint
    /// because a pointer type cannot be a generic argument.
    /// </summary>
    readonly Dictionary<Cursor, nint> cursors = [];

    public TimeProvider Clock => TimeProvider.System;
    public Random Random => Random.Shared;
    /// <summary>
    /// Without an override, a display scale of 1.5 gives 96 * 1.5 = 144.
    /// </summary>
    public float Density => (options.Density ?? 96) * SDL_GetWindowDisplayScale(window);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetCursor(Cursor cursor)
    {
        if (!cursors.TryGetValue(cursor, out var shape))
        {
            cursors[cursor] = shape = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)shape);
    }

    public void SetTextInput(SKRect? caret)
    {
        if (caret is not { } pixels)
        {
            SDL_StopTextInput(window);
            return;
        }
        // The reverse of InPixels, since SDL expects window units: at a density of 2, a caret 300
        // pixels from the left is reported at 150.
        var density = SDL_GetWindowPixelDensity(window);
        var (left, top, height) = (pixels.Left / density, pixels.Top / density, pixels.Height / density);
        var area = new SDL_Rect { x = (int)left, y = (int)top, w = 1, h = (int)height };
        SDL_SetTextInputArea(window, &area, 0);
        // When typing is already on, only the area moves, so a moving caret does not start text
        // input again.
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    public void OpenAddress(Uri address)
    {
        // The address can carry a sign-in identifier, so only its host is logged.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could open a page of {address.Host}.");
    }

    /// <summary>Runs an action on the window's thread, before its next step. Safe on any thread.</summary>
    public void Post(Action action) => fromOtherThreads.Enqueue(action);

    public void ShowMessage(string title, string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, window))
            Log.Warning($"{title}: {message}");
    }

    public void ChooseFile(string title, FileFilter filter, Action<string?> completed)
    {
        // The dialog reads its filter until it closes, and may answer from any thread.
        var native = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        // These strings and the filter live in unmanaged memory because they must outlast this
        // method and stay at a fixed address. The queued answer frees them.
        native->name = (byte*)Marshal.StringToCoTaskMemUTF8(filter.Name);
        native->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', filter.Extensions));
        // Whichever thread answers, the release and the callback wait for the window's thread.
        // After a failure the player is told first, and then completed still runs, with null.
        Action<string?, string?> answered = (path, failure) => fromOtherThreads.Enqueue(() =>
        {
            Marshal.FreeCoTaskMem((nint)native->name);
            Marshal.FreeCoTaskMem((nint)native->pattern);
            NativeMemory.Free(native);
            if (failure != null)
                ReportNoFileDialog(failure);
            completed(path);
        });

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)native);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        // While the dialog is open only native code refers to the delegate, so the handle keeps it
        // from being collected. OnFileChosen turns the handle back into the delegate and then
        // frees it.
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnFileChosen, GCHandle.ToIntPtr(GCHandle.Alloc(answered)), properties);
        SDL_DestroyProperties(properties);
    }

    void ReportNoFileDialog(string failure)
    {
        Log.Warning($"The file dialog could not be shown: {failure}");
        var advice = OperatingSystem.IsLinux() ? " Install zenity or a desktop portal." : "";
        ShowMessage(options.Title, "The file dialog could not be shown." + advice);
    }

    /// <summary>
    /// SDL calls this through a plain C function pointer, so it must be static and gets its state
    /// only through the handle.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnFileChosen(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answered = (Action<string?, string?>)handle.Target!;
        // A null list means an error. A cancelled dialog gives a list whose first entry is null,
        // which becomes a null path without a failure, so no message is shown.
        if (files == null)
            answered(null, SDL_GetError() ?? "");
        else
            answered(Marshal.PtrToStringUTF8((nint)files[0]), null);
        handle.Free();
    }
}
