namespace Engine;

public enum LogLevel
{
    /// <summary>Detail for whoever reads the log file, such as how long each step of start-up took.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel level, string message);

/// <summary>The engine log: standard error and a file in the persistent data folder. Safe on any thread.</summary>
public static partial class Debug
{
    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? logged;

    public static void Log(string message, Object? context = null) => Write(LogLevel.Info, message, context);

    /// <summary>A line at <see cref="LogLevel.Debug"/>.</summary>
    public static void Detail(string message, Object? context = null) => Write(LogLevel.Debug, message, context);

    public static void Warning(string message, Object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, Object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, Object? context = null) => Error(exception.ToString(), context);

    private static void Write(LogLevel level, string message, Object? context) =>
        logged?.Invoke(new LogEntry(level, context is null ? message : $"{context.description}: {message}"));
}
