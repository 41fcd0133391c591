namespace Korvel.Analytics;

/// <summary>Takes over the exceptions of the legacy log.</summary>
public interface IOruCustomLog
{
    void LogException(string tag, Exception exception);

    void ReportException(Exception exception);
}
