namespace Korvel.TYX;

public enum TyxSetupMode
{
    /// <summary>Another mediation drives the adverts and starts the plugin; the client only feeds it.</summary>
    WithMediation,

    /// <summary>The ad network is the mediation.</summary>
    Standalone,
}
