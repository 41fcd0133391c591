/*
 * Covers the basic services that other code leans on: log categories, the queue that carries work
 * to the main thread, and the cache of settings. Each test boots its own headless run and reads
 * the outcome from that run's log or from what the queued work recorded. Queued work runs only
 * when the test asks for a frame.
 */
using Korvel.Brannic.Core;

namespace Terraloop.Tests;

public sealed class CoreTests
{
    /// <summary>
    /// Each letter stands for one message, from debug to error. With runtime logs off, even the
    /// Debug verbosity lets only the error through.
    /// </summary>
    [Theory]
    [InlineData("Debug", true, "diwe")]
    [InlineData("Info", true, "iwe")]
    [InlineData("Warning", true, "we")]
    [InlineData("Error", true, "e")]
    [InlineData("Debug", false, "e")]
    public void A_category_writes_by_verbosity_and_errors_always(string verbosity, bool logsOn, string written)
    {
        using var run = ServicesRun.Boot(new { logging = new { verbosity } });
        KorvelBrannicServices.Get<IDiagnosticsService>().RuntimeDebugLogsEnabled = logsOn;
        var category = new LogCategory("Mine");

        category.Debug("d");
        category.InfoFormat("{0}", "i");
        category.Warn("w");
        category.Error("e");
        // Uses the same category name, so that a leak into the engine's log would appear as an
        // extra line below.
        new LogCategory("Mine", LogChannelType.Remote).Error("not for the engine's log");

        Assert.Equal(
            written.Select(letter => $"Mine: {letter}"),
            run.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Mine")));
    }

    [Fact]
    public void A_time_stamp_is_reused_for_a_second()
    {
        using var run = ServicesRun.Boot(new { logging = new { timestamps = true } });
        var category = new LogCategory("Mine");
        for (var i = 0; i < 3; i++)
        {
            run.Clock.Advance(TimeSpan.FromSeconds(0.7));
            category.Error("x");
        }

        // The messages come at 0.7, 1.4 and 2.1 s. At 1.4 the stamp made at 0.7 is still in use,
        // where a new one would read 12:00:01. By 2.1 it is older than a second and is made anew.
        Assert.Equal(["[12:00:00] Mine: x", "[12:00:00] Mine: x", "[12:00:02] Mine: x"], run.Errors());
    }

    [Fact]
    public void Work_from_another_thread_runs_in_the_next_frame_whatever_the_work_before_it_threw()
    {
        using var run = ServicesRun.Boot();
        var done = new List<string>();
        HeadlessRun.OnWorker(() =>
        {
            EnloThreadExecutor.Execute(() => throw new InvalidOperationException("broken"));
            EnloThreadExecutor.Execute(() => done.Add($"main: {run.IsOnMainThread}"));
            // Work queued while a frame is emptying the queue waits for the following frame, hence
            // "later" is absent after the first.
            EnloThreadExecutor.Execute(() => EnloThreadExecutor.ExecuteInUpdate(() => done.Add("later")));
        });
        Assert.Empty(done);

        run.Frame();
        Assert.Equal(["main: True"], done);
        Assert.Contains("Exception during queued event execution", Assert.Single(run.Errors()));

        run.Frame();
        Assert.Equal(["main: True", "later"], done);
    }

    [Fact]
    public void Settings_that_are_missing_are_looked_for_again_and_found_ones_are_kept()
    {
        using var run = ServicesRun.Boot();
        Assert.Null(SettingsAsset.Load<TrialAsset>());
        Assert.StartsWith("Core: Trial settings not found in this build", Assert.Single(run.Errors()));

        // The failed load above must not have been remembered, or the preloaded asset would not be
        // found.
        var settings = new TrialAsset();
        SettingsLoader.Preload(settings);
        Assert.Same(settings, SettingsAsset.Load<TrialAsset>());

        // Reset drops what was preloaded, but SettingsAsset keeps its own reference until
        // ClearCache.
        SettingsLoader.Reset();
        Assert.Same(settings, SettingsAsset.Load<TrialAsset>());
        SettingsAsset.ClearCache<TrialAsset>();
        Assert.Null(SettingsAsset.Load<TrialAsset>());
    }

    private sealed class TrialAsset;
}
