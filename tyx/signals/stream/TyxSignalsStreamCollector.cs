namespace Korvel.TYX.Internal;

/// <summary>Tells the plugin of each step as it happens. The members of the records below are its wire format.</summary>
internal sealed class TyxSignalsStreamCollector
{
    private bool _isInitialized;
    private TyxAdShowSession? _currentShowSession;

    private TyxAdShowSession CurrentShowSession => _currentShowSession ??= new TyxAdShowSession();

    public void Initialize(ITyxAppContextProvider? provider)
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        SafeCollect(() => TyxSdk.SetPublisherSignalsContext(
            TyxJson.Write(new { publisher_user_id = provider?.GetUserId(), qb_version = provider?.GetHostVersion() })));
        Send(TyxSignalStreamConstants.AppOpened, new { });
    }

    public void CollectGameFinished(TyxGameOutcome outcome) =>
        Send(TyxSignalStreamConstants.GameFinished, new { is_won = outcome.Won, game_duration = outcome.DurationSeconds });

    public void CollectAdLoaded(TyxAdFormat format, TyxMetaAdData ad) =>
        SendAdEvent(TyxSignalStreamConstants.AdLoaded, format, ad);

    public void CollectAdShown() => _currentShowSession = new TyxAdShowSession();

    public void CollectAdShowFailed() => _currentShowSession = null;

    public void CollectAdRevenuePaid(TyxAdFormat format, TyxMetaAdData ad)
    {
        CurrentShowSession.Revenue = ad.Revenue;
        SendAdEvent(TyxSignalStreamConstants.AdImpression, format, ad);
    }

    public void CollectAdReviewCreativeIdGenerated(string? id) => CurrentShowSession.ReviewCreativeId = id;

    public void CollectAdPromotedAppDetected(string? id) => CurrentShowSession.PromotedAppId = id;

    public void CollectAdClicked() => CurrentShowSession.NbClick++;

    public void CollectAdHidden(TyxAdFormat format, TyxClosedAdData ad)
    {
        var session = CurrentShowSession;
        Send(TyxSignalStreamConstants.AdWatched, new
        {
            network = ad.AdNetwork ?? "",
            format = TyxJson.Format(format),
            creative_id = ad.CreativeId ?? "",
            review_creative_id = session.ReviewCreativeId ?? "",
            revenue = session.Revenue ?? ad.Revenue ?? 0,
            is_skipped = format == TyxAdFormat.RewardedVideo && ad.WasRewarded is not true,
            nb_click = session.NbClick,
            ad_duration = ad.DurationSeconds,
            impression_id = ad.Id,
            promoted_app_id = session.PromotedAppId ?? "",
            tag = ad.Tag ?? "",
        });
        _currentShowSession = null;
    }

    private static void SendAdEvent(string name, TyxAdFormat format, TyxMetaAdData ad) => Send(name, new
    {
        network = ad.AdNetwork,
        format = TyxJson.Format(format),
        creative_id = ad.CreativeId,
        revenue = ad.Revenue ?? 0,
        impression_id = ad.Id,
        tag = ad.Tag ?? "",
    });

    private static void Send(string name, object data) =>
        SafeCollect(() => TyxSdk.SendPublisherSignalsEvent(TyxJson.Write(new { name, data })));

    private static void SafeCollect(Action step) => TyxLogger.Attempt("Publisher signal stream error: ", step);
}
