/*
 * Runs the whole advert layer with a scripted plugin in place of the real one, and checks both
 * directions: what the plugin is told, and how the layer reacts to what the plugin says. Each test
 * starts a run with the plugin's hook, raises plugin events, lets frames pass so that queued
 * events are handled, and then reads the recorded calls, snapshots and stream. Some tests make the
 * plugin the mediation, others put a fake network beside it.
 */
using System.Text.Json.Nodes;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Identity;
using Korvel.TYX;

namespace Terraloop.Tests;

/// <summary>The client between the real advert layer and a scripted plugin.</summary>
public class MediationTests
{
    private const string SelfAttribution = "enable_self_attribution_tracking=true";

    private readonly ScriptedPlugin _plugin = new();
    private readonly List<bool> _answers = [];

    /// <summary>
    /// Consent picks tcf_mode 1 and its absence 2. When another mediation is named, the calls stop
    /// there: neither self attribution nor initialize follows.
    /// </summary>
    [Theory]
    [InlineData(true, "{}", "tcf_mode=1", SelfAttribution, "initialize")]
    [InlineData(false, "{}", "tcf_mode=2", SelfAttribution, "initialize")]
    [InlineData(true, """{"Mediation":"Fake"}""", "tcf_mode=1")]
    public void The_plugin_is_set_up_once_and_started_only_when_it_is_the_mediation(
        bool consent, string services, params string[] calls)
    {
        using var run = AdNetworkRun.Start(consent, services, _plugin.Hook);

        // A repeated setup with the opposite consent must change nothing. If it got through, a
        // second tcf_mode call would appear in the list.
        TyxWrapper.Setup(TyxSetupMode.Standalone, !consent);

        Assert.Equal(["test False", "verbose False", .. calls], _plugin.Calls);
        // The stream depends on consent alone, so it is filled even in the case where the plugin
        // is never initialised.
        Assert.Equal(consent, _plugin.Stream.Count > 0);
    }

    [Fact]
    public void Beside_another_mediation_the_plugin_hears_of_its_adverts_but_loads_none()
    {
        using var run = AdNetworkRun.Start(consent: true, """{"Mediation":"Fake"}""", _plugin.Hook);
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);

        KorvelBrannic.ShowRewardedVideo(_answers.Add, "revive");
        // These two seconds on screen are the ad_duration of 2 expected below; the few frames
        // around them are why it has a tolerance.
        run.Seconds(2);
        run.Click("_FAKE_AD_REWARD");
        run.Frames(2);

        Assert.Equal([true], _answers);
        Assert.DoesNotContain(_plugin.Calls, call => call.StartsWith("load"));
        var watched = Streamed("ad_watched").Single();
        Assert.Equal(("Fake", "rv", "revive"), ($"{watched["network"]}", $"{watched["format"]}", $"{watched["tag"]}"));
        Assert.Equal(2, (double)watched["ad_duration"]!, tolerance: 0.1);
    }

    [Fact]
    public void A_plugin_that_throws_leaves_the_other_mediation_running()
    {
        // This must come before the start, because signals are already sent while the run starts
        // up.
        _plugin.IsBroken = true;
        using var run = AdNetworkRun.Start(consent: true, """{"Mediation":"Fake"}""", _plugin.Hook);

        run.Until(KorvelBrannic.IsRewardedVideoAvailable);

        Assert.All(
            ["Send Publisher Signals error: broken", "signal stream error: broken", "continues without TYX: System."],
            text => Assert.Contains(run.Errors(), line => line.Contains(text)));
    }

    [Fact]
    public void What_the_services_report_reaches_the_signals_under_the_players_id()
    {
        using var run = Loaded();
        KorvelBrannic.OnGameStarted();
        // The game lasts 2.5 seconds and is reported as a play_time of 2, since the fraction is
        // cut off.
        run.Seconds(2.5f);
        KorvelBrannic.OnGameFinished(levelComplete: true, 1, []);
        AnalyticsManager.TrackAttributionChanged(new AttributionInfo { UserId = "attributed", Campaign = "spring" });

        KorvelBrannic.ShowRewardedVideo(_answers.Add, "revive");
        // The 99 must not be counted: rev_gen shows 0.25, the revenue given when the advert was
        // loaded.
        _plugin.Raise("OnRewardedAdImpressionEvent", "\"revenue\":99");
        run.Frames(2);
        // A banner's revenue stays out of the signals, so rev_gen keeps its two amounts and only
        // one ad_impression is streamed.
        AdsEvents.Common.RaiseImpression(new AdAnalyticsInfo { AdUnitFormat = AdUnitFormat.Banner, Revenue = 7 });
        // Only the first report names an app that counts. The app "unknown" and the reason FROZEN
        // must leave promoted_app_id at "app".
        ReportIncident("USER_DEFINED_APP", "app");
        ReportIncident("USER_DEFINED_APP", "unknown");
        ReportIncident("FROZEN", "another");
        _plugin.Raise("OnRewardedAdClickedEvent");
        _plugin.Raise("OnRewardedAdHiddenEvent");
        run.Frames(2);

        var snapshot = JsonNode.Parse(_plugin.Snapshots[^1])!;
        string[] members =
            ["oru_user_id", "mmp_id", "game_count", "game_count_success", "play_time", "rv_count_since_install"];
        Assert.Equal(
            [IdentityPackage.IdentityService.GetKorvelId(), "attributed", "1", "1", "2", "1"],
            members.Select(name => $"{snapshot[name]}"));
        Assert.Equal("""{"campaign":"spring"}""", snapshot["attribution"]!.ToJsonString());
        Assert.Equal("""{"fs":0.0,"rv":0.25}""", snapshot["rev_gen"]!.ToJsonString());
        Assert.Equal(
            """{"placement":"rv","crea_id":"c","ad_network":"KORVEL_BIDDING","cpm":0.25,"date":"","duration":0,"""
            + "\"is_shown\":1,\"is_clicked\":1,\"is_skipped\":0,\"promoted_app_id\":\"app\"}",
            Undated(snapshot["last_x_session_desc"]![0]!));
        Assert.Single(Streamed("ad_impression"));
    }

    [Fact]
    public void Events_out_of_order_are_logged_and_neither_grant_a_reward_nor_answer_twice()
    {
        using var run = Loaded();
        // The advert is loaded but not shown, so these four events do not fit its state and each
        // leaves one log line. The repeated initialisation that follows adds no fifth.
        foreach (var name in (string[])["Hidden", "Impression", "Clicked", "Loaded"])
            _plugin.Raise($"OnRewardedAd{name}Event");
        _plugin.Raise("OnSdkInitializedEvent");
        run.Frames(2);
        Assert.Equal(4, run.Logged.Count(line => line.Message.Contains("is ignored in the state Loaded")));

        KorvelBrannic.ShowRewardedVideo(_answers.Add, "revive");
        // Closing an interstitial must not end the rewarded advert. The next event ends it without
        // a reward, and the late one with rewardUser true can neither change that answer nor add a
        // second.
        _plugin.Raise("OnInterstitialHiddenEvent");
        _plugin.Raise("OnRewardedAdHiddenEvent", "\"rewardUser\":false");
        _plugin.Raise("OnRewardedAdHiddenEvent", "\"rewardUser\":true");
        run.Seconds(1);

        Assert.Equal([false], _answers);
        Assert.Single(Streamed("ad_watched"));
    }

    [Fact]
    public void An_advert_that_the_plugin_has_lost_fails_at_once_and_a_failed_load_is_tried_again()
    {
        using var run = Loaded();
        // The client still believes the advert is loaded, so showing it has to ask the plugin
        // again. The answer is checked before any frame runs.
        _plugin.IsReady = false;

        KorvelBrannic.ShowRewardedVideo(_answers.Add, "revive");
        Assert.Equal([false], _answers);
        Assert.Contains(run.Logged, line => line.Message.EndsWith("ShowAd - RewardedVideo ad is not ready"));

        _plugin.Calls.Clear();
        _plugin.Raise("OnRewardedAdLoadFailedEvent");
        // The pattern matches a list of exactly one call, so a retry that loads twice in a row
        // would not pass as one.
        run.Until(() => _plugin.Calls is ["load rewarded"], withinSeconds: 3);
    }

    private static void ReportIncident(string reason, string app) => AdsEvents.Common.ReportIncident(
        new AdIncident { adFormat = "Rewarded", reportReasons = [reason], userDefinedApplication = app });

    /// <summary>
    /// Blanks the date in the given node itself, because it follows the clock of the run and cannot
    /// be written into an expected text.
    /// </summary>
    private static string Undated(JsonNode advert)
    {
        advert["date"] = "";
        return advert.ToJsonString();
    }

    /// <summary>
    /// The context at the head of the stream has no name, so it reads as an empty text and is
    /// filtered out. The texts are parsed afresh at each enumeration.
    /// </summary>
    private IEnumerable<JsonNode> Streamed(string name) => _plugin.Stream
        .Select(text => JsonNode.Parse(text)!)
        .Where(each => $"{each["name"]}" == name)
        .Select(each => each["data"]!);

    /// <summary>
    /// Returns once a rewarded advert worth 0.25 is ready to show. The caller owns the run and must
    /// dispose of it.
    /// </summary>
    private HeadlessRun Loaded()
    {
        var run = AdNetworkRun.Start(consent: true, hooks: _plugin.Hook);
        _plugin.OfferAdverts(run);
        return run;
    }
}
