/*
 * Lists the hooks that clear the client's static state, start mediation, and register the ad
 * factory and the debugger pages. ResetHook is listed ahead of the mediation start, which shares
 * its stage.
 */
using Korvel.Brannic.Debugger;
using Korvel.TYX.ContextSDK;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <summary>How the ad network client joins a run. Its hooks come after those of the services.</summary>
public static class TyxStartup
{
    /// <summary>
    /// Must stay above Hooks: static initializers run in textual order, and the list would
    /// otherwise take in a null.
    /// </summary>
    internal static readonly StartupHook ResetHook = new(StartupStage.Earliest, ClearStatics);

    public static IReadOnlyList<StartupHook> Hooks { get; } =
    [
        ResetHook,
        new(StartupStage.Earliest, TyxMediationInitialization.Initialize),
        new(StartupStage.BeforeFirstScene, TyxAdsFactory.Register),
        new(StartupStage.BeforeFirstScene, RegisterDebuggerPages),
    ];

    /// <summary>
    /// Statics outlive a run within one process, so a class that gains static state needs its reset
    /// called here.
    /// </summary>
    private static void ClearStatics()
    {
        TyxSdk.Reset();
        TyxSdkCallbacks.Reset();
        TyxEnloThreadExecutor.Reset();
        TyxLogger.Reset();
        TyxPublisherSignals.Reset();
        TyxContextSDK.Reset();
        TyxWrapper.Reset();
    }

    private static void RegisterDebuggerPages()
    {
        KorvelDebugger.Register(new TyxSdkDebuggerScreen());
        KorvelDebugger.Register(new TyxContextSDKDebuggerScreen());
    }
}
