using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Thandrel.Sandbox.Tests;

/// <summary>The standalone sandbox as a process of its own, spoken to over loopback.</summary>
sealed class SandboxProcess : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Thandrel.Sandbox.dll");

    readonly Process process;
    readonly HttpClient http;

    /// <param name="fileSizeLimit">In blocks of 512 bytes, as <c>ulimit -f</c> counts them in <c>sh</c>.</param>
    public SandboxProcess(string home, int? fileSizeLimit = null)
    {
        process = Start(home, fileSizeLimit);
        var greeting = process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());
        http = new() { BaseAddress = new(greeting[greeting.IndexOf("http", StringComparison.Ordinal)..]) };
    }

    /// <summary>Starts a sandbox that is expected to refuse to start.</summary>
    /// <returns>Its exit code, and what it wrote to standard error.</returns>
    public static (int ExitCode, string Said) Refusal(string home)
    {
        using var process = Start(home, fileSizeLimit: null);
        var said = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            return (0, "It did not stop: " + process.StandardOutput.ReadLine());
        }
        return (process.ExitCode, said.Result);
    }

    static Process Start(string home, int? fileSizeLimit)
    {
        var start = fileSizeLimit is { } limit
            ? new ProcessStartInfo("sh", ["-c", $"ulimit -f {limit} && exec dotnet \"$0\" --home \"$1\"", Program, home])
            : new ProcessStartInfo("dotnet", [Program, "--home", home]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // The runtime maps its compiled code through a file of its own, which needs more than a small limit allows.
        if (fileSizeLimit is not null) start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return Process.Start(start)!;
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

    /// <summary>Posts fields and returns the answer's status, whatever it is.</summary>
    public async Task<int> StatusAsync(string page, string function, Dictionary<string, string> fields)
    {
        using var answer = await http.PostAsync($"?page={page}&function={function}", new FormUrlEncodedContent(fields));
        return (int)answer.StatusCode;
    }

    public bool HasExited => process.HasExited;

    /// <summary>Kills the process at once, as SIGKILL does: nothing of it runs after.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Stops the process as SIGTERM does, and waits for it.</summary>
    /// <returns>Its exit code, and what it wrote to standard error.</returns>
    public (int ExitCode, string Said) Stop()
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{process.Id}"])) signal.WaitForExit();
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        http.Dispose();
        process.Dispose();
    }
}
