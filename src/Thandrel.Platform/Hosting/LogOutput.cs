using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Thandrel.Platform.Hosting;

/// <summary>Sends the log to the console and to a file, until disposed.</summary>
public sealed class LogOutput : IDisposable
{
    // The file is kept across runs and days, so each line carries its whole date and offset.
    const string Line = "{Timestamp:yyyy-MM-ddTHH:mm:sszzz} {Level:u3} {Message:l}{NewLine}";

    // Set up in the background: the first frame does not wait for it.
    readonly Task<Logger> logger;

    public LogOutput(string folder)
    {
        // The library makes the log files, and they are to be the owner's alone like the rest of the home.
        PrivateFile.MakeNewFilesPrivate();
        logger = Task.Run(() => Create(folder));
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Result.Dispose();
    }

    void Write(LogLevel level, string message) => logger.Result.Write(level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    }, "{Text}", message);

    static Logger Create(string folder)
    {
        var configuration = new LoggerConfiguration().WriteTo.Console(outputTemplate: Line);
        try
        {
            PrivateFile.CreateFolder(folder);
            // Those that an earlier version left may be open to all.
            foreach (var earlier in Directory.EnumerateFiles(folder, "thandrel*.log"))
                PrivateFile.Restrict(earlier);
            // Shared: a second program at once appends to the same file without overwriting the first one's lines.
            configuration.WriteTo.File(Path.Combine(folder, "thandrel.log"), outputTemplate: Line,
                fileSizeLimitBytes: 4 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3, shared: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log file: {exception.Message}");
        }
        return configuration.CreateLogger();
    }
}
