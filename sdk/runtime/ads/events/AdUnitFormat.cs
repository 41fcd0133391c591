namespace Korvel.Brannic.Internal.Ads;

public enum AdUnitFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}
