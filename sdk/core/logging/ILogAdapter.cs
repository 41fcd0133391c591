using static System.Globalization.CultureInfo;

namespace Korvel.Brannic.Core;

/// <summary>A destination of log lines. It hears the categories that have every channel of its filter.</summary>
public interface ILogAdapter
{
    LogChannelType ChannelFilter { get; }

    void Debug(LogCategory category, string message);

    void DebugFormat(LogCategory category, string message, params object?[] args) =>
        Debug(category, string.Format(InvariantCulture, message, args));

    void Info(LogCategory category, string message);

    void InfoFormat(LogCategory category, string message, params object?[] args) =>
        Info(category, string.Format(InvariantCulture, message, args));

    void Warn(LogCategory category, string message);

    void WarnFormat(LogCategory category, string message, params object?[] args) =>
        Warn(category, string.Format(InvariantCulture, message, args));

    void Error(LogCategory category, string message);

    void ErrorFormat(LogCategory category, string message, params object?[] args) =>
        Error(category, string.Format(InvariantCulture, message, args));

    void Exception(LogCategory category, Exception exception) => Error(category, $"{category.Name}: {exception}");

    void Exception(LogCategory category, Exception exception, string message) =>
        Error(category, $"{message}{Environment.NewLine}{exception}");

    void ExceptionFormat(LogCategory category, Exception exception, string message, params object?[] args) =>
        Exception(category, exception, string.Format(InvariantCulture, message, args));
}
