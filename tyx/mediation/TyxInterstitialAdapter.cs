/*
 * Runs interstitials for the advert layer through the plugin. CreateAd subscribes to the static
 * events, LoadAd and ShowAd call TyxSdk, and the handlers pass the outcome to the base class. The
 * advert kept at load is the shared state: later reports are built from it and not from their own
 * event.
 */
using Korvel.Brannic.Internal.Ads;
using static Korvel.TYX.TyxSdkCallbacks;

namespace Korvel.TYX;

/// <summary>Joins the plugin's interstitials to the advert layer, which hears of each as it was loaded.</summary>
internal sealed class TyxInterstitialAdapter() : InterstitialAd(AdLoaderType.Backoff)
{
    private const string Tag = nameof(TyxInterstitialAdapter);

    /// <summary>The impression handler reads it on the plugin's thread.</summary>
    private volatile TyxAdInfo? _interstitialAdInfo;

    /// <summary>
    /// Gives an empty info, not null, while no advert is loaded.
    /// </summary>
    public KorvelAdInfo GetInfo() => TyxMediationAdapter.BuildAdInfo(_interstitialAdInfo);

    public override void Dispose() => DestroyAd();

    /// <summary>
    /// Each call adds the handlers again, so it needs a DestroyAd before it is repeated; otherwise
    /// every event would be reported twice.
    /// </summary>
    protected override void CreateAd()
    {
        Interstitial.OnAdImpression += OnInterstitialImpression;
        Interstitial.OnAdLoaded += OnInterstitialLoaded;
        Interstitial.OnAdLoadFailed += OnInterstitialFailed;
        Interstitial.OnAdHidden += OnInterstitialDismissed;
        Interstitial.OnAdClicked += OnInterstitialClicked;
    }

    /// <summary>
    /// Must mirror CreateAd: a handler left in the static events would keep this adapter alive and
    /// reporting. Removing one that was not added changes nothing.
    /// </summary>
    protected override void DestroyAd()
    {
        Interstitial.OnAdImpression -= OnInterstitialImpression;
        Interstitial.OnAdLoaded -= OnInterstitialLoaded;
        Interstitial.OnAdLoadFailed -= OnInterstitialFailed;
        Interstitial.OnAdHidden -= OnInterstitialDismissed;
        Interstitial.OnAdClicked -= OnInterstitialClicked;
    }

    protected override void LoadAd()
    {
        // Cleared before the request, so that the previous advert is not taken for the new one
        // while it loads.
        _interstitialAdInfo = null;
        TyxSdk.LoadInterstitial();
    }

    protected override bool ShowAd()
    {
        var isReady = TyxSdk.IsInterstitialReady();
        if (isReady)
            TyxSdk.ShowInterstitial();
        else
            AdsLogger.Main.ErrorTag(Tag, "ShowAd - Interstitial ad is not ready");
        // False tells the base class that nothing was shown; true means only that the plugin was
        // asked to show.
        return isReady;
    }

    private void OnInterstitialLoaded(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnInterstitialLoaded)} - {info}");
        // Stored before the report, because GetInfo reads this field.
        _interstitialAdInfo = info;
        OnLoadSuccess(GetInfo());
    }

    private void OnInterstitialFailed(TyxErrorInfo error)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnInterstitialFailed)} - {error}");
        _interstitialAdInfo = null;
        // The code is -1 if the plugin sent none that could be read.
        OnLoadFailed(new KorvelErrorAdInfo(error.Code, error.Message));
    }

    private void OnInterstitialImpression(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnInterstitialImpression)} - {info}");
        // Runs on the plugin's thread, unlike the other handlers. The revenue reported is the one
        // that came with the load.
        OnImpression(new TyxImpressionAnalyticsInfo(GetInfo()));
    }

    private void OnInterstitialClicked(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnInterstitialClicked)} - {info}");
        OnClicked(GetInfo());
    }

    private void OnInterstitialDismissed(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnInterstitialDismissed)} - {info}");
        OnDismissed(GetInfo());
    }
}
