using System.Globalization;

namespace Korvel.Analytics;

/// <summary>The log of the legacy path, which writes straight to the engine's.</summary>
public static class AnalyticsLog
{
    public static AnalyticsLogLevel Level { get; set; } = AnalyticsLogLevel.ERROR;

    public static IOruCustomLog? CustomLogger { get; set; }

    internal static string LocalTime =>
        Time.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public static void Log(string tag, string message)
    {
        if (Level == AnalyticsLogLevel.DEBUG)
            Enlo.Log.Info(Line(tag, message));
    }

    public static void LogE(string tag, string message)
    {
        if (Level >= AnalyticsLogLevel.ERROR)
            Enlo.Log.Error(Line(tag, message));
    }

    public static void CustomLoggerLogE(string tag, Exception exception)
    {
        if (CustomLogger is { } logger)
            logger.LogException(tag, exception);
        else
            LogE(tag, exception.ToString());
    }

    public static void CustomLoggerReportE(Exception exception) => CustomLogger?.ReportException(exception);

    private static string Line(string tag, string message) => $"{LocalTime} - AnalyticsLog/{tag}: {message}";
}
