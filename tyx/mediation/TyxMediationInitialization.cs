/*
 * Waits for another mediation to start and then sets the client up with the consent it passes on.
 * In this mode Setup leaves the plugin's start to that mediation.
 */
using Korvel.Brannic.Internal.Ads;

namespace Korvel.TYX;

/// <summary>Sets the client up as a demand source when another mediation starts.</summary>
internal static class TyxMediationInitialization
{
    public static void Initialize() => AdsManager.OnMediationInitializationStarted += OnMediationInitializationStarted;

    private static void OnMediationInitializationStarted(bool consent)
    {
        // An exception here would otherwise reach the code that raised the event and disturb the
        // other mediation's start.
        try
        {
            TyxWrapper.Setup(TyxSetupMode.WithMediation, consent);
        }
        catch (Exception failure)
        {
            AdsLogger.Main.ErrorTag(
                nameof(TyxMediationInitialization),
                $"TYX setup failed; the mediation continues without TYX: {failure}");
        }
    }
}
