using Korvel.Brannic.Core;
using Korvel.Identity;
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>
/// Plays game after game as a restless player would, and quits and starts again on the same folder every few games,
/// so that what was stored is loaded again. The same seed gives the same games, so a finding in game N comes back with
/// <c>--games N</c>.
/// </summary>
/// <remarks>
/// A restart is a new boot in the same process, seeded anew as a player's next start would be. It reads every store
/// from the disk again through the code of a start, as a new process would, since each part forgets what it held when
/// the engine boots; and it keeps one process for the whole soak, so that growth of the heap and of resident memory is
/// measured over all the games and restarts. A restart that left the earlier run alive would show in that growth, and
/// is looked for directly too.
/// </remarks>
internal static class SoakBench
{
    private const int WarmUpGames = 10;
    private const int DefaultGamesBetweenRestarts = 5;
    private const double AllowedGrowthMegabytes = 20;

    /// <summary>At home, long enough for the screen to settle.</summary>
    private const float SettlingSeconds = 3;

    /// <summary>The stars of the last game are counted into the bank one by one; a big win takes a while.</summary>
    private const float LongestBanking = 30;

    /// <summary>A game that takes this long by the real clock is stuck within a frame.</summary>
    private static readonly TimeSpan LongestGame = TimeSpan.FromMinutes(10);

    public static bool Run(Arguments arguments)
    {
        var (games, seed) = (arguments.Number("games", 200), (ulong)arguments.Number("seed", 1));
        var gamesBetweenRestarts = arguments.Number("restart-every", DefaultGamesBetweenRestarts);
        var findings = new Findings($"--seed {seed} --restart-every {gamesBetweenRestarts}");
        using var log = new LogWatch(findings);
        using var run = HeadlessRun.OfGame(seed);
        using var watch = new OddityWatch(run, findings);
        using var trails = new TrailWatch(run, findings);
        using var deadline = new Timer(_ => GiveUp(findings));
        var player = new RestlessPlayer(run, new Rng(seed));

        var (warm, half, restarts) = (default(Memory), default(Memory), 0);
        for (findings.Game = 1; findings.Game <= games; findings.Game++)
        {
            deadline.Change(LongestGame, Timeout.InfiniteTimeSpan);
            Play(run, player, findings);

            // Each measure comes at the end of a game, before any restart, which frees the pools that games fill.
            if (findings.Game == Math.Min(WarmUpGames, games))
                warm = Memory.Measure();
            if (findings.Game == Math.Max(WarmUpGames, games / 2))
                half = Memory.Measure();
            if (gamesBetweenRestarts > 0 && findings.Game % gamesBetweenRestarts == 0 && findings.Game < games)
                restarts += Restart(run, seed, findings) ? 1 : 0;
        }

        var end = Memory.Measure();
        var (heapGrowth, residentGrowth) = (end.Heap - warm.Heap, end.Resident - warm.Resident);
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
        Report.Figure("gc_committed_growth_mb", end.Committed - warm.Committed);
        Report.Figure("progress_files_growth_mb", end.Progress - warm.Progress);
        Report.Figure("heap_growth_in_second_half_mb", end.Heap - half.Heap);
        Report.Figure("resident_growth_in_second_half_mb", end.Resident - half.Resident);
        Report.Figure("progress_files_growth_in_second_half_mb", end.Progress - half.Progress);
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
    private static bool Restart(HeadlessRun run, ulong seed, Findings findings)
    {
        try
        {
            AtHome(run);
            var before = StoredState.Take();
            var earlier = EarlierRun();
            run.Restart(seed: seed + (ulong)findings.Game);
            AtHome(run);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            foreach (var (name, _) in earlier.Where(each => each.Kept.IsAlive))
                findings.Add(Finding.Oddity, $"the earlier run's {name} lives on after a restart");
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

    /// <summary>A restart that keeps these alive keeps the whole earlier run with them.</summary>
    private static (string Name, WeakReference Kept)[] EarlierRun() =>
    [
        ("loading screen", new(LoadingScreen.Instance)),
        ("planet manager", new(PlanetManager.Instance)),
        ("log service", new(KorvelBrannicServices.Find<IDiagnosticsService>())),
        ("identity service", new(KorvelBrannicServices.Find<IIdentityService>())),
    ];

    /// <summary>Waits for the stars of the last game to be banked, or a restart would seem to move them.</summary>
    private static void AtHome(HeadlessRun run)
    {
        run.Until(() => Scenes.ActiveName == Game.HomeScene && !LoadingScreen.Instance.Loading);
        run.Seconds(SettlingSeconds);
        for (var waited = 0f; Save.GetLastSessionStars() > 0 && waited < LongestBanking; waited += run.Step)
        {
            // An advert that came up at home holds game time, and the banking with it, until it is closed.
            if (run.CanClick(AdvertCard.ContinueButton))
                run.Click(AdvertCard.ContinueButton);
            run.Frame();
        }
    }

    private static void GiveUp(Findings findings)
    {
        findings.Add(Finding.Hang, "the frame never ends");
        Environment.Exit(1);
    }

    /// <summary>
    /// In megabytes: the live heap, the resident memory, what the collector holds, and the progress files, whose
    /// records the game keeps in memory for the whole run.
    /// </summary>
    private readonly record struct Memory(double Heap, double Resident, double Committed, double Progress)
    {
        /// <summary>After a collection that gives back to the system whatever the collector does not need.</summary>
        public static Memory Measure()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return new(
                GC.GetTotalMemory(forceFullCollection: false) / 1e6,
                process.WorkingSet64 / 1e6,
                GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6,
                ProgressFiles().Sum(file => file.Length) / 1e6);
        }

        private static IEnumerable<FileInfo> ProgressFiles() => PlanetManager.Instance.planetList
            .SelectMany(planet => planet.SatelliteObject.Prepend(planet.MainPlanetObject))
            .Select(world => new FileInfo(Path.Combine(App.DataFolder, world.planetName)))
            .Where(file => file.Exists);
    }
}
