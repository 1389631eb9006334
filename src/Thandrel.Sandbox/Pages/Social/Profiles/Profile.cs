namespace Thandrel.Sandbox;

/// <summary>How a player or an alliance presents itself.</summary>
sealed class Profile
{
    /// <summary>The bio or description, as it was typed.</summary>
    public string Text { get; set; } = "";

    /// <summary>The banner's path on the site; empty when there is none.</summary>
    public string Banner { get; set; } = "";

    /// <summary>The audio clip's path on the site; empty when there is none.</summary>
    public string Audio { get; set; } = "";

    /// <summary>The keys of the banner, the clip and the limits on uploading others.</summary>
    public object Media(string site) => new
    {
        banner = Banner == "" ? "" : site + Banner,
        audio = Audio == "" ? "" : site + Audio,
        max_banner_size = Megabytes(UploadKind.Banner.MostBytes),
        min_banner_size = Megabytes(UploadKind.Banner.LeastBytes),
        max_audio_size = Megabytes(UploadKind.Audio.MostBytes),
    };

    static double Megabytes(int bytes) => bytes / 1024.0 / 1024;
}

sealed partial class Empire
{
    public Profile Profile { get; init; } = new();
}
