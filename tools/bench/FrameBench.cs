using System.Diagnostics;

namespace Terraloop.Bench;

/// <summary>What a frame costs the main thread on the largest planet with all its rivals, and how the rivals fare.</summary>
internal static class FrameBench
{
    private const int GameSeconds = 180;

    public static bool Run(Arguments arguments)
    {
        var setup = new GameSetup { Planet = arguments.Number("planet", 7) };
        using var run = HeadlessRun.InGame(setup, (ulong)arguments.Number("seed", 1));
        var rivals = new RivalCensus();
        List<double> milliseconds = [];
        var bytes = 0L;
        for (var frame = 0; frame < GameSeconds / run.Step; frame++)
        {
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Engine.Frame(run.Step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            Workers.WaitAll();
            rivals.Observe();
        }

        Report.Figure("median_ms", Report.Percentile(milliseconds, 0.5));
        Report.Figure("p99_ms", Report.Percentile(milliseconds, 0.99));
        Report.Figure("max_ms", milliseconds.Max());
        Report.Figure("bytes_per_frame", bytes / milliseconds.Count);
        Report.Figure("rivals", rivals.Lives.Count());
        Report.Figure("rival_median_life_s", Report.Percentile(rivals.Lives, 0.5));
        Report.Figure("rival_suicides", rivals.Suicides);
        Report.Figure("rival_best_score_pct", rivals.BestScore * 100);
        return true;
    }
}
