/*
 * Gathers advert events into the counters, sums and history that AddTo writes to the snapshot.
 * Facts about a showing advert arrive one at a time and wait in _lastAdsInfo; the close joins them
 * into a history record, adds the revenue to the sums and stores the totals. CollectAdShownSignals
 * belongs before the clicks and review id of that show, because it clears both. An unknown format
 * changes nothing but the request count and the current advert id.
 */
using Korvel.Analytics;

namespace Korvel.TYX.Internal;

/// <summary>Adverts, their clicks and their revenue, in this run and since install.</summary>
internal sealed class TyxAdsSignalsCollector(ITyxAppContextProvider? appInfoProvider)
{
    private readonly Lock _syncRoot = new();
    private readonly TyxAdHistory _history = new();
    private readonly TyxAdsAmount _sessionRevenue = new();
    /// <summary>
    /// Read from storage once, then kept here and written back whole at each close.
    /// </summary>
    private readonly TyxAdsAmount _totalRevenue = TyxSignalsStorage.TotalRevenue;
    private readonly TyxLastAdsInfo _lastAdsInfo = new();

    /// <summary>
    /// Starts from the stored counts, so clicks of this run add to those since install.
    /// </summary>
    private readonly TyxAdsCount _adClickCount = new()
    {
        FsCount = TyxSignalsStorage.GetClickCount(TyxAdFormat.Interstitial),
        RvCount = TyxSignalsStorage.GetClickCount(TyxAdFormat.RewardedVideo),
    };

    public int LoadRequestCount { get; private set; }

    public TyxAdsIndex AdLoadedIndex { get; } = new();

    public TyxImpressionIds AdImpressionIds { get; } = new();

    public void CollectAdLoadRequestSignals(TyxAdFormat format, string? adId)
    {
        // Counted ahead of the format check, so a request of an unknown format counts too.
        LoadRequestCount++;
        AdImpressionIds.CurrentAdId = adId;
        if (format.IsKnown)
            AdImpressionIds[format] = adId;
    }

    public void CollectAdLoadedSignals(TyxAdFormat format, TyxMetaAdData ad) => Record(format, () =>
    {
        // The index names the next advert, so the first load of a format moves it from 1 to 2.
        AdLoadedIndex[format]++;
        // IsShown stays false here. When the advert closes under the same id, its record is merged
        // into this one and turns the flag true.
        _history.Add(Dated(format, ad.Id, ad.AdNetwork, ad.CreativeId) with { Cpm = ad.Revenue });
    });

    public void CollectAdShownSignals(TyxAdFormat format)
    {
        if (!format.IsKnown)
            return;

        // These accessors return references, so the assignment changes the field of that format.
        // The promoted app id is cleared at the close instead, so one detected before the show is
        // kept.
        _lastAdsInfo.IsClicked(format) = false;
        _lastAdsInfo.ReviewCreativeId(format) = null;
        if (format == TyxAdFormat.RewardedVideo)
            _lastAdsInfo.IsRvSkipped = false;
    }

    public void CollectRevenue(TyxAdFormat format, double? revenue)
    {
        // A null keeps the earlier amount. The sums change only when the advert closes.
        if (format.IsKnown && revenue is { } amount)
            _lastAdsInfo.Cpm(format) = amount;
    }

    public void CollectReviewCreativeId(TyxAdFormat format, string? id)
    {
        if (format.IsKnown && id is not null)
            _lastAdsInfo.ReviewCreativeId(format) = id;
    }

    public void CollectPromotedApp(TyxAdFormat format, string? id)
    {
        if (format.IsKnown && id is not null)
            _lastAdsInfo.PromotedAppId(format) = id;
    }

    public void CollectAdClickedSignals(TyxAdFormat format)
    {
        if (!format.IsKnown)
            return;

        _lastAdsInfo.IsClicked(format) = true;
        // Counted in memory; the stored count follows at the close.
        _adClickCount[format]++;
    }

    public void CollectAdClosedSignals(TyxAdFormat format, TyxClosedAdData ad) => Record(format, () =>
    {
        // Comes from the last reported revenue, not from the closed advert, and is read once so
        // that the record and both sums use one amount: 0.02 takes a session sum of 0.05 to 0.07.
        var cpm = _lastAdsInfo.Cpm(format);
        _lastAdsInfo.IsRvSkipped = ad.WasRewarded is not true;
        // The cast cuts the duration to whole seconds, so 12.9 becomes 12. If the advert was
        // recorded at load, the merge keeps the network, revenue and creative id known then.
        _history.Add(Dated(format, ad.Id, ad.AdNetwork, ad.CreativeId) with
        {
            Cpm = cpm,
            ReviewCreativeId = _lastAdsInfo.ReviewCreativeId(format),
            IsShown = true,
            IsClicked = _lastAdsInfo.IsClicked(format),
            Duration = (int)ad.DurationSeconds,
            IsSkipped = format == TyxAdFormat.RewardedVideo && _lastAdsInfo.IsRvSkipped,
            PromotedAppId = _lastAdsInfo.PromotedAppId(format),
        });
        // Cleared only after the record has taken it; otherwise the next advert of this format
        // could inherit it.
        _lastAdsInfo.PromotedAppId(format) = null;
        _sessionRevenue[format] += cpm;
        _totalRevenue[format] += cpm;
        TyxSignalsStorage.TotalRevenue = _totalRevenue;
        TyxSignalsStorage.SetClickCount(format, _adClickCount[format]);
    });

    /// <summary>
    /// The order of the calls is the order in the JSON. Put adds with Add, which throws on a key
    /// already present, so a new name must also differ from those that TyxAppSignalsCollector
    /// writes to the same map.
    /// </summary>
    public void AddTo(SignalMap signals) => signals
        .Put("fs_load_index", AdLoadedIndex.FsIndex)
        .Put("rv_load_index", AdLoadedIndex.RvIndex)
        .Put("fs_count_since_install", appInfoProvider?.GetInterstitialAdCountSinceInstall())
        .Put("rv_count_since_install", appInfoProvider?.GetRewardedVideoAdCountSinceInstall())
        .Put("fs_click_count_since_install", _adClickCount.FsCount)
        .Put("rv_click_count_since_install", _adClickCount.RvCount)
        .PutPerFormat("rev_gen", _sessionRevenue.FsAmount, _sessionRevenue.RvAmount)
        .PutPerFormat("rev_gen_since_install", _totalRevenue.FsAmount, _totalRevenue.RvAmount)
        .Put("oru_impression_id", AdImpressionIds.CurrentAdId)
        .Put("oru_fs_impression_id", AdImpressionIds.FsId)
        .Put("oru_rv_impression_id", AdImpressionIds.RvId)
        .Put("count_req", LoadRequestCount)
        .PutPerFormat("has_last_click", _lastAdsInfo.IsFsClicked, _lastAdsInfo.IsRvClicked)
        .Put("last_x_session_desc", Describe(_history.OfThisRun))
        .Put("prev_x_session_desc", Describe(_history.OfLastRun))
        .Put("first_x_session_desc", Describe(_history.FirstEver))
        .Put("has_skip_prior_rv", _lastAdsInfo.IsRvSkipped);

    private static List<SignalMap> Describe(IEnumerable<TyxAdData> ads) => [.. ads.Select(ad => ad.ToSignals())];

    /// <summary>
    /// The date is the moment of recording. Merging takes the later date, so a closed advert
    /// carries the time of its close.
    /// </summary>
    private static TyxAdData Dated(TyxAdFormat format, string? id, string? network, string? creativeId) => new()
    {
        Id = id,
        Placement = format.Code,
        AdNetwork = network,
        CreativeId = creativeId,
        Date = AnalyticsUtil.FormatTime(Time.Clock.GetUtcNow()),
    };

    /// <summary>
    /// Turns away unknown formats, then runs the step under the lock, so a load and a close cannot
    /// change the history at the same time.
    /// </summary>
    private void Record(TyxAdFormat format, Action record)
    {
        if (!format.IsKnown)
            return;

        lock (_syncRoot)
            TyxLogger.Attempt("Build Ads Publisher Signals error: ", record);
    }
}
