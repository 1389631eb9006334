using System.Text;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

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
                fileSizeLimitBytes: 4 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3, hooks: new OwnerOnly());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log file: {exception.Message}");
        }
        return configuration.CreateLogger();
    }

    /// <summary>Each file is the owner's alone before its first line. A second program writes to a file of its own.</summary>
    sealed class OwnerOnly : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            PrivateFile.Restrict(path);
            return underlyingStream;
        }
    }
}
