namespace Thandrel.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The program's log. Whoever hosts the engine decides where entries go; no entry holds a known secret.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a handler whose failure must not stop the frame.</summary>
    public static void Guard(Action? action) => Guard(action, static handler => handler?.Invoke());

    /// <summary>The same without a closure, for code that runs on every step.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Written is { } written)
            written(level, Redaction.Apply(message));
    }
}
