using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>What a mediation may ask of the advert layer.</summary>
public interface IAdsConfigurationProvider
{
    IPrivacyProvider GetPrivacyProvider();
}
