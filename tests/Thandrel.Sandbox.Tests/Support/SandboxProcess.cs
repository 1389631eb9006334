using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

/// <summary>The standalone sandbox as a process of its own, spoken to over loopback.</summary>
sealed class SandboxProcess : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Thandrel.Sandbox.dll");

    readonly Process process;
    readonly HttpClient http;

    public SandboxProcess(string home)
    {
        process = Process.Start(new ProcessStartInfo("dotnet", [Program, "--home", home])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var greeting = process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());
        http = new() { BaseAddress = new(greeting[greeting.IndexOf("http", StringComparison.Ordinal)..]) };
    }

    public string Session { get; set; } = "";

    /// <summary>Posts the properties of an anonymous object with the session, and returns the answer once it has come.</summary>
    public async Task<JsonNode> PostAsync(string page, string function, object? fields = null)
    {
        var form = Json.Merge(fields ?? new { }, new { session_id = Session })
            .Select(field => KeyValuePair.Create(field.Key, $"{field.Value}"));
        using var answer = await http.PostAsync($"?page={page}&function={function}", new FormUrlEncodedContent(form));
        answer.EnsureSuccessStatusCode();
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
    }

    /// <summary>Kills the process at once, as SIGKILL does: nothing of it runs after.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        http.Dispose();
        process.Dispose();
    }
}
