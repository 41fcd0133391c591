/*
 * Checks what the in-game display shows for scores, leaders, kills, pauses and the revive offer.
 * Each test gets a fresh still scene from HudScene, changes scores or kills characters directly,
 * and reads the widgets. Some widgets answer at once, while others need frames or seconds to pass.
 * The checks on either side of such a wait tell the two apart.
 */
using static Terraloop.Tests.HudScene;

namespace Terraloop.Tests;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessRun _run = Start();

    /// <summary>
    /// The player's extra row is appended after the top rows and hidden ones are dropped, so the
    /// sequence matches the ranking from top to bottom.
    /// </summary>
    private static IEnumerable<(string Text, int X)> Rows =>
        Widgets.Ranking.rankingElements.Append(Widgets.Ranking.localPlayerElement)
            .Where(row => row.IsShown)
            .Select(row => (row.scoreText.Text, float.RoundToInt(row.contentTransform.X)));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_ranking_keeps_ties_in_order_and_adds_a_row_for_a_player_outside_the_top()
    {
        var rivals = AddRivals(_run, 3);
        // The order of these calls matters: rivals[1] reaches 0.2 before rivals[0] and has to stay
        // ahead of it in the tie. The player comes fourth, outside the top three, and so gets the
        // extra row.
        Score(rivals[2], 0.4f);
        Score(rivals[1], 0.2f);
        Score(rivals[0], 0.2f);
        Score(_run.Player, 0.16f);

        Assert.Equal(
            [
                ($"1-40.0% {rivals[2].Pseudo}", -60),
                ($"2-20.0% {rivals[1].Pseudo}", -42),
                ($"3-20.0% {rivals[0].Pseudo}", -39),
                ("4-16.0% Player", -33),
            ],
            Rows);

        Score(_run.Player, 0.5f);
        // Once the player leads, it has a place among the top three and the extra row goes.
        Assert.Equal((3, "1-50.0% Player"), (Rows.Count(), Rows.First().Text));
        Assert.Equal(("50.0%", 1), (Widgets.actualScoreText.Text, Widgets.actualScoreMask.Fill));
    }

    [Fact]
    public void An_empty_ranking_draws_nothing()
    {
        UIManager.Instance.RemovePlayer(_run.Player);
        // Removing the player leaves its row on display. The next score change rebuilds the
        // ranking, now with nobody in it.
        Assert.Single(Rows);

        UIManager.Instance.OnScoreChange(_run.Player);
        Assert.Empty(Rows);
    }

    [Fact]
    public void The_crown_follows_the_leader_and_never_hangs_over_a_dead_one()
    {
        var rival = AddRivals(_run, 1)[0];
        var icon = Widgets.crown.Object.GetAllBelow<WorldCanvas>().Single().Children[0];
        Score(rival, 0.3f);
        _run.Seconds(0.6f);
        Assert.InRange(Vector3.Distance(Widgets.crown.Transform.Position, rival.Transform.Position), 1, 6);

        GameManager.Instance.KillPlayerInstant(_run.Player, rival, "");
        _run.Frame();
        Assert.False(icon.Visible);

        // The crown comes back with the next score change, which gives it a living leader to
        // follow.
        Score(_run.Player, 0.1f);
        _run.Frames(2);
        Assert.True(icon.IsShown);
    }

    [Fact]
    public void Kills_are_counted_at_once_and_announced_one_at_a_time()
    {
        var rivals = AddRivals(_run, 3);
        SpawnManager.Instance.OnGameOver();
        foreach (var rival in rivals)
            GameManager.Instance.KillPlayerInstant(_run.Player, rival, "");
        Assert.Equal("x3", Widgets.KillCounterIG.Text);

        foreach (var rival in rivals)
        {
            // Each message is checked 1.2 seconds into its turn and the next turn starts a second
            // later. The three are read at about 1.2, 3.4 and 5.6 seconds, and the container is
            // hidden by 6.6.
            _run.Seconds(1.2f);
            Assert.Equal((rival.Pseudo, true), (Widgets.killMessagePseudo.Text, Widgets.killMessagePseudo.IsShown));
            Assert.InRange(Widgets.killMessagePseudo.ScreenCentre.X, 60, 270);
            _run.Seconds(1);
        }

        Assert.False(Widgets.killMessageContainer.Visible);
    }

    [Fact]
    public void The_pause_overlay_leaves_by_its_button_or_with_the_game()
    {
        GameManager.Instance.PauseGame();
        _run.Frame();
        _run.Click("_RESUME");
        Assert.Equal((false, false), (GameManager.Instance.IsPaused, _run.Shows("_PAUSED")));

        GameManager.Instance.PauseGame();
        // The win key is pressed while the overlay is open, and the game must still reach the
        // result panel with a button that can be pressed.
        _run.Press(Key.M);
        _run.Until(() => _run.CanClick("_COLLECT"));
    }

    [Fact]
    public void The_hint_goes_as_soon_as_the_player_steers()
    {
        Assert.True(_run.Shows("_DRAG_TO_STEER"));

        new ScriptedPlayer(_run).Steer(Vector2.UnitX, seconds: 0.5f);

        Assert.False(_run.Shows("_DRAG_TO_STEER"));
    }

    [Theory]
    [InlineData(true, 2.3f)]
    [InlineData(false, 5.3f)]
    public void The_revive_offer_ends_the_game_when_refused_or_run_out(bool refuses, float endsAfter)
    {
        // The offer depends on an advert being available, so the player is killed only after that.
        _run.Until(KorvelBrannic.IsRewardedVideoAvailable);
        var diedAt = Time.Now;
        GameManager.Instance.KillPlayerInstant(_run.Player, _run.Player, "");
        _run.Seconds(0.2f);
        // A press this soon after the offer appears must not accept it: the countdown goes on at 4
        // and the button stays.
        _run.Click("_REVIVE");
        Assert.Equal(("4", true), (Widgets.RewardedPopup.references.TimeText.Text, _run.Shows("_REVIVE")));

        // About two seconds have now passed since the death. A refusal here ends the game at 2.3
        // seconds, while leaving the countdown alone ends it at 5.3.
        _run.Seconds(1.75f);
        if (refuses)
            _run.Click("_NO_THANKS");
        _run.Until(() => GameManager.Instance.IsEnding);

        Assert.Equal(endsAfter, Time.Now - diedAt, 0.12);
        Assert.False(_run.Shows("_REVIVE"));
    }
}
