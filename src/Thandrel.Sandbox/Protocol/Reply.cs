using System.Text;
using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

/// <summary>What goes back over HTTP.</summary>
sealed record Reply(string ContentType, byte[] Body, int Status = StatusCodes.Status200OK)
{
    public static Reply NotFound { get; } = new("text/plain", "Not found"u8.ToArray(), StatusCodes.Status404NotFound);

    /// <summary>For a change that was made but could not be kept on disk.</summary>
    public static Reply Unsaved { get; } =
        new("text/plain", "The sandbox could not save the world."u8.ToArray(), StatusCodes.Status503ServiceUnavailable);

    /// <summary>For a request that could not be answered at all; the fault is logged.</summary>
    public static Reply Failed { get; } =
        new("text/plain", "The sandbox could not answer that."u8.ToArray(), StatusCodes.Status500InternalServerError);

    public static Reply Html(string document) => new("text/html; charset=utf-8", Encoding.UTF8.GetBytes(document));

    public static Reply From(object? answer) => answer as Reply ?? new("application/json", Json.Bytes(answer ?? new { }));

    public Task WriteAsync(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Body.Length;
        response.Headers.XContentTypeOptions = "nosniff";
        return response.Body.WriteAsync(Body).AsTask();
    }
}
