/*
 * Tests the advert layer between the game's calls and a mediation. Some tests give a
 * ScriptedMediation a conduct for loading or showing, and the rest use the fake adverts and click
 * their buttons. Time passes only as the run is stepped, so patience, retries and pauses can be
 * measured exactly. The game must get one answer for each advert it asks for, whatever happens
 * below.
 */
using Korvel.Brannic.Internal.Ads;
using static Terraloop.Tests.ServicesRun;

namespace Terraloop.Tests;

public sealed class AdvertLayerTests
{
    /// <summary>
    /// Each function is called when an advert is to be shown, and its result says whether the
    /// mediation took it on. The answers are made inside that call, before the result is returned.
    /// </summary>
    private static readonly Dictionary<string, Func<ScriptedMediation, bool>> Conducts = new()
    {
        ["refuses"] = _ => false,
        ["throws"] = _ => throw new InvalidOperationException("broken"),
        ["stays silent"] = _ => true,
        ["never closes"] = mediation => Accept(mediation.Appeared),
        ["closes without an impression"] = mediation => Accept(() => mediation.Closed(true)),
        ["answers twice"] = mediation => Accept(() => mediation.Closed(true), () => mediation.Closed(false)),
        ["answers on a worker"] = mediation => Accept(() => Workers.Run(() => mediation.Closed(true))),
        ["answers and refuses"] = mediation => !Accept(() => mediation.Closed(true)),
    };

    /// <summary>
    /// The last column is how long the game waits for its answer. A refusal outweighs a reward
    /// reported in the same call, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData("refuses", false, 0)]
    [InlineData("throws", false, 0)]
    [InlineData("stays silent", false, FullScreenAd.OpeningPatienceSeconds)]
    [InlineData("never closes", false, FullScreenAd.ShowingPatienceSeconds)]
    [InlineData("closes without an impression", true, 0)]
    [InlineData("answers twice", true, 0)]
    [InlineData("answers on a worker", true, 0)]
    [InlineData("answers and refuses", false, 0)]
    public void The_game_gets_one_answer_on_the_main_thread_whatever_the_mediation_does(
        string conduct,
        bool rewarded,
        float afterSeconds)
    {
        var mediation = new ScriptedMediation { Showing = Conducts[conduct] };
        using var run = mediation.Boot();
        var answers = new List<(bool, bool)>();
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);

        KorvelBrannic.ShowRewardedVideo(earned => answers.Add((earned, run.IsOnMainThread)), "revive");
        run.Until(() => answers.Count > 0, afterSeconds + 0.1f);
        // A late answer, followed by ten seconds in which a second callback could still come
        // through. The list must hold one entry all the same.
        mediation.Closed(true);
        run.Seconds(10);

        Assert.Equal([(rewarded, true)], answers);
        // The gap between unscaled and scaled time is how long the game stood still. It must match
        // the wait, which also shows that the game ran on during the ten seconds afterwards.
        Assert.InRange(Time.UnscaledNow - Time.Now, afterSeconds, afterSeconds + 0.1);
        Assert.True(KorvelBrannic.IsRewardedVideoAvailable());
    }

    [Fact]
    public void An_advert_in_view_is_waited_for_and_one_that_goes_without_a_word_is_given_up()
    {
        var screen = new FakeAdvertScreen(offersReward: true);
        // Opens the advert's screen but drops its result, so the mediation never reports that it
        // appeared or closed.
        var mediation = new ScriptedMediation { Showing = _ => Accept(() => screen.Open(_ => { })) };
        using var run = mediation.Boot();
        var answers = new List<bool>();
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);

        KorvelBrannic.ShowRewardedVideo(answers.Add, "revive");
        // Twice the patience passes without an answer, because the advert is still in view.
        run.Seconds(2 * FullScreenAd.ShowingPatienceSeconds);
        Assert.Empty(answers);

        run.Click("_FAKE_AD_REWARD");
        // Patience starts to run out only once the screen has gone. The answer is false although
        // the reward button was clicked, since nobody reported the reward.
        run.Seconds(FullScreenAd.ShowingPatienceSeconds + 1);
        Assert.Equal([false], answers);
        Assert.NotEqual(0, Time.Delta);
    }

    [Fact]
    public void Failed_and_unanswered_loads_are_tried_again_ever_more_slowly_until_one_succeeds()
    {
        var mediation = new ScriptedMediation { Loading = loading => loading.FailedToLoad() };
        using var run = mediation.Boot();
        // Eight loads have seven gaps, 2+4+8+16+32+64+64 = 190 seconds, which fits in the 200
        // allowed.
        run.Until(() => mediation.LoadTimes.Count == 8, 200);
        // Set after the eighth load has failed, so it is the ninth, 64 seconds later, that gets no
        // answer.
        mediation.Loading = _ => { };
        run.Until(() => mediation.LoadTimes.Count == 9, 70);
        mediation.Loading = loading => loading.Loaded();
        // The unanswered load is given up after 60 seconds and then followed by the usual 64, so
        // the tenth comes after 124 seconds, within the 130.
        run.Until(KorvelBrannic.IsRewardedVideoAvailable, 130);

        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64, 64, 60 + 64],
            mediation.LoadTimes.Zip(mediation.LoadTimes.Skip(1), (last, next) => (int)Math.Round(next - last)));
    }

    [Fact]
    public void Before_the_layer_is_ready_adverts_are_refused_at_once_and_the_rest_waits()
    {
        // No frame is run yet, so the calls below all arrive before the layer is ready.
        using var run = Boot();
        var (answers, availability, height) = (new List<bool>(), new List<bool>(), 0f);
        KorvelBrannic.ShowInterstitial(answers.Add, ignoreConditions: true);
        KorvelBrannic.ShowRewardedVideo(answers.Add, "revive");
        KorvelBrannic.SubscribeOnRewardedVideoLoaded(availability.Add);
        KorvelBrannic.ShowBanner(pixels => height = pixels);
        KorvelBrannic.OnRewardedVideoButtonShown("revive");
        KorvelBrannic.OnGameStarted();
        KorvelBrannic.OnGameFinished(false, 0, null);
        // Checked before any frame: the refusals must not wait for the layer. The subscriber too
        // hears the present state at once.
        Assert.Equal([false, false], answers);
        Assert.Equal([false], availability);
        Assert.Contains("OnGameStarted is called too early", Assert.Single(run.Errors()));

        run.Frames(3);

        // The calls that were held back have now been carried out: the banner has its height, the
        // finished game is counted and the button's event is stored.
        Assert.Equal([false, true], availability);
        Assert.Equal((44, 1), (height, KorvelAds.Interstitial.GamesSinceLast));
        Assert.Single(StoredEvents("rv_trigger"));
    }

    /// <summary>
    /// Both conditions must hold. Two games are too few even after 40 seconds, and the third allows
    /// the advert. Three more games fail at 29 seconds and pass at 31. The last step ignores both
    /// conditions.
    /// </summary>
    [Fact]
    public void An_interstitial_waits_for_the_third_game_and_for_thirty_seconds()
    {
        using var run = Boot();
        run.Frames(3);
        (int Games, int Seconds, bool Ignore, bool Shown)[] steps =
        [
            (2, 40, false, false), (1, 0, false, true), (3, 29, false, false), (0, 2, false, true), (0, 0, true, true),
        ];
        foreach (var step in steps)
        {
            for (var i = 0; i < step.Games; i++)
                KorvelBrannic.OnGameFinished(false, 0, null);
            run.Clock.Advance(TimeSpan.FromSeconds(step.Seconds));

            bool? shown = null;
            KorvelBrannic.ShowInterstitial(answer => shown = answer, step.Ignore);
            // A refusal has answered by now. No answer means that the advert is on the screen and
            // has to be closed first.
            run.Frame();
            if (shown is null)
                run.Click("_FAKE_AD_CLOSE");
            run.Frames(3);
            Assert.Equal(step.Shown, shown);
        }

        run.Restart();
        // Three of the five steps showed an advert, and the count survives the restart.
        Assert.Equal((3, 0), (AdsManager.GetInterstitialCount(), AdsManager.GetRewardedVideoCount()));
    }

    [Theory]
    [InlineData("_FAKE_AD_REWARD", true)]
    [InlineData("_FAKE_AD_SKIP", false)]
    public void A_video_keeps_other_adverts_out_and_is_reported_under_one_id(string button, bool rewarded)
    {
        using var run = Boot();
        var answers = new List<string>();
        run.Frames(3);

        KorvelBrannic.ShowRewardedVideo(earned => answers.Add($"video {earned}"), "revive");
        KorvelBrannic.ShowInterstitial(shown => answers.Add($"interstitial {shown}"), ignoreConditions: true);
        run.Seconds(1);
        run.Click(button);
        run.Frame();

        // The interstitial is refused while the video is open, even with its conditions ignored,
        // so its answer comes first.
        Assert.Equal(["interstitial False", $"video {rewarded}"], answers);
        var watched = Assert.Single(StoredEvents("rv_watched"))["data"]!;
        Assert.Equal((rewarded, "revive"), ((bool)watched["rewarded"]!, (string?)watched["placement"]));
        // The id is already given at loading, so the whole life of one video can be picked out by
        // it, in the order stored.
        Assert.Equal(
            ["ad_loaded", "rv_shown", "ad_revenue", "rv_watched"],
            StoredEvents()
                .Where(stored => (string?)stored["data"]?["impression_id"] == (string?)watched["impression_id"])
                .Select(stored => (string?)stored["name"]));
    }

    [Fact]
    public void The_banner_reserves_its_strip_and_reports_clicks_until_it_is_hidden()
    {
        using var run = Boot();
        var clicks = 0;
        KorvelBrannic.SubscribeToBannerClicked(() => clicks++);
        KorvelBrannic.ShowBanner();
        run.Frame();
        // One pixel above the strip misses the banner and one below its edge hits it, so the
        // reserved height and the clickable area agree.
        run.Click(new Vector2(10, SafeArea.BottomInset + 1));
        run.Click(new Vector2(10, SafeArea.BottomInset - 1));

        KorvelBrannic.HideBanner();
        run.Click(new Vector2(10, 10));

        Assert.Equal((1, 0), (clicks, SafeArea.BottomInset));
    }

    private static bool Accept(params Action[] answers)
    {
        Array.ForEach(answers, answer => answer());
        return true;
    }
}
