using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Reads the raw ids of the device. A source that fails is logged and counts as absent.</summary>
public static class AndroidNativeStickyId
{
    public const string FallbackSource = "enlo";
    public const string AndroidIdName = "android_id";

    private const string Tag = "[AndroidNativeStickyId]";
    private const int ValueColumn = 1;

    private static readonly Guid DrmSystem = new("edef8ba9-79d6-4ace-a3c8-27dcd51d21ed");
    private static readonly Uri ServicesFramework = new("content://com.google.android.gsf.gservices");

    /// <summary>From the one that outlasts most to the one that outlasts least.</summary>
    private static readonly (string Name, string Title, Func<string?> Read)[] Sources =
    [
        ("mediadrm", "MediaDRM ID", GetMediaDrmId),
        ("gsf", "GSF ID", GetGsfId),
        ("android", "Android ID", GetAndroidId),
    ];

    private static IContentResolver Resolver =>
        AndroidClasses.CurrentActivity?.GetContentResolver()
        ?? throw new InvalidOperationException("EnloPlayer.currentActivity is null.");

    public static (string RawId, string Source) GetStableStickyId()
    {
        foreach (var (name, title, read) in Sources)
        {
            if (read() is not { } id)
                continue;

            IdentityLogger.StickyId.Info($"{Tag} Using {title}");
            return (id, name);
        }

        IdentityLogger.StickyId.Info($"{Tag} Using Enlo deviceUniqueIdentifier (fallback)");
        return (App.DeviceId, FallbackSource);
    }

    public static string? GetMediaDrmId() => Read("MediaDRM ID", () =>
    {
        using var drm = AndroidBridge.FindClass<Func<Guid, IMediaDrm>>(AndroidClasses.MediaDrm)(DrmSystem);
        return ByteArrayToHex(drm.GetPropertyByteArray("deviceUniqueId") ?? []);
    });

    public static string? GetGsfId() => Read("GSF ID", () =>
    {
        using var cursor = Resolver.Query(ServicesFramework, [AndroidIdName]);
        return cursor is not null && cursor.MoveToFirst() && cursor.ColumnCount > ValueColumn
            ? cursor.GetString(ValueColumn)
            : null;
    });

    public static string? GetAndroidId() => Read("Android ID", () =>
        AndroidBridge.FindClass<ISecureSettings>(AndroidClasses.SecureSettings).GetString(Resolver, AndroidIdName));

    public static string ByteArrayToHex(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static string? Read(string title, Func<string?> read)
    {
        try
        {
            return read() is { } value and not ("" or "null") ? value : null;
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} {title} not available: {failure.Message}");
            return null;
        }
    }
}
