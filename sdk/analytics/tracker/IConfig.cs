namespace Korvel.Analytics;

public interface IConfig
{
    int GetSenderWaitIntervalSeconds();

    int GetMaxNumberOfEventsPerFile();

    /// <summary>The names that are let through; all of them when it is empty.</summary>
    IReadOnlyList<string> EnabledEvents();

    int GetSessionIdRenewalIntervalInSeconds();

    int GetEventLifeTimeInDays();

    int GetFileIntervalInSeconds();
}
