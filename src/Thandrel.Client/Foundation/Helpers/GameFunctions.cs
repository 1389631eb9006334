namespace Thandrel.Client;

/// <summary>Shared helpers for the device, access levels, numbers, links and sound.</summary>
public static partial class GameFunctions
{
    static Engine Engine => Engine.Current;

    public static bool IsMobile() => Engine.Device.IsMobile || GameSettings.ForceMobileView;

    public static bool IsAndroid() => Engine.Device.System == DeviceSystem.Android;

    /// <param name="position">In window pixels.</param>
    public static Direction DetectScreenSide(SKPoint position) =>
        position.X >= Engine.Stage.Pixels.Width / 2 ? Direction.Right : Direction.Left;

    public static bool MouseScreenCheck() => Engine.Input.Pointer is { X: > 0, Y: > 0 } mouse
        && mouse.X < Engine.Stage.Pixels.Width - 1 && mouse.Y < Engine.Stage.Pixels.Height - 1;

    public static void ExternalLink(string address)
    {
        if (!Engine.Device.IsBrowser)
            Engine.OpenAddress(address);
    }

    public static void OpenAppStore() => ExternalLink(IsAndroid() ? GameSettings.GooglePlayLink : GameSettings.AppleStoreLink);

    public static LevelOfAccess SetLevelOfAccess(int number) =>
        number is >= 0 and <= 5 ? (LevelOfAccess)number : LevelOfAccess.None;

    /// <summary>Whether the player has that level or one above it.</summary>
    public static bool GameAccess(LevelOfAccess requested) => requested == LevelOfAccess.Normal
        ? GameSettings.Access >= LevelOfAccess.Normal
        : GameSettings.Access >= LevelOfAccess.Admin && GameSettings.Access <= requested;

    public static string LargeNumberFormat(long amount) => amount switch
    {
        >= 1_000_000_000_000 => $"{amount / 1e12f:n2}T",
        >= 1_000_000_000 => $"{amount / 1e9f:n2}B",
        >= 1_000_000 => $"{amount / 1e6f:n2}M",
        _ => $"{amount:n0}",
    };

    /// <summary>The node as a whole number with thousands separators.</summary>
    public static string Grouped(this JsonNode number) => number.Long.ToString("n0");

    public static string GetJSONKey(IReadOnlyList<string> keys, int n)
    {
        if (n >= 0 && n < keys.Count)
            return keys[n];
        Log.Warning(n + " Key doesn't exist");
        return "";
    }

    /// <summary>An in-text link. Neither the data nor the shown name can break out of it.</summary>
    public static string GameLink(string className, string data, string? name = null) =>
        Markup.Link(data == "" ? className : $"{className}#{data}", Markup.Escape(Markup.OneLine(name ?? data)));

    /// <summary>Plays a clip, unless the source is busy: a running sound is never cut.</summary>
    public static void PlayAudioClip(AudioClip audioClip, AudioSource audioSource)
    {
        if (!audioSource.IsPlaying)
            audioSource.Play(audioClip);
    }

    public static void BackgroundMusicController(bool stateSet)
    {
        if (!stateSet)
            GameSettings.BackgroundMusicAudioSource?.Stop();
        else if (GameSettings.BackgroundMusicAudioSource is { IsPlaying: false } music)
            music.Play();
    }
}
