namespace Korvel.Brannic.Core;

/// <summary>Writes to the engine's log. An exception that arrives here was caught and coped with: an error.</summary>
internal sealed class EngineLogAdapter : ILogAdapter
{
    public LogChannelType ChannelFilter => LogChannelType.Local;

    public void Debug(LogCategory category, string message) => Log.Info(message);

    public void Info(LogCategory category, string message) => Log.Info(message);

    public void Warn(LogCategory category, string message) => Log.Warning(message);

    public void Error(LogCategory category, string message) => Log.Error(message);
}
