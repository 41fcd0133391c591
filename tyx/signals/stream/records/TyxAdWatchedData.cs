namespace Korvel.TYX.Internal;

/// <param name="ad_duration">Seconds.</param>
internal readonly record struct TyxAdWatchedData(
    string network,
    string format,
    string creative_id,
    string review_creative_id,
    double revenue,
    bool is_skipped,
    int nb_click,
    float ad_duration,
    string? impression_id,
    string promoted_app_id,
    string tag);
