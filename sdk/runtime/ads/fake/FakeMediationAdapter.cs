namespace Korvel.Brannic.Internal.Ads;

/// <summary>Adverts that load at once, contact nobody, and let the player choose how they end.</summary>
internal sealed class FakeMediationAdapter : IMediationAdapter, IInterstitialProvider, IRewardedVideoProvider
{
    private static readonly KorvelAdInfo Info = new() { AdNetworkName = "Fake" };

    private readonly Interstitial _interstitial = new();
    private readonly RewardedVideo _rewardedVideo = new();

    public MediationType GetMediationType() => MediationType.Fake;

    public void Initialize(IAdsConfigurationProvider configuration, Action sdkInitialized) => sdkInitialized();

    public InterstitialAd GetInterstitialAdapter() => _interstitial;

    public RewardedVideoAd GetRewardedVideoAdapter() => _rewardedVideo;

    public void Dispose()
    {
        _interstitial.Dispose();
        _rewardedVideo.Dispose();
    }

    private sealed class Interstitial() : InterstitialAd(AdLoaderType.Steady)
    {
        private readonly FakeAdvertScreen _screen = new(offersReward: false);

        protected override void LoadAd() => OnLoadSuccess(Info);

        protected override bool ShowAd()
        {
            _screen.Open(_ => OnDismissed(Info));
            OnImpression(new ImpressionAnalyticsInfo(Info));
            return true;
        }

        protected override void DestroyAd() => _screen.Close();
    }

    private sealed class RewardedVideo() : RewardedVideoAd(AdLoaderType.Steady)
    {
        private readonly FakeAdvertScreen _screen = new(offersReward: true);

        protected override void LoadAd() => OnLoadSuccess(Info);

        protected override bool ShowAd()
        {
            _screen.Open(rewarded => OnDismissed(Info, rewarded));
            OnImpression(new ImpressionAnalyticsInfo(Info));
            return true;
        }

        protected override void DestroyAd() => _screen.Close();
    }
}
