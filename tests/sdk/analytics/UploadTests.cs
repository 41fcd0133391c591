/*
 * Follows events from tracking to their arrival at a local gateway. Tracked events gather in
 * files, a tick of the rig's clock may start a pass that posts them, and the answer decides
 * whether a file is deleted, kept for a later try or given up. Waiting is simulated by moving the
 * clock, while the requests really cross the loopback network. A test therefore tracks, ticks, and
 * only looks at requests and files once the pass has finished.
 */
using System.Text.Json.Nodes;
using Korvel.Analytics;
using static Terraloop.Tests.ServicesRun;

namespace Terraloop.Tests;

public sealed class UploadTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_is_posted_as_an_array_of_its_lines_and_then_deleted(bool refactored)
    {
        using var rig = new TrackerRig(refactored);
        rig.Track(10);
        // Read before the tick, because a successful pass deletes the file.
        var lines = LinesOf(Assert.Single(EventFiles));

        rig.Tick();

        var request = Assert.Single(rig.Gateway.Requests);
        Assert.Equal("POST /push-analytics-v2", request.Line);
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal("UTF-8", request.Headers["Charset"]);
        Assert.Equal("com.korvel.terraloop", request.Headers["X-Korvel-App"]);
        Assert.Equal($"[{string.Join(',', lines)}]", request.Body);
        Assert.Empty(EventFiles);
        // The log prefix differs between the two senders, so this also proves that the flag chose
        // the intended one.
        Assert.Contains(rig.Run.Logged, entry => entry.Message.EndsWith("Successfully pushed 10 events")
            && entry.Message.Contains(refactored ? "AnalyticsLogger/Analytics - Sender" : " - AnalyticsLog/Analytics"));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(302)]
    public void Failures_double_the_wait_up_to_a_limit_and_a_success_ends_it(int status)
    {
        using var rig = new TrackerRig();
        rig.Gateway.Status = status;
        rig.Track();
        // A tick is 5 s, so the tries come 5, 10, 20, 40, 80 and again 80 s apart.
        Assert.Equal([1, 2, 4, 8, 16, 16], Enumerable.Range(0, 6).Select(_ => rig.TicksToNextRequest()));
        // The gateway's answers carry a Location header. Had the 302 been followed, a request for
        // /elsewhere would show up here.
        Assert.All(rig.Gateway.Requests, request => Assert.Equal("POST /push-analytics-v2", request.Line));

        rig.Gateway.Status = 204;
        rig.TicksToNextRequest();
        rig.Track();

        Assert.Equal(1, rig.TicksToNextRequest());
        Assert.Equal([0, 1], rig.Gateway.NumbersAnswered(204));
    }

    /// <summary>
    /// The total counts the lines. A file that ends in \r\n is reported as likely truncated, one
    /// that ends in a bare \n is not.
    /// </summary>
    [Theory]
    [InlineData("{}\n{}\n", "total=2 truncation_likely=False")]
    [InlineData("{}\r\n", "total=1 truncation_likely=True")]
    public void A_rejected_file_is_logged_and_given_up(string content, string detail)
    {
        using var rig = new TrackerRig();
        rig.Restart(() => rig.Leave("left.json", content));
        rig.Gateway.Status = 400;

        rig.Tick();

        // Unlike a 500, a 400 is final: the file goes without having been accepted.
        Assert.Empty(EventFiles);
        Assert.Contains(rig.Run.Errors(), error => error.EndsWith(
            $"Tracker: ORU rejected the event file ({detail}). Please check the events console for more information."));
        Assert.Contains(AnalyticsEventLogger.GetInstance().Entries, entry => entry.Error == "Bad Request");
    }

    [Fact]
    public void A_hung_gateway_holds_up_neither_frames_nor_quitting_nor_the_disk_and_gets_no_file_twice_at_once()
    {
        using var rig = new TrackerRig();
        rig.Track();
        rig.BeginHungPass();

        // Five ticks come to 25 s, which stays below the 30 s after which the hung request would
        // be abandoned.
        for (var i = 0; i < 5; i++)
        {
            rig.Track();
            rig.BeginTick();
        }

        Assert.False(Tracker.Pass.IsCompleted);
        Assert.Single(rig.Gateway.Requests);

        // A kill now would lose nothing: each tick has closed the open file, to wait for the next pass.
        var stored = EventFiles.SelectMany(LinesOf).Select(line => (int)JsonNode.Parse(line)!["context"]!["n"]!);
        Assert.Equal(Enumerable.Range(0, 6), stored.Order());

        // The restart ends the hung pass. Its file is still on the disk and goes out again with
        // the others; the hung request has status 0 and so is not among the numbers answered with
        // 200.
        rig.Restart();
        rig.Gateway.Status = 200;
        rig.Tick();
        Assert.Equal(Enumerable.Range(0, 6), rig.Gateway.NumbersAnswered(200).Order());
    }

    [Fact]
    public void What_an_earlier_run_left_is_sent_without_its_torn_lines_unless_it_has_expired()
    {
        using var rig = new TrackerRig();
        rig.Restart(() =>
        {
            // The blank line is skipped without being counted, and only the torn tail is reported
            // as malformed. The ages of 6.9 and 7.1 days lie on either side of the expiry limit.
            rig.Leave("torn.json", "{\"context\":{\"n\":1}}\n\n{\"context\":{\"n\":2}}\n{\"cont", days: 6.9);
            // No line here is exactly one JSON object, so nothing of it is sent and no second
            // request is made, but the file is removed all the same.
            rig.Leave("junk.json", "\0\0\uFFFF\n[1]\n{}{}\n{} x\n7");
            rig.Leave("old.json", """{"context":{"n":3}}""", days: 7.1);
            rig.Leave("empty.json", "");
            rig.Leave(".hidden", """{"context":{"n":4}}""");
        });

        rig.Tick();

        Assert.Equal([1, 2], rig.Gateway.NumbersAnswered(200));
        Assert.Single(rig.Gateway.Requests);
        Assert.Equal([".hidden", "empty.json"], EventFiles.Select(Path.GetFileName));
        Assert.Contains(rig.Run.Logged, line => line.Message.EndsWith("Dropped 1 malformed line(s) from 'torn.json'"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_consent_or_a_host_events_stay_on_the_disk_until_they_expire(bool hasHost, bool consent)
    {
        using var rig = new TrackerRig(hasHost: hasHost);
        Privacy.ExplicitConsentGivenForAnalytics = consent;
        rig.Track(53);

        rig.Tick();
        // A file takes 50 events, and the tick closes the one holding the remaining 3.
        Assert.Equal([50, 3], EventFiles.Select(file => LinesOf(file).Length));

        // Eight days exceed the limit, and expiry needs neither consent nor a host.
        rig.Restart(() => rig.Run.Clock.Advance(TimeSpan.FromDays(8)));
        rig.Tick();
        Assert.Empty(EventFiles);
        Assert.Empty(rig.Gateway.Requests);
        Assert.Empty(rig.Run.Errors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Through_every_kind_of_failure_each_event_that_is_not_rejected_arrives_once(bool refactored)
    {
        using var rig = new TrackerRig(refactored);
        var gateway = rig.Gateway;
        rig.Track(7);
        rig.BeginHungPass();
        rig.Track(120);
        // Makes the hung request time out. The 120 events tracked meanwhile wait in files of their
        // own.
        rig.Run.Clock.Advance(AnalyticsApi.Patience);
        rig.FinishPass();

        gateway.Status = 500;
        rig.TicksToNextRequest();
        // From here connections are refused, for 20 ticks with 9 new events each.
        gateway.Dispose();
        for (var i = 0; i < 20; i++)
        {
            rig.Track(9);
            rig.Tick();
        }

        // A restart also forgets the wait built up by the failures, so the single tick below is
        // enough to send everything.
        rig.Restart();
        gateway.Open();
        gateway.Status = 200;
        rig.Tick();

        // The backlog is gone by now, so the rejection hits just the 4 events tracked next.
        gateway.Status = 400;
        rig.Track(4);
        rig.Tick();
        gateway.Status = 200;
        rig.Track(5);
        rig.Tick();

        var rejected = gateway.NumbersAnswered(400);
        Assert.Equal(4, rejected.Count);
        // Order keeps duplicates, so an event that arrived twice fails this as surely as a lost
        // one. Of 316 tracked events, 312 must arrive.
        Assert.Equal(Enumerable.Range(0, rig.Tracked).Except(rejected), gateway.NumbersAnswered(200).Order());
        Assert.Empty(EventFiles);
        Assert.False(File.Exists(Path.Combine(rig.Run.DataFolder, "crashes.log")));
    }

    [Theory]
    [InlineData(HostileGateway.Answer.Endless, "longer than")]
    [InlineData(HostileGateway.Answer.Huge, "longer than")]
    [InlineData(HostileGateway.Answer.Cut, "broke off")]
    [InlineData(HostileGateway.Answer.Garbled, "invalid")]
    [InlineData(HostileGateway.Answer.Silent, "no answer came within 30 s")]
    public void An_answer_that_never_ends_or_is_huge_cut_garbled_or_late_costs_little_says_why_and_loses_nothing(
        HostileGateway.Answer answer,
        string cause)
    {
        // 16 MiB, well below the 50 MiB of the Huge answer. The measure covers the whole process,
        // the gateway's own buffers included, so the game has to hang up early to stay within it.
        const long LittleBytes = 16 << 20;
        using var gateway = new HostileGateway(answer);
        using var rig = new TrackerRig(host: gateway.Host);
        rig.Track(3);

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        rig.BeginTick();
        // The request must be with the gateway before the clock jumps, or the jump would not count
        // against its time limit.
        Assert.True(SpinWait.SpinUntil(() => gateway.Requests > 0, TrackerRig.RealPatience));
        // The other answers end the pass by themselves; silence ends only when the simulated time
        // runs out.
        if (answer == HostileGateway.Answer.Silent)
            rig.Run.Clock.Advance(AnalyticsApi.Patience);
        rig.FinishPass();
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, LittleBytes);

        Assert.Equal(3, LinesOf(Assert.Single(EventFiles)).Length);
        var failure = Assert.Single(rig.Run.Errors(), error => error.Contains("were not sent"));
        Assert.True(failure.Contains(cause, StringComparison.Ordinal), failure);

        gateway.Mode = HostileGateway.Answer.Fine;
        // After one failure the next try comes on the second tick. The third shows that nothing is
        // sent again.
        for (var tick = 0; tick < 3; tick++)
            rig.Tick();
        Assert.Equal([0, 1, 2], gateway.Delivered);
        Assert.Empty(EventFiles);
    }
}
