/*
 * Fills a debugger page from the static state of TyxContextSDK: status, loaded configuration, last
 * placement and last signals. The page keeps no copy of its own and asks to be set up again when
 * shown, since those values change as adverts run.
 */
using Korvel.Brannic.Debugger;
using Korvel.TYX.ContextSDK;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <summary>The context signals and their configuration. Of a licence key it says only whether there is one.</summary>
public sealed class TyxContextSDKDebuggerScreen : CustomDebugger
{
    public override bool ReSetupScreenOnShown => true;

    public override string GetTitle() => "ContextSDK Debugger";

    public override int GetOrderIndex() => 0;

    public override void SetupScreen(Screen screen)
    {
        screen.Label("Status");
        screen.YesOrNo("Initialized", TyxContextSDK.IsSdkInitialized);
        // Concerns the key that the platform reports; the later row of the same name concerns the
        // configured one.
        screen.YesOrNo("License Key", TyxContextSDK.SDKLicenseKey != "");

        // Before a configuration is loaded this is a default object, so the rows read enabled and
        // "150 ms".
        var config = TyxContextSDK.LoadedContextSDKConfig;
        screen.Label("KorvelMirrex Settings");
        screen.YesOrNo("Enabled", config.Enabled);
        screen.Label("Delay", $"{config.Delay} ms");
        screen.YesOrNo("License Key", config.LicenseKey != "");

        screen.Label("Infos");
        screen.Label("SDK Version", TyxContextSDK.SDKVersion);
        screen.Label("Placement", TyxContextSDK.LatestPlacement ?? "(none)");
        screen.Label("Golden Signals", TyxJson.Write(TyxContextSDK.LatestSignals));
        screen.Button("Copy Golden Signals", CopySignals);
    }

    /// <summary>
    /// Reads the signals when the button is pressed, so the copy can be newer than the row on the
    /// page.
    /// </summary>
    private static void CopySignals() => TyxJson.WriteIndented(TyxContextSDK.LatestSignals).CopyToClipboard();
}
