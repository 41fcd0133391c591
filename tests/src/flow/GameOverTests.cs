/*
 * Checks that a game ends once, that its result is saved correctly and that later events leave it
 * alone. The tests end a game by a call or a key, then go on killing, pausing or pressing keys,
 * and compare the saved values through Best. The result has to be awaited before it is read, since
 * it is saved some time after the end.
 */
namespace Terraloop.Tests;

public sealed class GameOverTests
{
    private static PlanetsData.PlanetData Best => PlanetManager.Instance.GetPlanetData();

    [Fact]
    public void A_game_ends_once_even_while_paused_and_only_a_better_one_is_saved()
    {
        using var run = HeadlessRun.Landed();
        var endings = 0;
        GameManager.onGameFinished += () => endings++;
        new ScriptedPlayer(run).WalkSquare(10);
        run.Frames(5);
        var score = run.Player.Score;

        GameManager.Instance.PauseGame();
        GameManager.Instance.GameOver();
        // This death and the pause after it come when the game is already ending, so they must
        // neither count as another end nor stop time.
        run.KillPlayer();
        GameManager.Instance.PauseGame();
        run.Seconds(2);

        Assert.Equal((1, 1f, false), (endings, Time.Scale, GameManager.Instance.IsPaused));
        // The score is a share of the planet: 0.05 is stored here as 500, while Best.score holds
        // it as the percentage 5.
        Assert.Equal(float.RoundToInt(score * 10000), Settings.GetInt("AllTimeScore"));

        run.Restart();
        // This game ends with the land of the landing only, so its lower score must not replace
        // the saved one.
        run.StartGame(GameSetup.Alone);
        run.Frames(5);
        GameManager.Instance.GameOver();
        run.AwaitResult();
        Assert.Equal(score * 100, Best.score);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_timers_leave_a_finished_game_as_it_is(bool playerIsDestroyed)
    {
        using var run = HeadlessRun.Landed(flags => (flags.FeverMode, flags.AutoFS) = (true, true));
        var score = run.Player.Score;
        GameManager.Instance.GameOver();
        if (playerIsDestroyed)
            run.KillPlayer();
        run.AwaitResult();

        foreach (var key in (Key[])[Key.M, Key.R, Key.F, Key.H, Key.M, Key.R, Key.F])
            run.Press(key);
        // Long enough for the thirty-second interstitial timer, switched on by AutoFS, to have
        // fired.
        run.Seconds(35);

        Assert.True(run.Player.Dead);
        Assert.Equal(score * 100, Best.score);
        Assert.False(PlanetManager.Instance.unlock100PercentPlanet);
    }

    [Fact]
    public void A_win_survives_the_death_of_the_player_and_is_revealed_only_the_first_time()
    {
        using var run = HeadlessRun.Landed();
        run.Press(Key.M);
        run.Press(Key.H);
        run.Seconds(3);

        Assert.Equal(100, Best.score);
        Assert.True(PlanetManager.Instance.unlock100PercentPlanet);
        var planetOnScreen = Camera.Main!.WorldToScreen(Vector3.Zero);
        // The planet's centre is the world's origin, and after three seconds it should sit at the
        // ResultHeight share of the screen.
        Assert.Equal(CameraManager.ResultHeight * Display.Height, planetOnScreen.Y, tolerance: 1f);

        // Cleared by hand, so that a second win that set the flag again would be noticed.
        PlanetManager.Instance.unlock100PercentPlanet = false;
        run.StartGame(GameSetup.Alone);
        run.Press(Key.M);
        Assert.False(PlanetManager.Instance.unlock100PercentPlanet);
    }

    [Fact]
    public void With_debugging_on_a_win_is_only_logged()
    {
        using var run = HeadlessRun.Landed();
        (GameManager.Constants.Debug, GameManager.Constants.WinSurface) = (true, float.MaxValue);

        GameManager.Instance.OnScoreChange(run.Player);

        Assert.False(GameManager.Instance.IsEnding);
        Assert.EndsWith(" => 100%", run.Logged.Last().Message);
    }
}
