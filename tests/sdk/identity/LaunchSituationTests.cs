/*
 * Runs a table of launch situations against a scripted phone and checks the sticky id that comes
 * out and the state of both stores afterwards. Each row pairs a Situation with an Outcome. Prepare
 * puts the situation on the phone, a new service is launched, and EndTheWait moves the clock and
 * lets the block store reply where a wait is expected. The phone has to be prepared before the
 * launch, because the service finds its preferences and its store through it. A separate test
 * follows one restored id over three launches.
 */
namespace Terraloop.Tests;

/// <summary>Which sticky id a launch ends up with, and what it leaves in the two stores.</summary>
public class LaunchSituationTests
{
    private const string Local = "local-id";
    private const string Mirrored = "mirrored-id";
    /// <summary>
    /// A marker, not an id that is ever stored. A generated id is random, so the test turns any
    /// GUID into this text before comparing.
    /// </summary>
    private const string New = "a new id";

    /// <summary>
    /// Rows name only what differs from the defaults of the two records. An empty Situation is a
    /// first install with a working, empty store, and an empty remainder in Outcome means no wait,
    /// no store and no marks.
    /// </summary>
    private static readonly Dictionary<string, (Situation Given, Outcome Expected)> Situations = new()
    {
        ["first install"] = (new(), new(New, Waits: true, Stores: 1)),
        ["first install, store unavailable"] = (new(Store.Unavailable), new(New)),
        ["first install, plugin left out"] = (new(Store.LeftOut), new(New)),
        ["no local id, store silent"] = (
            new(Store.Silent, Held: Mirrored),
            new(New, Waits: true, Stores: 1, Line: "Block Store did not answer within 5s; continuing without it.")),
        ["restored, store unavailable"] = (new(Store.Unavailable, Local, Mirrored, Restored: true), new(Local)),
        ["restored, store agrees"] = (
            new(LocalId: Local, Held: Local, Restored: true),
            new(Local, Waits: true, Stores: 1, MarksChecked: true)),
        ["restored, store empty"] = (
            new(LocalId: Local, Restored: true),
            new(Local, Waits: true, Stores: 1, MarksChecked: true)),
        ["restored, store differs"] = (
            new(LocalId: Local, Held: Mirrored, Restored: true),
            new(Mirrored, Waits: true, MarksChecked: true, MarksRestored: true)),
        ["restored, store differs, disk full"] = (
            new(LocalId: Local, Held: Mirrored, Restored: true, DiskFull: true),
            new(Mirrored, Waits: true, LeftLocally: Local, Line: "NOT written to korvel_identity prefs; retrying")),
        ["restored, store fails"] = (
            new(Store.Fails, Local, Mirrored, Restored: true),
            new(Local, Waits: true, Line: "keeping it, retrying next launch.")),
        ["restored, store silent"] = (
            new(Store.Silent, Local, Mirrored, Restored: true),
            new(Local, Waits: true, Line: "keeping it, retrying next launch.")),
        ["reinstall without a backup"] = (new(Held: Mirrored), new(Mirrored, Waits: true, MarksRestored: true)),
        ["reinstall without a backup, disk full"] = (
            new(Held: Mirrored, DiskFull: true),
            new(Mirrored, Waits: true, MarksRestored: true, LeftLocally: "", Line: "Block Store still holds it.")),
        ["later launch"] = (new(LocalId: Local, Held: Mirrored), new(Local, Stores: 1)),
        ["blank local id"] = (new(LocalId: "   "), new(New, Waits: true, Stores: 1)),
        ["after a reset"] = (
            new(LocalId: Local, Held: Local, Restored: true, Reset: true),
            new(New, Stores: 1, MarksChecked: true)),
    };

    private enum Store
    {
        Answers,
        Fails,
        Silent,
        Unavailable,
        /// <summary>
        /// The plugin class is absent from the bridge altogether, whereas Unavailable keeps the
        /// class and makes it answer that it can't be used.
        /// </summary>
        LeftOut,
    }

    /// <summary>
    /// Only the key goes through xunit: the records are private, so a public test method could not
    /// take them as parameters.
    /// </summary>
    public static TheoryData<string> Names => [.. Situations.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_launch_settles_on_the_right_id(string name)
    {
        var (given, expected) = Situations[name];
        using var phone = Prepare(given);
        // Begins after Prepare, so that the phone's own preferences are written before writes
        // start to fail. It is also disposed before the phone.
        using var disk = given.DiskFull ? new FailingWrites(SafeFile.Step.Write) : null;
        var identity = ScriptedPhone.Launch();
        // Resets before anything asks for the id. The row therefore expects no wait and no read,
        // although the id is marked as restored.
        if (given.Reset)
            identity.ResetStickyId();

        Assert.Equal(expected.Waits, !identity.IsStickyIdReady());
        if (expected.Waits)
            EndTheWait(phone, given.Store, identity.IsStickyIdReady);

        var id = identity.GetStickyId();
        // "local-id" and "mirrored-id" are no GUIDs and pass through unchanged, while a generated
        // id in the hyphenated form becomes New.
        Assert.Equal(expected.Id, Guid.TryParseExact(id, "D", out _) ? New : id);
        // Compares with the real id, not the marker, so a generated id must be in the preferences
        // exactly as answered. With a full disk, LeftLocally says what stayed there instead.
        Assert.Equal(expected.LeftLocally ?? id, phone.LocalId);
        Assert.Equal(expected.Waits ? 1 : 0, phone.BlockStore.Reads);
        Assert.Equal(expected.Stores, phone.BlockStore.Stores);
        // Without a store call the mirror must be untouched: in "restored, store fails" it still
        // holds the mirrored id although the local one was answered.
        Assert.Equal(expected.Stores > 0 ? id : given.Held, phone.BlockStore.Held);
        // The mark is a time, and a missing one reads as 0, so anything above 0 means it was set.
        Assert.Equal(expected.MarksChecked, phone.Metrics.GetLong("blockstore_reconciled_at", 0) > 0);
        Assert.Equal(expected.MarksRestored, phone.Metrics.GetLong("blockstore_restored_at", 0) > 0);
        if (expected.Line is { } line)
            Assert.Equal(1, phone.LinesWith(line));
    }

    [Fact]
    public void A_restored_id_is_compared_until_the_store_has_answered_once()
    {
        using var phone = Prepare(new Situation(LocalId: Local, Held: Local, Restored: true));
        // The failure has to come first. It leaves the comparison open, so the second launch waits
        // again, and only the answer there settles it.
        foreach (var answer in (Action[])[phone.BlockStore.Fail, phone.BlockStore.Answer])
        {
            var identity = ScriptedPhone.Launch();
            Assert.False(identity.IsStickyIdReady());
            answer();
            Assert.Equal(Local, identity.GetStickyId());
        }

        // No reply is scripted for this third launch, so being ready at once shows that it no
        // longer waits for the store.
        Assert.True(ScriptedPhone.Launch().IsStickyIdReady());
    }

    private static ScriptedPhone Prepare(Situation given)
    {
        var phone = new ScriptedPhone { LocalId = given.LocalId };
        (phone.BlockStore.Held, phone.BlockStore.Available) = (given.Held, given.Store != Store.Unavailable);
        // Must follow the construction of the phone, whose constructor defines this class on the
        // bridge.
        if (given.Store == Store.LeftOut)
            AndroidBridge.Remove(Korvel.Identity.StickyId.Android.AndroidClasses.BlockStore);
        // A restore count above zero in the metrics is what makes the launch treat the local id as
        // restored.
        if (given.Restored)
            phone.Metrics.Edit().PutInt("restore_count", 1).Commit();
        return phone;
    }

    private static void EndTheWait(ScriptedPhone phone, Store store, Func<bool> isReady)
    {
        // Stops 100 ms short of the five seconds that the log line names. The service must still
        // be waiting here, and the 100 ms added for a silent store reach the limit exactly.
        phone.Run.Clock.Advance(TimeSpan.FromMilliseconds(4900));
        Assert.False(isReady());
        if (store == Store.Silent)
        {
            phone.Run.Clock.Advance(TimeSpan.FromMilliseconds(100));
            Assert.True(isReady());
        }

        // For a silent store this answer comes too late, and must change nothing.
        if (store == Store.Fails)
            phone.BlockStore.Fail();
        else
            phone.BlockStore.Answer();
    }

    private sealed record Situation(
        Store Store = Store.Answers,
        string LocalId = "",
        string? Held = null,
        bool Restored = false,
        bool DiskFull = false,
        bool Reset = false);

    /// <param name="LeftLocally">The id in the preferences, where that is not the one answered.</param>
    private sealed record Outcome(
        string Id,
        bool Waits = false,
        int Stores = 0,
        bool MarksChecked = false,
        bool MarksRestored = false,
        string? LeftLocally = null,
        string? Line = null);
}
