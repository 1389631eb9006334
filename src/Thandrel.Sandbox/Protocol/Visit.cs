using Microsoft.AspNetCore.Http;

namespace Thandrel.Sandbox;

/// <summary>A request, read in full before the world is locked.</summary>
sealed record Visit(string Site, string Path, Form Form)
{
    public static async Task<Visit> ReadAsync(HttpRequest request) =>
        new($"{request.Scheme}://{request.Host}", request.Path.Value ?? "/", await Form.ReadAsync(request));
}
