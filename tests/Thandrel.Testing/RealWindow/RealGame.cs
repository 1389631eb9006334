using System.Diagnostics;

namespace Thandrel.Testing;

/// <summary>
/// The real program in a real window, played through xdotool. It follows a headless driver: whatever that is about to
/// press is pressed here too, as soon as the window shows there what the driver shows.
/// </summary>
public sealed class RealGame : IDisposable
{
    const int LargestShadeDifference = 12;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("thandrel-home-");
    readonly Driver guide;
    readonly Task<string> output, errors;

    /// <param name="command">The program, with any arguments it needs to start.</param>
    public RealGame(Driver guide, params string[] command)
    {
        this.guide = guide;
        Display = new VirtualDisplay(guide.Layout);
        Process =
            Display.Start(command[0], [.. command[1..], "--home", Home, "--size", $"{guide.Layout.Width}x{guide.Layout.Height}"]);
        (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
        guide.Clicking += Click;
        guide.Typing += text => Display.Xdotool("type", text);
        guide.PressingKeys += keys => Display.Xdotool("key", string.Join('+', keys.Select(KeyName)));
    }

    public VirtualDisplay Display { get; }
    public Process Process { get; }
    public string Home => home.FullName;

    /// <summary>Waits until the window shows an object as the driver shows it.</summary>
    public void AwaitPicture(SceneObject subject)
    {
        var area =
            SKRectI.Intersect(SKRectI.Round(subject.ScreenBounds), SKRectI.Create(guide.Layout.Width, guide.Layout.Height));
        using var snapshot = guide.Snapshot();
        using var expected = SKBitmap.FromImage(snapshot);
        if (!SpinWait.SpinUntil(() => Process.HasExited || Difference(expected, area) <= 1, Patience) || Process.HasExited)
            throw new DriverException($"The window never showed {subject} at {area}. Its log: {Stop().Log}");
    }

    /// <summary>Ends the program as the system does at shutdown.</summary>
    public (int ExitCode, string Log) Stop()
    {
        Signals.Terminate(Process);
        return (Process.ExitCode, output.Result + errors.Result);
    }

    public void Dispose()
    {
        Stop();
        Process.Dispose();
        Display.Dispose();
        home.Delete(recursive: true);
    }

    static string KeyName(Key key) => key switch
    {
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Control => "ctrl",
        >= Key.A => $"{key}".ToLowerInvariant(),
        _ => $"{key}",
    };

    void Click()
    {
        var input = guide.Engine.Input;
        Display.Xdotool("mousemove", $"{(int)input.Pointer.X}", $"{(int)input.Pointer.Y}");
        AwaitPicture(input.Hit!);
        Display.Xdotool("click", "1");
    }

    /// <summary>The percentage of the area's pixels that differ visibly.</summary>
    double Difference(SKBitmap expected, SKRectI area)
    {
        var differing =
            from y in Enumerable.Range(area.Top, area.Height)
            from seen in Display.Pixels(area.Left, y, area.Width).Index()
            where Distance(seen.Item, expected.GetPixel(area.Left + seen.Index, y)) > LargestShadeDifference
            select seen;
        return 100.0 * differing.Count() / (area.Width * area.Height);
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
