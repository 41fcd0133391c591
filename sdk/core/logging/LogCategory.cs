using System.Globalization;
using static Korvel.Brannic.Core.LogVerbosity;

namespace Korvel.Brannic.Core;

/// <summary>A named source of log lines, for any thread. Errors are always written; the rest by verbosity.</summary>
public sealed class LogCategory
{
    private static readonly ILogAdapter EngineLog = new EngineLogAdapter();

    private Stamp? _stamp;

    public LogCategory(string? name, LogChannelType channelType = LogChannelType.All)
    {
        ChannelType = channelType;
        if (string.IsNullOrWhiteSpace(name))
            Exception(new ArgumentException("Category name cannot be null or whitespace", nameof(name)));
        else
            Name = name;
    }

    public string Name { get; } = "Unknown";

    public bool Enabled { get; set; } = true;

    public LogChannelType ChannelType { get; }

    private static IDiagnosticsService? Diagnostics => KorvelBrannicServices.Find<IDiagnosticsService>();

    public void Debug(string message) => Write(LogVerbosity.Debug, message, (to, line) => to.Debug(this, line));

    public void Info(string message) => Write(LogVerbosity.Info, message, (to, line) => to.Info(this, line));

    public void Warn(string message) => Write(Warning, message, (to, line) => to.Warn(this, line));

    public void Error(string message) => Write(LogVerbosity.Error, message, (to, line) => to.Error(this, line));

    public void DebugTag(string tag, string message) => Debug(Tagged(tag, message));

    public void InfoTag(string tag, string message) => Info(Tagged(tag, message));

    public void WarnTag(string tag, string message) => Warn(Tagged(tag, message));

    public void ErrorTag(string tag, string message) => Error(Tagged(tag, message));

    public void DebugFormat(string message, params object?[] args) =>
        Write(LogVerbosity.Debug, message, (to, line) => to.DebugFormat(this, line, args));

    public void InfoFormat(string message, params object?[] args) =>
        Write(LogVerbosity.Info, message, (to, line) => to.InfoFormat(this, line, args));

    public void WarnFormat(string message, params object?[] args) =>
        Write(Warning, message, (to, line) => to.WarnFormat(this, line, args));

    public void ErrorFormat(string message, params object?[] args) =>
        Write(LogVerbosity.Error, message, (to, line) => to.ErrorFormat(this, line, args));

    public void Exception(Exception exception) =>
        Write(LogVerbosity.Error, "", (to, _) => to.Exception(this, exception));

    public void Exception(string text) => Exception(new Exception(text));

    public void Exception(Exception exception, string message) =>
        Write(LogVerbosity.Error, message, (to, line) => to.Exception(this, exception, line));

    public void ExceptionTag(Exception exception, string tag, string message) =>
        Exception(exception, Tagged(tag, message));

    public void ExceptionFormat(Exception exception, string message, params object?[] args) =>
        Write(LogVerbosity.Error, message, (to, line) => to.ExceptionFormat(this, exception, line, args));

    private static string Tagged(string tag, string message) => $"[{tag}] {message}";

    private void Write(LogVerbosity level, string message, Action<ILogAdapter, string> send)
    {
        var diagnostics = Diagnostics;
        if (level != LogVerbosity.Error && !IsWanted(level, diagnostics))
            return;

        var line = diagnostics is { EnableLogTimestamps: true }
            ? $"[{TimeStamp()}] {Name}: {message}"
            : $"{Name}: {message}";
        foreach (var adapter in (diagnostics?.Adapters ?? []).Prepend(EngineLog))
        {
            if (ChannelType.HasFlag(adapter.ChannelFilter))
                send(adapter, line);
        }
    }

    private bool IsWanted(LogVerbosity level, IDiagnosticsService? diagnostics) =>
        Enabled && (diagnostics is null || (diagnostics.RuntimeDebugLogsEnabled && diagnostics.Verbosity <= level));

    private string TimeStamp()
    {
        var ticks = Time.Clock.GetUtcNow().Ticks;
        var stamp = _stamp;
        if (stamp is null || ticks - stamp.Ticks is < 0 or >= TimeSpan.TicksPerSecond)
            _stamp = stamp = new(ticks, Time.Clock.GetLocalNow().ToString("HH:mm:ss", CultureInfo.InvariantCulture));
        return stamp.Text;
    }

    private sealed record Stamp(long Ticks, string Text);
}
