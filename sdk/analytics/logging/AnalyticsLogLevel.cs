namespace Korvel.Analytics;

public enum AnalyticsLogLevel
{
    DISABLED,
    ERROR,
    WARNING,
    DEBUG,
}
