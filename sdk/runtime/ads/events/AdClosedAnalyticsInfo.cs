namespace Korvel.Brannic.Internal.Ads;

public sealed record AdClosedAnalyticsInfo : AdAnalyticsInfo
{
    public AdClosedAnalyticsInfo(AdAnalyticsInfo advert)
        : base(advert)
    {
    }

    /// <summary>Null for an interstitial.</summary>
    public bool? AdReward { get; init; }

    /// <summary>In milliseconds.</summary>
    public int AdDuration { get; init; }

    public double? InterstitialCpm => AdUnitFormat == Ads.AdUnitFormat.Interstitial ? Revenue : null;

    public double? RewardedVideoCpm => AdUnitFormat == Ads.AdUnitFormat.RewardedVideo ? Revenue : null;
}
