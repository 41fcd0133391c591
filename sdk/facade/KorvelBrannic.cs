// PENDING(services)
public static class KorvelBrannic
{
    public static void ShowBanner(Action<float>? onBannerDisplayed = null) { }
    public static void HideBanner() { }
    public static void ShowInterstitial(Action<bool>? onComplete = null, bool ignoreConditions = false, string? interstitialType = null) => onComplete?.Invoke(false);
    public static bool IsInterstitialAvailable() => false;
    public static void ShowRewardedVideo(Action<bool> onComplete, string rewardedType) => onComplete(false);
    public static bool IsRewardedVideoAvailable() => false;
    public static void OnRewardedVideoButtonShown(string rewardedType) { }
    public static void SubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) => onRewardedVideoLoadComplete(false);
    public static void UnSubscribeOnRewardedVideoLoaded(Action<bool> onRewardedVideoLoadComplete) { }
    public static void SubscribeToBannerClicked(Action onBannerClicked) { }
    public static void UnsubscribeToBannerClicked(Action onBannerClicked) { }
    public static void OnGameInteractable() { }
    public static void OnGameStarted() { }
    public static void OnGameFinished(bool levelComplete, float score, Dictionary<string, object> eventContextProperties) { }
    public static void StartTrackScenePerformance(string sceneName) { }
    public static void StopTrackScenePerformance() { }
    public static void TrackCustomEventWithContext(string eventName, Dictionary<string, object> eventContextProperties) { }
    public static void ShowGDPRSettings(Action onSettingsClosed) => onSettingsClosed();
    public static void SetCrashReportingCustomData(string key, string value) { }
    public static void LogException(Exception exception) { }
}
