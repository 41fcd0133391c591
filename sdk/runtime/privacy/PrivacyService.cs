using Korvel.Brannic.Core;

namespace Korvel.Brannic.Privacy;

/// <summary>Keeps the player's consents, which any thread may read, and opens the screen that changes them.</summary>
public sealed class PrivacyService : IPrivacyProvider
{
    public const string AdsConsentKey = "KorvelBrannic_AdsConsent";
    public const string AnalyticsConsentKey = "KorvelBrannic_AnalyticsConsent";

    private volatile bool _ads = Settings.GetInt(AdsConsentKey) == 1;
    private volatile bool _analytics = Settings.GetInt(AnalyticsConsentKey) == 1;
    private PrivacyScreen? _screen;

    public event Action? ConsentChanged;

    public bool ExplicitConsentGivenForAds
    {
        get => _ads;
        set => Store(AdsConsentKey, _ads = value);
    }

    public bool ExplicitConsentGivenForAnalytics
    {
        get => _analytics;
        set => Store(AnalyticsConsentKey, _analytics = value);
    }

    /// <summary>If the screen is open already, the callback joins those that wait for it to close.</summary>
    public void OpenPrivacySettings(Action? onSettingsClosed)
    {
        if (!_screen.IsAlive())
            _screen = PrivacyScreen.Open(this);
        _screen.Closed += onSettingsClosed;
    }

    /// <summary>Saved at once: a consent that was withdrawn must not come back after a crash.</summary>
    private void Store(string key, bool given)
    {
        Settings.SetInt(key, given ? 1 : 0);
        Settings.Save();
        Listeners.Tell(ConsentChanged);
    }
}
