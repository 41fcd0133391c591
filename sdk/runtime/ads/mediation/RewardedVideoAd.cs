namespace Korvel.Brannic.Internal.Ads;

public abstract class RewardedVideoAd(AdLoaderType loaderType) : FullScreenAd(AdUnitFormat.RewardedVideo, loaderType)
{
    protected void OnDismissed(KorvelAdInfo info, bool rewarded) => OnClosed(info, rewarded);
}
