using Korvel.Analytics;

namespace Terraloop.Tests;

/// <summary>The services with a gateway and consent. Only numbered events pass; only ticks take time.</summary>
internal sealed class TrackerRig : IDisposable
{
    public static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    /// <param name="host">Another gateway's, in place of <see cref="Gateway"/>.</param>
    public TrackerRig(bool refactored = false, bool hasHost = true, string? host = null)
    {
        Run = ServicesRun.Boot(new
        {
            analyticsHost = hasHost ? host ?? Gateway.Host : "",
            logging = new { verbosity = "Info" },
            remoteConfig = new
            {
                AnalyticsConfig = new { enabledEvents = "Numbered|game_start" },
                AnalyticsRefactorRemoteConfig = new { useRefactoredModule = refactored },
            },
        });
        Run.Step = 0;
        Run.Frame();
        ServicesRun.Privacy.ExplicitConsentGivenForAnalytics = true;
    }

    public LoopbackGateway Gateway { get; } = new();

    public HeadlessRun Run { get; }

    public int Tracked { get; private set; }

    public void Track(int count = 1)
    {
        for (var i = 0; i < count; i++)
            KorvelBrannic.TrackCustomEventWithContext("Numbered", new() { ["n"] = Tracked++, ["text"] = "é星\n+" });
    }

    /// <summary>Lets the timer tick once, and sees the pass that this may start to its end.</summary>
    public void Tick()
    {
        BeginTick();
        FinishPass();
    }

    public void BeginTick()
    {
        Run.Clock.Advance(TimeSpan.FromSeconds(5));
        Run.Frame();
    }

    public void FinishPass()
    {
        Assert.True(Tracker.Pass.Wait(RealPatience));
        Run.Frame();
    }

    public int TicksToNextRequest()
    {
        var (ticks, before) = (0, Gateway.Requests.Count);
        for (; Gateway.Requests.Count == before; ticks++)
        {
            Assert.True(ticks < 50, "Nothing was sent.");
            Tick();
        }

        return ticks;
    }

    /// <summary>Starts a pass and returns when the gateway has its request and is sitting on it.</summary>
    public void BeginHungPass()
    {
        var before = Gateway.Requests.Count;
        Gateway.Status = LoopbackGateway.Hang;
        BeginTick();
        Assert.True(SpinWait.SpinUntil(() => Gateway.Requests.Count > before, RealPatience));
    }

    /// <summary>Makes a file as if an earlier run had written it some days ago.</summary>
    public void Leave(string name, string content, double days = 0)
    {
        File.WriteAllText(Tracker.SaveFolder + name, content);
        File.SetLastWriteTimeUtc(Tracker.SaveFolder + name, Run.Clock.GetUtcNow().UtcDateTime.AddDays(-days));
    }

    public void Restart(Action? whileStopped = null)
    {
        Run.Restart(whileStopped);
        Run.Frame();
    }

    public void Dispose()
    {
        Run.Dispose();
        Gateway.Dispose();
    }
}
