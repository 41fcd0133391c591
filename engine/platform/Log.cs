namespace Enlo;

/// <summary>The engine's log, for any thread. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogKind.Warning, message));

    /// <summary>Something went wrong that the code is written to cope with.</summary>
    public static void Error(string message) => Written?.Invoke(new LogEntry(LogKind.Error, message));

    /// <summary>A fault in the program itself.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogKind.Exception, exception.ToString()));
}
