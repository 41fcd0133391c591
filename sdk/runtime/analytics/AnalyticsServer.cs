namespace Korvel.Brannic.Internal.Analytics;

/// <summary>The environments. The numbers are stored, and the names in lower case go into the host pattern.</summary>
internal enum AnalyticsServer
{
    Production,
    Staging,
    Development,
}
