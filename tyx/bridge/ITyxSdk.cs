/*
 * Sets the contract that TyxSdk forwards to, which keeps platform details out of its static
 * methods. TyxSdkAndroid fulfils it, taking Initialize from its base class TyxSdkBase and
 * supplying the other members itself.
 */
namespace Korvel.TYX.Internal;

/// <summary>The ad network on one platform; see <see cref="TyxSdk"/>.</summary>
internal interface ITyxSdk
{
    void Initialize();

    bool IsInitialized();

    void SetDebugModeEnabled(bool enabled);

    void SetSdkParameter(string key, string value);

    void SetPublisherSignal(string key, string value);

    void SetPublisherSignals(string json);

    void SetPublisherSignalsContext(string context);

    void SendPublisherSignalsEvent(string eventJson);

    void SetTestAdsEnabled(bool enabled);

    string? LogSdkDebugInfo();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    void LoadRewardedAd();

    bool IsRewardedAdReady();

    void ShowRewardedAd();
}
