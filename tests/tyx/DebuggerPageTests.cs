/*
 * Checks the two debugger pages for the advert plugin and its context signals. One test clicks
 * through the real debugger menu and restarts the run to see the switches persist; the others
 * build a page straight onto a bare screen and compare its labels, joined into one line of text.
 */
using Korvel.Brannic.Debugger;
using Korvel.TYX;

namespace Terraloop.Tests;

public class DebuggerPageTests
{
    private const string LicenceKey = "secret-licence";

    [Fact]
    public void A_testers_switches_act_at_once_and_again_in_the_next_run()
    {
        var plugin = new ScriptedPlugin();
        using var run = AdNetworkRun.Start(consent: false, hooks: plugin.Hook);
        string[] switchedOn = ["test True", "verbose True", "diagnostic_sampling_percentage=100"];
        // Starting has already recorded calls such as "test False", so they are dropped before the
        // switches are pressed.
        plugin.Calls.Clear();

        run.Press(Key.F12);
        foreach (var row in (string[])["TYX Debugger", "Enable Test Ads", "Enable Debug Mode", "Copy SDK Info"])
        {
            // A row can take a click only once its page is up, so each step waits for its own row.
            run.Until(() => run.CanClick(row));
            run.Click(row);
        }

        Assert.Equal(switchedOn, plugin.Calls);
        Assert.Equal("scripted", run.Device.Clipboard);

        // The list is emptied as part of the restart, so the first three calls found afterwards
        // belong to the new run.
        run.Restart(plugin.Calls.Clear);
        run.Frame();
        Assert.Equal(switchedOn, plugin.Calls[..3]);
    }

    [Fact]
    public void Without_the_plugin_the_page_says_so_and_copies_nothing()
    {
        using var run = AdNetworkRun.Start(consent: false, hooks: ScriptedPlugin.Removal);
        run.Device.Clipboard = "kept";
        var screen = Built(new TyxSdkDebuggerScreen());

        // Single fails if the page has more than one button, so the switches must be absent here
        // too.
        screen.GetAll<ButtonWidget>().Single().Click();

        Assert.Equal("Status | TYX Initialized No | Debug Settings", Rows(screen));
        Assert.Equal("kept", run.Device.Clipboard);
    }

    /// <summary>
    /// With both sections present the TyxContextSDKConfiguration one wins: delay 5 replaces 20.
    /// Being disabled, it also leaves no placement, hence "(none)".
    /// </summary>
    [Theory]
    [InlineData("", "Enabled Yes | Delay 150 ms | License Key No", "rv")]
    [InlineData(
        $$"""
        "ContextSDKConfiguration": {"delay": 20, "licenseKey": "{{LicenceKey}}"}
        """,
        "Enabled Yes | Delay 20 ms | License Key Yes",
        "rv")]
    [InlineData(
        """
        "ContextSDKConfiguration": {"delay": 20}, "TyxContextSDKConfiguration": {"enabled": false, "delay": 5}
        """,
        "Enabled No | Delay 5 ms | License Key No",
        "(none)")]
    public void The_context_page_shows_the_configuration_but_never_the_key(string items, string rows, string placement)
    {
        using var run = AdNetworkRun.Start(
            consent: true,
            $$"""{"Logging": {"Verbosity": "Debug"}, "RemoteConfig": { {{items}} } }""");
        // Loading the rewarded advert is what makes rv the latest placement, so the page is built
        // only after that.
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);

        Assert.Equal(
            $"Status | Initialized No | License Key No | KorvelMirrex Settings | {rows} | Infos | SDK Version | "
            + $"Placement {placement} | Golden Signals {{}}",
            Rows(Built(new TyxContextSDKDebuggerScreen())));
        // The log is at Debug verbosity here, so the search for the key covers the detailed lines
        // as well as the state snapshot.
        Assert.DoesNotContain(LicenceKey, string.Concat(run.Logged) + TyxSdk.LogSdkStateSnapshot());
    }

    private static Screen Built(CustomDebugger page)
    {
        var screen = new Screen();
        page.SetupScreen(screen);
        return screen;
    }

    /// <summary>
    /// Trim removes the space left behind when a label, such as a heading, has no value.
    /// </summary>
    private static string Rows(Screen screen) =>
        string.Join(" | ", screen.GetAll<LabelWidget>().Select(row => $"{row.Text} {row.Value}".Trim()));
}
