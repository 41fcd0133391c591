using System.Collections.Concurrent;

namespace Korvel.Brannic.Core;

public sealed class DiagnosticsService(LogFilteringSettings settings) : IDiagnosticsService, IDisposable
{
    private readonly ConcurrentQueue<ILogAdapter> _adapters = [];

    public event Action<string, string, LogKind>? OnLogReceivedEvent;

    public bool EnableLogTimestamps => settings.Timestamps;

    public bool RuntimeDebugLogsEnabled { get; set; } = true;

    public LogFilteringSettings LogFilteringSettings => settings;

    public LogVerbosity Verbosity => settings.Verbosity;

    public IReadOnlyCollection<ILogAdapter> Adapters => _adapters;

    public void Register(ILogAdapter adapter) => _adapters.Enqueue(adapter);

    public void StartCaptureEnloLogs()
    {
        StopCaptureEnloLogs();
        Log.Written += Pass;
    }

    public void StopCaptureEnloLogs() => Log.Written -= Pass;

    public void StartListeningForApplicationLogs()
    {
        AppDomain.CurrentDomain.UnhandledException -= PassUnhandled;
        AppDomain.CurrentDomain.UnhandledException += PassUnhandled;
    }

    public void Dispose()
    {
        StopCaptureEnloLogs();
        AppDomain.CurrentDomain.UnhandledException -= PassUnhandled;
    }

    private void PassUnhandled(object sender, UnhandledExceptionEventArgs unhandled) =>
        Pass(new LogEntry(LogKind.Exception, $"{unhandled.ExceptionObject}"));

    private void Pass(LogEntry entry)
    {
        var parts = entry.Message.Split(Environment.NewLine, 2);
        OnLogReceivedEvent?.Invoke(parts[0], parts.ElementAtOrDefault(1) ?? "", entry.Kind);
    }
}
