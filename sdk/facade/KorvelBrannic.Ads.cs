using Korvel.Brannic.Internal.Ads;

public static partial class KorvelBrannic
{
    /// <param name="onBannerDisplayed">Receives the banner's height in pixels.</param>
    public static void ShowBanner(Action<float>? onBannerDisplayed = null) => KorvelAds.Banner.Show(onBannerDisplayed);

    public static void HideBanner() => KorvelAds.Banner.Hide();

    public static void SubscribeToBannerClicked(Action onBannerClicked) => KorvelAds.Banner.Clicked += onBannerClicked;

    public static void UnsubscribeToBannerClicked(Action onBannerClicked) =>
        KorvelAds.Banner.Clicked -= onBannerClicked;

    /// <param name="onComplete">Called exactly once, with whether an advert was shown.</param>
    public static void ShowInterstitial(
        Action<bool>? onComplete = null,
        bool ignoreConditions = false,
        string? interstitialType = null) => KorvelAds.Interstitial.Show(onComplete, ignoreConditions, interstitialType);

    public static bool IsInterstitialAvailable() => KorvelAds.Interstitial.IsLoaded;

    /// <param name="onComplete">Called exactly once, with whether the player earned the reward.</param>
    public static void ShowRewardedVideo(Action<bool> onComplete, string rewardedType) =>
        KorvelAds.RewardedVideo.Show(onComplete, rewardedType);

    public static bool IsRewardedVideoAvailable() => KorvelAds.RewardedVideo.IsAvailable;

    public static void OnRewardedVideoButtonShown(string rewardedType) =>
        KorvelAds.RewardedVideo.OnButtonShown(rewardedType);

    /// <summary>Calls back at once with whether a video is available, and again on every change.</summary>
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) =>
        KorvelAds.RewardedVideo.Subscribe(onRewardedVideoLoadComplete);

    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) =>
        KorvelAds.RewardedVideo.Unsubscribe(onRewardedVideoLoadComplete);
}
