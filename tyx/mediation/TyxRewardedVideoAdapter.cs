/*
 * Runs rewarded videos for the advert layer: subscribe in CreateAd, load and show through TyxSdk,
 * and report through the base class. The loaded advert is kept between events and is the source of
 * each later report. The one difference in flow is at closing, where the reward flag goes along
 * with the advert.
 */
using Korvel.Brannic.Internal.Ads;
using static Korvel.TYX.TyxSdkCallbacks;

namespace Korvel.TYX;

/// <summary>The rewarded counterpart of <see cref="TyxInterstitialAdapter"/>.</summary>
internal sealed class TyxRewardedVideoAdapter() : RewardedVideoAd(AdLoaderType.Backoff)
{
    private const string Tag = nameof(TyxRewardedVideoAdapter);

    /// <summary>
    /// Volatile because it is written on the main thread and read by the impression handler on the
    /// plugin's thread.
    /// </summary>
    private volatile TyxAdInfo? _rewardedAdInfo;

    public KorvelAdInfo GetInfo() => TyxMediationAdapter.BuildAdInfo(_rewardedAdInfo);

    public override void Dispose() => DestroyAd();

    /// <summary>
    /// Call it once for each DestroyAd. The events are static, so a second subscription would
    /// double each report.
    /// </summary>
    protected override void CreateAd()
    {
        Rewarded.OnAdLoaded += OnRewardedAdLoaded;
        Rewarded.OnAdLoadFailed += OnRewardedAdFailed;
        Rewarded.OnAdImpression += OnRewardedAdImpressionEvent;
        Rewarded.OnAdHidden += OnRewardedAdHidden;
        Rewarded.OnAdClicked += OnRewardedAdClicked;
    }

    /// <summary>
    /// Needs a line for each one in CreateAd. It may run twice, or without CreateAd, as removing an
    /// absent handler does nothing.
    /// </summary>
    protected override void DestroyAd()
    {
        Rewarded.OnAdLoaded -= OnRewardedAdLoaded;
        Rewarded.OnAdLoadFailed -= OnRewardedAdFailed;
        Rewarded.OnAdImpression -= OnRewardedAdImpressionEvent;
        Rewarded.OnAdHidden -= OnRewardedAdHidden;
        Rewarded.OnAdClicked -= OnRewardedAdClicked;
    }

    protected override void LoadAd()
    {
        // Until the new advert arrives, GetInfo gives an empty info and not the last advert's.
        _rewardedAdInfo = null;
        TyxSdk.LoadRewardedAd();
    }

    protected override bool ShowAd()
    {
        // Asked just before showing, since only the plugin knows whether an advert is ready.
        var isReady = TyxSdk.IsRewardedAdReady();
        if (isReady)
            TyxSdk.ShowRewardedAd();
        else
            AdsLogger.Main.ErrorTag(Tag, "ShowAd - RewardedVideo ad is not ready");
        return isReady;
    }

    private void OnRewardedAdLoaded(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnRewardedAdLoaded)} - {info}");
        // Has to precede OnLoadSuccess, whose argument is built from this field.
        _rewardedAdInfo = info;
        OnLoadSuccess(GetInfo());
    }

    private void OnRewardedAdFailed(TyxErrorInfo error)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnRewardedAdFailed)} - {error}");
        // After a failure no advert is held, so GetInfo is empty again.
        _rewardedAdInfo = null;
        OnLoadFailed(new KorvelErrorAdInfo(error.Code, error.Message));
    }

    private void OnRewardedAdImpressionEvent(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnRewardedAdImpressionEvent)} - {info}");
        // The event's own record is only logged; the info reported is that of the loaded advert.
        OnImpression(new TyxImpressionAnalyticsInfo(GetInfo()));
    }

    private void OnRewardedAdClicked(TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnRewardedAdClicked)} - {info}");
        OnClicked(GetInfo());
    }

    private void OnRewardedAdHidden(bool rewarded, TyxAdInfo info)
    {
        AdsLogger.Main.InfoTag(Tag, $"{nameof(OnRewardedAdHidden)} - {rewarded} - {info}");
        // The flag decides the reward and is true if the event did not carry a readable one. The
        // advert stays stored until the next load.
        OnDismissed(GetInfo(), rewarded);
    }
}
