/*
 * Plays headless games to their end and checks the result screen: the stars stored and shown, the
 * buttons, the backdrop and the place of the texts. Each test owns its run and disposes of it. End
 * sets the score, ends the game and waits for the panel; after that a test lets time pass or gives
 * input. Scores go in as fractions of 1, while the stored best is a percentage.
 */
using static Terraloop.Tests.HudScene;

namespace Terraloop.Tests;

public sealed class ResultTests
{
    private static readonly GameSetup WithOffer = GameSetup.Alone with
    {
        Features = flags => (flags.FeverMode, flags.CollectX2, flags.FSAtLoss) = (false, true, false),
    };

    /// <summary>
    /// A game from the best pays only for what exceeds it: 0.72 over a best of 60 gives 72 - 60 =
    /// 12, and 0.55 gives 0, not -5. A game from nothing pays all 55, even below that best.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.37f, 37)]
    [InlineData(false, 60, 0.55f, 55)]
    [InlineData(true, 60, 0.55f, 0)]
    [InlineData(true, 60, 0.72f, 12)]
    public void Stars_are_stored_and_counted_up(bool fromBest, float best, float score, int percentStars)
    {
        using var run = Start(WithOffer);
        var tuning = GameManager.Constants;
        (tuning.StarsByPlanet, tuning.PercentForce, tuning.KillForce) = (new Curve(new Vector2(0, 1)), 1, 2);
        (PlanetManager.Instance.GetPlanetData().score, PlanetManager.Instance.StartFromBest) = (best, fromBest);
        // Three kills at a KillForce of 2 make the 6 stars expected below.
        for (var i = 0; i < 3; i++)
            run.Player.AddKill(run.Player);

        End(run, score);
        run.Seconds(5);

        Assert.Equal(percentStars + 6, Save.GetLastSessionStars());
        Assert.Equal(
            [$"{percentStars}", "6", $"{percentStars + 6}", "KILLS x3"],
            ((Label[])[Widgets.PercentStars, Widgets.KillStars, Widgets.TotalStars, Widgets.KillCounter])
                .Select(label => label.Text));
        Assert.Equal(score * 100 > best, run.Shows("_NEW_BEST"));
        Assert.Equal(Colour.Black.WithAlpha(0.75f), Widgets.backgroundGameOverImage.Colour);
    }

    [Fact]
    public void A_tap_skips_the_count_of_the_percent()
    {
        using var run = Start();
        End(run, 0.5f);
        // The count must have begun, or the tap would have nothing to skip.
        run.Until(() => Widgets.PercentMask.Fill > 0);

        run.Press(Display.Size * 0.9f);

        Assert.Equal("50.0%", Widgets.PercentMask.Label.Text);
    }

    [Fact]
    public void The_buttons_react_only_once_the_stars_are_stored_and_only_once()
    {
        using var run = Start(WithOffer);
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);
        End(run, 0.2f);
        Assert.DoesNotContain(Widgets.ResultButtons, button => button.Interactable);

        run.Until(() => run.CanClick("_COLLECT_X3"));
        var stars = Save.GetLastSessionStars();
        // Without this, zero stars would pass the tripling check below.
        Assert.True(stars > 0);

        run.Click("_COLLECT_X3");
        // One click disables all the buttons, so a second cannot claim the reward again while the
        // advert runs.
        Assert.DoesNotContain(Widgets.ResultButtons, button => button.Interactable);
        run.WatchAdvert();
        Assert.Equal(3 * stars, Save.GetLastSessionStars());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_satellite_earns_no_stars_and_unlocks_its_skin_only_when_won(bool won)
    {
        using var run = Start(GameSetup.Alone with { Satellite = 0 });
        var skin = PlanetManager.Instance.actualPlanet.UnlockSkin!;
        // Key.M wins the game, whereas a score of 0.9 still ends it as lost.
        if (won)
            run.Press(Key.M);
        else
            End(run, 0.9f);

        run.Until(() => run.Shows("_SATELLITE_CAPTURED"));
        // A loss offers to continue at once; after a win the offer comes later, within the four
        // seconds that follow.
        Assert.Equal(!won, run.Shows("_CONTINUE"));
        run.Seconds(4);

        Assert.Equal((won, true, 0), (skin.IsUnlocked(), run.Shows("_CONTINUE"), Save.GetLastSessionStars()));
        Assert.Equal((won ? Colour.White : Colour.Black).WithAlpha(0.75f), Widgets.backgroundGameOverImage.Colour);
    }

    [Theory]
    [InlineData(540, 960, Localisation.English)]
    [InlineData(450, 1000, Localisation.Japanese)]
    [InlineData(1280, 720, Localisation.Chinese)]
    public void Every_text_of_the_game_and_its_result_lies_on_the_screen_above_the_banner(
        int width, int height, string language)
    {
        // Size, language and the widest likely name must be set before the game starts, so the run
        // is built here and not by Start.
        using var run = HeadlessRun.OfGame();
        Display.Resize(width, height);
        (Localisation.CurrentLanguage, Save.PlayerName) = (language, "WWWWWWWWWWWWWWWW");
        run.StartGame(WithOffer);
        Settle(run);
        AssertInView(Widgets.InGamePanel);

        End(run, 0.3f);
        run.Seconds(4);
        AssertInView(Widgets.GameOverPanel);

        void AssertInView(Element panel)
        {
            var floor = SafeArea.BottomInset * CanvasScaler.StandardFactor;
            var view = new Rect(0, floor, width, height - floor);
            var labels = panel.SelfAndDescendants().OfType<Label>().Where(label => label.IsShown).ToList();
            Assert.NotEmpty(labels);
            // The start and the extent of a label are opposite corners, so a label passes only if
            // both lie in view.
            Assert.DoesNotContain(labels, label =>
                !view.Contains(label.ToScreen(default)) || !view.Contains(label.ToScreen(label.Extent)));
        }
    }

    private static void End(HeadlessRun run, float score)
    {
        Score(run.Player, score);
        GameManager.Instance.GameOver();
        run.Until(() => Widgets.GameOverPanel.Visible);
    }
}
