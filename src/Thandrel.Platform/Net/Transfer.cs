using System.Net;

namespace Thandrel.Platform.Net;

/// <summary>The background half of a request.</summary>
sealed class Transfer
{
    readonly SceneObject? scene;
    long uploaded, uploadLength, reported;

    public Transfer(HttpRequest request, Lazy<HttpClient> client, TimeSpan timeout, SceneObject? scene)
    {
        (Request, this.scene) = (request, scene);
        Outcome = Task.Run(() => RunAsync(client.Value, timeout));
    }

    public HttpRequest Request { get; }
    public Task<HttpState> Outcome { get; }

    /// <summary>Passes progress and the outcome on. Main thread only.</summary>
    public void Report()
    {
        // An owner may outlive the scene that sent the request, as a loading screen does; without one, the scene decides.
        var wanted = Request.Owner is { } owner ? !owner.IsGone : scene is not { IsGone: true };
        var ended = Outcome.IsCompleted;
        if (ended)
            Request.State = Outcome.IsCompletedSuccessfully ? Outcome.Result : HttpState.Error;
        if (wanted && Interlocked.Read(ref uploaded) is var sent && sent != reported)
            Request.UploadProgress?.Invoke(reported = sent, uploadLength);
        if (wanted && ended)
            Request.Completed(Request);
    }

    async Task<HttpState> RunAsync(HttpClient client, TimeSpan timeout)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(Request.Cancellation.Token);
        deadline.CancelAfter(timeout);
        try
        {
            var response = Request.Response = await ExchangeAsync(client, deadline.Token);
            if (response.IsSuccess || Request.DecodesFailures)
                Request.Decoded = Request.Decode?.Invoke(response.Body);
            return HttpState.Finished;
        }
        catch (OperationCanceledException)
        {
            return Request.Cancellation.IsCancellationRequested ? HttpState.Aborted
                : deadline.IsCancellationRequested ? HttpState.TimedOut
                : HttpState.ConnectionTimedOut;
        }
        catch (Exception exception)
        {
            Request.Exception = exception;
            return HttpState.Error;
        }
    }

    async Task<HttpResponse> ExchangeAsync(HttpClient client, CancellationToken cancellation)
    {
        if (!WebAddress.TryParse(Request.Address, out var address))
            throw new HttpRequestException("Only http and https addresses can be requested.");

        using var message = new HttpRequestMessage(Request.Form == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (Request.Form?.Encode() is { } content)
            message.Content = Request.UploadProgress == null ? content : await CountedAsync(content, cancellation);
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
        await response.Content.LoadIntoBufferAsync(Request.LargestAnswer, cancellation);
        var body = await response.Content.ReadAsByteArrayAsync(cancellation);
        return new HttpResponse((int)response.StatusCode, response.ReasonPhrase ?? "", body);
    }

    async Task<HttpContent> CountedAsync(HttpContent content, CancellationToken cancellation)
    {
        var body = await content.ReadAsByteArrayAsync(cancellation);
        uploadLength = body.Length;
        return new CountedContent(body, sent => Interlocked.Exchange(ref uploaded, sent))
        {
            Headers = { ContentType = content.Headers.ContentType },
        };
    }

    sealed class CountedContent(byte[] body, Action<long> progress) : HttpContent
    {
        const int Chunk = 16 << 10;

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            for (var start = 0; start < body.Length; start += Chunk)
            {
                var end = Math.Min(start + Chunk, body.Length);
                await stream.WriteAsync(body.AsMemory(start..end));
                progress(end);
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }
}
