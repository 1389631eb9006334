namespace Thandrel.Platform.Hosting;

public enum DeviceKind { Desktop, Phone, Tablet, Browser }

public enum DeviceSystem { Windows, Linux, MacOS, Android, IOS, Web }

/// <summary>The kind of machine the program behaves as, and the services of its maker.</summary>
public sealed record Device(DeviceKind Kind, DeviceSystem System)
{
    public bool IsDeveloper { get; init; }
    public bool IsMobile => Kind is DeviceKind.Phone or DeviceKind.Tablet;
    public bool IsBrowser => Kind == DeviceKind.Browser;

    public IPlatformSignIn SignIn { get; init; } = Unavailable.Service;
    public ITrackingConsent Tracking { get; init; } = Unavailable.Service;
    public IAdvertisingService Advertising { get; init; } = Unavailable.Service;

    /// <summary>The platform's name as servers know it.</summary>
    public string PlatformName => System switch
    {
        DeviceSystem.Android => "Android",
        DeviceSystem.IOS => "IPhonePlayer",
        DeviceSystem.Web => "WebGLPlayer",
        DeviceSystem.MacOS => IsDeveloper ? "OSXEditor" : "OSXPlayer",
        _ => System + (IsDeveloper ? "Editor" : "Player"),
    };

    /// <summary>
    /// Only a desktop asks the running system what it is, with Linux as the fallback. Phones and
    /// tablets count as Android, so an iOS device has to be built through the constructor.
    /// </summary>
    public static Device Of(DeviceKind kind) => new(kind, kind switch
    {
        DeviceKind.Phone or DeviceKind.Tablet => DeviceSystem.Android,
        DeviceKind.Browser => DeviceSystem.Web,
        _ when OperatingSystem.IsWindows() => DeviceSystem.Windows,
        _ when OperatingSystem.IsMacOS() => DeviceSystem.MacOS,
        _ => DeviceSystem.Linux,
    });
}
