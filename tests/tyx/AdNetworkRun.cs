using Korvel.Brannic.Configuration;
using Korvel.Brannic.Privacy;
using Terraloop.Desktop;

namespace Terraloop.Tests;

internal static class AdNetworkRun
{
    /// <summary>The services without the game, one frame in, so that the mediation has started.</summary>
    /// <param name="services">The content of the services' settings file.</param>
    /// <param name="hooks">Run after the phone's classes are defined.</param>
    public static HeadlessRun Start(bool consent, string services = "{}", params StartupHook[] hooks)
    {
        var run = HeadlessRun.OfGame(adjust: options => options with
        {
            Scenes = [],
            Hooks = [new(StartupStage.Earliest, Configure), .. Launch.ServiceHooks(options.DataFolder), .. hooks],
        });
        run.Frame();
        return run;

        void Configure()
        {
            Settings.SetInt(PrivacyService.AdsConsentKey, consent ? 1 : 0);
            File.WriteAllText(Path.Combine(App.DataFolder, ServicesSettings.FileName), services);
        }
    }
}
