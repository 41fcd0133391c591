/*
 * Passes the ad network's operations to a native plugin that AndroidBridge finds by class name.
 * Initialize is inherited from TyxSdkBase, which lets only the first call through and then calls
 * InitializeSdk here to hand the plugin a callback. From then on events travel from the plugin
 * through the proxy to HandleEventBackgroundCallback, and on to TyxSdkCallbacks.
 */
namespace Korvel.TYX.Internal;

/// <summary>Calls the plugin through the Android bridge. Without the plugin every operation does nothing.</summary>
public sealed class TyxSdkAndroid : TyxSdkBase, ITyxSdk
{
    /// <summary>An <see cref="ITyxEnloPlugin"/>.</summary>
    public const string PluginClassName = TYX_PLUGIN_PACKAGE + "TyxEnloPlugin";

    private const string TYX_PLUGIN_PACKAGE = "com.korvel.tyx.";

    /// <summary>
    /// Looked up once, while the object is being made. A failed lookup is not repeated: the field
    /// stays null, and the queries then answer false or null.
    /// </summary>
    private readonly ITyxEnloPlugin? _plugin = FindPlugin();

    public bool IsInitialized() => _plugin?.IsInitialized() ?? false;

    /// <summary>
    /// The sampling parameter is sent only when the mode is switched on; switching it off changes
    /// verbose logging alone.
    /// </summary>
    public void SetDebugModeEnabled(bool enabled)
    {
        _plugin?.SetVerboseLogging(enabled);
        if (enabled)
            SetSdkParameter("diagnostic_sampling_percentage", "100");
    }

    public void SetSdkParameter(string key, string value) => _plugin?.SetSdkParameter(key, value);

    public void SetPublisherSignal(string key, string value) => _plugin?.SetPublisherSignal(key, value);

    public void SetPublisherSignals(string json) => _plugin?.SetPublisherSignals(json);

    public void SetPublisherSignalsContext(string context) => _plugin?.SetPublisherSignalsContext(context);

    public void SendPublisherSignalsEvent(string eventJson) => _plugin?.SendPublisherSignalsEvent(eventJson);

    public void SetTestAdsEnabled(bool enabled) => _plugin?.SetTestMode(enabled);

    public string? LogSdkDebugInfo() => _plugin?.LogSdkDebugInfo();

    public void LoadInterstitial() => _plugin?.LoadInterstitial();

    public bool IsInterstitialReady() => _plugin?.IsInterstitialReady() ?? false;

    public void ShowInterstitial() => _plugin?.ShowInterstitial();

    public void LoadRewardedAd() => _plugin?.LoadRewardedAd();

    public bool IsRewardedAdReady() => _plugin?.IsRewardedAdReady() ?? false;

    public void ShowRewardedAd() => _plugin?.ShowRewardedAd();

    /// <summary>
    /// Runs inside the guarded start of TyxSdkBase, after the thread executor has been asked for.
    /// </summary>
    protected override void InitializeSdk() => _plugin?.Initialize(new BackgroundEventCallbackProxy());

    /// <summary>
    /// Only a TypeLoadException counts as a missing plugin and becomes null. Another exception
    /// would leave the field initializer and make the construction of this object fail.
    /// </summary>
    private static ITyxEnloPlugin? FindPlugin()
    {
        try
        {
            return AndroidBridge.FindClass<ITyxEnloPlugin>(PluginClassName);
        }
        catch (TypeLoadException missing)
        {
            TyxLogger.LogError(missing);
            return null;
        }
    }

    /// <summary>
    /// The plugin needs an object to call, while the handler is static. That handler catches and
    /// logs what the forwarding throws, so it does not reach the plugin's thread.
    /// </summary>
    private sealed class BackgroundEventCallbackProxy : ITyxEnloCallback
    {
        public void OnEvent(string propsStr) => HandleEventBackgroundCallback(propsStr);
    }
}
