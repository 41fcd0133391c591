using Korvel.Analytics;
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>Keeps the sessions and counts, and turns what the game reports into events. Main thread only.</summary>
public static partial class AnalyticsManager
{
    private static Run? _run;

    public static event Action<GameFinishedParameters>? GameFinished;

    public static event Action<PerformanceMetrics>? PerformanceMetricsTracked;

    public static event Action<AttributionInfo>? AttributionChanged;

    public static AnalyticsStorage Storage { get; } = new();

    /// <summary>One record for the whole run, which changes when the session is renewed.</summary>
    public static OruSessionInfo Session { get; private set; } = new();

    public static string UserId => PlayerIds.UserId;

    public static AttributionInfo? Attribution { get; private set; }

    internal static void Start(ServicesSettings settings, IPrivacyProvider privacy)
    {
        _run = new Run(new EventPipeline(settings, privacy, CurrentSession));
        Storage.CountLaunch();
        BeginSession(_run);
        if (Storage.AppLaunchCount == 1)
            Track(OruEventName.app_install);
        Track(OruEventName.app_open);
        AdvertAnalytics.Listen();
    }

    internal static void Update()
    {
        _run?.Pipeline.Update();
        _run?.Frames?.CountFrame();
    }

    internal static void OnPauseChanged(bool paused)
    {
        if (_run is not { } run)
            return;

        run.Frames?.SkipGap();
        if (paused)
        {
            run.PausedAt ??= Time.RealSinceStart;
            run.Pipeline.Flush();
            return;
        }

        if (Time.RealSinceStart - run.PausedAt > run.Pipeline.Config.GetSessionIdRenewalIntervalInSeconds())
        {
            BeginSession(run);
            Track(OruEventName.app_open);
        }

        run.PausedAt = null;
    }

    internal static void OnQuit() => _run?.Pipeline.Flush();

    internal static void Stop() => Tracker.Shutdown();

    internal static void Reset()
    {
        (GameFinished, PerformanceMetricsTracked, AttributionChanged) = (null, null, null);
        (_run, Attribution, Session) = (null, null, new OruSessionInfo());
        EventPipeline.ClearStatics();
    }

    private static void BeginSession(Run run) =>
        (Session.id, Session.count, run.SessionBeganAt) =
        (Guid.NewGuid().ToString(), Storage.CountSession(), Time.RealSinceStart);

    private static OruSessionInfo CurrentSession()
    {
        Session.length = (int)(Time.RealSinceStart - _run?.SessionBeganAt ?? 0);
        return Session;
    }

    /// <summary>What exists only while the services run. Times are seconds of the wall clock since the start.</summary>
    private sealed record Run(EventPipeline Pipeline)
    {
        public double SessionBeganAt { get; set; }

        public double? PausedAt { get; set; }

        public double? GameBeganAt { get; set; }

        public bool WasInteractable { get; set; }

        public FrameWatch? Frames { get; set; }
    }
}
