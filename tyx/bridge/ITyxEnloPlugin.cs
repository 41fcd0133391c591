namespace Korvel.TYX.Internal;

/// <summary>
/// The ad network's native plugin. A load is answered later by a loaded or a load-failed event; a show is followed by
/// displayed, impression and hidden events, with clicked events in between.
/// </summary>
public interface ITyxEnloPlugin
{
    /// <summary>The outcome and all later events go to <paramref name="callback"/>.</summary>
    void Initialize(ITyxEnloCallback callback);

    bool IsInitialized();

    void SetPublisherSignal(string key, string value);

    void SetPublisherSignals(string json);

    void SetPublisherSignalsContext(string json);

    void SendPublisherSignalsEvent(string json);

    void SetVerboseLogging(bool enabled);

    void SetSdkParameter(string key, string value);

    void SetTestMode(bool enabled);

    string LogSdkDebugInfo();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    void LoadRewardedAd();

    bool IsRewardedAdReady();

    void ShowRewardedAd();
}
