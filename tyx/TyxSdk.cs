/*
 * Gives static access to the ad network by passing calls to one ITyxSdk, held by a singleton that
 * is made on first use. Making it also makes the platform object, which looks for its plugin
 * straight away. Loads and shows return nothing here, so a caller learns their outcome from the
 * callbacks. Reset drops the singleton, and the next call through Platform builds another.
 */
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <summary>The door to the ad network. Answers come through <see cref="TyxSdkCallbacks"/>. Main thread only.</summary>
public sealed class TyxSdk
{
    private static TyxSdk? _instance;

    private readonly ITyxSdk _platformSdk = new TyxSdkAndroid();

    private TyxSdk()
    {
    }

    /// <summary>
    /// Creation takes no lock and relies on callers keeping to the main thread.
    /// </summary>
    public static TyxSdk Instance => _instance ??= new TyxSdk();

    public static string PluginVersion => TyxVersion.EnloPluginVersion;

    private static ITyxSdk Platform => Instance._platformSdk;

    public static void Initialize()
    {
        // Sent ahead of the start, so that the plugin already has the parameter when it
        // initializes. A repeated call sends it again, while the start itself acts once for each
        // instance.
        SetSdkParameter("enable_self_attribution_tracking", "true");
        Platform.Initialize();
    }

    public static bool IsSdkInitialized() => Platform.IsInitialized();

    public static void SetTestAdsEnabled(bool enabled) => Platform.SetTestAdsEnabled(enabled);

    public static void SetDebugModeEnabled(bool enabled) => Platform.SetDebugModeEnabled(enabled);

    public static void SetPublisherSignal(string key, string value) => Platform.SetPublisherSignal(key, value);

    public static void SetPublisherSignals(string json) => Platform.SetPublisherSignals(json);

    public static void SetPublisherSignalsContext(string context) => Platform.SetPublisherSignalsContext(context);

    public static void SendPublisherSignalsEvent(string eventJson) => Platform.SendPublisherSignalsEvent(eventJson);

    public static void SetSdkParameter(string key, string value) => Platform.SetSdkParameter(key, value);

    /// <summary>The plugin's account of its state; null without a plugin.</summary>
    public static string? LogSdkStateSnapshot() => Platform.LogSdkDebugInfo();

    public static void LoadInterstitial() => Platform.LoadInterstitial();

    public static bool IsInterstitialReady() => Platform.IsInterstitialReady();

    public static void ShowInterstitial() => Platform.ShowInterstitial();

    public static void LoadRewardedAd() => Platform.LoadRewardedAd();

    public static bool IsRewardedAdReady() => Platform.IsRewardedAdReady();

    public static void ShowRewardedAd() => Platform.ShowRewardedAd();

    /// <summary>
    /// The flag that bars a second start lives in the dropped instance, so Initialize acts again
    /// afterwards.
    /// </summary>
    internal static void Reset() => _instance = null;
}
