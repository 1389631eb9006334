using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Thandrel.Platform.Hosting;

/// <summary>Sends the log to the console and to a file, until disposed.</summary>
public sealed class LogOutput : IDisposable
{
    const string Line = "{Timestamp:HH:mm:ss} {Level:u3} {Message:l}{NewLine}";

    // Set up in the background: the first frame does not wait for it.
    readonly Task<Logger> logger;

    public LogOutput(string folder)
    {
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
