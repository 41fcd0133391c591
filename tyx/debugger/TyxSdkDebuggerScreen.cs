/*
 * Builds a debugger page with the plugin's status, two switches and a copy button. The toggles
 * start from TyxPreferences, not from the plugin, so they show the stored choice even where no
 * plugin exists.
 */
using Korvel.Brannic.Debugger;

namespace Korvel.TYX;

/// <summary>The plugin's state, and a tester's switches, which act at once and again in later runs.</summary>
public sealed class TyxSdkDebuggerScreen : CustomDebugger
{
    public override bool ReSetupScreenOnShown => true;

    public override string GetTitle() => "TYX Debugger";

    public override int GetOrderIndex() => 0;

    public override void SetupScreen(Screen screen)
    {
        screen.Label("Status");
        screen.YesOrNo("TYX Initialized", TyxSdk.IsSdkInitialized());

        screen.Label("Debug Settings");
        screen.Toggle("Enable Test Ads", TyxPreferences.IsTestAdsEnabled, SetTestAds);
        screen.Toggle("Enable Debug Mode", TyxPreferences.IsDebugModeEnabled, SetDebugMode);
        // Without a plugin the snapshot is null, and the clipboard is left alone.
        screen.Button("Copy SDK Info", () => TyxSdk.LogSdkStateSnapshot()?.CopyToClipboard());
    }

    private static void SetTestAds(bool enabled)
    {
        // The stored value is what the toggle shows at the next setup; the call after it reaches
        // the plugin in the current run.
        TyxPreferences.IsTestAdsEnabled = enabled;
        TyxSdk.SetTestAdsEnabled(enabled);
    }

    private static void SetDebugMode(bool enabled)
    {
        TyxPreferences.IsDebugModeEnabled = enabled;
        TyxSdk.SetDebugModeEnabled(enabled);
    }
}
