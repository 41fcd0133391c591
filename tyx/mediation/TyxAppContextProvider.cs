/*
 * Supplies the publisher signals with the app's version, user, session and counts.
 * TyxWrapper.Setup creates it and hands it to TyxPublisherSignals. The storage, session and user
 * id are fetched once, at construction, while the counts are read from their sources at each call.
 */
using Korvel.Analytics;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.TYX;

/// <summary>Answers from the services' analytics and advert layer.</summary>
internal sealed class TyxAppContextProvider : ITyxAppContextProvider
{
    private readonly AnalyticsStorage _analyticStorage = AnalyticsManager.Storage;
    private readonly OruSessionInfo _sessionInfo = AnalyticsManager.Session;
    /// <summary>
    /// Kept from construction, so a user id that changes later is not seen here.
    /// </summary>
    private readonly string _oruUserId = AnalyticsManager.UserId;
    private string? _attributionUserId;

    public string GetHostVersion() => KorvelBrannic.Version;

    public DateTimeOffset? GetFirstAppLaunchDate() => _analyticStorage.FirstLaunchDate;

    public int? GetAppLaunchCount() => _analyticStorage.AppLaunchCount;

    public int? GetGameCount() => _analyticStorage.GameCount;

    public string GetUserId() => _oruUserId;

    public string? GetAppleStoreId() => null;

    /// <summary>
    /// The attribution id may arrive late, so it is asked for again while it is null or empty. The
    /// first value with text is kept from then on.
    /// </summary>
    public string? GetAttributionUserId()
    {
        if (string.IsNullOrEmpty(_attributionUserId))
            _attributionUserId = AnalyticsManager.Attribution?.UserId;
        return _attributionUserId;
    }

    public string GetSessionId() => _sessionInfo.id;

    public int? GetSessionCountSinceInstall() => _sessionInfo.count;

    public int? GetInterstitialAdCountSinceInstall() => AdsManager.GetInterstitialCount();

    public int? GetRewardedVideoAdCountSinceInstall() => AdsManager.GetRewardedVideoCount();
}
