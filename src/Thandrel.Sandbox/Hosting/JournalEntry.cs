using System.Text.RegularExpressions;

namespace Thandrel.Sandbox;

/// <summary>
/// One answered request as the journal keeps it: all that it takes to answer it again, and no secret. A secret is kept as a
/// stand-in of the same length, the same for each time it appears, so that a replay checks lengths and matches alike; what
/// the request worked out from it is in <see cref="Results"/>.
/// </summary>
sealed partial record JournalEntry(
    long Number,
    DateTimeOffset At,
    string Site,
    string Path,
    Dictionary<string, string> Query,
    Dictionary<string, string> Fields,
    List<UploadedFile> Files,
    List<string> Results)
{
    public Visit Visit => new(Site, Path, Form.Of(Query, Fields, Files));

    public static JournalEntry Of(long number, DateTimeOffset at, Visit visit, Recorded recorded)
    {
        var form = visit.Form;
        // Fields are known by name; a token that came some other way by its value, long enough to be no ordinary field's.
        var hidden = recorded.Secrets.Where(secret => secret.Length >= 16).ToHashSet();
        foreach (var (name, value) in form.Fields.Concat(form.Query).Where(field => SecretField().IsMatch(field.Key)))
            hidden.Add(value);
        hidden.Remove("");
        var standIns = new Dictionary<string, string>();
        string Kept(string value) => !hidden.Contains(value) ? value
            : standIns.TryGetValue(value, out var standIn) ? standIn
            : standIns[value] = new string((char)(0xE000 + standIns.Count % 0x1900), value.Length);
        return new(
            number,
            at,
            visit.Site,
            visit.Path,
            form.Query.ToDictionary(field => field.Key, field => Kept(field.Value)),
            form.Fields.ToDictionary(field => field.Key, field => Kept(field.Value)),
            form.Files,
            [.. recorded.Results]);
    }

    [GeneratedRegex(
        "session_id|token|auto_login|temporary_account|password|card|cvv|cvc|security_code|expiration",
        RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
