namespace Korvel.Brannic.Internal.Ads;

/// <summary>A mediation's rewarded videos, in the order in which they are tried.</summary>
public interface IRewardedVideoProvider
{
    RewardedVideoAd GetRewardedVideoAdapter();

    RewardedVideoAd? GetSecondRewardedVideoAdapter() => null;

    RewardedVideoAd? GetThirdRewardedVideoAdapter() => null;
}
