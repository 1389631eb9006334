namespace Thandrel.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The program's log. Whoever hosts the engine decides where entries go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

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
}
