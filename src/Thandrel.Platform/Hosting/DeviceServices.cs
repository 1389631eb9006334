namespace Thandrel.Platform.Hosting;

/// <summary>Signing in with the account of the device's maker.</summary>
public interface IPlatformSignIn
{
    bool IsAvailable { get; }

    /// <param name="succeeded">Gets the credential's user id.</param>
    /// <param name="failed">Gets an error code and text.</param>
    void SignIn(Action<string> succeeded, Action<int, string> failed);
}

public interface ITrackingConsent
{
    bool IsAvailable { get; }

    /// <summary>Shows the system's prompt; <paramref name="answered"/> runs whatever the player chose.</summary>
    void Ask(Action answered);
}

public interface IAdvertisingService
{
    bool IsAvailable { get; }

    void Start(bool userConsent);

    /// <param name="closed">Gets the advertiser.</param>
    void ShowInterstitial(Action<string> closed);

    /// <param name="completed">Gets whether the video was watched to its end, and the advertiser.</param>
    void ShowRewardedVideo(Action<bool, string> completed);
}

/// <summary>Stands for every service on a device that has none.</summary>
sealed class Unavailable : IPlatformSignIn, ITrackingConsent, IAdvertisingService
{
    public static readonly Unavailable Service = new();

    public bool IsAvailable => false;

    public void SignIn(Action<string> succeeded, Action<int, string> failed) => failed(0, "Not available on this device");

    public void Ask(Action answered) => answered();

    public void Start(bool userConsent) { }

    public void ShowInterstitial(Action<string> closed) { }

    public void ShowRewardedVideo(Action<bool, string> completed) => completed(false, "");
}
