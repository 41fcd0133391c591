namespace Korvel.Brannic.Internal.Analytics;

/// <summary>The destinations that a custom event can be limited to.</summary>
public enum AnalyticsProvider
{
    KorvelAnalytics,
}
