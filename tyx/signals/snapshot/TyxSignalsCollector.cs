/*
 * Builds the JSON snapshot and hands it to the plugin. Initialize works once: without consent it
 * sends the versions and leaves the collectors null, and with consent it creates all three and
 * sends the first full snapshot. TyxPublisherSignals then feeds the collectors and calls
 * SendFullSnapshot when the plugin should see the result.
 */
using Korvel.TYX.ContextSDK;

namespace Korvel.TYX.Internal;

/// <summary>Builds the snapshot from its three collectors, which exist only with consent.</summary>
internal sealed class TyxSignalsCollector
{
    private bool _isInitialized;

    public TyxAppSignalsCollector? App { get; private set; }

    public TyxAdsSignalsCollector? Ads { get; private set; }

    public TyxContextSDKSignalsCollector? Context { get; private set; }

    public string? LastCollectedSignals { get; private set; }

    public void Initialize(bool consent, ITyxAppContextProvider? provider, TyxContextSDKConfig contextConfig)
    {
        if (_isInitialized)
            return;

        // Set before the work starts, so an initialization that fails is not tried again.
        _isInitialized = true;
        TyxLogger.Attempt("Tyx publisher signals: initialization error: ", () =>
        {
            TyxEnloThreadExecutor.InitializeIfNeeded();
            if (!consent)
            {
                SendSignals(() => BuildSignalsWithoutConsent(provider));
                return;
            }

            App = new TyxAppSignalsCollector(provider);
            Ads = new TyxAdsSignalsCollector(provider);
            Context = new TyxContextSDKSignalsCollector(contextConfig);
            SendFullSnapshot();
        });
    }

    public void SendFullSnapshot()
    {
        // Sends only when all three collectors exist, which also keeps it silent without consent.
        if (this is { App: { } app, Ads: { } ads, Context: { } context })
            SendSignals(() => BuildSignalsWithConsent(app, ads, context));
    }

    /// <summary>
    /// The indexer keeps an entry for an unknown host version, where Put would drop it.
    /// </summary>
    private static SignalMap BuildSignalsWithoutConsent(ITyxAppContextProvider? provider) => new()
    {
        ["plugin_version"] = TyxSdk.PluginVersion,
        ["enlo_version"] = Engine.Version,
        ["qbrannic_version"] = provider?.GetHostVersion(),
    };

    private static SignalMap BuildSignalsWithConsent(
        TyxAppSignalsCollector app,
        TyxAdsSignalsCollector ads,
        TyxContextSDKSignalsCollector context)
    {
        var signals = new SignalMap().Put("plugin_version", TyxSdk.PluginVersion);
        app.AddTo(signals);
        ads.AddTo(signals);
        return signals.Put("contextsdk_signals", context.GetLatestSignals());
    }

    private void SendSignals(Func<SignalMap> build) => TyxLogger.Attempt("Send Publisher Signals error: ", () =>
    {
        // Kept before the hand-over, so the text can be read back even if the plugin call throws.
        // If building throws, the earlier snapshot stays.
        LastCollectedSignals = TyxJson.Write(build());
        TyxSdk.SetPublisherSignals(LastCollectedSignals);
    });
}
