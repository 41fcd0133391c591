using Korvel.Brannic.Internal.Ads;

namespace Korvel.TYX;

/// <summary>Offers the ad network to the advert layer as its mediation.</summary>
public sealed class TyxAdsFactory : IAdsFactory
{
    public int Priority => 0;

    public MediationType MediationType => MediationType.Tyx;

    public static void Register() => AdsFactoryRegistry.Instance.Register(new TyxAdsFactory());

    public IMediationAdapter CreateMediationAdapter(IAdsConfigurationProvider configuration) =>
        new TyxMediationAdapter();
}
