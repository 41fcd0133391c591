namespace Korvel.Brannic.Privacy;

/// <summary>What the player has agreed to. Both consents are off until the player turns them on.</summary>
public interface IPrivacyProvider
{
    bool ExplicitConsentGivenForAds { get; }

    bool ExplicitConsentGivenForAnalytics { get; }
}
