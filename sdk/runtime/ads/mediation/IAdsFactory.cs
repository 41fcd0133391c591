namespace Korvel.Brannic.Internal.Ads;

public interface IAdsFactory
{
    /// <summary>The highest is chosen, unless the settings name a mediation.</summary>
    int Priority { get; }

    MediationType MediationType { get; }

    IMediationAdapter CreateMediationAdapter(IAdsConfigurationProvider configuration);
}
