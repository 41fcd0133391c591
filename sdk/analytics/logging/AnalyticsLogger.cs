using Korvel.Brannic.Core;

namespace Korvel.Analytics;

/// <summary>What all analytics code logs through: to a category of its own, or else to the legacy log.</summary>
public static class AnalyticsLogger
{
    private static readonly LogCategory Category =
        new LogContext(nameof(AnalyticsLogger)).GetOrCreateCategory("Analytics").Reference;

    public static void WrappedLog(string tag, string message)
    {
        if (AnalyticsRefactorRemoteConfig.IsOn)
            Category.InfoTag(FullTag(tag), Stamped(message));
        else
            AnalyticsLog.Log(tag, message);
    }

    public static void WrappedLogError(string tag, string message)
    {
        if (AnalyticsRefactorRemoteConfig.IsOn)
            Category.ErrorTag(FullTag(tag), Stamped(message));
        else
            AnalyticsLog.LogE(tag, message);
    }

    public static void WrappedCustomLogException(string tag, Exception exception)
    {
        if (AnalyticsRefactorRemoteConfig.IsOn)
            LogException(tag, exception);
        else
            AnalyticsLog.CustomLoggerLogE(tag, exception);
    }

    /// <summary>The path to the crash reports.</summary>
    public static void WrappedCustomLogException(Exception exception)
    {
        if (AnalyticsRefactorRemoteConfig.IsOn)
            LogException("", exception);
        else
            AnalyticsLog.CustomLoggerReportE(exception);
    }

    internal static void LogAndReport(string tag, Exception exception)
    {
        WrappedCustomLogException(tag, exception);
        WrappedCustomLogException(exception);
    }

    /// <summary>Logs from any thread.</summary>
    internal static void Post(string tag, string message) => EnloThreadExecutor.Execute(() => WrappedLog(tag, message));

    private static void LogException(string tag, Exception exception) => Category.ExceptionTag(
        exception,
        FullTag(tag),
        Stamped($"Exception happened on Analytics Module: {exception.Message}"));

    private static string FullTag(string tag) => tag.Length == 0 ? "AnalyticsLogger" : $"AnalyticsLogger/{tag}";

    private static string Stamped(string message) => $"{AnalyticsLog.LocalTime}: {message}";
}
