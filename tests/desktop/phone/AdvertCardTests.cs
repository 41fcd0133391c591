/*
 * Shows adverts through the facade, as the game does, and works the desktop's card by its buttons.
 * The constructor waits until a rewarded video is ready, so each test can show one at once.
 * Answers to the callbacks gather in _answers, and comparing the whole list also catches an answer
 * that comes twice.
 */
using Korvel.Brannic.Internal.Ads;
using Terraloop.Desktop;

namespace Terraloop.Tests;

/// <summary>The whole chain: facade, advert layer, adapters, the desktop's plugin with its card, and back.</summary>
public sealed class AdvertCardTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);
    private readonly List<bool> _answers = [];

    public AdvertCardTests() => _run.Until(KorvelBrannic.IsRewardedVideoAvailable);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2.9f, false)]
    [InlineData(3.05f, true)]
    [InlineData(FullScreenAd.ShowingPatienceSeconds + 1, true)]
    public void A_reward_takes_three_seconds_during_which_the_game_stands_still(float closedAfter, bool rewarded)
    {
        var gameTime = Time.Now;
        // The reward is due after three seconds, so 2.9 falls just short and 3.05 is just enough.
        // The last case stays open a second beyond the advert layer's patience and must still be
        // rewarded.
        KorvelBrannic.ShowRewardedVideo(_answers.Add, "revive");
        _run.Seconds(closedAfter);
        Assert.Equal(rewarded, _run.CanClick(AdvertCard.ContinueButton));
        Assert.Equal(gameTime, Time.Now);

        _run.SkipAdvert();

        Assert.Equal([rewarded], _answers);
        Assert.False(_run.Shows(AdvertCard.Picture));
        // The game's clock must run again and the next video be ready soon after the card has
        // gone.
        _run.Until(() => KorvelBrannic.IsRewardedVideoAvailable() && Time.Now > gameTime, withinSeconds: 0.2f);
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_a_second_and_earns_nothing()
    {
        AdClosedAnalyticsInfo? closed = null;
        var clicks = 0;
        AdsEvents.Interstitial.Closed += advert => closed = advert;
        AdsEvents.Interstitial.Clicked += _ => clicks++;
        KorvelBrannic.ShowInterstitial(_answers.Add, ignoreConditions: true);

        _run.Seconds(0.5f);
        _run.Click(AdvertCard.Picture);
        _run.Seconds(0.4f);
        // 0.5 and 0.4 seconds make 0.9, just too early for either button; the next 0.1 completes
        // the second.
        Assert.False(_run.CanClick(AdvertCard.CloseButton) || _run.CanClick(AdvertCard.ContinueButton));
        _run.Seconds(0.1f);
        Assert.True(_run.CanClick(AdvertCard.CloseButton));
        _run.WatchAdvert();

        Assert.Equal([true], _answers);
        // Revenue is null if the advert was never reported as closed, so the 0 also proves that
        // the event came.
        Assert.Equal((1, 0), (clicks, closed?.Revenue));
        Assert.Empty(_run.Device.OpenedLinks);
    }

    [Fact]
    public void The_card_outlasts_a_change_of_scene()
    {
        KorvelBrannic.ShowRewardedVideo(_answers.Add, "play_from_best");
        _run.Frame();

        // Together these end the running tweens and replace the scene, so the card may depend on
        // neither to stay and give its answer.
        Tweens.KillAll();
        Scenes.Load(Game.HomeScene);
        _run.WatchAdvert();

        Assert.Equal([true], _answers);
    }

    [Fact]
    public void Watching_the_card_revives_the_player()
    {
        _run.Seconds(3);
        // H ends the player's life, which brings up the offer to revive.
        _run.Press(Key.H);
        _run.Until(() => _run.CanClick("_REVIVE"));
        _run.Click("_REVIVE");

        _run.WatchAdvert();

        _run.Until(() => !_run.Player.Dead, withinSeconds: 2);
    }
}
