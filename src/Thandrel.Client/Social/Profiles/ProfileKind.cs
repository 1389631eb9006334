/*
 * Holds the server names and wording that let one editor serve both player and alliance profiles.
 * ProfileEditor takes its page, functions and captions from the instance it is given and passes
 * the same instance on to its uploads. A new difference between the two belongs here as a
 * property, not as a test in the editor.
 */
namespace Thandrel.Client;

/// <summary>Where editing a player's profile differs from editing an alliance's.</summary>
sealed record ProfileKind
{
    public static readonly ProfileKind Player = new()
    {
        Page = "player_profile",
        TextKey = "bio",
        TextCaption = "Bio",
        UpdateFunction = "update_bio",
        Updated = "Bio Updated",
        BannerUpload = "profile_banner_upload",
        AudioUpload = "profile_audio_upload",
        SessionBeforeBanner = true,
        Requirements = (format, megabytes) => $"{megabytes:n0}MB max \n {format}",
    };

    public static readonly ProfileKind Alliance = new()
    {
        Page = "alliance_profile",
        TextKey = "description",
        TextCaption = "Description",
        UpdateFunction = "update_description",
        Updated = "Description Updated",
        BannerUpload = "alliance_profile_banner_upload",
        AudioUpload = "alliance_profile_audio_upload",
        Requirements = (format, megabytes) => $"{format} ({megabytes:n0}MB max)",
    };

    public required string Page { get; init; }
    /// <summary>
    /// Used both ways: the editor reads the current text from the answer under this key and sends
    /// the new text under it, so the two names must be the same.
    /// </summary>
    public required string TextKey { get; init; }
    public required string TextCaption { get; init; }
    public required string UpdateFunction { get; init; }
    public required string Updated { get; init; }
    public required string BannerUpload { get; init; }
    public required string AudioUpload { get; init; }

    /// <summary>Every other upload sends its file first.</summary>
    public bool SessionBeforeBanner { get; init; }

    /// <summary>Words a file's format and its largest size.</summary>
    public required Func<string, float, string> Requirements { get; init; }
}
