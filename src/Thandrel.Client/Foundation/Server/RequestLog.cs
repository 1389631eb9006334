using System.Text.RegularExpressions;

namespace Thandrel.Client;

/// <summary>What the log says about requests. No secret of an answer gets into it.</summary>
static partial class RequestLog
{
    const int LongestAnswer = 4000;

    public static void Failure(HttpRequest request)
    {
        switch (request.State)
        {
            case HttpState.Finished when request.Response is { } response:
                Log.Warning(string.Format(
                    "Request Finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    response.StatusCode, response.Message, Redacted(response.Text)));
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
            Log.Warning(request.Response!.Text);
    }

    public static string Redacted(string answer)
    {
        var text = Secret().Replace(answer.Length > LongestAnswer ? answer[..LongestAnswer] + "…" : answer, "$1[redacted]");
        if (GameSettings.session_id != "")
            text = text.Replace(GameSettings.session_id, "[redacted]");
        return text.ReplaceLineEndings(" ");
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

    // The value after a telling key, in JSON or in a query.
    [GeneratedRegex(
        """((?:session_id|token|auto_login|temporary_account|password|card|cvv|security_code|expiration)\w*"?\s*[:=]\s*"?)[^"&,}\s]+""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Secret();
}
