namespace Korvel.TYX.Internal;

/// <summary>The history of adverts, their clicks and their revenue: of this run, of the last, and since install.</summary>
internal sealed class TyxAdsSignalsCollector(ITyxAppContextProvider? provider)
{
    private const string FailurePrefix = "Build Ads Publisher Signals error: ";

    private readonly Lock _syncRoot = new();
    private readonly TyxAdHistory _history = new();
    private readonly TyxFormatSignals _fs = new(TyxAdFormat.Interstitial, TyxSignalsStorage.TotalRevenue.FsAmount);
    private readonly TyxFormatSignals _rv = new(TyxAdFormat.RewardedVideo, TyxSignalsStorage.TotalRevenue.RvAmount);
    private int _loadRequestCount;
    private string? _currentAdId;
    private bool _isRvSkipped;

    public void CollectAdLoadRequestSignals(TyxAdFormat format, string? adId)
    {
        _loadRequestCount++;
        _currentAdId = adId;
        Of(format)?.ImpressionId = adId;
    }

    public void CollectAdLoadedSignals(TyxAdFormat format, TyxMetaAdData ad) => Record(format, signals =>
    {
        signals.LoadIndex++;
        _history.Add(new TyxAdData
        {
            Id = ad.Id,
            Placement = TyxJson.Format(format),
            AdNetwork = ad.AdNetwork,
            Cpm = ad.Revenue,
            CreativeId = ad.CreativeId,
            Date = TyxJson.Date(Time.Clock.GetUtcNow()),
        });
    });

    public void CollectAdShownSignals(TyxAdFormat format)
    {
        Of(format)?.BeginShow();
        if (format == TyxAdFormat.RewardedVideo)
            _isRvSkipped = false;
    }

    public void CollectRevenue(TyxAdFormat format, double? revenue)
    {
        if (revenue is { } amount)
            Of(format)?.Cpm = amount;
    }

    public void CollectReviewCreativeId(TyxAdFormat format, string? id)
    {
        if (id is not null)
            Of(format)?.ReviewCreativeId = id;
    }

    public void CollectPromotedApp(TyxAdFormat format, string? id)
    {
        if (id is not null)
            Of(format)?.PromotedAppId = id;
    }

    public void CollectAdClickedSignals(TyxAdFormat format) => Of(format)?.Click();

    public void CollectAdClosedSignals(TyxAdFormat format, TyxClosedAdData ad) => Record(format, signals =>
    {
        // An interstitial's close sets it too; the plugin may rely on that.
        _isRvSkipped = ad.WasRewarded is not true;
        _history.Add(new TyxAdData
        {
            Id = ad.Id,
            Placement = TyxJson.Format(format),
            AdNetwork = ad.AdNetwork,
            Cpm = signals.Cpm,
            CreativeId = ad.CreativeId,
            ReviewCreativeId = signals.ReviewCreativeId,
            IsShown = true,
            IsClicked = signals.IsClicked,
            Duration = (int)ad.DurationSeconds,
            IsSkipped = format == TyxAdFormat.RewardedVideo && _isRvSkipped,
            Date = TyxJson.Date(Time.Clock.GetUtcNow()),
            PromotedAppId = signals.PromotedAppId,
        });
        signals.EndShow();
        TyxSignalsStorage.TotalRevenue = new TyxAdsAmount(_fs.TotalRevenue, _rv.TotalRevenue);
    });

    public void AddTo(SignalMap signals) => signals
        .Put("fs_load_index", _fs.LoadIndex)
        .Put("rv_load_index", _rv.LoadIndex)
        .Put("fs_count_since_install", provider?.GetInterstitialAdCountSinceInstall())
        .Put("rv_count_since_install", provider?.GetRewardedVideoAdCountSinceInstall())
        .Put("fs_click_count_since_install", _fs.ClickCount)
        .Put("rv_click_count_since_install", _rv.ClickCount)
        .PutPerFormat("rev_gen", _fs.SessionRevenue, _rv.SessionRevenue)
        .PutPerFormat("rev_gen_since_install", _fs.TotalRevenue, _rv.TotalRevenue)
        .Put("oru_impression_id", _currentAdId)
        .Put("oru_fs_impression_id", _fs.ImpressionId)
        .Put("oru_rv_impression_id", _rv.ImpressionId)
        .Put("count_req", _loadRequestCount)
        .PutPerFormat("has_last_click", _fs.IsClicked, _rv.IsClicked)
        .Put("last_x_session_desc", Describe(_history.OfThisRun))
        .Put("prev_x_session_desc", Describe(_history.OfLastRun))
        .Put("first_x_session_desc", Describe(_history.FirstEver))
        .Put("has_skip_prior_rv", _isRvSkipped);

    private static List<SignalMap> Describe(IEnumerable<TyxAdData> ads) => [.. ads.Select(ad => ad.ToSignals())];

    private TyxFormatSignals? Of(TyxAdFormat format) => format switch
    {
        TyxAdFormat.Interstitial => _fs,
        TyxAdFormat.RewardedVideo => _rv,
        _ => null,
    };

    private void Record(TyxAdFormat format, Action<TyxFormatSignals> record)
    {
        if (Of(format) is not { } signals)
            return;

        lock (_syncRoot)
            TyxLogger.Attempt(FailurePrefix, () => record(signals));
    }
}
