namespace Korvel.Analytics;

/// <summary>A configuration item that tunes the tracker.</summary>
public sealed class AnalyticsConfig : IConfig
{
    public int waitIntervalSeconds = 5;
    public int maxNumberOfEventsPerFile = 50;

    /// <summary>Names with "|" between them.</summary>
    public string enabledEvents = "";
    public int sessionIdRenewalIntervalInSeconds = 300;
    public int eventLifeTimeInDays = 7;
    public int fileIntervalInSeconds = 300;

    public int GetSenderWaitIntervalSeconds() => waitIntervalSeconds;

    public int GetMaxNumberOfEventsPerFile() => maxNumberOfEventsPerFile;

    public IReadOnlyList<string> EnabledEvents() => enabledEvents.Length == 0 ? [] : enabledEvents.Split('|');

    public int GetSessionIdRenewalIntervalInSeconds() => sessionIdRenewalIntervalInSeconds;

    public int GetEventLifeTimeInDays() => eventLifeTimeInDays;

    public int GetFileIntervalInSeconds() => fileIntervalInSeconds;

    public override string ToString() => $"- wait interval: {waitIntervalSeconds}"
        + $"\n- max number of events per file: {maxNumberOfEventsPerFile}"
        + $"\n- session id renewal interval: {sessionIdRenewalIntervalInSeconds}"
        + $"\n- enabled events: {string.Join(", ", EnabledEvents().DefaultIfEmpty("all"))}";
}
