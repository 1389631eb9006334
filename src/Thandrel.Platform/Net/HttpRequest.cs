using System.Text;

namespace Thandrel.Platform.Net;

public enum HttpState { Running, Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

public sealed record HttpResponse(int StatusCode, string Message, byte[] Body)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or 304;
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>One request: a post when it has a <see cref="Form"/>, else a download.</summary>
/// <param name="completed">Runs from the frame's pump, however the request ended, unless its owner or scene is gone.</param>
public sealed class HttpRequest(string address, Action<HttpRequest> completed)
{
    public string Address { get; } = address;
    public Form? Form { get; init; }
    public Behaviour? Owner { get; init; }

    /// <summary>Replaces the pump's time-out for this request.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>A longer answer ends the request with an error.</summary>
    public int LargestAnswer { get; init; } = 32 << 20;

    /// <summary>Told the bytes sent so far and the total, from the pump.</summary>
    public Action<long, long>? UploadProgress { get; init; }

    /// <summary>Turns a successful answer into <see cref="Decoded"/>, off the main thread.</summary>
    public Func<byte[], object?>? Decode { get; init; }

    /// <summary>Has <see cref="Decode"/> read the answer of a failing status as well, for a caller that reads those.</summary>
    public bool DecodesFailures { get; init; }

    /// <summary>Stays <see cref="HttpState.Running"/> until the pump delivers the outcome.</summary>
    public HttpState State { get; internal set; }

    public HttpResponse? Response { get; internal set; }
    public Exception? Exception { get; internal set; }
    public object? Decoded { get; internal set; }
    public bool IsRunning => State == HttpState.Running;
    public bool IsSuccess => State == HttpState.Finished && Response!.IsSuccess;

    internal Action<HttpRequest> Completed { get; } = completed;
    internal CancellationTokenSource Cancellation { get; } = new();

    public void Abort() => Cancellation.Cancel();
}
