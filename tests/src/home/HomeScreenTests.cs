/*
 * Drives the home screen by pointer and keys and checks the carousel, the play buttons,
 * satellites, adverts, the name field and the settings. HomeVisits supplies the start, the waits
 * for a scene and the drags, while the tests read HomeManager and the texts shown. Tests that need
 * a best game go through AfterOneGame, which ends a game at once and returns home. Waits are
 * needed between steps because panels and scenes change over several frames.
 */
using static Terraloop.Tests.HomeVisits;

namespace Terraloop.Tests;

public sealed class HomeScreenTests
{
    private static readonly Vector2 Sky = new(100, 780);

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_gesture_moves_the_carousel_as_far_at_any_frame_rate(int fps)
    {
        using var run = HeadlessRun.AtHome(fps: fps);

        // The four gestures share one run, so each result starts from the last. A slow 100 pixels
        // falls back to 0, and the same distance in a tenth of a second flicks to 1. Then 600
        // pixels with a rest before release adds two by distance alone, and the long drag the
        // other way returns to 0.
        Assert.Equal(0, After(pixels: 100, seconds: 1));
        Assert.Equal(1, After(pixels: 100, seconds: 0.1f));
        Assert.Equal(3, After(pixels: 600, seconds: 1, rest: 0.3f));
        Assert.Equal(0, After(pixels: -700, seconds: 0.2f));

        int After(float pixels, float seconds, float rest = 0)
        {
            run.DragDown(Sky, pixels, seconds);
            // Holding the pointer still before the release takes the speed out of the gesture, so
            // only its distance counts.
            run.Seconds(rest);
            run.Release();
            run.Seconds(2);
            return Home.ActualPlanetID;
        }
    }

    [Fact]
    public void Neither_a_control_nor_the_open_skins_screen_drags_the_carousel()
    {
        using var run = HeadlessRun.AtHome();

        run.DragDown(run.Find("Settings").ScreenCentre, 400, 0.3f);
        run.Release();
        run.ClickOnceReady("Skins");
        run.DragDown(Sky, 400, 0.3f);
        run.Release();
        run.Seconds(1);

        Assert.Equal(0, Home.ActualPlanetID);
    }

    [Fact]
    public void Play_on_a_locked_planet_scrolls_back_and_the_next_press_plays()
    {
        using var run = HeadlessRun.AtHome(() => PlanetsData.SetPlanetSelected("tuber"));

        run.Click("_PLAY");
        run.Seconds(1);
        Assert.Equal((Game.HomeScene, 0), (Scenes.ActiveName, Home.ActualPlanetID));

        // The meshes are noted before the press, because leaving the home screen gives them up.
        // They must then be in the pool's free list, or each visit would leave meshes behind.
        var meshes = Home.Front.Main.Land.GetAllBelow<MeshRenderer>().Select(zone => zone.Mesh!).ToHashSet();
        run.Click("_PLAY");
        Assert.Superset(meshes, CustomPool.Instance.FreeMeshes.ToHashSet());
        run.AwaitGame();
    }

    [Fact]
    public void A_satellite_tells_what_opens_it_and_can_be_played_once_its_planet_is_taken()
    {
        using var run = HeadlessRun.AtHome();
        run.Click(Home.references.mainCam.WorldToScreen(Home.Front.Satellites[0].Position).XY);
        run.Seconds(1);
        Assert.True(run.Shows("_SATELLITE_LOCKED") && !run.Shows("Play satellite"));
        run.Until(() => !run.Shows("_SATELLITE_LOCKED"), withinSeconds: 5);

        // The score is changed behind the screen's back, so the scene is loaded again to make it
        // show the new state.
        SetScore(100);
        Scenes.Load(Game.HomeScene);
        run.ClickOnceReady("Gift info");
        run.Until(() => run.Shows("_SATELLITE_GIFT"), withinSeconds: 1);
        run.Click("Play satellite");
        run.AwaitGame();

        Assert.True(PlanetManager.Instance.IsSatellite);
    }

    [Fact]
    public void Play_from_best_takes_a_whole_advert_and_is_never_offered_on_a_taken_planet()
    {
        using var run = AfterOneGame();

        run.ClickOnceReady("_PLAY_FROM_BEST");
        run.SkipAdvert();
        // A skipped advert must leave the player on the home screen. The next one has to be
        // available before the offer can be pressed again.
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);
        Assert.Equal(Game.HomeScene, Scenes.ActiveName);

        run.ClickOnceReady("_PLAY_FROM_BEST");
        run.WatchAdvert();
        run.AwaitGame();
        Assert.True(PlanetManager.Instance.StartFromBest);

        SetScore(100);
        Scenes.Load(Game.HomeScene);
        // Waiting for an advert first makes the check meaningful: the offer is then missing
        // because the planet is taken, not because there is nothing to watch.
        run.Until(KorvelBrannic.IsRewardedVideoAvailable);
        run.Seconds(1);
        Assert.True(run.CanClick("Play satellite") && !run.Shows("_PLAY_FROM_BEST"));
    }

    [Fact]
    public void Play_pressed_before_the_advert_has_answered_does_not_strand_the_loading_screen()
    {
        using var run = AfterOneGame();
        run.ClickOnceReady("_PLAY_FROM_BEST");
        run.Until(() => run.CanClick(Desktop.AdvertCard.ContinueButton));

        // Worker turns are put off for as long as the advert is watched and play is pressed, so
        // the advert's answer is still pending at the press. Setting the value back to 1 lets it
        // arrive, and the game must then start from the best.
        run.FramesPerWorkerTurn = int.MaxValue;
        run.WatchAdvert();
        run.Click("_PLAY");
        run.FramesPerWorkerTurn = 1;
        run.AwaitGame();

        Assert.True(PlanetManager.Instance.StartFromBest);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Plain_play_goes_on_from_the_best_only_by_its_feature(bool always, bool cancelled, bool fromBest)
    {
        using var run = AfterOneGame();
        FeatureManager.Instance.PlayFromBestAlways = always;
        FeatureManager.Instance.WithoutPlayFromBestAlways = cancelled;
        // The flag is first set to the opposite of the expected value, so the test passes only if
        // pressing play writes it. Plain play resumes when the feature is on and not cancelled.
        PlanetManager.Instance.StartFromBest = !fromBest;

        run.ClickOnceReady("_PLAY");

        Assert.Equal(fromBest, PlanetManager.Instance.StartFromBest);
    }

    [Fact]
    public void A_language_name_switches_the_language()
    {
        using var run = HeadlessRun.AtHome(() => Save.PlayerName = "Lang");

        // Typing adds to the stored name, so Lang and JP give LangJP, and the whole name is what
        // selects Japanese.
        run.Click("Name field");
        run.Type("JP");

        Assert.Equal(("LangJP", Localisation.Japanese), (Save.PlayerName, Localisation.CurrentLanguage));
    }

    [Fact]
    public void The_settings_bar_drops_leads_to_the_privacy_settings_and_goes_back()
    {
        using var run = HeadlessRun.AtHome();

        run.Click("Settings");
        Assert.False(run.CanClick("Settings"));
        run.ClickOnceReady("Privacy settings");
        run.ClickOnceReady("_PRIVACY_DONE");
        run.Until(() => run.CanClick("Privacy settings"));
        Home.Object.Require<SettingsBar>().HideSettings();

        Assert.True(run.CanClick("Settings") && !run.Shows("Privacy settings"));
        Assert.Equal(0, run.Find<IconButton>("Settings").Image.Rotation);
    }

    /// <summary>
    /// Ends a game straight after landing, which is enough to store a best one, and returns once
    /// the home scene is active. The caller owns the run and must dispose of it.
    /// </summary>
    private static HeadlessRun AfterOneGame()
    {
        var run = HeadlessRun.Landed();
        GameManager.Instance.GameOver();
        run.AwaitResult();
        Scenes.Load(Game.HomeScene);
        run.AwaitHome();
        return run;
    }
}
