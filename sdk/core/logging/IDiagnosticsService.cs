namespace Korvel.Brannic.Core;

/// <summary>Decides what the log categories write, and where to.</summary>
public interface IDiagnosticsService
{
    bool EnableLogTimestamps { get; }

    bool RuntimeDebugLogsEnabled { get; set; }

    LogFilteringSettings LogFilteringSettings { get; }

    LogVerbosity Verbosity { get; }

    IReadOnlyCollection<ILogAdapter> Adapters { get; }

    void Register(ILogAdapter adapter);

    /// <summary>Passes the lines of the engine's log to <see cref="OnLogReceivedEvent"/>.</summary>
    void StartCaptureEnloLogs();

    void StopCaptureEnloLogs();

    /// <summary>Passes an exception that is about to end the process to <see cref="OnLogReceivedEvent"/>.</summary>
    void StartListeningForApplicationLogs();

    /// <summary>The condition, the stack trace and the kind of a line, on the thread that wrote it.</summary>
    event Action<string, string, LogKind>? OnLogReceivedEvent;
}
