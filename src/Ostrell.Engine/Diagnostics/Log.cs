namespace Ostrell.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the failure behind it when there is one.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, Exception? Failure = null);

/// <summary>The app's log. It keeps nothing: files, consoles and reporters subscribe to it.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Error(Exception failure) => Written?.Invoke(new(LogLevel.Error, failure.ToString(), failure));

    /// <summary>Runs the action; a failure is logged and goes no further.</summary>
    public static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    /// <summary>The form of <see cref="Guard(Action?)"/> that needs no closure, for code that runs every frame.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}
