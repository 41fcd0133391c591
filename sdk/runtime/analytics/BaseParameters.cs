/*
 * Answers what the analytics library asks about the app, the machine and the player when an event
 * is built. The constructor hands over the values that hold for the whole run, while the getters
 * read theirs anew on each call from the platform, the identity service, the stored counters and
 * the privacy provider. A consent or count that changes therefore shows in the next call, since
 * nothing is cached here.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Korvel.Analytics;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>The base values of events as a desktop has them: there is no advertising id, store or maker.</summary>
internal sealed class BaseParameters : OruEventBasicParameters
{
    private readonly IPrivacyProvider _privacy;

    public BaseParameters(IPrivacyProvider privacy)
    {
        _privacy = privacy;
        SetAppBundleId(App.Identifier);
        SetAppVersion(App.Version);
        SetQbVersion(KorvelBrannic.Version);
    }

    /// <summary>
    /// Whatever is neither Windows nor macOS is reported as "linux".
    /// </summary>
    public override string GetPlatform() =>
        OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "macos" : "linux";

    public override string GetScreenResolution() => $"{Display.Width}x{Display.Height}";

    public override string GetOSVersion() => RuntimeInformation.OSDescription;

    public override string GetModel() => $"{RuntimeInformation.OSArchitecture}";

    public override string GetUserId() => AnalyticsManager.UserId;

    public override string GetLocale() => CultureInfo.CurrentCulture.Name;

    public override string GetConnectivity() => $"{App.Device.Reachability}";

    public override int GetAppLaunchCount() => AnalyticsManager.Storage.AppLaunchCount;

    public override int GetGameCount() => AnalyticsManager.Storage.GameCount;

    /// <summary>
    /// Null while the identity service is absent, failing or not ready, so the answer can change
    /// during a run.
    /// </summary>
    public override string? GetDeveloperDeviceId() => PlayerIds.StickyId;

    public override bool GetAdsConsentGiven() => _privacy.ExplicitConsentGivenForAds;

    public override bool GetAnalyticsConsentGiven() => _privacy.ExplicitConsentGivenForAnalytics;

    public override string? GetFirstAppLaunchDate() =>
        AnalyticsManager.Storage.FirstLaunchDate is { } date ? AnalyticsUtil.FormatTime(date) : null;

    /// <summary>
    /// A mediation set on the base class wins; otherwise the adverts manager is asked, and without
    /// a manager the result is null.
    /// </summary>
    public override string? GetMediation() => base.GetMediation() ?? KorvelAds.Manager?.MediationType?.ToString();

    public override string? GetAttributionDataName() => AnalyticsManager.Attribution?.Name;

    public override string? GetAttributionDataUserId() => AnalyticsManager.Attribution?.UserId;
}
