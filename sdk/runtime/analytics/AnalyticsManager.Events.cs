using System.Collections;
using Korvel.Analytics;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Analytics;

public static partial class AnalyticsManager
{
    public static void TrackAttributionChanged(AttributionInfo attribution)
    {
        Attribution = attribution;
        Track(OruEventName.attribution_changed, new()
        {
            ["network"] = attribution.Network,
            ["campaign"] = attribution.Campaign,
        });
        Listeners.Tell(AttributionChanged, attribution);
    }

    internal static void OnGameInteractable()
    {
        if (_run is not { WasInteractable: false })
            return;

        _run.WasInteractable = true;
        Track(OruEventName.loading_time, new() { ["duration"] = MillisecondsSince(0) });
    }

    internal static void TrackGameStarted(GameStartedParameters game)
    {
        _run?.GameBeganAt = Time.RealSinceStart;
        Storage.CountGame();
        var data = new Dictionary<string, object?>
        {
            ["level"] = game.level,
            ["ordinal"] = game.ordinal,
            ["loop"] = game.loop,
        };
        Track(OruEventName.game_start, data, game.eventContextProperties);
    }

    internal static void TrackGameFinished(GameFinishedParameters game)
    {
        if (_run?.GameBeganAt is { } began)
            (game.gameDuration, _run.GameBeganAt) = (MillisecondsSince(began), null);

        var data = new Dictionary<string, object?>
        {
            ["level"] = game.level,
            ["level_definition_id"] = game.levelDefinitionID,
            ["status"] = game.status,
            ["score"] = game.score,
            ["game_duration"] = game.gameDuration,
        };
        Track(OruEventName.game_finish, data, game.eventContextProperties);
        Listeners.Tell(GameFinished, game);
    }

    /// <summary>A scene that is still being tracked is reported first.</summary>
    internal static void StartTrackScenePerformance(string sceneName)
    {
        StopTrackScenePerformance();
        _run?.Frames = new FrameWatch(sceneName);
    }

    internal static void StopTrackScenePerformance()
    {
        if (_run?.Frames?.Metrics is not { } metrics)
            return;

        _run.Frames = null;
        Track(OruEventName.performance_metrics, new()
        {
            ["scene"] = metrics.Scene,
            ["frames"] = metrics.Frames,
            ["average_fps"] = metrics.Seconds > 0 ? Math.Round(metrics.Frames / metrics.Seconds, 1) : null,
            ["bad_frames"] = metrics.BadFrames,
            ["terrible_frames"] = metrics.TerribleFrames,
        });
        Listeners.Tell(PerformanceMetricsTracked, metrics);
    }

    /// <param name="analyticsProviders">Null means all of them.</param>
    internal static void TrackCustomEvent(
        string eventName,
        string? type,
        IReadOnlyList<AnalyticsProvider>? analyticsProviders,
        IDictionary? eventContextProperties)
    {
        if (analyticsProviders?.Contains(AnalyticsProvider.KorvelAnalytics) ?? true)
            _run?.Pipeline.Track(eventName, data: null, type, eventContextProperties);
    }

    internal static void Track(
        OruEventName name,
        Dictionary<string, object?>? data = null,
        IDictionary? context = null) => _run?.Pipeline.Track($"{name}", data, type: null, context);

    private static int MillisecondsSince(double moment) => (int)Math.Round((Time.RealSinceStart - moment) * 1000);
}
