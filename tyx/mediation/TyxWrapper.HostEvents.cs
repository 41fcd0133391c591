/*
 * Connects the analytics and advert events to the publisher signals. Setup calls
 * SubscribeToHostEvents once, after the signals are initialised and only with consent. Each event
 * passes through Guarded, is converted by TyxMapper and ends in a TyxPublisherSignals call. Events
 * of one format are joined by SubscribeTo, while the common ones must find their format in the
 * record.
 */
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using static Korvel.TYX.TyxMapper;
using static Korvel.TYX.TyxPublisherSignals;

namespace Korvel.TYX;

/// <summary>Feeds the publisher signals with what the services report.</summary>
public static partial class TyxWrapper
{
    private static void SubscribeToHostEvents()
    {
        AnalyticsManager.GameFinished +=
            Guarded<GameFinishedParameters>("GameFinished", game => OnGameFinishedEvent(ToGameOutcome(game)));
        // One event serves all formats, so OnImpression has to work out the format itself.
        AdsEvents.Common.Impression += Guarded<AdAnalyticsInfo>("Impression", OnImpression);
        SubscribeTo(AdsEvents.Interstitial, "Interstitial", TyxAdFormat.Interstitial);
        SubscribeTo(AdsEvents.Rewarded, "Rewarded", TyxAdFormat.RewardedVideo);
        AnalyticsManager.PerformanceMetricsTracked += Guarded<PerformanceMetrics>(
            "PerformanceMetrics",
            metrics => OnTrackPerformanceMetricsEvent(ToPerfMetrics(metrics)));
        AnalyticsManager.AttributionChanged += Guarded<AttributionInfo>(
            "AttributionChanged",
            attribution => OnAttributionChangedEvent(ToAttributionData(attribution)));
        AdsEvents.Common.AdIncident += Guarded<AdIncident>("AdIncident", OnIncident);
    }

    /// <summary>
    /// Called once for each format. The lambdas capture the format, so the same code serves both,
    /// and the kind only labels the log.
    /// </summary>
    private static void SubscribeTo(AdEvents events, string kind, TyxAdFormat format)
    {
        events.LoadRequested += Step("LoadRequested", ad => OnAdLoadRequestEvent(format, ad.ImpressionId));
        events.Loaded += Step("Loaded", ad => OnAdLoadedEvent(format, ToMetaAdData(ad)));
        events.ShowSuccess += Step("ShowSuccess", ad => OnAdShowEvent(format, ad.ImpressionId));
        events.ShowFailed += Step("ShowFailed", ad => OnAdShowFailedEvent(format, ad.ImpressionId));
        events.Clicked += Step("Clicked", ad => OnAdClickedEvent(format, ad.ImpressionId));
        // Closing and review events have record types of their own, so they call Guarded directly
        // and not through Step.
        events.Closed += Guarded<AdClosedAnalyticsInfo>(
            $"{kind}.Closed",
            ad => OnAdHiddenEvent(format, ToClosedAdData(format, ad)));
        events.AdReview += Guarded<AdReviewAnalyticsInfo>(
            $"{kind}.AdReview",
            ad => OnAdReviewCreativeIdGeneratedEvent(format, ad.ImpressionId, ad.AdReviewCreativeId));

        // Puts the kind before the name, so a failure in the rewarded Loaded handler is logged as
        // "Rewarded.Loaded".
        Action<AdAnalyticsInfo> Step(string name, Action<AdAnalyticsInfo> step) => Guarded($"{kind}.{name}", step);
    }

    private static void OnImpression(AdAnalyticsInfo ad)
    {
        // Impressions of a format other than the two known ones are skipped, so their revenue is
        // not signalled.
        if (FormatOf(ad) is { } format)
            OnAdRevenuePaidEvent(format, ToMetaAdData(ad));
    }

    private static void OnIncident(AdIncident incident)
    {
        // Both must be found: an incident with a known format but no usable app name sends
        // nothing.
        if (FormatOf(incident) is { } format && ToPromotedApp(incident) is { } app)
            OnAdPromotedAppDetectedEvent(format, incident.impressionId, app);
    }

    /// <summary>
    /// Returns a handler that logs the step's exception instead of letting it out. Otherwise one
    /// failing signal would reach the raiser and keep later subscribers from the event.
    /// </summary>
    private static Action<T> Guarded<T>(string stepName, Action<T> step) => record =>
    {
        try
        {
            step(record);
        }
        catch (Exception failure)
        {
            AdsLogger.Main.ErrorTag(Tag, $"Publisher signals: failed to handle {stepName}: {failure}");
        }
    };
}
