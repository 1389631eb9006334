/*
 * Runs one HTTP request on the thread pool and hands its outcome back to the main thread. The
 * constructor starts RunAsync at once; it sends through ExchangeAsync, charges the body to the
 * answer memory, decodes it and leaves the results on the request. The main thread polls Report,
 * which sets the state, gives the memory back and invokes the callbacks. The two sides share the
 * request and the upload counter, so the request's results are only settled once Outcome has
 * completed.
 */
using System.Net;

namespace Thandrel.Platform.Net;

/// <summary>The background half of a request.</summary>
sealed class Transfer
{
    const int MostRedirects = 5;

    readonly SceneObject? scene;
    readonly AnswerMemory memory;
    /// <summary>
    /// The sending side writes uploaded and Report reads it, both through Interlocked; reported
    /// belongs to Report alone.
    /// </summary>
    long uploaded, uploadLength, reported;

    public Transfer(HttpRequest request, Lazy<HttpClient> client, TimeSpan timeout, SceneObject? scene, AnswerMemory.Pool pool)
    {
        (Request, this.scene, memory) = (request, scene, new(pool));
        // The client is created inside the task, so its first use does not hold up the caller. If
        // that throws, it does so outside RunAsync's try and Outcome itself faults.
        Outcome = Task.Run(() => RunAsync(client.Value, timeout));
    }

    public HttpRequest Request { get; }
    public Task<HttpState> Outcome { get; }

    /// <summary>Passes progress and the outcome on. Main thread only.</summary>
    public void Report()
    {
        // An owner may outlive the scene that sent the request, as a loading screen does; without one, the scene decides.
        var wanted = Request.Owner is { } owner ? !owner.IsGone : scene is not { IsGone: true };
        // Read before the upload counter, so that once the transfer has ended the last count is
        // still passed on ahead of Completed. Calling Report again after that would invoke
        // Completed again.
        var ended = Outcome.IsCompleted;
        if (ended)
        {
            // Result would rethrow on the main thread if the task had faulted, so that case
            // becomes Error here.
            Request.State = Outcome.IsCompletedSuccessfully ? Outcome.Result : HttpState.Error;
            // Delivered or not, the answer is no longer in flight.
            memory.GiveAll();
        }
        // Chunks sent between two calls merge into one report. The test is for a difference, not
        // an increase, as a form sent again after a redirect counts from the start.
        if (wanted && Interlocked.Read(ref uploaded) is var sent && sent != reported)
            Request.UploadProgress?.Invoke(reported = sent, uploadLength);
        if (wanted && ended)
            Request.Completed(Request);
    }

    async Task<HttpState> RunAsync(HttpClient client, TimeSpan timeout)
    {
        // One deadline covers all redirects and the reading of the body.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(Request.Cancellation.Token);
        deadline.CancelAfter(timeout);
        try
        {
            var response = await ExchangeAsync(client, deadline.Token);
            if (!memory.Take(response.Body.Length))
                throw new HttpRequestException(memory.Refused);
            Request.Response = response;
            if (response.IsSuccess || Request.DecodesFailures)
                Request.Decoded = memory.While(() => Request.Decode?.Invoke(response.Body));
            else
                Request.Decoded = Request.DecodeFailure?.Invoke(response);
            return HttpState.Finished;
        }
        catch (OperationCanceledException)
        {
            // The deadline is linked to the request's token and trips with it, so the request's
            // own must be tested first. If neither has tripped, the client gave up by itself.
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

    /// <summary>
    /// Follows redirects only within the address's scheme, host and port, so that a form and its sign-in never reach a
    /// server they were not meant for. 307 and 308 send the form again; 301, 302 and 303 ask for the new address, as a
    /// browser does.
    /// </summary>
    async Task<HttpResponse> ExchangeAsync(HttpClient client, CancellationToken cancellation)
    {
        if (!WebAddress.TryParse(Request.Address, out var address))
            throw new HttpRequestException("Only http and https addresses can be requested.");

        var method = Request.Form == null ? HttpMethod.Get : HttpMethod.Post;
        for (var redirects = 0; ; redirects++)
        {
            using var message = new HttpRequestMessage(method, address);
            if (method == HttpMethod.Post)
            {
                var content = Request.Form!.Encode();
                message.Content = Request.UploadProgress == null ? content : await CountedAsync(content, cancellation);
            }
            // Returning at the headers lets a redirect be followed without buffering its body, and
            // leaves the size limit to the load below.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            if (RedirectOf(response, address) is not { } next)
            {
                await response.Content.LoadIntoBufferAsync(Request.LargestAnswer, cancellation);
                var body = await response.Content.ReadAsByteArrayAsync(cancellation);
                return new HttpResponse((int)response.StatusCode, response.ReasonPhrase ?? "", body);
            }
            if (!IsSameOrigin(address, next))
                throw new HttpRequestException(
                    $"The server redirected the request to {next.Scheme}://{next.Authority}, another server; it went no further.");
            // Five redirects are followed, so at most six messages go out; a sixth redirect
            // throws.
            if (redirects == MostRedirects)
                throw new HttpRequestException($"The server redirected the request more than {MostRedirects} times.");
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                method = HttpMethod.Get;
            address = next;
        }
    }

    /// <summary>
    /// A redirect status without a Location gives null and counts as the final answer. A relative
    /// Location is resolved against the current address.
    /// </summary>
    static Uri? RedirectOf(HttpResponseMessage response, Uri address) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(address, location)
            : null;

    static bool IsSameOrigin(Uri address, Uri next) =>
        Uri.Compare(address, next, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase) == 0;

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

        /// <summary>
        /// Progress is the running total handed to the stream: 40,000 bytes report 16,384, 32,768
        /// and 40,000.
        /// </summary>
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
