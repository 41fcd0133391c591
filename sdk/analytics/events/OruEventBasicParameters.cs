namespace Korvel.Analytics;

/// <summary>The values that every event carries, read anew for each. What can be set is kept here.</summary>
public abstract class OruEventBasicParameters
{
    private string? _appBundleId;
    private string? _appVersion;
    private string? _qbVersion;
    private string? _mediation;
    private string? _segmentationUuid;
    private string? _abTestUuid;
    private string? _abTestCohortUuid;
    private string? _abTestTreatmentUuid;
    private string? _abTestVersionUuid;
    private string? _abTestVersionNumber;
    private string? _gamingId;

    public abstract string? GetPlatform();

    public virtual string? GetAppBundleId() => _appBundleId;

    public virtual string? GetAppVersion() => _appVersion;

    public abstract string? GetScreenResolution();

    public abstract string? GetOSVersion();

    public virtual string? GetManufacturer() => null;

    public abstract string? GetModel();

    public abstract string? GetUserId();

    public abstract string? GetLocale();

    public abstract string? GetConnectivity();

    public abstract int GetAppLaunchCount();

    public abstract int GetGameCount();

    public abstract string? GetDeveloperDeviceId();

    public virtual int GetAndroidDeveloperDeviceIdScope() => 0;

    public abstract bool GetAdsConsentGiven();

    public abstract bool GetAnalyticsConsentGiven();

    public virtual string? GetAdvertisingId() => null;

    public virtual bool HasLimitAdTrackingEnabled() => !GetAdsConsentGiven();

    public virtual string? GetQBVersion() => _qbVersion;

    public virtual string? GetIdfaAuthorizationStatus() => null;

    public virtual string? GetInstallStore() => null;

    public abstract string? GetFirstAppLaunchDate();

    public virtual string? GetMediation() => _mediation;

    public virtual string? GetSegmentationUuid() => _segmentationUuid;

    public virtual string? GetAbTestUuid() => _abTestUuid;

    public virtual string? GetAbTestCohortUuid() => _abTestCohortUuid;

    public virtual string? GetAbTestTreatmentUuid() => _abTestTreatmentUuid;

    public virtual string? GetAbTestVersionUuid() => _abTestVersionUuid;

    public virtual string? GetAbTestVersionNumber() => _abTestVersionNumber;

    public virtual string? GetGamingId() => _gamingId;

    public abstract string? GetAttributionDataName();

    public abstract string? GetAttributionDataUserId();

    public virtual string? GetCurrentLevel() => null;

    public virtual void SetAppBundleId(string? value) => _appBundleId = value;

    public virtual void SetAppVersion(string? value) => _appVersion = value;

    public virtual void SetQbVersion(string? value) => _qbVersion = value;

    public virtual void SetMediation(string? value) => _mediation = value;

    public virtual void SetSegmentationUuid(string? value) => _segmentationUuid = value;

    public virtual void SetAbTestUuid(string? value) => _abTestUuid = value;

    public virtual void SetAbTestCohortUuid(string? value) => _abTestCohortUuid = value;

    public virtual void SetAbTestTreatmentUuid(string? value) => _abTestTreatmentUuid = value;

    public virtual void SetAbTestVersionUuid(string? value) => _abTestVersionUuid = value;

    public virtual void SetGamingId(string? value) => _gamingId = value;

    public virtual void SetAbTestVersionNumber(string? value) => _abTestVersionNumber = value;
}
