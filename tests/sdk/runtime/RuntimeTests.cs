/*
 * Tests the services as a whole: counters, timings, consents, the signing key, settings and crash
 * reports. Most tests boot a run, call the public API as a game would, and then read the stored
 * events or the files in the data folder. Restart keeps that folder, so it shows what lasts from
 * one start to the next. Where a file has to be changed before the services read it, the change is
 * made in the action passed to Restart.
 */
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Identity;
using Terraloop.Desktop;
using static Terraloop.Tests.ServicesRun;

namespace Terraloop.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void Launches_sessions_and_games_are_counted_across_pauses_and_restarts()
    {
        using var run = Boot();
        run.Frame();
        KorvelBrannic.OnGameStarted();
        // The pauses lie on either side of 300 seconds, and only the longer one begins a new
        // session.
        foreach (var seconds in (int[])[299, 301])
        {
            Engine.SetPaused(true);
            run.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.SetPaused(false);
        }

        run.Restart();
        run.Frame();

        Assert.Single(StoredEvents("app_install"));
        var opens = StoredEvents("app_open");
        // The first line is the launch, the second the return from the long pause with one game
        // counted, and the third the restart. The short pause leaves no line.
        Assert.Equal(
            ["1 1 0", "1 2 1", "2 3 1"],
            opens.Select(open => $"{open["app_open_count"]} {open["session_count"]} {open["user_game_count"]}"));
        Assert.Equal(3, opens.DistinctBy(open => $"{open["session_id"]}").Count());
    }

    [Fact]
    public void A_game_is_timed_and_its_slow_frames_are_counted_by_the_wall_clock()
    {
        using var run = Boot();
        run.Step = 0.02f;
        run.Frame();
        KorvelBrannic.OnGameInteractable();
        // Repeated on purpose: loading must be reported once.
        KorvelBrannic.OnGameInteractable();
        KorvelBrannic.OnGameStarted();
        KorvelBrannic.StartTrackScenePerformance("planet-0");
        // The steps add up to 1.00 second, the game's duration of 1000 ms.
        foreach (var step in (float[])[0.02f, 0.02f, 0.06f, 0.07f, 0.83f])
        {
            run.Step = step;
            run.Frame();
        }

        KorvelBrannic.OnGameFinished(true, 1, null);
        KorvelBrannic.StopTrackScenePerformance();

        Assert.Equal(20, (int?)Assert.Single(StoredEvents("loading_time"))["data"]!["duration"]);
        Assert.Equal(1000, (int?)Assert.Single(StoredEvents("game_finish"))["data"]!["game_duration"]);
        // The first frame after the start is not counted. The other four take 0.98 seconds, and 4
        // / 0.98 gives 4.1 frames a second, so the long frame counts in full.
        Assert.Equal(
            """{"scene":"planet-0","frames":4,"average_fps":4.1,"bad_frames":2,"terrible_frames":1}""",
            Assert.Single(StoredEvents("performance_metrics"))["data"]!.ToJsonString());
    }

    [Fact]
    public void The_very_first_event_carries_the_identity_service_s_ids()
    {
        using var state = new TempFolder();
        // Runs with the hooks of a real launch, so the order in which they start the services is
        // tested as well. An event sent before the identity is known would carry other ids.
        using var run = HeadlessRun.OfEngine([.. Launch.ServiceHooks(state.Path)]);
        run.Seconds(1);

        var identity = KorvelBrannicServices.Get<IIdentityService>();
        var install = Assert.Single(StoredEvents("app_install"));
        Assert.Equal(identity.GetKorvelId(), $"{install["user_id"]}");
        Assert.Equal(identity.GetStickyId(), $"{install["developer_device_id"]}");
    }

    [Fact]
    public void A_real_game_is_paused_by_the_banner_and_reported_from_start_to_finish()
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        run.Click("Banner");
        run.Until(() => run.CanClick("_RESUME"));
        run.Click("_RESUME");
        run.Seconds(2);
        run.Press(Key.M);
        // The key press leads to the end of the game, which shows here as the first game counted
        // since the last interstitial.
        run.Until(() => KorvelAds.Interstitial.GamesSinceLast == 1);

        Assert.Single(StoredEvents("game_start"));
        Assert.Equal("planet-0", (string?)Assert.Single(StoredEvents("performance_metrics"))["data"]!["scene"]);
        // The order of the names matters too, as the two sequences are compared item by item.
        Assert.Equal(
            ["score", "planetid", "issatellite", "connectionmode", "game_duration", "skin"],
            Assert.Single(StoredEvents("game_finish"))["context"]!.AsObject().Select(variable => variable.Key));
        Assert.DoesNotContain(run.Errors(), error => error.Contains("Analytics") || error.Contains("too early"));
    }

    [Fact]
    public void Consents_start_off_are_saved_as_they_are_switched_and_the_screen_reports_its_close_once()
    {
        using var run = Boot();
        var closes = 0;
        KorvelBrannic.ShowGDPRSettings(() => closes++);
        run.Seconds(0.5f);
        run.Click("_PRIVACY_ADS_SWITCH");
        // Read while the screen is still open: the choice is saved by the switch, not by the
        // button that closes the screen.
        Assert.Contains("\"KorvelBrannic_AdsConsent\":1", File.ReadAllText($"{run.DataFolder}/{Settings.FileName}"));

        run.Click("_PRIVACY_DONE");
        // The screen has already gone, so this second way of closing it must not call back again.
        run.Press(Key.Escape);
        Assert.Equal((1, false), (closes, run.Shows("_PRIVACY_TITLE")));

        run.Restart();
        // Only the adverts switch was touched, so the other consent must still be off after the
        // restart.
        Assert.Equal((true, false), (Privacy.ExplicitConsentGivenForAds, Privacy.ExplicitConsentGivenForAnalytics));
    }

    /// <summary>
    /// The space between number and unit is a non-breaking one, and a single day is put in words.
    /// </summary>
    [Theory]
    [InlineData(7, "7\u00a0days")]
    [InlineData(1, "one day")]
    public void The_privacy_screen_says_how_long_events_wait_by_the_lifetime_that_deletes_them(int days, string said)
    {
        using var run = Boot(new { remoteConfig = new { AnalyticsConfig = new { eventLifeTimeInDays = days } } });
        KorvelBrannic.ShowGDPRSettings(() => { });
        run.Seconds(0.5f);

        Assert.Contains(
            run.ShownTexts, text => text.Contains($"at the first check made {said} after its latest record"));
    }

    [Fact]
    public void Without_a_key_one_is_made_once_for_the_user_alone_and_never_logged()
    {
        // Logs at Debug level, so that the search for the key below covers the detailed messages
        // too.
        using var run = Boot(new { logging = new { verbosity = "Debug" } });
        var key = Key();
        run.Restart();
        run.Frames(3);

        // The tuple compares the length and, after the restart, the same key: it must be read back
        // and not made anew.
        Assert.Equal((128, key), (key.Length, Key()));
        Assert.DoesNotContain(run.Logged, entry => entry.Message.Contains(key));
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode($"{run.DataFolder}/{KeychainService.FileName}"));
        }

        // Passes settings without a key, so the key has to come from the keychain.
        static string Key() => AnalyticsGateway.SigningKey(new(), KorvelBrannicServices.Get<IKeychainService>());
    }

    /// <summary>
    /// The rows go wrong at different stages: text that can't be parsed, a null in place of a
    /// section or list, and well-formed values that aren't accepted. "thesecret" marks content that
    /// an error must not repeat.
    /// </summary>
    [Theory]
    [InlineData("services.json", "{\"signingKey\": thesecret}")]
    [InlineData("services.json", "{\"remoteConfig\": {\"AnalyticsConfig\": {\"enabledEvents\": null}}}")]
    [InlineData("services.json", "{\"analyticsHost\": \"file:///thesecret\"}")]
    [InlineData("services.json", "{\"mediation\": \"IronSource\"}")]
    [InlineData("services.json", "{\"logging\": null}")]
    [InlineData("keychain.json", "\0thesecret")]
    public void Junk_in_a_file_is_an_error_that_quotes_none_of_it_and_the_services_go_on(string file, string junk)
    {
        using var run = Boot();
        // Written between the two runs, so that the services meet the junk as they start.
        run.Restart(() => File.WriteAllText(Path.Combine(run.DataFolder, file), junk));
        run.Frames(3);

        Assert.DoesNotContain("thesecret", Assert.Single(run.Errors()));
        // One open from each of the two runs, so events are still recorded in spite of the damaged
        // file.
        Assert.Equal(2, StoredEvents("app_open").Count);
        Assert.True(KorvelBrannic.IsRewardedVideoAvailable());
        // The file may hold the signing key.
        var damaged = Path.Combine(run.DataFolder, $"{file}.damaged");
        // Not every row leaves such a copy, so its mode is checked only where there is one.
        if (File.Exists(damaged) && !OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(damaged));
    }

    [Fact]
    public void A_folder_in_place_of_the_settings_or_of_an_event_file_is_named()
    {
        using var run = Boot();
        var (settings, events) = (Path.Combine(run.DataFolder, ServicesSettings.FileName), "events_1_1.json");
        run.Restart(() =>
        {
            // The file has to go first, as a directory can't be created where a file of that name
            // exists.
            File.Delete(settings);
            Directory.CreateDirectory(settings);
            Directory.CreateDirectory(Path.Combine(Korvel.Analytics.Tracker.SaveFolder, events));
        });
        run.Frames(3);

        Assert.Contains(run.Errors(), error => error.Contains(settings));
        Assert.Contains(run.Errors(), error => error.Contains(events));
    }

    [Fact]
    public void The_environment_overrides_the_file_and_the_host_pattern_takes_the_server_s_name()
    {
        try
        {
            // Set before the boot. The pattern's slash at the end must not be doubled in the
            // address below.
            Environment.SetEnvironmentVariable("KORVEL_ANALYTICS_HOST", "{0}.gateway.invalid/");
            Environment.SetEnvironmentVariable("KORVEL_MEDIATION", "fake");
            using var run = Boot(new { analyticsHost = "file.invalid", mediation = "Tyx" });
            // Server 2 supplies the name "development" that replaces {0}.
            Settings.SetInt("AnalyticsServer", 2);
            var settings = ServicesSettings.Load();

            Assert.Equal(MediationType.Fake, settings.Mediation);
            Assert.Equal(
                "https://development.gateway.invalid/push-analytics-v2",
                AnalyticsGateway.UrlFor(settings.AnalyticsHost));
        }
        finally
        {
            // The variables belong to the whole process, so they are cleared even if the test
            // fails, or later tests would read them.
            Environment.SetEnvironmentVariable("KORVEL_ANALYTICS_HOST", null);
            Environment.SetEnvironmentVariable("KORVEL_MEDIATION", null);
        }
    }

    [Fact]
    public void Crash_reports_carry_the_custom_data_and_stay_within_their_bound()
    {
        using var run = Boot();
        KorvelBrannic.SetCrashReportingCustomData("where", "here");
        // At least 5000 characters each, a million in all, to push the reports past the size of
        // one file.
        for (var i = 0; i < 200; i++)
            KorvelBrannic.LogException(new InvalidOperationException($"{i}".PadRight(5000)));
        // Announces the fault to the run, as this exception goes through the engine's log and not
        // through the services.
        run.ExpectingFaults(() => Log.Exception(new InvalidOperationException("uncaught")));

        var files = Directory.GetFiles(run.DataFolder, $"{CrashReporter.FileName}*");
        // The wildcard finds the current file and one older file. However much is logged, there
        // are no more than these two, each within the bound.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, CrashReporter.LargestFileBytes));
        // The newest report must end the current file, with the custom data after its text.
        Assert.Matches(@"uncaught\s+where = here\s+$", File.ReadAllText($"{run.DataFolder}/{CrashReporter.FileName}"));
    }
}
