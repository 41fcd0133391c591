/*
 * Plays one headless game with a scripted player until 180 game seconds have passed or the game is
 * ending. A handler on the run stores the cost of each frame and has the census look at the
 * rivals, while the loop sends the player out and revives it after each death. The costs and
 * scores are only printed: the verdict rests on game time alone.
 */
namespace Terraloop.Bench;

/// <summary>
/// What a frame costs the main thread on the largest planet with all its rivals, and how the rivals fare.
/// </summary>
internal static class FrameBench
{
    private const int GameSeconds = 180;

    public static bool Run(Arguments arguments)
    {
        var seed = (ulong)arguments.Number("seed", 1);
        var setup = new GameSetup
        {
            Planet = arguments.Number("planet", 7),
            Features = flags => flags.UnlimitedRevives = true,
        };
        using var run = HeadlessRun.InGame(setup, seed);
        var rivals = new RivalCensus();
        List<FrameCost> frames = [];
        // Subscribed once the game is set up, so the frames that InGame may run itself are not
        // counted.
        run.FrameRan += cost =>
        {
            frames.Add(cost);
            rivals.Observe();
        };

        var (player, rng, deaths) = (new ScriptedPlayer(run), new Rng(seed), 0);
        // Both conditions are checked between forays only, so play can run somewhat past the
        // limit.
        while (Time.Now < GameSeconds && !GameManager.Instance.IsEnding)
        {
            player.Foray(rng);
            if (!run.Player.WaitingForRespawn)
                continue;

            deaths++;
            run.Revive();
        }

        var milliseconds = frames.ConvertAll(frame => frame.Time.TotalMilliseconds);
        Report.Figure("frames", frames.Count);
        Report.Figure("median_ms", Report.Percentile(milliseconds, 0.5));
        Report.Figure("p99_ms", Report.Percentile(milliseconds, 0.99));
        Report.Figure("max_ms", milliseconds.Max());
        Report.Figure("bytes_per_frame", Math.Round(frames.Average(frame => frame.Bytes)));
        Report.Figure("player_score_pct", run.Player.Score * 100);
        Report.Figure("player_kills", run.Player.KillsCounter);
        Report.Figure("player_deaths", deaths);
        Report.Figure("rivals", rivals.Lives.Count());
        Report.Figure("rival_median_life_s", Report.Percentile(rivals.Lives, 0.5));
        Report.Figure("rival_best_score_pct", rivals.BestScore * 100);
        // False when the game began to end before its time was up.
        return Time.Now >= GameSeconds;
    }
}
