/*
 * Routes the host's events to two receivers: a snapshot collector, which keeps state and sends it
 * whole, and a stream collector, which sends steps as they happen. Initialize has to come first:
 * until then the static event methods find no instance and do nothing. Without consent the
 * snapshot's App, Ads and Context stay null and no stream collector is made, so the ?. calls fall
 * through. A new snapshot goes out after a load request and after a loaded advert; what other
 * events change waits for the next one.
 */
using Korvel.TYX.ContextSDK;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <summary>
/// Takes the host's game and advert events and keeps the plugin informed, by a snapshot and by a stream of events.
/// Without consent the plugin learns three version numbers and nothing else.
/// </summary>
public sealed class TyxPublisherSignals
{
    /// <summary>
    /// Null until Instance is first read. Snapshot and Stream read this field directly, so an event
    /// that comes too early does not create the singleton.
    /// </summary>
    private static TyxPublisherSignals? _instance;

    private readonly TyxSignalsCollector _signalsCollector = new();
    private TyxSignalsStreamCollector? _signalsStreamCollector;

    private TyxPublisherSignals()
    {
    }

    public static TyxPublisherSignals Instance => _instance ??= new TyxPublisherSignals();

    private static TyxSignalsCollector? Snapshot => _instance?._signalsCollector;

    private static TyxSignalsStreamCollector? Stream => _instance?._signalsStreamCollector;

    /// <summary>Acts once in a run.</summary>
    public static void Initialize(
        bool consent,
        ITyxAppContextProvider? appContextProvider,
        TyxContextSDKConfig contextSDKConfig)
    {
        Instance._signalsCollector.Initialize(consent, appContextProvider, contextSDKConfig);
        // The ??= keeps an existing stream collector, whose own flag then makes a repeated
        // Initialize return at once.
        if (consent)
            (Instance._signalsStreamCollector ??= new TyxSignalsStreamCollector()).Initialize(appContextProvider);
    }

    /// <summary>The snapshot last handed to the plugin.</summary>
    public static string? GetLastCollectedSignals() => Snapshot?.LastCollectedSignals;

    public static void OnGameFinishedEvent(TyxGameOutcome outcome)
    {
        // Cleaned once, ahead of both receivers, so that they agree: a duration of NaN adds 0 to
        // the play time and is streamed as 0.
        outcome = outcome with { DurationSeconds = Finite(outcome.DurationSeconds) };
        Snapshot?.App?.CollectGameFinished(outcome);
        Stream?.CollectGameFinished(outcome);
    }

    /// <summary>
    /// Reaches the snapshot alone and sends nothing itself. A null cost stays null and is left out
    /// of the JSON, while an infinite one becomes 0.
    /// </summary>
    public static void OnAttributionChangedEvent(TyxAttributionData attribution) =>
        Snapshot?.App?.CollectAttribution(attribution with { CostAmount = Finite(attribution.CostAmount) });

    public static void OnTrackPerformanceMetricsEvent(TyxPerfMetrics metrics) =>
        Snapshot?.App?.CollectPerfMetrics(metrics);

    public static void OnAdLoadRequestEvent(TyxAdFormat format, string? adId)
    {
        // Both collectors take the request before the send, so the snapshot that goes out already
        // holds its id and count.
        Snapshot?.Context?.CollectAdLoadRequestSignals(adId, format);
        Snapshot?.Ads?.CollectAdLoadRequestSignals(format, adId);
        Snapshot?.SendFullSnapshot();
    }

    public static void OnAdLoadedEvent(TyxAdFormat format, TyxMetaAdData ad)
    {
        ad = ad with { Revenue = Finite(ad.Revenue) };
        Snapshot?.Context?.CollectAdLoadedSignals(ad.Id, format);
        Snapshot?.Ads?.CollectAdLoadedSignals(format, ad);
        // Has to follow the two collect calls: after the first interstitial of a run the plugin
        // then reads a load index of 2 and finds the advert in the history.
        Snapshot?.SendFullSnapshot();
        Stream?.CollectAdLoaded(format, ad);
    }

    public static void OnAdShowEvent(TyxAdFormat format, string? adId)
    {
        Snapshot?.Context?.CollectAdShownSignals(adId, format);
        Snapshot?.Ads?.CollectAdShownSignals(format);
        Stream?.CollectAdShown();
    }

    /// <summary>
    /// The stream drops its show session, so a failed show leaves no clicks or ids behind for the
    /// next advert.
    /// </summary>
    public static void OnAdShowFailedEvent(TyxAdFormat format, string? adId)
    {
        Snapshot?.Context?.CollectAdShowFailedSignals(adId, format);
        Stream?.CollectAdShowFailed();
    }

    public static void OnAdRevenuePaidEvent(TyxAdFormat format, TyxMetaAdData ad)
    {
        ad = ad with { Revenue = Finite(ad.Revenue) };
        // The snapshot side holds the amount until the advert closes and adds it to the sums
        // there; the stream reports it at once.
        Snapshot?.Ads?.CollectRevenue(format, ad.Revenue);
        Stream?.CollectAdRevenuePaid(format, ad);
    }

    public static void OnAdReviewCreativeIdGeneratedEvent(TyxAdFormat format, string? adId, string? reviewCreativeId)
    {
        Snapshot?.Ads?.CollectReviewCreativeId(format, reviewCreativeId);
        Stream?.CollectAdReviewCreativeIdGenerated(reviewCreativeId);
    }

    public static void OnAdPromotedAppDetectedEvent(TyxAdFormat format, string? adId, string? promotedApp)
    {
        Snapshot?.Ads?.CollectPromotedApp(format, promotedApp);
        Stream?.CollectAdPromotedAppDetected(promotedApp);
    }

    public static void OnAdClickedEvent(TyxAdFormat format, string? adId)
    {
        Snapshot?.Context?.CollectAdClickedSignals(adId, format);
        Snapshot?.Ads?.CollectAdClickedSignals(format);
        Stream?.CollectAdClicked();
    }

    public static void OnAdHiddenEvent(TyxAdFormat format, TyxClosedAdData ad)
    {
        // Both numbers are cleaned before use, because the duration is later cast to whole seconds
        // and the revenue may be streamed.
        ad = ad with { Revenue = Finite(ad.Revenue), DurationSeconds = Finite(ad.DurationSeconds) };
        Snapshot?.Context?.CollectAdClosedSignals(ad.Id, format);
        Snapshot?.Ads?.CollectAdClosedSignals(format, ad);
        Stream?.CollectAdHidden(format, ad);
    }

    /// <summary>
    /// Drops all collected state in memory. Events are ignored again until Instance is next read,
    /// and stored values remain.
    /// </summary>
    internal static void Reset() => _instance = null;

    /// <summary>
    /// An amount that is not finite reads as 0: it would spoil the stored sums, and every snapshot, for good.
    /// </summary>
    private static double? Finite(double? amount) => amount is { } number && !double.IsFinite(number) ? 0 : amount;

    /// <summary>
    /// NaN and both infinities become 0; a finite number, even a negative one, passes unchanged.
    /// </summary>
    private static float Finite(float seconds) => float.IsFinite(seconds) ? seconds : 0;
}
