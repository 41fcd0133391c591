public sealed partial class GameManager
{
    private const float ResultPanelDelay = 0.3f;
    private const float HomeLoadDelay = 0.5f;
    private const int CollectMultiplier = 3;

    public static event Action? onGameFinished;

    /// <summary>The outcome is decided, though an interstitial may still stand before the game-over phase.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>
    /// The first call decides and later ones return. From here control runs through GameOverRoutine
    /// to the finish meshes, and GameOverCallback completes the ending once they are ready.
    /// </summary>
    public void GameOver()
    {
        if (IsEnding)
            return;

        // Set before any advert, so that OnScoreChange ignores zone rebuilds that finish while it
        // shows.
        IsEnding = true;
        if (Features.FSAtLoss)
            KorvelBrannic.ShowInterstitial(GameOverRoutine);
        else
            GameOverRoutine(interstitialShown: false);
    }

    /// <summary>The player's end meshes are ready: shows, saves and reports the result.</summary>
    public void GameOverCallback(List<MeshData> meshes)
    {
        // The score is a share of the planet, where 1 is all of it.
        var (score, planets) = (MainPlayer.Score, PlanetManager.Instance);
        if (score >= 1)
            WorldMapManager.Instance.Generate100PercentZone();

        WorldMapManager.Instance.SetMainPlayerZoneLayer(score >= 1 ? Layers.AllCameras : Layers.GameOverCamera);

        // The result panel compares with the best game so far, so it comes before the save.
        UIManager.Instance.OnGameOver();
        // The saved score is in percent: 0.42 counts as 42 and replaces a 40, while an equal score
        // saves nothing.
        if (score * 100 > planets.GetPlanetData().score)
            planets.SaveProgression(meshes, MainPlayer.references.MirrorCharacter.Zones, MainPlayer.StartPosition);

        CameraManager.Instance.OnGameOver(score, ResultPanelDelay);
        SpawnManager.Instance.OnGameOver();
        KorvelBrannic.OnGameFinished(levelComplete: score >= 1, score, DescribeGame(score));
        KorvelBrannic.StopTrackScenePerformance();

        // A score of 0.4237 adds 4237 to the running total, which keeps two decimals of the
        // percentage in a whole number.
        var hundredthsOfPercent = float.RoundToInt(score * 10000);
        AchievementManager.Instance.IncrementPersistentData(AchievementKeys.AllTimeScore, hundredthsOfPercent);
        onGameFinished?.Invoke();
    }

    public void BUTTON_ReturnHome()
    {
        // With FSAtLoss the interstitial already came before the result, so none is asked for
        // here.
        if (Features.FSAtLoss)
            ReturnHome(interstitialShown: false);
        else
            KorvelBrannic.ShowInterstitial(ReturnHome);
    }

    public void BUTTON_CollectX2() => KorvelBrannic.ShowRewardedVideo(ReturnHomeAndDoubleCollect, "collect_x2");

    private static void ReturnHomeAndDoubleCollect(bool watched)
    {
        // The stars are tripled, whatever the method's name says. The cast makes the product 64
        // bits wide: 1,000,000,000 stars give 3,000,000,000, more than an int holds. Without a
        // watched advert the stars stay as they are, and the player still goes home.
        if (watched)
            Save.SetLastSessionStars(Save.Sum(0, (long)Save.GetLastSessionStars() * CollectMultiplier));

        ReturnHome(interstitialShown: false);
    }

    private static void ReturnHome(bool interstitialShown)
    {
        Tweens.KillAll();
        // A loading screen that is missing, destroyed or already loading cannot take the job, so
        // the scene is then loaded directly below.
        if (LoadingScreen.Instance is { IsDestroyed: false, Loading: false } loadingScreen)
        {
            loadingScreen.LoadScene(Game.HomeScene, HomeLoadDelay);
            return;
        }

        // A load that was pending has just died with the tweens, and left game time stopped.
        Time.Scale = 1;
        Scenes.Load(Game.HomeScene);
    }

    /// <summary>
    /// Runs directly or as the interstitial's callback, and does the same whether or not an advert
    /// was shown.
    /// </summary>
    private void GameOverRoutine(bool interstitialShown)
    {
        if (gamePhase == GamePhase.GameOver)
            return;

        if (IsPaused)
            SetPaused(false);

        gamePhase = GamePhase.GameOver;
        WorldMapManager.Instance.CalculateFinishMeshes(MainPlayer.Score);
    }

    /// <summary>
    /// The score is written as a whole percentage in the invariant culture, so 0.426 becomes "43"
    /// on every device.
    /// </summary>
    private Dictionary<string, object> DescribeGame(float score) => new()
    {
        ["Score"] = FormattableString.Invariant($"{score * 100:F0}"),
        ["PlanetID"] = PlanetManager.Instance.ActualPlanetID,
        ["isSatellite"] = PlanetManager.Instance.IsSatellite,
        ["connectionMode"] = App.Device.Reachability.ToString(),
        ["game_duration"] = (float)(Time.Now - _gameStartTime),
        ["Skin"] = Save.GetLastUsedSkin(),
    };
}
