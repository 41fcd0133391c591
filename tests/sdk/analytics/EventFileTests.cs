/*
 * Checks when tracked events reach the disk, how they are divided among files and what happens
 * when writing fails. A TrackerRig boots the services and tracks events, and the tests then count
 * the lines in each file. LineCounts reads the disk anew each time, without flushing, so it shows
 * what a crash at that moment would leave.
 */
using Korvel.Analytics;
using static Terraloop.Tests.ServicesRun;

namespace Terraloop.Tests;

public sealed class EventFileTests
{
    private static IEnumerable<int> LineCounts => EventFiles.Select(file => LinesOf(file).Length);

    [Fact]
    public void Lines_reach_the_disk_by_tens_on_pause_and_on_quit()
    {
        using var rig = new TrackerRig();
        rig.Track(9);
        Assert.Equal([0], LineCounts);
        rig.Track(2);
        // The tenth event sends the whole batch to the disk, and the eleventh waits for the pause.
        Assert.Equal([10], LineCounts);

        Engine.SetPaused(true);
        Assert.Equal([11], LineCounts);

        rig.Track();
        rig.Restart(() => Assert.Equal([12], LineCounts));
        // A byte order mark would come before the brace and make the first line unreadable as
        // plain JSON.
        Assert.Equal((byte)'{', File.ReadAllBytes(EventFiles[0])[0]);
    }

    [Fact]
    public void A_file_ends_when_it_is_full_or_old_and_a_restart_in_the_same_instant_overwrites_none()
    {
        using var rig = new TrackerRig();
        // With the tracker stopped nothing is sent, so the files stay to be counted. The restart
        // needs a second stop.
        KorvelAnalyticsManager.StopTracker();
        rig.Track(51);
        rig.Restart();
        KorvelAnalyticsManager.StopTracker();
        foreach (var seconds in (int[])[0, 300, 1])
        {
            rig.Run.Clock.Advance(TimeSpan.FromSeconds(seconds));
            rig.Track();
        }

        Tracker.FlushPendingEvents();
        // The 51st event opens a second file, and the restart a third. An age of exactly 300
        // seconds still lets an event into that file, and one second more begins the fourth.
        Assert.Equal([50, 1, 2, 1], LineCounts);
        // The number at the end tells apart files begun in the same instant.
        Assert.Equal("events_1893499200000_2.json", Path.GetFileName(EventFiles[1]));
        Assert.Empty(rig.Gateway.Requests);
    }

    [Fact]
    public void The_buffer_never_leaves_half_a_line_on_the_disk()
    {
        using var rig = new TrackerRig();
        // The buffer holds one line of 40,000 but not two, so the second pushes the first out
        // whole. The line of 70,000 pushes out the second and goes to the disk itself.
        foreach (var (length, linesOnDisk) in ((int, int)[])[(40_000, 0), (40_000, 1), (70_000, 3)])
        {
            KorvelBrannic.TrackCustomEventWithContext("Numbered", new() { ["text"] = new string('x', length) });
            Assert.Equal([linesOnDisk], LineCounts);
            Assert.All(LinesOf(EventFiles[0]), line => Assert.EndsWith("}}", line));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_nothing_can_be_written_events_are_lost_with_an_error_and_later_ones_are_not(bool refactored)
    {
        using var rig = new TrackerRig(refactored);
        var folder = Path.TrimEndingDirectorySeparator(Tracker.SaveFolder);
        Directory.Delete(folder);
        // A file with the folder's name keeps the folder from being made again. The path must lose
        // its closing separator first, or it could not name a file.
        File.WriteAllText(folder, "in the way");
        rig.Track();
        Assert.Contains("Tracker", Assert.Single(rig.Run.Errors()));

        File.Delete(folder);
        rig.Track();
        rig.Tick();
        // Numbers count from 0, so 1 is the second event, and the one tracked while the way was
        // blocked is gone.
        Assert.Equal([1], rig.Gateway.NumbersAnswered(200));
    }
}
