namespace Korvel.Brannic.Internal.Ads;

/// <summary>
/// A source of adverts. Which kinds it has, it says by also being an <see cref="IInterstitialProvider"/> or an
/// <see cref="IRewardedVideoProvider"/>.
/// </summary>
public interface IMediationAdapter : IDisposable
{
    MediationType GetMediationType();

    /// <param name="sdkInitialized">Starts the loading of adverts. May be called from any thread.</param>
    void Initialize(IAdsConfigurationProvider configuration, Action sdkInitialized);

    void SetConsent(bool consent)
    {
    }

    void SetUserId(string userId)
    {
    }

    /// <summary>The identifiers of its advert units by name, if it has any.</summary>
    IReadOnlyDictionary<string, string>? GetKeys() => null;

    string GetAdQualitySdkName() => "None";

    string GetAdQualitySdkStatus() => "None";

    bool HasDebugger() => false;

    void ShowDebugger()
    {
    }

    void OnApplicationPause(bool paused)
    {
    }

    void SetMuteAds(bool muted)
    {
    }
}
