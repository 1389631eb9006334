using SkiaSharp;

namespace Thandrel.Platform.Hosting;

public sealed record FileFilter(string Name, params string[] Extensions);

/// <summary>What the engine needs of the system it runs on: a native window, or a test.</summary>
public interface IHost
{
    TimeProvider Clock { get; }
    Random Random { get; }

    /// <summary>The screen's pixels per inch.</summary>
    float Density { get; }

    string Clipboard { get; set; }

    void SetCursor(Cursor cursor);

    /// <summary>Turns typing and composition on, near a caret given in pixels, or off.</summary>
    void SetTextInput(SKRect? caret);

    void OpenAddress(Uri address);

    /// <summary>Asks for one existing file. <paramref name="completed"/> gets its path, or null, on the main thread.</summary>
    void ChooseFile(string title, FileFilter filter, Action<string?> completed);

    /// <summary>Shows the system's message box and returns when it is dismissed.</summary>
    void ShowMessage(string title, string message);

    void Quit();
}
