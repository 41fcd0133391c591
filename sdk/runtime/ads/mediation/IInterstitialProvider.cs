namespace Korvel.Brannic.Internal.Ads;

/// <summary>A mediation's interstitials. The second and third stand in when those before them are not loaded.</summary>
public interface IInterstitialProvider
{
    InterstitialAd GetInterstitialAdapter();

    InterstitialAd? GetSecondInterstitialAdapter() => null;

    InterstitialAd? GetThirdInterstitialAdapter() => null;
}
