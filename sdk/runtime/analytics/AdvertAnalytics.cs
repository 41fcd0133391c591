using Korvel.Analytics;
using Korvel.Brannic.Internal.Ads;
using static Korvel.Analytics.OruEventName;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>Turns what happens to adverts into analytics events.</summary>
internal static class AdvertAnalytics
{
    public static void Listen()
    {
        Listen(AdsEvents.Interstitial, fs_shown, fs_failed, fs_click, fs_watched, fs_ad_review);
        Listen(AdsEvents.Rewarded, rv_shown, rv_failed, rv_click, rv_watched, rv_ad_review);
        AdsEvents.Common.Impression += advert => Track(ad_revenue, advert);
        AdsEvents.Common.AdIncident += incident => AnalyticsManager.Track(ad_flagged, new()
        {
            ["impression_id"] = incident.impressionId,
            ["reasons"] = incident.reportReasons,
        });
    }

    /// <summary>The game came to a place where an advert could be shown.</summary>
    public static void TrackTrigger(OruEventName trigger, string? placement, bool isLoaded) =>
        AnalyticsManager.Track(trigger, new() { ["placement"] = placement, ["ad_loaded"] = isLoaded });

    private static void Listen(
        AdEvents events,
        OruEventName shown,
        OruEventName failed,
        OruEventName clicked,
        OruEventName watched,
        OruEventName reviewed)
    {
        events.Loaded += advert => Track(ad_loaded, advert);
        events.ShowSuccess += advert => Track(shown, advert);
        events.ShowFailed += advert => Track(failed, advert);
        events.Clicked += advert => Track(clicked, advert);
        events.Closed += advert => Track(watched, advert);
        events.AdReview += advert => Track(reviewed, advert);
    }

    private static void Track(OruEventName name, AdAnalyticsInfo advert) => AnalyticsManager.Track(name, new()
    {
        ["impression_id"] = advert.ImpressionId,
        ["format"] = advert.AdUnitFormat?.ToString(),
        ["placement"] = advert.AdTag,
        ["network"] = advert.AdNetworkName,
        ["creative_id"] = advert.Creative,
        ["revenue"] = advert.Revenue,
        ["review_creative_id"] = (advert as AdReviewAnalyticsInfo)?.AdReviewCreativeId,
        ["rewarded"] = (advert as AdClosedAnalyticsInfo)?.AdReward,
        ["duration"] = (advert as AdClosedAnalyticsInfo)?.AdDuration,
    });
}
