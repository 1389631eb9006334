using System.Text;
using System.Text.Unicode;

namespace Thandrel.Platform.Net;

public enum HttpState { Running, Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

public sealed record HttpResponse(int StatusCode, string Message, byte[] Body)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or 304;
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The first bytes of the answer as text, and whether it goes on: what a log line needs of a long one.</summary>
    public TextStart Start(int bytes)
    {
        var part = Body.AsSpan(0, Math.Min(bytes, Body.Length));
        var letters = new char[part.Length];
        // A letter that the cut leaves unfinished is left out.
        Utf8.ToUtf16(part, letters, out _, out var written, isFinalBlock: part.Length == Body.Length);
        return new(new string(letters, 0, written), part.Length < Body.Length);
    }
}

/// <summary>The start of a text, and whether the text goes on past it.</summary>
public readonly record struct TextStart(string Text, bool GoesOn);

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

    /// <summary>
    /// Otherwise turns the answer of a failing status into <see cref="Decoded"/>, off the main thread: as a rule the little
    /// of it that a log shows.
    /// </summary>
    public Func<HttpResponse, object?>? DecodeFailure { get; init; }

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
