namespace Korvel.Brannic.Internal.Ads;

public abstract class InterstitialAd(AdLoaderType loaderType) : FullScreenAd(AdUnitFormat.Interstitial, loaderType)
{
    protected void OnDismissed(KorvelAdInfo info) => OnClosed(info, reward: null);
}
