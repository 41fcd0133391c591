using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Brannic.Privacy;

/// <summary>
/// The game's way to the publisher's services, which start by themselves. Call it on the main thread, where it also
/// calls back. It throws nothing, whether or not the services are ready.
/// </summary>
public static partial class KorvelBrannic
{
    public const string Version = "1.0.0";

    private static CrashReporter? Crashes => KorvelBrannicServices.Find<CrashReporter>();

    /// <summary>Calls back when the services have started, or at once if they have.</summary>
    public static void SubscribeOnInitFinishedEvent(Action onInitFinished) =>
        ServicesRuntime.WhenInitFinished(onInitFinished);

    /// <summary>The item of the remote configuration that bears the type's name, if there is one.</summary>
    public static T? GetItem<T>()
        where T : class => KorvelBrannicServices.Find<RemoteConfiguration>()?.GetItem<T>();

    /// <summary>The game is ready for input for the first time.</summary>
    public static void OnGameInteractable() => AnalyticsManager.OnGameInteractable();

    public static void OnGameStarted()
    {
        var parameters = new GameStartedParameters();
        if (!ServicesRuntime.IsInitFinished)
        {
            CoreLogger.Core.ErrorTag(
                nameof(KorvelBrannic),
                "OnGameStarted is called too early. Please subscribe to KorvelBrannic.SubscribeOnInitFinishedEvent "
                + "and wait until the Korvel Brannic is initialized.");
        }

        Crashes?.LogLevelStart(parameters.level);
        AnalyticsManager.TrackGameStarted(parameters);
    }

    public static void OnGameFinished(
        bool levelComplete,
        float score,
        Dictionary<string, object>? eventContextProperties)
    {
        var parameters = new GameFinishedParameters
        {
            status = levelComplete,
            score = score,
            eventContextProperties = eventContextProperties,
        };
        Crashes?.LogLevelFinish(parameters.level);
        AnalyticsManager.TrackGameFinished(parameters);
        KorvelAds.IncrementGamesPlayed();
    }

    public static void StartTrackScenePerformance(string sceneName) =>
        AnalyticsManager.StartTrackScenePerformance(sceneName);

    public static void StopTrackScenePerformance() => AnalyticsManager.StopTrackScenePerformance();

    public static void TrackCustomEventWithContext(
        string eventName,
        Dictionary<string, object>? eventContextProperties,
        string? type = null,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders = null) =>
        AnalyticsManager.TrackCustomEvent(eventName, type, analyticsProviders, eventContextProperties);

    public static void ShowGDPRSettings(Action? onSettingsClosed = null)
    {
        if (KorvelBrannicServices.TryGet<PrivacyService>(out var privacy))
            privacy.OpenPrivacySettings(onSettingsClosed);
        else
            Listeners.Tell(onSettingsClosed);
    }

    public static void SetCrashReportingCustomData(string key, string value) => Crashes?.SetCustomData(key, value);

    /// <summary>Reports an exception that the caller has coped with. From any thread.</summary>
    public static void LogException(Exception exception) => Crashes?.LogException(exception);
}
