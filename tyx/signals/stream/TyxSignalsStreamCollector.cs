/*
 * Sends the plugin a JSON event for the app opening, a loaded advert, paid revenue, a closed
 * advert and a finished game. Clicks, revenue and ids that arrive during a show gather in
 * _currentShowSession, and CollectAdHidden sends them together and drops the session. One session
 * serves both formats, so these events are taken to belong to the advert now showing. Writing the
 * JSON and calling the plugin both happen inside SafeCollect.
 */
using static Korvel.TYX.Internal.TyxSignalStreamConstants;

namespace Korvel.TYX.Internal;

/// <summary>Tells the plugin of each step as it happens.</summary>
internal sealed class TyxSignalsStreamCollector
{
    private bool _isInitialized;
    private TyxAdShowSession? _currentShowSession;

    /// <summary>
    /// Creates a session on demand, so an event without a preceding show still has somewhere to go.
    /// </summary>
    private TyxAdShowSession CurrentShowSession => _currentShowSession ??= new TyxAdShowSession();

    public void Initialize(ITyxAppContextProvider? provider)
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        // The context, with the user id and host version, is set before the first event is sent.
        SafeCollect(() => TyxSdk.SetPublisherSignalsContext(
            TyxJson.Write(new TyxSignalsStreamContext(provider?.GetUserId(), provider?.GetHostVersion()))));
        Send(new TyxAppOpenedEvent(AppOpened, default));
    }

    public void CollectGameFinished(TyxGameOutcome outcome) =>
        Send(new TyxGameFinishedEvent(GameFinished, new TyxGameFinishedData(outcome.Won, outcome.DurationSeconds)));

    public void CollectAdLoaded(TyxAdFormat format, TyxMetaAdData ad) =>
        Send(new TyxAdEvent(AdLoaded, Describe(format, ad)));

    /// <summary>
    /// Starts from an empty session, so clicks and ids of an earlier advert are not counted for
    /// this one.
    /// </summary>
    public void CollectAdShown() => _currentShowSession = new TyxAdShowSession();

    public void CollectAdShowFailed() => _currentShowSession = null;

    public void CollectAdRevenuePaid(TyxAdFormat format, TyxMetaAdData ad)
    {
        // A null is stored too; the close then falls back to its own revenue, while the event sent
        // here says 0.
        CurrentShowSession.Revenue = ad.Revenue;
        Send(new TyxAdEvent(AdImpression, Describe(format, ad)));
    }

    /// <summary>
    /// Replaces the id even with null, unlike the snapshot side, which keeps the earlier one.
    /// </summary>
    public void CollectAdReviewCreativeIdGenerated(string? id) => CurrentShowSession.ReviewCreativeId = id;

    public void CollectAdPromotedAppDetected(string? id) => CurrentShowSession.PromotedAppId = id;

    public void CollectAdClicked() => CurrentShowSession.NbClick++;

    public void CollectAdHidden(TyxAdFormat format, TyxClosedAdData ad)
    {
        // Sent before the session is dropped, because Describe reads it. With no session open, an
        // empty one gives 0 clicks and empty ids.
        Send(new TyxAdWatchedEvent(AdWatched, Describe(format, ad, CurrentShowSession)));
        _currentShowSession = null;
    }

    private static TyxAdEventData Describe(TyxAdFormat format, TyxMetaAdData ad) =>
        new(ad.AdNetwork, format.Code, ad.CreativeId, ad.Revenue ?? 0, ad.Id, ad.Tag ?? "");

    /// <summary>
    /// Revenue paid during the show wins over that of the close: 0.03 and 0.02 give 0.03, a missing
    /// first gives 0.02, and both missing give 0. An interstitial is never reported as skipped.
    /// </summary>
    private static TyxAdWatchedData Describe(TyxAdFormat format, TyxClosedAdData ad, TyxAdShowSession session) => new(
        network: ad.AdNetwork ?? "",
        format: format.Code,
        creative_id: ad.CreativeId ?? "",
        review_creative_id: session.ReviewCreativeId ?? "",
        revenue: session.Revenue ?? ad.Revenue ?? 0,
        is_skipped: format == TyxAdFormat.RewardedVideo && ad.WasRewarded is not true,
        nb_click: session.NbClick,
        ad_duration: ad.DurationSeconds,
        impression_id: ad.Id,
        promoted_app_id: session.PromotedAppId ?? "",
        tag: ad.Tag ?? "");

    /// <summary>
    /// The JSON is written inside the step, so a record that cannot be written is handled like a
    /// failed send.
    /// </summary>
    private static void Send(object record) =>
        SafeCollect(() => TyxSdk.SendPublisherSignalsEvent(TyxJson.Write(record)));

    private static void SafeCollect(Action step) => TyxLogger.Attempt("Publisher signal stream error: ", step);
}
