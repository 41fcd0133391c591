/*
 * Fulfils ITyxContextSDK with empty answers, so that TyxContextSDK can follow its usual path
 * without a real source.
 */
namespace Korvel.TYX.ContextSDK;

/// <summary>For a platform that has no source of context signals.</summary>
public sealed class TyxContextSDKUnsupportedPlatform : ITyxContextSDK
{
    public static bool IsInitialized => false;

    public static string ContextSDKLicenseKey => "";

    public static string ContextSDKVersion => "";

    public void Initialize(string licenseKey, uint delay)
    {
    }

    /// <summary>
    /// The callback is never invoked, so the signals that TyxContextSDK holds stay as they were.
    /// </summary>
    public void GetSignals(string trigger, string? adId, string? placement, Action<Dictionary<string, object>> callback)
    {
    }

    public Dictionary<string, object> GetLatestSignals() => [];
}
