/*
 * Covers what the sticky id code does when storage, threads, the manifest or the wait go wrong.
 * Some tests go through a launched service, others build the storage directly to reach its own
 * answers. The asynchronous tests begin a call in InFrame, move the run's time forward and then
 * look at the task without awaiting it. Each test gets a new phone from xunit, which is disposed
 * afterwards.
 */
using Korvel.Identity.StickyId.Android;

namespace Terraloop.Tests;

public sealed class StickyIdTests : IDisposable
{
    private readonly ScriptedPhone _phone = new();

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void An_id_that_cannot_be_stored_holds_still_and_is_stored_once_the_disk_allows()
    {
        // Without a store there is nothing to wait for, so the id is available at once.
        _phone.BlockStore.Available = false;
        var identity = ScriptedPhone.Launch();
        string? id;
        using (new FailingWrites(SafeFile.Step.Flush))
        {
            id = identity.GetStickyId();
            // Nothing could be written, so the same id can only come from memory.
            Assert.Equal(id, identity.GetStickyId());
        }

        // A backup is requested only after a successful write, as there is nothing new to back up
        // before one.
        Assert.Equal(("", 0), (_phone.LocalId, _phone.BackupRequests));
        Assert.Equal(1, _phone.LinesWith("Sticky id could not be persisted"));
        // This call also tries the write again, now that the disk works, which the next line
        // relies on.
        Assert.Equal(id, identity.GetStickyId());
        Assert.Equal((id, 1), (_phone.LocalId, _phone.BackupRequests));
    }

    [Fact]
    public void A_reset_that_cannot_delete_says_so_and_the_old_id_stays()
    {
        _phone.LocalId = "old";
        var identity = ScriptedPhone.Launch();
        // Deleting the id rewrites the preferences file, so a failing rename leaves the old file
        // in place.
        using (new FailingWrites(SafeFile.Step.Rename))
            identity.ResetStickyId();

        Assert.Equal(1, _phone.LinesWith("the persisted sticky id could NOT be deleted"));
        Assert.Equal("old", identity.GetStickyId());
    }

    [Fact]
    public void A_failing_mirror_or_backup_request_does_not_fail_the_save()
    {
        _phone.BlockStore.RefusesToStore = true;
        AndroidBridge.Remove(AndroidClasses.BackupManager);
        var storage = new BlockStoreBackedStorage(
            new AndroidBackedUpGuidStorage(),
            new AndroidStickyIdBlockStore(),
            new AndroidStickyIdRestoreState());

        // The result speaks for the local preferences alone. The mirror and the backup request
        // both fail here and are only logged.
        Assert.True(storage.Save("id"));
        Assert.Equal(1, _phone.LinesWith("[AndroidStickyIdBlockStore] ensureStored failed: Quota exceeded"));
        Assert.Equal(1, _phone.LinesWith("[AndroidStickyIdBackup] Backup request failed: Class not found"));
    }

    [Fact]
    public void Without_an_activity_there_is_no_id_and_one_complaint_until_one_appears()
    {
        (_phone.LocalId, _phone.CurrentActivity) = ("stored", null);
        var identity = ScriptedPhone.Launch();

        // Asked twice, so that the counts below show that a repeated failure is not logged again.
        Assert.Null(identity.GetStickyId());
        Assert.Null(identity.GetStickyId());
        Assert.Equal(1, _phone.LinesWith("SharedPreferences unavailable: EnloPlayer.currentActivity is null."));
        Assert.Equal(1, _phone.LinesWith("Sticky id unavailable"));

        // The same service recovers: the missing activity must not be remembered as a final
        // answer.
        _phone.CurrentActivity = _phone;
        Assert.Equal("stored", identity.GetStickyId());
    }

    [Fact]
    public void Another_thread_gets_only_what_is_cached_and_one_warning()
    {
        var storage = new AndroidBackedUpGuidStorage();
        // Saved on the main thread first, which fills the cache that the worker's Load answers
        // from.
        Assert.True(storage.Save("id"));
        object? answers = null;

        HeadlessRun.OnWorker(() =>
            answers = (storage.IsReady(), storage.Save("other"), storage.Delete(), storage.Load()));

        // The three calls that would need Android return false, and Load still gives "id", which
        // shows that "other" was not taken over.
        Assert.Equal((false, false, false, "id"), answers);
        Assert.Equal(1, _phone.LinesWith("[AndroidBackedUpGuidStorage] Called off the Enlo main thread"));
    }

    /// <summary>
    /// In the third row an agent is named, yet wired is false because the line reports
    /// fullBackupOnly=True. An agent counts only when the flags let it be used.
    /// </summary>
    [Theory]
    [InlineData(0, AndroidClasses.BackupAgent, false, true, "android:allowBackup is FALSE in the merged manifest: the")]
    [InlineData(32768, null, true, false, "(backupAgent=\"none\", fullBackupOnly=False): the sticky id will not")]
    [InlineData(32768 + 67108864, AndroidClasses.BackupAgent, true, false, "Agent\", fullBackupOnly=True)")]
    public void A_manifest_that_prevents_backups_is_reported_once(
        int flags, string? agent, bool allowed, bool wired, string line)
    {
        _phone.Manifest = () => new ApplicationInfo(flags, agent);
        var storage = new AndroidBackedUpGuidStorage();

        // Both calls come before the checks, as the static properties are read from the manifest
        // by the storage. Two calls also show that the line is logged once.
        Assert.True(storage.IsReady() && storage.Save("id"));
        Assert.Equal(allowed, AndroidBackedUpGuidStorage.BackupAllowedByManifest);
        Assert.Equal(wired, AndroidBackedUpGuidStorage.BackupAgentWiredByManifest);
        Assert.Equal(1, _phone.LinesWith(line));
    }

    [Fact]
    public void An_unreadable_manifest_is_given_up_after_three_tries()
    {
        _phone.Manifest = () => throw new InvalidOperationException("gone");
        var storage = new AndroidBackedUpGuidStorage();

        // Five calls give three log lines: the fourth and fifth no longer read the manifest. The
        // storage stays ready throughout, as the manifest only serves for reporting.
        for (var i = 0; i < 5; i++)
            Assert.True(storage.IsReady());

        Assert.Equal(3, _phone.LinesWith("Could not read ApplicationInfo: gone"));
    }

    [Fact]
    public void A_wait_begun_in_a_frame_polls_on_the_main_thread_until_the_store_answers()
    {
        var waiting = InFrame(() => ScriptedPhone.Launch().GetUserIdOrStickyIdAsync());
        _phone.Run.Seconds(1);
        Assert.False(waiting.IsCompleted);

        // Must be set before Answer, which copies the value at that moment.
        _phone.BlockStore.Held = "mirrored";
        _phone.BlockStore.Answer();
        // The short limit bounds the time between two polls: the answer has to be noticed within
        // 0.12 seconds.
        _phone.Run.Until(() => waiting.IsCompleted, withinSeconds: 0.12f);

        Assert.Equal("mirrored", waiting.Outcome);
    }

    [Fact]
    public void A_wait_ends_cancelled_at_its_timeout_or_at_once_with_a_cancelled_token()
    {
        var identity = ScriptedPhone.Launch();
        Assert.True(identity.GetStickyIdAsync(10, new CancellationToken(canceled: true)).IsCanceled);
        // The token is checked before the store is asked, so no read was started.
        Assert.Equal(0, _phone.BlockStore.Reads);

        var waiting = InFrame(() => identity.GetStickyIdAsync(2));
        // The two steps bracket the timeout of 2 seconds: still waiting at 1.9, cancelled by 2.1.
        _phone.Run.Seconds(1.9f);
        Assert.False(waiting.IsCompleted);
        _phone.Run.Seconds(0.2f);
        Assert.True(waiting.IsCanceled);
    }

    [Fact]
    public void A_wait_does_not_wake_up_in_the_next_run_nor_leave_its_context_with_the_host()
    {
        var hosts = SynchronizationContext.Current;
        var waiting = InFrame(() => ScriptedPhone.Launch().GetStickyIdAsync(1));

        _phone.Run.Restart();
        // Goes well past the timeout of 1 second. A wait that had survived the restart would have
        // completed or been cancelled by now.
        _phone.Run.Seconds(2);

        Assert.False(waiting.IsCompleted);
        Assert.Same(hosts, SynchronizationContext.Current);
    }

    /// <summary>
    /// Starts the call with the main thread's context current, so that its awaits resume in the
    /// run's frames. The previous context is back when this returns, while the task may still be
    /// pending.
    /// </summary>
    private static T InFrame<T>(Func<T> begin)
    {
        using var context = MainThreadContext.Enter();
        return begin();
    }
}
