/*
 * Draws the entries of the shared AnalyticsEventLogger as one foldout each. The page is a
 * snapshot: SetupScreen runs again when the page is shown or when a button calls Rebuild.
 */
using Korvel.Analytics;
using Korvel.Brannic.Debugger;

namespace Korvel.Brannic.Internal;

/// <summary>The latest events and uploads, newest first.</summary>
internal sealed class EventConsolePage : CustomDebugger
{
    public override bool ReSetupScreenOnShown => true;

    public override string GetTitle() => "Analytics events";

    public override int GetOrderIndex() => -1;

    public override void SetupScreen(Screen screen)
    {
        var console = AnalyticsEventLogger.GetInstance();
        screen.Button("Refresh", Rebuild);
        // The joined delegates run in order, so the log is empty by the time the page is redrawn.
        screen.Button("Clear", console.Clear + (Action)Rebuild);
        screen.Separator(12);
        foreach (var entry in console.Entries.Reverse())
        {
            screen.OpenFoldout($"{entry.At:HH:mm:ss}  {entry.Title}");
            screen.Label("Provider", entry.Provider);
            if (entry.Error is not null)
                screen.Label("Error", () => entry.Error, isWarning: true);
            if (entry.Detail.Length > 0)
                screen.CopyToClipboard("", entry.Detail);
            screen.CloseFoldout();
        }

        void Rebuild()
        {
            // Without this, SetupScreen would add a second set of buttons and entries below the
            // first.
            screen.ClearDisplay();
            SetupScreen(screen);
        }
    }
}
