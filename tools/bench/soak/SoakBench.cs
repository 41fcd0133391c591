namespace Terraloop.Bench;

/// <summary>
/// Plays game after game as a restless player would, and quits and starts again on the same folder every few games,
/// so that what was stored is loaded again. The same seed gives the same games, so a finding in game N comes back with
/// <c>--games N</c>.
/// </summary>
/// <remarks>
/// A restart is a new boot in the same process. It reads every store from the disk again through the code of a start,
/// as a new process would, since each part forgets what it held when the engine boots; and it keeps one process for
/// the whole soak, so that growth of the heap and of resident memory is measured over all the games and restarts.
/// </remarks>
internal static class SoakBench
{
    private const int WarmUpGames = 10;
    private const int GamesBetweenRestarts = 5;
    private const double AllowedGrowthMegabytes = 20;

    /// <summary>At home, long enough for the stars of the last game to be banked.</summary>
    private const float SettlingSeconds = 3;

    /// <summary>A game that takes this long by the real clock is stuck within a frame.</summary>
    private static readonly TimeSpan LongestGame = TimeSpan.FromMinutes(10);

    public static bool Run(Arguments arguments)
    {
        var (games, seed) = (arguments.Number("games", 200), (ulong)arguments.Number("seed", 1));
        var findings = new Findings(seed);
        using var log = new LogWatch(findings);
        using var run = HeadlessRun.OfGame(seed);
        using var watch = new OddityWatch(run, findings);
        using var trails = new TrailWatch(run, findings);
        using var deadline = new Timer(_ => GiveUp(findings));
        var player = new RestlessPlayer(run, new Rng(seed));

        var (warmHeap, warmResident, restarts) = (0.0, 0.0, 0);
        for (findings.Game = 1; findings.Game <= games; findings.Game++)
        {
            deadline.Change(LongestGame, Timeout.InfiniteTimeSpan);
            Play(run, player, findings);
            if (findings.Game % GamesBetweenRestarts == 0 && findings.Game < games)
                restarts += Restart(run, findings) ? 1 : 0;
            if (findings.Game == Math.Min(WarmUpGames, games))
                (warmHeap, warmResident) = (HeapMegabytes(), ResidentMegabytes());
        }

        var (heapGrowth, residentGrowth) = (HeapMegabytes() - warmHeap, ResidentMegabytes() - warmResident);
        Report.Figure("games", games);
        Report.Figure("restarts", restarts);
        Report.Figure("worlds", player.WorldsPlayed);
        Report.Figure("revives", Settings.GetInt(nameof(AchievementKeys.Revive)));
        Report.Figure("rivals_killed", Settings.GetInt(nameof(AchievementKeys.AllTimeKill)));
        Report.Figure("games_past_half", watch.GamesPastHalf);
        trails.Print();
        Report.Figure("exceptions", findings.Count(Finding.Exception));
        Report.Figure("hangs", findings.Count(Finding.Hang));
        Report.Figure("oddities", findings.Count(Finding.Oddity));
        Report.Figure("lost_on_restart", findings.Count(Finding.LostOnRestart));
        Report.Figure("heap_growth_mb", heapGrowth);
        Report.Figure("resident_growth_mb", residentGrowth);
        return findings.AreNone && heapGrowth < AllowedGrowthMegabytes && residentGrowth < AllowedGrowthMegabytes;
    }

    /// <summary>A failure restarts the application too, and that has failed the bench already.</summary>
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

    /// <summary>Quits at home and starts again, and compares what the game holds before and after.</summary>
    /// <returns>Whether the application came back to its home screen.</returns>
    private static bool Restart(HeadlessRun run, Findings findings)
    {
        try
        {
            AtHome(run);
            var before = StoredState.Take();
            run.Restart();
            AtHome(run);
            foreach (var difference in StoredState.Differences(before, StoredState.Take()))
                findings.Add(Finding.LostOnRestart, difference);
            return true;
        }
        catch (Exception failure)
        {
            findings.Add(failure is TimeoutException ? Finding.Hang : Finding.Exception, $"restarting: {failure}");
            run.Restart();
            return false;
        }
    }

    private static void AtHome(HeadlessRun run)
    {
        run.Until(() => Scenes.ActiveName == Game.HomeScene && !LoadingScreen.Instance.Loading);
        run.Seconds(SettlingSeconds);
    }

    private static void GiveUp(Findings findings)
    {
        findings.Add(Finding.Hang, "the frame never ends");
        Environment.Exit(1);
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1e6;

    /// <summary>After the collection that the heap's measure makes.</summary>
    private static double ResidentMegabytes()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }
}
