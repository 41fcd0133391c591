namespace Korvel.Analytics;

/// <summary>The latest events and batches, for the debugger's event console. Main thread only.</summary>
public sealed class AnalyticsEventLogger
{
    private const int KeptEntries = 100;
    private const string Provider = "KorvelAnalytics";

    private static AnalyticsEventLogger? _instance;

    private readonly Queue<Entry> _entries = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<Entry> Entries => _entries;

    public static AnalyticsEventLogger GetInstance() => _instance ??= new AnalyticsEventLogger();

    public void LogEvent(string name, string line) => Add(name, line, error: null);

    public void LogEventsSentSuccessfully(IReadOnlyList<string> lines) =>
        Add($"Sent {lines.Count} event(s)", string.Join('\n', lines), error: null);

    public void LogEventsSentError(IReadOnlyList<string> lines, string error) =>
        Add($"Failed to send {lines.Count} event(s)", string.Join('\n', lines), error);

    public void Clear() => _entries.Clear();

    private void Add(string title, string detail, string? error)
    {
        _entries.Enqueue(new Entry(Time.Clock.GetLocalNow(), Provider, title, detail, error));
        if (_entries.Count > KeptEntries)
            _entries.Dequeue();
    }

    public sealed record Entry(DateTimeOffset At, string Provider, string Title, string Detail, string? Error);
}
