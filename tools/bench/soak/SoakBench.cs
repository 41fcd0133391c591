namespace Terraloop.Bench;

/// <summary>
/// Plays game after game in one run of the application, as a restless player would. The same seed gives the same
/// games, so a finding in game N comes back with <c>--games N</c>.
/// </summary>
internal static class SoakBench
{
    private const int WarmUpGames = 10;
    private const double AllowedGrowthMegabytes = 20;

    /// <summary>A game that takes this long by the real clock is stuck within a frame.</summary>
    private static readonly TimeSpan LongestGame = TimeSpan.FromMinutes(10);

    public static bool Run(Arguments arguments)
    {
        var (games, seed) = (arguments.Number("games", 200), (ulong)arguments.Number("seed", 1));
        using var run = HeadlessRun.OfGame(seed);
        var findings = new Findings(seed);
        using var watch = new OddityWatch(run, findings);
        using var deadline = new Timer(_ => GiveUp(findings));
        var player = new RestlessPlayer(run, new Rng(seed));

        var warmHeap = 0.0;
        for (findings.Game = 1; findings.Game <= games; findings.Game++)
        {
            deadline.Change(LongestGame, Timeout.InfiniteTimeSpan);
            Play(run, player, findings);
            if (findings.Game == Math.Min(WarmUpGames, games))
                warmHeap = HeapMegabytes();
        }

        var growth = HeapMegabytes() - warmHeap;
        Report.Figure("games", games);
        Report.Figure("worlds", player.WorldsPlayed);
        Report.Figure("revives", Settings.GetInt(nameof(AchievementKeys.Revive)));
        Report.Figure("rivals_killed", Settings.GetInt(nameof(AchievementKeys.AllTimeKill)));
        Report.Figure("games_past_half", watch.GamesPastHalf);
        Report.Figure("exceptions", findings.Count(Finding.Exception));
        Report.Figure("hangs", findings.Count(Finding.Hang));
        Report.Figure("oddities", findings.Count(Finding.Oddity));
        Report.Figure("heap_growth_mb", growth);
        return findings.AreNone && growth < AllowedGrowthMegabytes;
    }

    /// <summary>Only a failure restarts the application, and that has failed the bench already.</summary>
    private static void Play(HeadlessRun run, RestlessPlayer player, Findings findings)
    {
        try
        {
            player.PlayFromHomeToHome();
        }
        catch (Exception failure)
        {
            findings.Add(failure is TimeoutException ? Finding.Hang : Finding.Exception, $"{failure}");
            run.Restart();
        }
    }

    private static void GiveUp(Findings findings)
    {
        findings.Add(Finding.Hang, "the frame never ends");
        Environment.Exit(1);
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;
}
