/*
 * Takes banner and audio uploads for player and alliance profiles, and serves the stored files
 * back. A browser opens Uploader with a function name and a session; the form it gets posts to
 * that same function, which goes through SetBanner or SetAudio to Receive. There the kind judges
 * the bytes, the store keeps them and the profile is pointed at the new path.
 */
using System.Net;

namespace Thandrel.Sandbox;

[Page("uploads")]
sealed class UploadsPage : SocialPage
{
    const string PlayerBanner = "profile_banner_upload";
    const string PlayerAudio = "profile_audio_upload";
    const string AllianceBanner = "alliance_profile_banner_upload";
    const string AllianceAudio = "alliance_profile_audio_upload";

    UploadStore Store => new(World, Options.Home);

    [Function(PlayerBanner)]
    object UploadPlayerBanner() => SetBanner(Me.Profile);

    [Function(PlayerAudio)]
    object UploadPlayerAudio() => SetAudio(Me.Profile);

    [Function(AllianceBanner)]
    object UploadAllianceBanner() => SetBanner(LedAlliance.Profile);

    [Function(AllianceAudio)]
    object UploadAllianceAudio() => SetAudio(LedAlliance.Profile);

    [SitePath(UploadStore.Prefix + "*")]
    object Serve()
    {
        if (Store.Read(RequestPath) is not { } content) return Reply.NotFound;
        var formats = UploadKind.Banner.Formats.Concat(UploadKind.Audio.Formats);
        return new Reply(formats.First(format => format.Extension == Path.GetExtension(RequestPath)).ContentType, content);
    }

    /// <summary>Where phones upload, in their browser. The limits that the address repeats are not trusted.</summary>
    [SitePath("/pages/file_uploader.php")]
    object Uploader()
    {
        // Read from the query because this page is opened by its address. Visitor comes from a
        // posted session_id, so it is null on a plain GET.
        var (function, session) = (Form.Query.GetValueOrDefault("type"), Form.Query.GetValueOrDefault("session_id", ""));
        var kind = function switch
        {
            PlayerBanner or AllianceBanner => UploadKind.Banner,
            PlayerAudio or AllianceAudio => UploadKind.Audio,
            _ => null,
        };
        // A missing or unknown type ends here. Past this check, function is one of the four
        // constants, while session is still the caller's own text and is encoded below.
        if (kind is null) return Reply.NotFound;
        if (World.AccountInSession(session) is null) return Document("<p>You are not logged in.</p>");
        var accepted = string.Join(',', kind.Formats.Select(format => format.ContentType));
        return Document($"""
            <p>{kind.Requirements}</p>
            <form method="post" enctype="multipart/form-data" action="/?page=uploads&amp;function={function}">
              <input type="hidden" name="session_id" value="{WebUtility.HtmlEncode(session)}">
              <input type="hidden" name="browser" value="true">
              <p><input type="file" name="{kind.Field}" accept="{accepted}" required>
              <p><button>Upload</button>
            </form>
            """);
    }

    object SetBanner(Profile profile) => Receive(UploadKind.Banner, profile.Banner, path => profile.Banner = path);

    object SetAudio(Profile profile) => Receive(UploadKind.Audio, profile.Audio, path => profile.Audio = path);

    /// <summary>
    /// The former path is read before show runs, so it still names the old file once the profile
    /// holds the new one.
    /// </summary>
    object Receive(UploadKind kind, string former, Action<string> show)
    {
        var content = Form.Files.Find(file => file.Field == kind.Field)?.Content ?? [];
        if (kind.Accept(content) is not { } format) return Outcome("refused", $"That file was refused. {kind.Requirements}");
        // Stored and shown before the old file goes: if Add throws, the profile still names the
        // former file, which has not been removed.
        show(Store.Add(content, format));
        Store.Remove(former);
        return Outcome("success", "Your file is uploaded. You can return to the game.");
    }

    /// <summary>
    /// The hidden browser field of Uploader's form asks for a page to read; without it the outcome
    /// is JSON.
    /// </summary>
    object Outcome(string display, string sentence) => Form.Flag("browser") ? Document($"<p>{sentence}</p>") : new { display };

    static Reply Document(string body) => Reply.Html($"""
        <!doctype html>
        <html lang="en">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <meta name="referrer" content="no-referrer">
        <title>Upload a file</title>
        <body style="background: #0b1424; color: #dde5f2; font: 18px sans-serif; margin: 2em">
        <h1>Upload a file</h1>
        {body}
        """);
}
