using System.Buffers.Binary;
using System.Diagnostics;

namespace Thandrel.Testing;

/// <summary>
/// An X display of its own, exactly as large as a layout, whose pixels can be read and whose pointer can be moved.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thandrel-display-");
    readonly Process server;
    readonly FileStream screen;
    readonly int firstPixel;

    public VirtualDisplay(Layout layout)
    {
        Layout = layout;
        var size = $"{layout.Width}x{layout.Height}x24";
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", size, "-fbdir", folder.FullName, "-nocursor", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb: " + server.StandardError.ReadToEnd()));
        screen = File.Open(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

        // The file is an X window dump: a header that gives its own length, a colour table, and then the pixels.
        var header = Read(0, 80);
        firstPixel = BinaryPrimitives.ReadInt32BigEndian(header) + 12 * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(76));
    }

    public string Name { get; }
    public Layout Layout { get; }

    /// <summary>The colours of a stretch of one line.</summary>
    public IEnumerable<SKColor> Pixels(int x, int y, int count) =>
        Read(firstPixel + 4 * (y * Layout.Width + x), 4 * count).Chunk(4).Select(bgr => new SKColor(bgr[2], bgr[1], bgr[0]));

    public Process Start(string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public void Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new DriverException($"xdotool {string.Join(' ', arguments)}: {tool.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        screen.Dispose();
        Signals.Terminate(server);
        server.Dispose();
        folder.Delete(recursive: true);
    }

    byte[] Read(int offset, int count)
    {
        var bytes = new byte[count];
        RandomAccess.Read(screen.SafeFileHandle, bytes, offset);
        return bytes;
    }
}

static class Signals
{
    /// <summary>Sends SIGTERM and waits for the process to end.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
    }
}
