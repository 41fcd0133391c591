using System.Security.Cryptography;
using System.Text;

namespace Korvel.Analytics;

public sealed partial class OruEvent
{
    private static readonly string[] SignedFields =
    [
        "id", "name", "type", "session_id", "created_at", "advertising_id", "bundle_id", "platform",
        "developer_device_id",
    ];

    /// <summary>The secret that the gateway checks tracking ids with. Never logged or shown.</summary>
    internal static string SigningKey { private get; set; } = "";

    /// <summary>The keyed digest of those of an event's fields that say what it is and where it comes from.</summary>
    public static string GetTrackingId(IReadOnlyDictionary<string, object?> fields, string key)
    {
        var signed = new OrderedDictionary<string, object?>();
        foreach (var name in SignedFields)
            signed[name] = fields.GetValueOrDefault(name);

        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(AnalyticsUtil.ConvertDictionaryToJson(signed)));
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(encoded));
        return Convert.ToBase64String(digest);
    }

    /// <summary>The fields that the events of both paths begin with, in the order in which they are sent.</summary>
    internal static OrderedDictionary<string, object?> BaseFields(
        string name,
        string? type,
        string? eventId,
        OruSessionInfo session,
        OruEventBasicParameters parameters)
    {
        var fields = new OrderedDictionary<string, object?>
        {
            ["id"] = eventId ?? Guid.NewGuid().ToString(),
            ["name"] = name,
            ["type"] = type ?? GetType(name),
            ["created_at"] = AnalyticsUtil.FormatTime(Time.Clock.GetUtcNow()),
            ["session_id"] = session.id,
            ["session_length"] = session.length,
            ["session_count"] = session.count,
            ["qb_version"] = parameters.GetQBVersion(),
            ["user_id"] = parameters.GetUserId(),
            ["bundle_id"] = parameters.GetAppBundleId(),
            ["app_version"] = parameters.GetAppVersion(),
            ["locale"] = parameters.GetLocale(),
            ["connectivity"] = parameters.GetConnectivity(),
            ["app_open_count"] = parameters.GetAppLaunchCount(),
            ["user_game_count"] = parameters.GetGameCount(),
            ["screen_resolution"] = parameters.GetScreenResolution(),
            ["os_version"] = parameters.GetOSVersion(),
            ["manufacturer"] = parameters.GetManufacturer(),
            ["model"] = parameters.GetModel(),
            ["developer_device_id"] = parameters.GetDeveloperDeviceId(),
            ["android_scope"] = parameters.GetAndroidDeveloperDeviceIdScope(),
            ["ads_consent_given"] = parameters.GetAdsConsentGiven(),
            ["analytics_consent_given"] = parameters.GetAnalyticsConsentGiven(),
            ["platform"] = parameters.GetPlatform(),
            ["advertising_id"] = parameters.GetAdvertisingId(),
            ["limit_ad_tracking"] = parameters.HasLimitAdTrackingEnabled(),
        };
        fields["tracking_id"] = GetTrackingId(fields, SigningKey);
        foreach (var (key, text) in OptionalFields(parameters).Where(field => !string.IsNullOrEmpty(field.Text)))
            fields[key] = text;
        return fields;
    }

    private static (string Key, string? Text)[] OptionalFields(OruEventBasicParameters parameters) =>
    [
        ("current_level", parameters.GetCurrentLevel()),
        ("idfa_authorization_status", parameters.GetIdfaAuthorizationStatus()),
        ("mediation", parameters.GetMediation()),
        ("segment_uuid", parameters.GetSegmentationUuid()),
        ("ab_test_uuid", parameters.GetAbTestUuid()),
        ("cohort_uuid", parameters.GetAbTestCohortUuid()),
        ("treatment_id", parameters.GetAbTestTreatmentUuid()),
        ("ab_test_version_number", parameters.GetAbTestVersionNumber()),
        ("gaming_id", parameters.GetGamingId()),
        ("install_store", parameters.GetInstallStore()),
        ("first_app_launch_date", parameters.GetFirstAppLaunchDate()),
        ("version_uuid", parameters.GetAbTestVersionUuid()),
        ("attribution_platform", parameters.GetAttributionDataName()),
        ("attribution_user_id", parameters.GetAttributionDataUserId()),
    ];
}
