/*
 * Checks the signals about the player, the games and the adverts that are sent to the plugin: full
 * snapshots, a stream of single events, and the history kept in the settings between runs. Tests
 * start the static signals with a fixed host, feed them the same events a game would, move the
 * run's clock by hand, and compare the exact JSON. A restart followed by another start plays the
 * part of the next launch, with the stored settings carried over. Without consent, only versions
 * are sent and the checked keys stay unset.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Korvel.TYX;
using Korvel.TYX.ContextSDK;
using static Korvel.TYX.TyxAdFormat;
using static Korvel.TYX.TyxPublisherSignals;

namespace Terraloop.Tests;

public sealed class PublisherSignalsTests : IDisposable
{
    private readonly ScriptedPlugin _plugin = new();
    private readonly Host _host = new();
    private readonly HeadlessRun _run;

    public PublisherSignalsTests()
    {
        // The culture set next uses a comma for decimals and a point in times. A number or date
        // formatted by the current culture would therefore differ from the expected JSON.
        _run = HeadlessRun.OfEngine(_plugin.Hook, TyxStartup.ResetHook);
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = "," },
            DateTimeFormat = { TimeSeparator = "." },
        };
    }

    public void Dispose()
    {
        // The culture belongs to the thread and not to this instance, so it is put back before
        // other tests can use the thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _run.Dispose();
    }

    [Fact]
    public void Without_consent_the_plugin_learns_three_versions_and_nothing_is_stored()
    {
        Start(consent: false);
        PlayAndWatch();
        // Starting again without consent must not send the versions a second time, so one snapshot
        // is expected in all.
        Start(consent: false);

        Assert.Equal(
            ["""{"plugin_version":"4.0.0","enlo_version":"1.0.0","qbrannic_version":"7.1"}"""],
            _plugin.Snapshots);
        Assert.Empty(_plugin.Stream);
        Assert.False(Settings.Has("session_start_date_key") || Settings.Has("prev_ad_session_key"));
    }

    [Fact]
    public void The_first_snapshot_of_an_installation_leaves_out_what_is_not_known()
    {
        // With no host, members such as session_id, install_date and the host's counters are
        // missing altogether and are not sent as null or 0. The signals' own counters are present
        // from the start, with both load indexes at 1.
        Initialize(consent: true, null, new TyxContextSDKConfig());

        Assert.Equal(
            OneLine("""
                {"plugin_version":"4.0.0","enlo_version":"1.0.0","session_start_date":"2030-01-01T12:00:00.000Z",
                "perf_metrics":{"bad_frames":0,"terrible_frames":0},"game_count_success":0,"play_time":0,
                "total_time":0,"attribution":{},"fs_load_index":1,"rv_load_index":1,"fs_click_count_since_install":0,
                "rv_click_count_since_install":0,"rev_gen":{"fs":0.0,"rv":0.0},
                "rev_gen_since_install":{"fs":0.0,"rv":0.0},"count_req":0,"has_last_click":{"fs":0,"rv":0},
                "last_x_session_desc":[],"prev_x_session_desc":[],"first_x_session_desc":[],"has_skip_prior_rv":0,
                "contextsdk_signals":{}}
                """),
            Assert.Single(_plugin.Snapshots));
    }

    [Fact]
    public void A_second_run_reports_itself_and_what_the_first_left_behind()
    {
        Start();
        PlayAndWatch();
        // The clock keeps its time over the restart. The first run began at 12:00:00 and ended
        // 3.25 seconds later, so the new session starts at 12:00:03.250 and reports 12:00:00.000
        // as the previous start.
        _run.Restart();
        Start();
        _host.Games += 2;
        // Each duration is cut to whole seconds before it is added: 30.9 and 10.9 give 30 + 10 =
        // 40, whereas cutting the sum of 41.8 would give 41.
        OnGameFinishedEvent(new TyxGameOutcome(30.9f, Won: true));
        OnGameFinishedEvent(new TyxGameOutcome(10.9f, Won: false));
        OnTrackPerformanceMetricsEvent(new TyxPerfMetrics(5, 2));
        _run.Clock.Advance(TimeSpan.FromSeconds(61.5));
        // This advert is only requested. It counts in count_req and becomes the latest rewarded
        // impression id, but rv_load_index stays at 1 and the history gets no entry for it.
        OnAdLoadRequestEvent(RewardedVideo, "r2");
        OnAdLoadRequestEvent(Interstitial, "f1");
        OnAdRevenuePaidEvent(Interstitial, new TyxMetaAdData("f1", Revenue: 2));
        OnAdHiddenEvent(Interstitial, new TyxClosedAdData("f1", DurationSeconds: 1));
        // A load that arrives after the close and names no revenue must not wipe the entry for the
        // same id: its cpm stays at the 2.0 that was paid.
        OnAdLoadedEvent(Interstitial, new TyxMetaAdData("f1"));

        // The first run's advert keeps the revenue of its load, 0.5, as cpm, while the 1.25 that
        // was paid appears in rev_gen_since_install. Its 3.25 seconds are stored as 3.
        const string earlier = """
            {"placement":"rv","crea_id":"c","review_crea_id":"review","ad_network":"net","cpm":0.5,
            "date":"2030-01-01T12:00:03.250Z","duration":3,"is_shown":1,"is_clicked":1,"is_skipped":0,
            "promoted_app_id":"app"}
            """;
        const string latest = """
            {"placement":"fs","cpm":2.0,"date":"2030-01-01T12:01:04.750Z","duration":1,"is_shown":0,"is_clicked":0,
            "is_skipped":0}
            """;
        // Three dollar signs make three braces mark an insertion, so the double braces that close
        // the JSON stand as plain text.
        Assert.Equal(
            OneLine($$$"""
                {"plugin_version":"4.0.0","enlo_version":"1.0.0","qbrannic_version":"7.1","session_id":"session",
                "install_date":"2029-12-31T22:04:05.006Z","session_start_date":"2030-01-01T12:00:03.250Z",
                "prev_session_start_date":"2030-01-01T12:00:00.000Z","app_open_count_since_install":3,
                "session_count_since_install":4,"oru_user_id":"user","mmp_id":"attributed",
                "game_count_since_install":12,"game_count":2,"perf_metrics":{"bad_frames":5,"terrible_frames":2},
                "game_count_success":1,"play_time":40,"total_time":61,"appstore_id":"store",
                "attribution":{"network":"søk+","cost_amount":3.0,"cost_currency":"EUR"},"fs_load_index":2,
                "rv_load_index":1,"fs_count_since_install":8,"rv_count_since_install":9,
                "fs_click_count_since_install":0,"rv_click_count_since_install":2,"rev_gen":{"fs":2.0,"rv":0.0},
                "rev_gen_since_install":{"fs":2.0,"rv":1.25},"oru_impression_id":"f1","oru_fs_impression_id":"f1",
                "oru_rv_impression_id":"r2","count_req":2,"has_last_click":{"fs":0,"rv":0},
                "last_x_session_desc":[{{{latest}}}],"prev_x_session_desc":[{{{earlier}}}],
                "first_x_session_desc":[{{{earlier}}},{{{latest}}}],"has_skip_prior_rv":1,"contextsdk_signals":{}}
                """),
            _plugin.Snapshots[^1]);
        Assert.Equal(_plugin.Snapshots[^1], GetLastCollectedSignals());
    }

    /// <summary>
    /// Load requests, shows and clicks add no line of their own; clicks appear only as nb_click
    /// when the advert closes. The close of r1 reports the 1.25 that was paid and not its own 9,
    /// but r2, for which nothing was paid, takes the 4 from its close.
    /// </summary>
    [Fact]
    public void The_stream_tells_each_step_and_a_new_advert_starts_from_nothing()
    {
        Start();
        PlayAndWatch();
        // Nothing of r1 may leak into this advert: network, creative, tag and clicks are empty or
        // 0. It was not rewarded, so it counts as skipped, which an interstitial never does in
        // these expected lines.
        OnAdHiddenEvent(RewardedVideo, new TyxClosedAdData("r2", Revenue: 4));
        OnAdClickedEvent(Interstitial, "f1");
        // The failed show discards the click before it, so the close that follows reports nb_click
        // 0.
        OnAdShowFailedEvent(Interstitial, "f1");
        OnAdHiddenEvent(Interstitial, new TyxClosedAdData("f1"));

        string[] expected =
        [
            """{"publisher_user_id":"user","qb_version":"7.1"}""",
            """{"name":"app_opened","data":{}}""",
            """{"name":"game_finished","data":{"is_won":true,"game_duration":12.0}}""",
            """
            {"name":"ad_loaded","data":{"network":"net","format":"rv","creative_id":"c","revenue":0.5,
            "impression_id":"r1","tag":""}}
            """,
            """
            {"name":"ad_impression","data":{"network":"net","format":"rv","creative_id":"c","revenue":1.25,
            "impression_id":"r1","tag":"revive"}}
            """,
            """
            {"name":"ad_watched","data":{"network":"net","format":"rv","creative_id":"c","review_creative_id":"review",
            "revenue":1.25,"is_skipped":false,"nb_click":2,"ad_duration":3.25,"impression_id":"r1",
            "promoted_app_id":"app","tag":"revive"}}
            """,
            """
            {"name":"ad_watched","data":{"network":"","format":"rv","creative_id":"","review_creative_id":"",
            "revenue":4.0,"is_skipped":true,"nb_click":0,"ad_duration":0.0,"impression_id":"r2",
            "promoted_app_id":"","tag":""}}
            """,
            """
            {"name":"ad_watched","data":{"network":"","format":"fs","creative_id":"","review_creative_id":"",
            "revenue":0.0,"is_skipped":false,"nb_click":0,"ad_duration":0.0,"impression_id":"f1",
            "promoted_app_id":"","tag":""}}
            """,
        ];
        Assert.Equal(expected.Select(OneLine), _plugin.Stream);
    }

    [Fact]
    public void The_stored_forms_keep_every_member_and_a_close_without_revenue_adds_the_last_again()
    {
        Start();
        PlayAndWatch();
        // The first close added nothing to the 1.25 already paid. This repeated one adds the same
        // amount again, 1.25 + 1.25 = 2.5, and leaves the stored history entry as it was.
        OnAdHiddenEvent(RewardedVideo, new TyxClosedAdData("r1"));

        Assert.Equal("""{"FsAmount":0.0,"RvAmount":2.5}""", Settings.GetText("total_ads_revenue_key"));
        // The stored form keeps the empty campaign and the null cost type, both of which the
        // snapshot leaves out. The property names are also those of the stored type and differ
        // from the snapshot's.
        Assert.Equal(
            """{"Network":"søk+","Campaign":"","CostType":null,"CostAmount":3.0,"CostCurrency":"EUR"}""",
            Settings.GetText("attribution_data_key"));
        Assert.Equal(
            OneLine("""
                [{"Id":"r1","Placement":"rv","AdNetwork":"net","Cpm":0.5,"CreativeId":"c","ReviewCreativeId":"review",
                "IsShown":true,"IsClicked":true,"Duration":3,"IsSkipped":false,"Date":"2030-01-01T12:00:03.250Z",
                "PromotedAppId":"app"}]
                """),
            Settings.GetText("first_ad_sessions_key"));
    }

    /// <summary>
    /// With 22 adverts the first list stops growing at 20 and holds 1 to 20, while the last list
    /// drops its oldest entries and holds 3 to 22.
    /// </summary>
    [Fact]
    public void The_history_keeps_the_first_twenty_adverts_and_the_last_twenty()
    {
        Start();
        for (var i = 1; i <= 22; i++)
            OnAdLoadedEvent(Interstitial, new TyxMetaAdData($"{i}", CreativeId: $"{i}"));

        Assert.Equal(Enumerable.Range(1, 20), Creatives("first_x_session_desc"));
        Assert.Equal(Enumerable.Range(3, 20), Creatives("last_x_session_desc"));

        // Each advert's number is also its creative id, so the ids show which adverts were kept
        // and in what order.
        IEnumerable<int> Creatives(string list) =>
            JsonNode.Parse(_plugin.Snapshots[^1])![list]!.AsArray().Select(ad => int.Parse((string)ad!["crea_id"]!));
    }

    /// <summary>
    /// JSON has no NaN or infinity, and one NaN added to a running total would turn each later sum
    /// into NaN. So the amounts have to be replaced before they are stored or added.
    /// </summary>
    [Fact]
    public void Amounts_from_the_host_that_are_not_finite_read_as_0_and_spoil_nothing_later()
    {
        Start();
        OnAttributionChangedEvent(new TyxAttributionData("net", CostAmount: double.NaN));
        OnGameFinishedEvent(new TyxGameOutcome(float.PositiveInfinity, Won: true));
        OnAdLoadedEvent(RewardedVideo, new TyxMetaAdData("r1", Revenue: double.PositiveInfinity));
        OnAdRevenuePaidEvent(RewardedVideo, new TyxMetaAdData("r1", Revenue: double.NaN));
        OnAdHiddenEvent(RewardedVideo, new TyxClosedAdData("r1", Revenue: double.NaN, DurationSeconds: float.NaN));
        OnAdLoadedEvent(Interstitial, new TyxMetaAdData("f1", Revenue: 2));
        OnAdRevenuePaidEvent(Interstitial, new TyxMetaAdData("f1", Revenue: 2));
        OnAdHiddenEvent(Interstitial, new TyxClosedAdData("f1"));
        OnAdLoadRequestEvent(Interstitial, "f2");

        // Parse throws on invalid JSON, so this fails if a non-finite number was written to any
        // line.
        Assert.All(_plugin.Snapshots.Concat(_plugin.Stream), line => JsonNode.Parse(line));
        var last = JsonNode.Parse(_plugin.Snapshots[^1])!;
        Assert.Equal((0.0, 2.0), ((double)last["rev_gen"]!["rv"]!, (double)last["rev_gen"]!["fs"]!));
        Assert.Equal(2, last["first_x_session_desc"]!.AsArray().Count);

        // The total is read back from the settings after the restart, which shows that the
        // interstitial's 2.0 was stored intact.
        _run.Restart();
        Start();
        Assert.Equal(2.0, (double)JsonNode.Parse(_plugin.Snapshots[^1])!["rev_gen_since_install"]!["fs"]!);
    }

    /// <summary>
    /// Covers text that is not JSON, a null in place of the value or of a list entry, members of
    /// the wrong type and a number out of range. Each text goes under all four keys, whatever shape
    /// that key expects.
    /// </summary>
    [Theory]
    [InlineData("{oops")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{\"Cpm\":\"much\"}]")]
    [InlineData("{\"FsAmount\":1e999,\"CostAmount\":true}")]
    public void Stored_junk_counts_as_nothing_stored(string junk)
    {
        Start();
        _run.Restart();
        // The first start stored its date, which would appear as prev_session_start_date in the
        // second snapshot and make the two differ for a reason unrelated to the junk.
        Settings.Delete("session_start_date_key");
        foreach (var key in (string[])["first_ad_sessions", "prev_ad_session", "total_ads_revenue", "attribution_data"])
            Settings.SetText($"{key}_key", junk);

        Start();

        // The clock has not moved, so a second start that ignores the junk must repeat the first
        // snapshot exactly, and no third may follow.
        Assert.Equal([_plugin.Snapshots[0], _plugin.Snapshots[0]], _plugin.Snapshots);
    }

    /// <summary>
    /// Joins the lines of an expected text without adding a space, so a line may break only where
    /// the JSON has none.
    /// </summary>
    private static string OneLine(string json) => json.ReplaceLineEndings("");

    /// <summary>
    /// Passes the same host each time, so its counters carry on after a restart as they would for
    /// one installation.
    /// </summary>
    private void Start(bool consent = true) => Initialize(consent, _host, new TyxContextSDKConfig());

    /// <summary>
    /// Plays one won game and one rewarded advert from request to close. The revenues differ, 0.5
    /// on load, 1.25 paid and 9 on close, so an expected amount shows which event it came from. The
    /// clock moves before the close, which gives the close its date.
    /// </summary>
    private void PlayAndWatch()
    {
        OnAttributionChangedEvent(new TyxAttributionData("søk+", "", null, 3, "EUR"));
        OnGameFinishedEvent(new TyxGameOutcome(12, Won: true));
        OnAdLoadRequestEvent(RewardedVideo, "r1");
        OnAdLoadedEvent(RewardedVideo, new TyxMetaAdData("r1", "net", 0.5, "c"));
        OnAdShowEvent(RewardedVideo, "r1");
        OnAdRevenuePaidEvent(RewardedVideo, new TyxMetaAdData("r1", "net", 1.25, "c", "revive"));
        OnAdReviewCreativeIdGeneratedEvent(RewardedVideo, "r1", "review");
        OnAdPromotedAppDetectedEvent(RewardedVideo, "r1", "app");
        OnAdClickedEvent(RewardedVideo, "r1");
        OnAdClickedEvent(RewardedVideo, "r1");
        _run.Clock.Advance(TimeSpan.FromSeconds(3.25));
        OnAdHiddenEvent(RewardedVideo, new TyxClosedAdData("r1", "net", 9, "c", 3.25f, WasRewarded: true, "revive"));
    }

    private sealed class Host : ITyxAppContextProvider
    {
        /// <summary>
        /// The only host value that a test changes: adding 2 turns the reported
        /// game_count_since_install from 10 into 12.
        /// </summary>
        public int Games { get; set; } = 10;

        public string GetHostVersion() => "7.1";

        /// <summary>
        /// The offset matters: 03:04:05.006 at +05:00 is reported in UTC as 22:04:05.006 on the day
        /// before, which here also falls in the year before.
        /// </summary>
        public DateTimeOffset? GetFirstAppLaunchDate() => new(2030, 1, 1, 3, 4, 5, 6, TimeSpan.FromHours(5));

        public int? GetAppLaunchCount() => 3;

        public int? GetGameCount() => Games;

        public string GetUserId() => "user";

        public string GetAppleStoreId() => "store";

        public string GetAttributionUserId() => "attributed";

        public string GetSessionId() => "session";

        public int? GetSessionCountSinceInstall() => 4;

        public int? GetInterstitialAdCountSinceInstall() => 8;

        public int? GetRewardedVideoAdCountSinceInstall() => 9;
    }
}
