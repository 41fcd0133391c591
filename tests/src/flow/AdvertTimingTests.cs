/*
 * Checks when adverts appear and what they change: interstitials around the end of a game, the
 * timed one during play and the rewarded one that multiplies stars. Resting gives each test a
 * landed game whose player does not move. Adverts are closed or watched through the run, and the
 * flow goes on from there.
 */
using Terraloop.Desktop;

namespace Terraloop.Tests;

public sealed class AdvertTimingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_interstitial_comes_either_before_the_result_or_on_the_way_home(bool atLoss)
    {
        using var run = Resting(flags => flags.FSAtLoss = atLoss);
        MakeInterstitialDue(run);

        GameManager.Instance.GameOver();
        // The second call must bring neither another ending nor another advert.
        GameManager.Instance.GameOver();
        run.Frames(10);
        // With FSAtLoss the phase stays InGame while the advert is open; without it the game is
        // already over, and the advert waits until the stars are collected.
        Assert.Equal(atLoss ? GamePhase.InGame : GamePhase.GameOver, GameManager.Instance.gamePhase);
        if (atLoss)
            run.SkipAdvert();

        run.Until(() => run.CanClick("_COLLECT"));
        run.Click("_COLLECT");
        if (!atLoss)
            run.SkipAdvert();

        run.Until(() => Scenes.ActiveName == Game.HomeScene, withinSeconds: 1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_timed_interstitial_comes_every_thirty_seconds_while_the_player_lives()
    {
        using var run = Resting(flags => flags.AutoFS = true);
        var start = Time.Now;

        for (var advert = 1; advert <= 2; advert++)
        {
            run.Until(() => run.Shows(AdvertCard.CloseButton), withinSeconds: 40);
            // Both adverts are measured from the same start, about 30 and 60 seconds, so a delay
            // in the first would show again in the second.
            Assert.Equal(30 * advert, Time.Now - start, tolerance: 1);
            run.SkipAdvert();
        }

        run.KillPlayer();
        // Forty seconds exceed the interval of thirty, so a timer still running would have shown
        // an advert.
        run.Seconds(40);
        Assert.False(run.Shows(AdvertCard.CloseButton));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void The_collect_advert_triples_the_stars_only_when_it_is_watched(bool watched, int factor)
    {
        using var run = Resting();
        run.Press(Key.M);
        run.Until(() => run.CanClick("_COLLECT_X3"));
        // Read before the click, because a watched advert replaces the stored number by three
        // times as much.
        var stars = Save.GetLastSessionStars();

        run.Click("_COLLECT_X3");
        if (watched)
            run.WatchAdvert();
        else
            run.SkipAdvert();

        Assert.True(stars > 0 && LoadingScreen.Instance.Loading);
        Assert.Equal(factor * stars, Save.GetLastSessionStars());
    }

    /// <summary>The advert layer wants some games and some time between two interstitials.</summary>
    private static void MakeInterstitialDue(HeadlessRun run)
    {
        for (var game = 0; game < 5; game++)
        {
            KorvelBrannic.OnGameStarted();
            KorvelBrannic.OnGameFinished(levelComplete: false, score: 0, []);
        }

        run.Clock.Advance(TimeSpan.FromMinutes(5));
    }

    private static HeadlessRun Resting(Action<FeatureManager>? features = null)
    {
        var run = HeadlessRun.Landed(features);
        run.PlayerRests = true;
        return run;
    }
}
