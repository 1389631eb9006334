using System.Runtime.CompilerServices;
using System.Text;

namespace Thandrel.Client;

/// <summary>The one road to the game server.</summary>
public static class WebRequest
{
    sealed record RequestData(Action<JsonNode>? Callback, SceneObject? Content, Button? Button, bool Log, WindowController? Tab);

    static readonly RequestSettings DefaultRequestSettings = new();

    // A list that is asked for again shows only the answer to its latest request, however the answers are ordered.
    static readonly ConditionalWeakTable<SceneObject, HttpRequest> LatestFor = [];

    /// <summary>Tokens of the list requests whose content stays visible during their next load; each serves once.</summary>
    public static List<string> CacheRequests { get; } = [];

    public static string Token(string Page, string Function) => $"{Page}#{Function}";

    public static void AddCache(string Page, string Function) => CacheRequests.Add(Token(Page, Function));

    public static string Address(string Page, string Function) => $"{GameSettings.LPATH}?page={Page}&function={Function}";

    public static HttpRequest Request(
        string Page, string Function, Action<JsonNode>? Callback,
        RequestFields? Fields, Button Button, RequestSettings? Settings = null) =>
        Request(Page, Function, Callback, Fields, Content: null, Button, Settings);

    /// <summary>Posts a request. A failure is logged and calls nothing back.</summary>
    /// <param name="Content">Hidden until the answer has been handled.</param>
    /// <param name="Button">Disabled until the answer has been handled.</param>
    public static HttpRequest Request(
        string Page, string Function, Action<JsonNode>? Callback,
        RequestFields? Fields = null, SceneObject? Content = null, Button? Button = null, RequestSettings? Settings = null)
    {
        Settings ??= DefaultRequestSettings;
        if (Content is { IsGone: false } && !CacheRequests.Remove(Token(Page, Function)))
        {
            Content.Ancestor<WindowFrame>()?.HoldHeight();
            Content.Hide();
        }
        Button?.Interactable = false;

        var form = Settings.Sessions
            ? new Form().Add("session_id", GameSettings.session_id)
            : new Form().Add("ignore_sessions", "true");
        Fields?.AddTo(form);
        RequestLog.Sending(Fields);
        var data = new RequestData(Callback, Content, Button, Settings.Log, Content?.Get<TabPage>()?.ChosenTab);
        var sent = Engine.Current.Http.Send(new HttpRequest(Address(Page, Function), request => MyResponse_Validator(request, data))
        {
            Form = form,
            Owner = Callback?.Target as Behaviour,
            Decode = Decode,
            DecodeFailure = RequestLog.Read,
        });
        if (Content != null)
            LatestFor.AddOrUpdate(Content, sent);
        return sent;
    }

    /// <summary>Whether a finished request may be handled; if not, the log says why.</summary>
    public static bool HttpErrorControl(HttpRequest request, bool log = true)
    {
        if (!request.IsSuccess)
            RequestLog.Failure(request);
        else if (log && Engine.Current.Device.IsDeveloper)
            RequestLog.Success(request);
        return request.IsSuccess;
    }

    /// <summary>
    /// Reads an answer as JSON, for <see cref="HttpRequest.Decode"/>: off the main thread, so that a long answer does not
    /// hold a step. An answer that cannot be read gives the reason.
    /// </summary>
    public static object Decode(byte[] body)
    {
        try
        {
            return JsonNode.Parse(Encoding.UTF8.GetString(body));
        }
        catch (FormatException refusal)
        {
            return refusal;
        }
    }

    /// <summary>The answer of a successful request; null, and logged unless asked not to, when it cannot be read.</summary>
    public static JsonNode? Read(HttpRequest request, bool quietly = false)
    {
        var answer = request.Decoded ?? Decode(request.Response!.Body);
        if (answer is not FormatException refusal)
            return answer as JsonNode;
        if (!quietly)
            Log.Warning($"{refusal.Message} {request.Address}");
        return null;
    }

    static void MyResponse_Validator(HttpRequest request, RequestData data)
    {
        var writes = data.Button?.InteractableWrites;
        if (HttpErrorControl(request, data.Log) && Handle(request, data))
            Release(data.Button, writes);
        else if (data.Button is { IsActive: true })
            data.Button.Attach(new ReleasedOnClosing(data.Button, writes));
        else
            Release(data.Button, writes);
    }

    /// <returns>Whether the answer could be read.</returns>
    static bool Handle(HttpRequest request, RequestData data)
    {
        var page = data.Content?.Get<TabPage>();
        // Tabs that share a list must not get each other's rows, nor a list the rows of a request it has made since.
        var overtaken = data.Tab != null && page?.ChosenTab is { } chosen && chosen != data.Tab
            || data.Content != null && LatestFor.TryGetValue(data.Content, out var latest) && latest != request;
        if (!overtaken && data.Callback != null)
        {
            if (Read(request) is not { } answer)
                return false;
            if (answer.IsNull)
                RequestLog.NullAnswer(request, withText: !data.Log);
            else
                data.Callback(answer);
        }

        if (!overtaken && page is not { IsLeft: true })
        {
            data.Content?.Show();
            data.Content?.Ancestor<WindowFrame>()?.ReleaseHeight();
        }
        return true;
    }

    /// <summary>Enables the button again, unless its window has given it a state of its own meanwhile.</summary>
    static void Release(Button? button, int? writes)
    {
        if (button?.InteractableWrites == writes)
            button?.Interactable = true;
    }

    /// <summary>A failed request leaves its button disabled, but only until its window is opened afresh.</summary>
    sealed class ReleasedOnClosing(Button button, int? writes) : Component
    {
        protected override void OnDeactivated() => Release(button, writes);
    }
}
