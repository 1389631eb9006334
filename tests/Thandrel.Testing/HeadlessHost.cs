namespace Thandrel.Testing;

/// <summary>A system without a window, which records what the program asks of it.</summary>
public sealed class HeadlessHost(ManualClock clock, float density) : IHost
{
    public TimeProvider Clock => clock;
    public Random Random { get; } = new(7);
    public float Density => density;
    public string Clipboard { get; set; } = "";
    public Cursor Cursor { get; private set; }
    public bool TakesText { get; private set; }
    public bool HasQuit { get; private set; }
    public List<string> OpenedAddresses { get; } = [];
    public List<string> Messages { get; } = [];

    /// <summary>The file dialog that is open; complete it with a path, or with null for a cancel.</summary>
    public (string Title, FileFilter Filter, Action<string?> Complete)? FileDialog { get; private set; }

    public void SetCursor(Cursor cursor) => Cursor = cursor;

    public void SetTextInput(SKRect? caret) => TakesText = caret != null;

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address.AbsoluteUri);

    public void ChooseFile(string title, FileFilter filter, Action<string?> completed) => FileDialog = (title, filter, completed);

    public void ShowMessage(string title, string message) => Messages.Add(message);

    public void Quit() => HasQuit = true;
}

/// <summary>Time that passes only when a test says so.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
