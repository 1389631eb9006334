namespace Thandrel.Client;

/// <summary>What the log says about requests. No secret of a request or an answer gets into it.</summary>
static class RequestLog
{
    // Of a failed answer only the start is shown: enough to tell one error from another.
    const int LongestFailure = 200;
    const int LongestSuccess = 4000;

    // A secret that starts in the part shown ends within this much more.
    const int Overlap = 2000;

    /// <summary>Words whose fields, and the values after them in an answer, are secrets.</summary>
    static readonly string[] SecretWords =
    [
        "session_id", "token", "auto_login", "temporary_account", "password",
        "card", "cvv", "cvc", "security_code", "expiration",
    ];

    static RequestLog() => Redaction.HideValuesNamed(SecretWords);

    /// <summary>Hides, from now on, the sign-in identifier and the value of every secret field that a request sends.</summary>
    public static void Sending(RequestFields? fields)
    {
        Redaction.Hide(GameSettings.session_id);
        foreach (var (name, value) in fields?.Values ?? [])
        {
            if (IsSecret(name))
                Redaction.Hide(value);
        }
    }

    static bool IsSecret(string field) =>
        Array.Exists(SecretWords, word => field.Contains(word, StringComparison.OrdinalIgnoreCase));

    public static void Success(HttpRequest request) =>
        Log.Warning("Success! " + Excerpt(request.Response!.Text, LongestSuccess));

    public static void Failure(HttpRequest request)
    {
        switch (request.State)
        {
            case HttpState.Finished when request.Response is { } response:
                Log.Warning(string.Format(
                    "Request Finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    response.StatusCode, response.Message, Excerpt(response.Text, LongestFailure)));
                break;
            case HttpState.Error:
                Log.Warning("Request Finished with Error! " + Described(request.Exception));
                break;
            case HttpState.Aborted:
                Log.Warning("Request Aborted! " + request.Address);
                break;
            case HttpState.ConnectionTimedOut:
                Log.Error("Connection Timed Out! " + request.Address);
                break;
            case HttpState.TimedOut:
                Log.Error("Processing the request Timed Out!");
                break;
        }
    }

    public static void NullAnswer(HttpRequest request, bool withText)
    {
        Log.Warning("JSON ERROR DETECTED! " + request.Address);
        if (withText)
            Log.Warning(Excerpt(request.Response!.Text, LongestFailure));
    }

    /// <summary>The start of an answer on one line, its secrets hidden before it is cut, so that no part of one is left.</summary>
    public static string Excerpt(string answer, int longest)
    {
        var text = Redaction.Apply(answer.Length > longest + Overlap ? answer[..(longest + Overlap)] : answer)
            .ReplaceLineEndings(" ");
        if (text.Length <= longest)
            return text;
        var end = char.IsLowSurrogate(text[longest]) ? longest - 1 : longest;
        return text[..end] + "…";
    }

    /// <summary>One line that names the first cause. Only a developer has a use for the stack trace.</summary>
    static string Described(Exception? error)
    {
        if (error == null)
            return "No Exception";
        var cause = error.GetBaseException().Message;
        var line = (error.Message.Contains(cause) ? error.Message : $"{error.Message} {cause}").ReplaceLineEndings(" ");
        return Engine.Current.Device.IsDeveloper ? $"{line}\n{error.StackTrace}" : line;
    }
}
