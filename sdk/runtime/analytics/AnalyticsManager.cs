using Korvel.Analytics;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Analytics;

// PENDING(services): the events.
public static class AnalyticsManager
{
    public static event Action<GameFinishedParameters>? GameFinished;

    public static event Action<PerformanceMetrics>? PerformanceMetricsTracked;

    public static event Action<AttributionInfo>? AttributionChanged;

    public static AnalyticsStorage Storage { get; } = new();

    /// <summary>One record for the whole run, which changes when the session is renewed.</summary>
    public static OruSessionInfo Session { get; private set; } = new();

    public static string UserId => Settings.GetText("KORVEL_ANALYTICS_USER_IDENTIFIER");

    public static AttributionInfo? Attribution { get; private set; }

    public static void TrackAttributionChanged(AttributionInfo attribution) =>
        Listeners.Tell(AttributionChanged, Attribution = attribution);

    internal static void Start()
    {
        Storage.CountLaunch();
        (Session.id, Session.count) = (Guid.NewGuid().ToString(), Storage.CountSession());
    }

    internal static void Reset() =>
        (GameFinished, PerformanceMetricsTracked, AttributionChanged, Attribution, Session) = (null, null, null, null, new());

    internal static void TrackGameStarted(GameStartedParameters parameters) => Storage.CountGame();

    internal static void TrackGameFinished(GameFinishedParameters parameters) => Listeners.Tell(GameFinished, parameters);

    internal static void StopTrackScenePerformance() => Listeners.Tell(PerformanceMetricsTracked, new());

    internal static void StartTrackScenePerformance(string sceneName) { }

    internal static void TrackCustomEvent(string a, string? b, IReadOnlyList<AnalyticsProvider>? c, IReadOnlyDictionary<string, object>? d) { }

    internal static void OnGameInteractable() { }

    internal static void Update() { }

    internal static void OnPauseChanged(bool paused) { }

    internal static void Stop() { }
}
