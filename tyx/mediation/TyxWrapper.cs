/*
 * Prepares the client once for a run: log, publisher signals, host events, switches and
 * parameters, and last, in standalone mode, the plugin's start. The order matters, as the signals
 * must exist before events feed them and the settings must be in place before the start.
 */
using Korvel.TYX.ContextSDK;
using Korvel_ContextSDK;

namespace Korvel.TYX;

/// <summary>Sets the client up for a run, in either mode.</summary>
public static partial class TyxWrapper
{
    private const string Tag = nameof(TyxWrapper);

    private static bool _isInitialized;

    /// <summary>The first call of a run decides; later ones do nothing, whatever their mode.</summary>
    public static void Setup(
        TyxSetupMode setupMode,
        bool consent,
        IReadOnlyDictionary<string, string>? extraParameters = null)
    {
        if (_isInitialized)
            return;

        // Set before the work, so a setup that throws is not tried again until Reset.
        _isInitialized = true;
        TyxLogger.CustomLogger = new TyxCustomLogger();

        TyxPublisherSignals.Initialize(consent, new TyxAppContextProvider(), LoadContextSDKConfig());
        if (consent)
            SubscribeToHostEvents();

        TyxSdk.SetTestAdsEnabled(TyxPreferences.IsTestAdsEnabled);
        TyxSdk.SetDebugModeEnabled(TyxPreferences.IsDebugModeEnabled);

        // Works on a copy, so the caller's dictionary stays unchanged. "tcf_mode" is written last
        // and replaces a value given by the caller.
        var parameters = extraParameters?.ToDictionary() ?? [];
        parameters["tcf_mode"] = consent ? "1" : "2";
        foreach (var (key, value) in parameters)
            TyxSdk.SetSdkParameter(key, value);

        if (setupMode == TyxSetupMode.Standalone)
            TyxSdk.Initialize();
    }

    internal static void Reset() => _isInitialized = false;

    /// <summary>
    /// Takes the ad network's own item, else the shared one, else the defaults. A null licence key
    /// becomes "".
    /// </summary>
    private static TyxContextSDKConfig LoadContextSDKConfig() =>
        (KorvelBrannic.GetItem<TyxContextSDKConfiguration>() ?? KorvelBrannic.GetItem<ContextSDKConfiguration>())
        is { } item
            ? new TyxContextSDKConfig { Enabled = item.enabled, LicenseKey = item.licenseKey ?? "", Delay = item.delay }
            : new TyxContextSDKConfig();
}
