/*
 * Converts analytics and advert records into the types that the publisher signals take, for the
 * handlers in TyxWrapper. The methods keep no state. Where a record has no counterpart they return
 * null, and the caller then sends no signal.
 */
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.TYX;

/// <summary>Turns the services' records into those of the publisher signals.</summary>
internal static class TyxMapper
{
    /// <summary>
    /// Being a float, it keeps the fraction when a whole number is divided: 2500 ms become 2.5 s.
    /// </summary>
    private const float MillisecondsPerSecond = 1000;

    public static TyxGameOutcome ToGameOutcome(GameFinishedParameters game) =>
        new(game.gameDuration / MillisecondsPerSecond, game.status);

    public static TyxMetaAdData ToMetaAdData(AdAnalyticsInfo ad) =>
        new(ad.ImpressionId, ad.AdNetworkName, ad.Revenue, ad.Creative, ad.AdTag);

    /// <summary>
    /// The record has a CPM field for each format, so the format chooses which is read. The
    /// duration is turned from milliseconds into seconds.
    /// </summary>
    public static TyxClosedAdData ToClosedAdData(TyxAdFormat format, AdClosedAnalyticsInfo ad) => new(
        ad.ImpressionId,
        ad.AdNetworkName,
        format switch
        {
            TyxAdFormat.Interstitial => ad.InterstitialCpm,
            TyxAdFormat.RewardedVideo => ad.RewardedVideoCpm,
            _ => null,
        },
        ad.Creative,
        ad.AdDuration / MillisecondsPerSecond,
        ad.AdReward,
        ad.AdTag);

    public static TyxAttributionData ToAttributionData(AttributionInfo info) =>
        new(info.Network, info.Campaign, info.CostType, info.CostAmount, info.CostCurrency);

    public static TyxPerfMetrics ToPerfMetrics(PerformanceMetrics metrics) =>
        new(metrics.BadFrames, metrics.TerribleFrames);

    public static TyxAdFormat? FormatOf(AdAnalyticsInfo ad) => ad.AdUnitFormat switch
    {
        AdUnitFormat.Interstitial => TyxAdFormat.Interstitial,
        AdUnitFormat.RewardedVideo => TyxAdFormat.RewardedVideo,
        _ => null,
    };

    /// <summary>
    /// Incidents name their format as text, and the match is exact: "Rewarded" is known, "rewarded"
    /// gives null.
    /// </summary>
    public static TyxAdFormat? FormatOf(AdIncident incident) => incident.adFormat switch
    {
        "Interstitial" => TyxAdFormat.Interstitial,
        "Rewarded" => TyxAdFormat.RewardedVideo,
        _ => null,
    };

    /// <summary>
    /// An app is returned only if the reasons include "USER_DEFINED_APP" and its name is neither
    /// empty nor "Unknown" in any casing. With that reason, "UNKNOWN" gives null.
    /// </summary>
    public static string? ToPromotedApp(AdIncident incident) =>
        incident is { reportReasons: { } reasons, userDefinedApplication: { Length: > 0 } app }
        && reasons.Contains("USER_DEFINED_APP")
        && !app.Equals("Unknown", StringComparison.OrdinalIgnoreCase)
            ? app
            : null;
}
