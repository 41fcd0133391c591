/*
 * Presents the ad network to the advert layer as a mediation with one adapter for each format.
 * Initialize stores the layer's callback, subscribes to the SDK's start and runs TyxWrapper.Setup
 * in standalone mode. When the start event arrives, the callback is invoked and the subscription
 * ends. Both adapters live as long as this object and share BuildAdInfo.
 */
using Korvel.Brannic.Internal.Ads;

namespace Korvel.TYX;

/// <summary>The ad network as a mediation. It reads the consent once, at its start.</summary>
public sealed class TyxMediationAdapter : IMediationAdapter, IInterstitialProvider, IRewardedVideoProvider
{
    private const string Tag = "TyxAdsAdapter";
    private const string NetworkName = "KORVEL_BIDDING";

    private readonly TyxInterstitialAdapter _interstitialAdapter = new();
    private readonly TyxRewardedVideoAdapter _rewardedVideoAdapter = new();
    private Action? _sdkInitializationCallback;

    /// <summary>
    /// Null stands for no loaded advert and gives an info with its defaults, so callers need no
    /// check of their own.
    /// </summary>
    public static KorvelAdInfo BuildAdInfo(TyxAdInfo? info) => info is null
        ? new KorvelAdInfo()
        : new KorvelAdInfo
        {
            Id = info.Id,
            AdNetworkName = NetworkName,
            Revenue = info.Revenue,
            Creative = info.CreativeId,
        };

    public MediationType GetMediationType() => MediationType.Tyx;

    public void Initialize(IAdsConfigurationProvider configuration, Action sdkInitialized)
    {
        var consent = configuration.GetPrivacyProvider().ExplicitConsentGivenForAds;
        _sdkInitializationCallback = sdkInitialized;
        // Callback and subscription come before Setup, which starts the plugin, so that the start
        // event finds them in place.
        TyxSdkCallbacks.OnSdkInitialized += OnSdkInitializationCompleted;
        TyxWrapper.Setup(TyxSetupMode.Standalone, consent);
    }

    public InterstitialAd GetInterstitialAdapter() => _interstitialAdapter;

    public RewardedVideoAd GetRewardedVideoAdapter() => _rewardedVideoAdapter;

    /// <summary>
    /// Takes the adapters' handlers out of the static events, which would otherwise keep them
    /// reachable.
    /// </summary>
    public void Dispose()
    {
        _interstitialAdapter.Dispose();
        _rewardedVideoAdapter.Dispose();
    }

    /// <summary>The layer goes on after a failed start too; its loads then fail and back off.</summary>
    private void OnSdkInitializationCompleted(bool succeeded)
    {
        _sdkInitializationCallback?.Invoke();
        // One start is enough: without this, a later start event would invoke the callback again.
        TyxSdkCallbacks.OnSdkInitialized -= OnSdkInitializationCompleted;
        AdsLogger.Main.InfoTag(Tag, "Tyx Sdk is initialized");
    }
}
