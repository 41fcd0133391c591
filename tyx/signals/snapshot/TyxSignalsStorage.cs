/*
 * Maps each lasting signal to a key in Settings: the session date and click counts as plain
 * values, the rest as JSON. Getters read the store on every call and setters write the whole
 * value, so a caller that changes an object has to assign it back. Absent or unreadable JSON gives
 * an empty object or list, which spares callers a null check.
 */
using System.Text.Json;

namespace Korvel.TYX.Internal;

/// <summary>The signals that outlast a run. A value that cannot be read counts as empty. Main thread only.</summary>
internal static class TyxSignalsStorage
{
    /// <summary>
    /// These keys name data already stored on devices; renaming one would lose what is kept under
    /// the old name.
    /// </summary>
    private const string FirstAdsKey = "first_ad_sessions_key";
    private const string LatestAdsKey = "prev_ad_session_key";
    private const string TotalRevenueKey = "total_ads_revenue_key";
    private const string SessionStartDateKey = "session_start_date_key";
    private const string AttributionKey = "attribution_data_key";

    public static List<TyxAdData> FirstAds
    {
        get => ReadAds(FirstAdsKey);
        set => Write(FirstAdsKey, value);
    }

    /// <summary>The newest adverts of the last run that had any.</summary>
    public static List<TyxAdData> LatestAds
    {
        // TyxAdHistory reads this when it is created, before its first Add overwrites it with this
        // run's adverts.
        get => ReadAds(LatestAdsKey);
        set => Write(LatestAdsKey, value);
    }

    public static TyxAdsAmount TotalRevenue
    {
        get => Read<TyxAdsAmount>(TotalRevenueKey) ?? new();
        set => Write(TotalRevenueKey, value);
    }

    public static TyxAttributionData Attribution
    {
        get => Read<TyxAttributionData>(AttributionKey) ?? new();
        set => Write(AttributionKey, value);
    }

    public static string SessionStartDate
    {
        get => Settings.GetText(SessionStartDateKey);
        set => Settings.SetText(SessionStartDateKey, value);
    }

    public static int GetClickCount(TyxAdFormat format) => Settings.GetInt(ClickCountKey(format));

    public static void SetClickCount(TyxAdFormat format, int count) => Settings.SetInt(ClickCountKey(format), count);

    /// <summary>
    /// Any format but the interstitial gets the rewarded key, so callers must pass a known format.
    /// </summary>
    private static string ClickCountKey(TyxAdFormat format) =>
        format == TyxAdFormat.Interstitial ? "fs_click_count_key" : "rv_click_count_key";

    /// <summary>
    /// OfType drops null elements, so a stored [null, {}] gives one advert.
    /// </summary>
    private static List<TyxAdData> ReadAds(string key) => [.. (Read<TyxAdData?[]>(key) ?? []).OfType<TyxAdData>()];

    private static T? Read<T>(string key)
        where T : class
    {
        try
        {
            // An empty text is not valid JSON; the length check keeps a first run from logging a
            // warning.
            return Settings.GetText(key) is { Length: > 0 } text ? TyxJson.Read<T>(text) : null;
        }
        catch (JsonException failure)
        {
            // The bad text stays in the store until the next write to that key replaces it.
            TyxLogger.LogWarning($"The stored \"{key}\" is ignored: {failure.Message}");
            return null;
        }
    }

    private static void Write(string key, object value) => Settings.SetText(key, TyxJson.Write(value));
}
