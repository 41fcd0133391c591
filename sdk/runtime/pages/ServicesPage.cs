/*
 * Builds a debugger page from the live state of analytics, adverts and packages, one section after
 * another. Values passed directly are those of the moment of set-up, and setting the page up again
 * on each showing renews them. The advert states are passed as functions instead, which can be
 * asked again while the page is open.
 */
using Korvel.Analytics;
using Korvel.Brannic.Debugger;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Brannic.Packages;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal;

/// <summary>The state of the services at a glance. The signing key has no place here.</summary>
internal sealed class ServicesPage(IPrivacyProvider privacy, PackageRegistry packages) : CustomDebugger
{
    public override bool ReSetupScreenOnShown => true;

    public override string GetTitle() => "Services";

    /// <summary>
    /// One below the event console's index of -1.
    /// </summary>
    public override int GetOrderIndex() => -2;

    public override void SetupScreen(Screen screen)
    {
        AddAnalytics(screen);
        AddAdverts(screen);
        screen.Label("Packages");
        screen.RowLabel("Korvel Brannic", KorvelBrannic.Version);
        // Listed in starting order, so the page also shows which package was initialised before
        // which.
        foreach (var package in packages.InOrder)
            screen.RowLabel(package.DisplayName, $"{package.Version}");
    }

    private void AddAnalytics(Screen screen)
    {
        screen.Label("Analytics");
        screen.YesOrNo("Consent", privacy.ExplicitConsentGivenForAnalytics);
        // The server is named only when a gateway address has been set; an empty one shows as
        // "None".
        screen.Label("Gateway", AnalyticsApi.AnalyticsGatewayUrl.Length > 0 ? $"{AnalyticsGateway.Server}" : "None");
        screen.Label("Launches", $"{AnalyticsManager.Storage.AppLaunchCount}");
        screen.Label("Games", $"{AnalyticsManager.Storage.GameCount}");
        screen.OpenFoldout("Identifiers");
        screen.CopyToClipboard("User", AnalyticsManager.UserId);
        // Null until the identity service has the sticky id ready, so this row can differ between
        // two showings of the page.
        screen.CopyToClipboard("Device", PlayerIds.StickyId);
        screen.CopyToClipboard("Session", AnalyticsManager.Session.id);
        screen.CloseFoldout();
    }

    private void AddAdverts(Screen screen)
    {
        screen.Label("Adverts");
        screen.YesOrNo("Consent", privacy.ExplicitConsentGivenForAds);
        // "None" covers both a missing adverts manager and a manager that has no mediation type.
        screen.Label("Mediation", KorvelAds.Manager?.MediationType?.ToString() ?? "None");
        screen.YesOrNo("Interstitial loaded", () => KorvelAds.Interstitial.IsLoaded);
        screen.YesOrNo("Interstitial due", () => KorvelAds.Interstitial.ConditionsHold);
        screen.YesOrNo("Video loaded", () => KorvelAds.RewardedVideo.IsAvailable);
        // Both buttons go straight to the calls that show adverts, without consulting the rows
        // above, and pass "debugger" along with the request.
        screen.Button("Show an interstitial", () => KorvelAds.Interstitial.Show(null, true, "debugger"));
        screen.Button("Show a rewarded video", () => KorvelAds.RewardedVideo.Show(null, "debugger"));
    }
}
