namespace Thandrel.Client;

/// <summary>What the log says about requests. No secret of a request or an answer gets into it.</summary>
static class RequestLog
{
    // Of a failed answer only the start is shown: enough to tell one error from another.
    const int LongestFailure = 200;
    const int LongestSuccess = 4000;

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

    /// <summary>
    /// The part of a failed answer that its log line may show: only its start is read, off the main thread, however long
    /// the answer is.
    /// </summary>
    public static object Read(HttpResponse response) => response.Start(Redaction.LongestSource);

    /// <summary>A token that the answer names is hidden from now on: the callback that keeps it runs after this line.</summary>
    public static void Success(HttpRequest request) =>
        Log.Warning("Success! " + Excerpt(request.Response!.Start(Redaction.LongestSource), LongestSuccess, learn: true));

    public static void Failure(HttpRequest request)
    {
        switch (request.State)
        {
            case HttpState.Finished when request.Response is { } response:
                Log.Warning(string.Format(
                    "Request Finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    response.StatusCode, response.Message,
                    Excerpt(request.Decoded as TextStart? ?? (TextStart)Read(response), LongestFailure)));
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
            Log.Warning(Excerpt(request.Response!.Start(Redaction.LongestSource), LongestFailure));
    }

    /// <summary>As much of a text from the server as the log shows: its start, on one line, without any secret.</summary>
    public static string Excerpt(string text) => Redaction.Excerpt(text, LongestFailure);

    static string Excerpt(TextStart answer, int longest, bool learn = false) =>
        Redaction.Excerpt(answer.Text, longest, answer.GoesOn, learn);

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
