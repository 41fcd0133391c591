namespace Korvel.Brannic.Internal.Ads;

/// <summary>The mediation of last resort, and the one for trying the game's advert flows by hand.</summary>
internal sealed class FakeAdsFactory : IAdsFactory
{
    public int Priority => int.MinValue;

    public MediationType MediationType => MediationType.Fake;

    public IMediationAdapter CreateMediationAdapter(IAdsConfigurationProvider configuration) =>
        new FakeMediationAdapter();
}
