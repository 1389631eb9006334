namespace Thandrel.Client;

/// <summary>
/// Sends the requests that a scene cannot go on without. When one gets no usable answer the notice shows,
/// and offers to send it again.
/// </summary>
sealed class RetryNotice : Row
{
    Action? retry;

    public RetryNotice()
    {
        Add(
            Kit.Icon("alert").Tinted(Theme.Warning),
            Kit.Text("The server did not answer."),
            Kit.Button("Try again", () => retry?.Invoke()));
        this.Pad(12, 8).On(Theme.Notice).Solid().At(Align.Center, Align.Start).Shifted(0, 10).Hide();
    }

    /// <summary>Posts a request through <see cref="WebRequest"/>, and watches for its answer.</summary>
    /// <param name="Shape">
    /// What the answer is, from a sound server. Any other answer is read all the same, as empty, and the log says so.
    /// </param>
    public void Request(
        string Page, string Function, Action<JsonNode> Callback, RequestFields? Fields = null, SceneObject? Content = null,
        Button? Button = null, RequestSettings? Settings = null, JsonKind? Shape = null)
    {
        var answered = false;
        Hide();
        Engine.Scheduler.Start(Watch(WebRequest.Request(Page, Function, Answer, Fields, Content, Button, Settings)), Parent);

        void Answer(JsonNode answer)
        {
            answered = true;
            if (Shape is { } shape && answer.Kind != shape)
                Log.Warning($"The answer to {Page} {Function} is {Described(answer)}, not a JSON {Named(shape)}.");
            Callback(answer);
        }

        IEnumerable<Wait> Watch(HttpRequest request)
        {
            while (request.IsRunning)
                yield return Wait.OneFrame;
            if (answered)
                yield break;
            retry = () => Request(Page, Function, Callback, Fields, Content, Button, Settings, Shape);
            Show();
        }
    }

    static string Described(JsonNode answer) => answer.Kind switch
    {
        JsonKind.Text => answer.Text == "" ? "empty" : "text",
        var kind => "a JSON " + Named(kind),
    };

    static string Named(JsonKind kind) => kind == JsonKind.Flag ? "boolean" : $"{kind}".ToLowerInvariant();
}
